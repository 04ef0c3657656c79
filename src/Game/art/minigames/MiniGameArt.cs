using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>Every picture of the mini-games: balloon pop, the claw corner, the puzzle and the play scenes.</summary>
internal static class MiniGameArt
{
    /// <summary>The name groups of these pictures, for the gallery's mini-game sheet.</summary>
    public static IReadOnlyList<Type> Groups { get; } = [typeof(SpriteNames.BalloonPop), typeof(SpriteNames.Puzzle), typeof(SpriteNames.Bunnies), typeof(SpriteNames.Claw), typeof(SpriteNames.Snack),
        typeof(SpriteNames.DressUp)];

    /// <summary>
    /// Pictures meant to fill their frame to the edges: strips that repeat sideways (the cloud line,
    /// the road, the shelf), the machine's inside and glass that fill its window, and the spotlight.
    /// </summary>
    public static IReadOnlyList<string> EdgeToEdge { get; } =
    [
        SpriteNames.BalloonPop.CloudBand, SpriteNames.Puzzle.Road, SpriteNames.Claw.ShopShelf, SpriteNames.Claw.GlassBack, SpriteNames.Claw.GlassFront,
        SpriteNames.Claw.Spotlight, SpriteNames.Snack.Sandwich, SpriteNames.Snack.Cake, SpriteNames.Snack.Blanket, SpriteNames.DressUp.Bunting,
    ];

    public static void Register(SpriteLibrary library)
    {
        BalloonPopArt.Register(library);
        PuzzleArt.Register(library);
        BunnyArt.Register(library);
        ClawMachineArt.Register(library);
        ClawCornerArt.Register(library);
        PlaySceneArt.Register(library);
    }
}
