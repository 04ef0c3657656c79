using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Cards;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// Shows the stand-in networks' ads: one full-screen house card at a time, kept across scene
/// loads until it ends. The outcome goes back to the network that showed it.
/// </summary>
public static class AdCards
{
    /// <summary>The card showing now, or null.</summary>
    public static AdCard? Showing => AdCard.Current;

    /// <summary>False (and nothing shown) while another card shows or without a running game.</summary>
    public static bool Show(AdCardKind kind, string network, AdForce force, Action<AdCardOutcome> ended)
    {
        if (EngineRuntime.Current is null)
        {
            Log.Warn($"{network} {kind}: no running game to show the card in.");
            return false;
        }

        if (AdCard.Current is not null)
        {
            Log.Info($"{network} {kind}: another ad card is showing; not shown.");
            return false;
        }

        AdCard.Open(kind, network, force == AdForce.Skip, ended);
        return true;
    }
}
