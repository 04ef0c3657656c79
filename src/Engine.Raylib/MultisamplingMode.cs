namespace ZoomHills.Engine.Raylib;

/// <summary>Whether the window asks for 4x multisampling (smooth edges of drawn shapes).</summary>
public enum MultisamplingMode
{
    /// <summary>
    /// On a graphics card, off on a software renderer: there every sample is shaded on the CPU
    /// (four times the cost of each pixel, and of each clear), while the painted pictures are
    /// smooth already and only the edges of flat shapes gain.
    /// </summary>
    Auto,
    On,
    Off,
}
