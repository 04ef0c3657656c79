using ZoomHills.Engine.Core;
using ZoomHills.Game.Frontend.Gate;

namespace ZoomHills.Game.Frontend.Sharing;

/// <summary>
/// The share button: once a grown-up has passed the parents' gate, the screen (as it looks
/// without the gate) is saved and shared with nothing hidden or added.
/// </summary>
public sealed class ShareScreenScript_CB : Component
{
    public void ShareScreenShot() => ParentalGate.Ask(() => GeneralScript.Find().TakeScreenShot(null, null));
}
