namespace ZoomHills.Engine.Raylib;

/// <summary>A rectangle of the label page in pixels, y down from its top-left corner.</summary>
internal readonly record struct LabelSlot(int X, int Y, int Width, int Height);
