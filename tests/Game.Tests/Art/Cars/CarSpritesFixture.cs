using System.Collections.Concurrent;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Cars;

namespace ZoomHills.Game.Tests.Art.Cars;

/// <summary>Every car sprite, registered and painted once for the whole class, with what was logged meanwhile.</summary>
public sealed class CarSpritesFixture
{
    public CarSpritesFixture()
    {
        var previous = Log.Sink;
        Log.Sink = (level, message) => Logged.Enqueue((level, message));
        try
        {
            CarPainter.RegisterAll(Library);
            Images = Library.PaintAll();
        }
        finally
        {
            Log.Sink = previous;
        }
    }

    public SpriteLibrary Library { get; } = new();

    public IReadOnlyDictionary<string, PixelImage> Images { get; }

    /// <summary>Painting runs in parallel, so lines are collected thread-safely.</summary>
    public ConcurrentQueue<(LogLevel Level, string Message)> Logged { get; } = new();
}
