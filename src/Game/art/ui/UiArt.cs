/*
 * Hands one sprite library to the art classes of the menus and the driving screen, one after
 * another. A new art class needs its own call here to be registered along with them.
 */
using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Game.Art.Ui;

/// <summary>Every picture of the menus and the driving screen.</summary>
internal static class UiArt
{
    public static void Register(SpriteLibrary library)
    {
        ButtonArt.Register(library);
        IconArt.Register(library);
        PanelArt.Register(library);
        MenuArt.Register(library);
        TrophyArt.Register(library);
        HudArt.Register(library);
        CountdownArt.Register(library);
        AdArt.Register(library);
        GarageArt.Register(library);
        FrontArt.Register(library);
        ParentsArt.Register(library);
        WorkshopArt.Register(library);
    }
}
