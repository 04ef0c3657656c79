using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The vehicle-progress panel the rating prompt's "maybe later" opens after an endless run: the
/// same vehicle bar as on a won level's results (it steps 25 %, counts up, offers the video and,
/// when full, the claim), on a card of its own over the run's results. The green tick or the
/// close goes back to those results. With no car left to win the card never shows.
/// </summary>
internal static class EndlessVehicleBarBuilder
{
    public static readonly Vector2 CardSize = new(720f, 400f);

    /// <summary>Builds the card into <paramref name="slot"/>; the bar's claim panel goes over the whole canvas.</summary>
    public static GameObject Build(GameObject slot, GameObject canvas)
    {
        var veil = ScreenKit.Popup(slot, "EndlessVehicleBar", CardSize, out var body, closable: true, title: "Next car");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        var strip = VehicleBarBuilder.Build(body, canvas);
        // The video button sits on the strip's left end; the strip moves right a little to keep it on the card.
        strip.GetComponent<UiRect>()!.Place(UiAnchor.Center, VehicleBarBuilder.StripSize, new Vector2(20f, 10f));
        strip.SetActive(true);

        var ok = ScreenKit.WordButton(body, "VehicleBarDone", "OK", ButtonColour.Green, UiAnchor.Bottom, new Vector2(240f, 110f), new Vector2(0f, -34f),
            () => veil.SetActive(false), SpriteNames.Icons.Tick);
        ScreenKit.FirstFocus(veil, ok);
        veil.AddComponent<EmptyBarCard>(c =>
        {
            c.bar = strip;
            c.card = veil;
            c.slot = slot;
        });
        return veil;
    }
}
