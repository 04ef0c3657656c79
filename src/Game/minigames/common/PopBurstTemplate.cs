using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>The pop effect as a template: a flash picture and the puff that <see cref="PopBurst"/> adds.</summary>
public static class PopBurstTemplate
{
    /// <summary>The balloon-sized pop.</summary>
    public static readonly Template Balloon = Create();

    public static Template Create(float size = 220f) => new("PopBurst", () =>
    {
        var burst = new GameObject("PopBurst");
        burst.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(size));
        var flash = Ui.Image(burst, "Flash", SpriteNames.BalloonPop.Pop, UiAnchor.Stretch, Vector2.Zero);
        flash.RaycastTarget = false;
        flash.PreserveAspect = true;
        burst.AddComponent<PopBurst>(b => b.flash = flash);
        return burst;
    });
}
