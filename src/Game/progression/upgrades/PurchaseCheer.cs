using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The cheer for a map or car just bought: it takes one tap and the child's own coins, so the
/// moment must be unmistakable. The padlock springs off and floats away, the price drifts off as
/// a coin, confetti puffs round the card, the card bounces and a fanfare sounds.
/// </summary>
internal static class PurchaseCheer
{
    public const string ConfettiName = "BoughtConfetti";
    public const string FreedLockName = "FreedPadlock";
    public const string SpentName = "CoinsSpent";

    private static readonly Rgba[] Colours = [new(255, 90, 110), new(80, 190, 255), new(255, 210, 60), new(120, 220, 90), new(190, 120, 255)];

    public static void Play(GameObject card, int price)
    {
        card.Transform.ScaleTo(1.1f, 0.15f).SetLoops(LoopKind.PingPong, 2);
        Confetti(card).Play();

        var freed = Widgets.Rect(card, FreedLockName, UiAnchor.Center, new Vector2(72f), new Vector2(0f, -14f));
        ScreenKit.Decoration(freed, "Padlock", SpriteNames.Icons.Lock, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Gold).RaycastTarget = false;
        freed.AddComponent<RiseAndFade>(r => r.rise = 40f);

        var spent = Widgets.Rect(card, SpentName, UiAnchor.Bottom, new Vector2(170f, 48f), new Vector2(0f, -12f));
        ScreenKit.Decoration(spent, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(44f), Vector2.Zero, ScreenKit.Gold).RaycastTarget = false;
        ScreenKit.Title(spent, "Amount", "-" + price.ToString(CultureInfo.InvariantCulture), 34f, UiAnchor.Right, new Vector2(120f, 48f), Vector2.Zero,
            ScreenKit.Yellow).RaycastTarget = false;
        spent.AddComponent<RiseAndFade>(r =>
        {
            r.rise = 60f;
            r.seconds = 1.1f;
        });
    }

    /// <summary>The card's confetti, made the first time it is bought and kept for its own puffs.</summary>
    private static UiCelebration Confetti(GameObject card)
    {
        if (card.Transform.Find(ConfettiName)?.GameObject.GetComponent<UiCelebration>() is { } made) return made;
        var spots = Widgets.Rect(card, ConfettiName, UiAnchor.Center, new Vector2(10f));
        return spots.AddComponent<UiCelebration>(c =>
        {
            c.spots = [new(-100f, -60f), new(100f, -60f), new(0f, -80f), new(-90f, 50f), new(90f, 50f)];
            c.colours = Colours.ToList();
            c.speed = 300f;
            c.dropSize = 28f;
        });
    }
}
