using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Cars;

namespace ZoomHills.Game.Art;

/// <summary>Every picture of the game, registered by name; painted once at start-up.</summary>
public static class GameArt
{
    public static void RegisterAll(SpriteLibrary library)
    {
        CarPainter.RegisterAll(library);
        // World, pickup, hazard and UI pictures register here as well.
    }
}
