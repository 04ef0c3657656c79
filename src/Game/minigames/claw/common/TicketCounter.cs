using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Shows the tickets the child has, and keeps showing them as they change.</summary>
public sealed class TicketCounter : Component
{
    public UiText? text;

    private int? shown;

    protected override void OnEnable() => Show();

    protected override void LateUpdate() => Show();

    private void Show()
    {
        if (text is null || shown == ClawTickets.Count) return;
        shown = ClawTickets.Count;
        text.Text = ClawTickets.Count.ToString(CultureInfo.InvariantCulture);
    }
}
