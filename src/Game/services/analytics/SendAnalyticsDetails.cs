using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Analytics;

/// <summary>
/// Reports a press of the button on its object as a local analytics event: for
/// <see cref="EventType.RewardedAd"/> the custom event "RewardedAd" with one parameter named
/// after <see cref="SceneName"/> holding <see cref="ReasonForCallingAd"/>. The report is added
/// beside the button's own action, which it leaves in place (a button that only reported would
/// stop doing what it shows). Like every analytics event it stays on this computer.
/// </summary>
public sealed class SendAnalyticsDetails : Component
{
    public const string RewardedAdEvent = "RewardedAd";

    public EventType eventType = EventType.RewardedAd;
    public string SceneName = "MainMenu";
    public string ReasonForCallingAd = "Get Coins";

    protected override void Start()
    {
        if (GetComponent<UiButton>() is not { } button)
        {
            Log.Warn($"The analytics report on '{Name}' has no button to listen to.");
            return;
        }

        button.OnClick.RemoveListener(ReportClickedEvent);
        button.OnClick.AddListener(ReportClickedEvent);
    }

    public void ReportClickedEvent()
    {
        Log.Info("Reard");
        if (eventType != EventType.RewardedAd) return;
        if (AssignAdIds_CB.instance is { } holder) holder.SendAnalytics(RewardedAdEvent, SceneName, ReasonForCallingAd);
        else AnalyticsStandIn.CustomEvent(RewardedAdEvent, new Dictionary<string, string> { [SceneName] = ReasonForCallingAd });
    }
}
