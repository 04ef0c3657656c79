namespace ZoomHills.Engine.Raylib;

/// <summary>A label's picture on the label page: its slot and the size of the picture in the slot's top-left corner.</summary>
internal readonly record struct LabelPicture(LabelSlot Slot, int Width, int Height);
