using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Pieces every screen of the claw corner shares: its fairground backdrop and the ticket counter.</summary>
internal static class ClawKit
{
    /// <summary>The corner stands on the candy map's pink hills: a fairground.</summary>
    public const int FairMap = 8;

    public static GameObject Screen(string name) => ScreenKit.Screen(name, FairMap);

    public static UiText Tickets(GameObject parent, UiAnchor anchor, Vector2 position)
    {
        var text = ScreenKit.Counter(parent, "Tickets", SpriteNames.Claw.Ticket, anchor, ScreenKit.CoinCounterSize, position, iconFallback: ScreenKit.Orange);
        text.GameObject.AddComponent<TicketCounter>(c => c.text = text);
        return text;
    }
}
