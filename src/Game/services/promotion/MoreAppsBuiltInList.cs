using ZoomHills.Engine.Core;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>The more-apps page's built-in list, shown before (or instead of) a downloaded one. It holds this game too; the page leaves it out.</summary>
public sealed class MoreAppsBuiltInList : Component
{
    public static readonly IReadOnlyList<BuiltInApp> Default =
    [
        new(SpriteNames.Parents.MakerIcon, "Zoom Hills", "org.example.zoomhills"),
        new(SpriteNames.Parents.AppBubbles, "Bubble Band", "org.example.bubbleband"),
        new(SpriteNames.Parents.AppPuzzle, "Puzzle Pals", "org.example.puzzlepals"),
        new(SpriteNames.Parents.AppTrain, "Tiny Trains", "org.example.tinytrains"),
    ];

    public List<BuiltInApp> apps = new(Default);
}
