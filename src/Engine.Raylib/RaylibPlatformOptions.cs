namespace ZoomHills.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed record RaylibPlatformOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Zoom Hills";

    /// <summary>Asks for 4x multisampling (smooth shape edges) as the mode says; drivers may ignore it.</summary>
    public MultisamplingMode Multisampling { get; init; } = MultisamplingMode.Auto;

    /// <summary>Frames per second the loop is held to (vsync stays off so this decides).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Side of an atlas page in pixels.</summary>
    public int AtlasPageSize { get; init; } = 4096;
}
