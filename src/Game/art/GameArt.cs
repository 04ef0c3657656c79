using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Cars;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Art.Track;
using ZoomHills.Game.Art.Ui;
using ZoomHills.Game.Art.World;

namespace ZoomHills.Game.Art;

/// <summary>Every picture of the game, registered by name; painted once at start-up.</summary>
public static class GameArt
{
    public static void RegisterAll(SpriteLibrary library)
    {
        CarPainter.RegisterAll(library);
        UiArt.Register(library);
        TrackArt.Register(library);
        RollingArt.Register(library);
        WorldArt.Register(library);
        MiniGameArt.Register(library);
    }
}
