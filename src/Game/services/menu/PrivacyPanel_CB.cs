using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Menu;

/// <summary>
/// The privacy panel of the grown-ups' page: it hides itself at start once the policy was
/// accepted ("PrivacyPolicy" = 1); read opens the policy behind the parents' gate, OK accepts.
/// </summary>
public sealed class PrivacyPanel_CB : Component
{
    protected override void Start()
    {
        if (Progress.GetInt(Keys.PrivacyPolicy, 0) == 1) GameObject.SetActive(false);
    }

    public void VisitWebsite() =>
        ParentalGate.OpenLink(AssignAdIds_CB.instance?.privacypolicy is { Length: > 0 } page ? page : StorePages.PrivacyPolicy);

    public void AcceptOurPrivacyPolicy() => Progress.SetInt(Keys.PrivacyPolicy, 1);
}
