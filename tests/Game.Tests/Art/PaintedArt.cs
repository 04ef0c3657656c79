using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Art;

/// <summary>Every picture of the game registered and painted once for the whole test class, with the log lines that produced.</summary>
public sealed class PaintedArt
{
    public PaintedArt()
    {
        using var log = new LogCapture();
        Library = new SpriteLibrary();
        GameArt.RegisterAll(Library);
        Images = Library.PaintAll();
        Lines = log.Lines.ToArray();
    }

    public SpriteLibrary Library { get; }

    public IReadOnlyDictionary<string, PixelImage> Images { get; }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines { get; }
}
