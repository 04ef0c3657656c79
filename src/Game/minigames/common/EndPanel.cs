using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Gameplay.Ui;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// A mini-game's end panel: a cream popup on a veil with a title ribbon and two big buttons on its
/// bottom edge, home (to <c>homeScene</c>) and again (to <c>againScene</c>), so no game ends in a
/// dead end. Returns the veil, hidden; the game shows it.
/// </summary>
internal static class EndPanel
{
    public const float ButtonSize = 140f;

    /// <summary>Confetti from both bottom corners each time the panel comes up.</summary>
    private static void AddConfetti(GameObject veil) => veil.AddComponent<ConfettiOnShow>(c => c.sprays = ConfettiSprays(veil));

    /// <summary>The two confetti sprays from the panel's bottom corners, drawn behind the panel, for a game that throws them itself.</summary>
    public static List<UiSpray> ConfettiSprays(GameObject veil)
    {
        var sprays = new List<UiSpray>();
        // Behind the panel: drops flying over its buttons look like smudges and hide the score.
        var layer = veil.Transform.Find("Body") is { } body ? ConfettiLayer.BehindPopup(veil, body.GameObject, "Confetti") : veil;
        foreach (var side in new[] { -1f, 1f })
        {
            var corner = Widgets.Rect(layer, side < 0 ? "ConfettiLeft" : "ConfettiRight", side < 0 ? UiAnchor.BottomLeft : UiAnchor.BottomRight,
                new Vector2(10f), new Vector2(-side * 120f, -30f));
            sprays.Add(corner.AddComponent<UiSpray>(s =>
            {
                s.Direction = side < 0 ? 68f : 112f;
                s.Spread = 24f;
                s.Speed = 1050f;
                s.Count = 34;
            }));
        }

        return sprays;
    }

    public static GameObject Build(GameObject parent, string name, string title, Vector2 size, out GameObject body, string homeScene, string againScene,
        bool confetti = true)
    {
        var veil = ScreenKit.Popup(parent, name, size, out body, title: title);
        ScreenKit.PressedByBackKey(ScreenKit.IconButton(body, "Home", SpriteNames.Buttons.Home, UiAnchor.Bottom, ButtonSize,
            new Vector2(-130f, ButtonSize * 0.45f), ScreenKit.Load(homeScene), ScreenKit.Blue));
        ScreenKit.IconButton(body, "Again", SpriteNames.Buttons.Retry, UiAnchor.Bottom, ButtonSize, new Vector2(130f, ButtonSize * 0.45f),
            ScreenKit.Load(againScene), ScreenKit.Orange);
        if (confetti) AddConfetti(veil);
        veil.SetActive(false);
        return veil;
    }
}
