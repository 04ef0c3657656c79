/*
 * Runs AppLovin's interstitial and rewarded ads from two stocks and reports what happens as texts
 * to one named game object. A preload or load call records a request and starts the stock, and the
 * stock's events become texts through Send. A show call needs a ready stock and an accepted card,
 * and the card's end sends the closing texts. The receiver should be set before the first load,
 * because texts sent without one are dropped and not kept for later.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// The stand-in AppLovin SDK: it speaks in event texts sent by name to a receiver object, as the
/// real plugin does: "LOADEDINTER", "LOADINTERFAILED", "DISPLAYEDINTER", "HIDDENINTER" for
/// interstitials; "LOADEDREWARDED", "LOADFAILED", "REWARDAPPROVEDINFO", "VIDEOSTOPPED",
/// "HIDDENREWARDED" for rewarded interstitials.
/// </summary>
public sealed class AppLovinStandIn
{
    public const string ReceiverMethod = "onAppLovinEventReceived";

    private readonly AdStock interstitial;
    private readonly AdStock rewarded;
    private string receiverName = "";

    internal AppLovinStandIn(Random random)
    {
        interstitial = new AdStock("AppLovin interstitial", () => CurrentForce, random);
        rewarded = new AdStock("AppLovin rewarded", () => CurrentForce, random);
        // The failure reason is dropped for both kinds of ad, since the receiver gets only the
        // fixed text.
        interstitial.Loaded += () => Send("LOADEDINTER");
        interstitial.FailedToLoad += _ => Send("LOADINTERFAILED");
        rewarded.Loaded += () => Send("LOADEDREWARDED");
        rewarded.FailedToLoad += _ => Send("LOADFAILED");
    }

    public AdForce CurrentForce { get; private set; }

    public string SdkKey { get; private set; } = "";

    public bool IsInitialized { get; private set; }

    public void SetSdkKey(string key) => SdkKey = key ?? "";

    public void InitializeSdk() => IsInitialized = true;

    /// <summary>The object (by name) whose components get the event texts.</summary>
    public void SetEventReceiver(string objectName) => receiverName = objectName ?? "";

    public void PreloadInterstitial()
    {
        // The request takes SdkKey as it stands now, so a key set after this call is missing from
        // the record.
        AdNetworks.Record(AdRequest.ChildDirected(AdNetworks.LovinName, "interstitial", SdkKey));
        AdNetworks.RecordLoad(AdNetworks.LovinName, "interstitial");
        interstitial.Load();
    }

    public bool HasPreloadedInterstitial() => interstitial.IsReady;

    public void ShowInterstitial()
    {
        // The order matters: a card is asked for only when an ad is ready, and a refusal leaves
        // the stock unspent and sends nothing. HIDDENINTER is sent from the card's callback, not
        // from this method.
        if (!interstitial.IsReady || !AdCards.Show(AdCardKind.Interstitial, AdNetworks.LovinName, CurrentForce, _ => Send("HIDDENINTER"))) return;
        interstitial.Consume();
        AdNetworks.RecordShown(AdNetworks.LovinName, "interstitial");
        Send("DISPLAYEDINTER");
    }

    public void LoadRewardedInterstitial()
    {
        AdNetworks.Record(AdRequest.ChildDirected(AdNetworks.LovinName, "rewarded", SdkKey));
        AdNetworks.RecordLoad(AdNetworks.LovinName, "rewarded");
        rewarded.Load();
    }

    public bool IsRewardedInterstitialReady() => rewarded.IsReady;

    public void ShowRewardedInterstitial()
    {
        if (!rewarded.IsReady || !AdCards.Show(AdCardKind.Rewarded, AdNetworks.LovinName, CurrentForce, RewardedEnded)) return;
        rewarded.Consume();
        AdNetworks.RecordShown(AdNetworks.LovinName, "rewarded");
        Send("DISPLAYEDREWARDED");
    }

    public void Force(AdForce force)
    {
        CurrentForce = force;
        interstitial.ApplyForce(force);
        rewarded.ApplyForce(force);
    }

    internal void Tick(float realSeconds)
    {
        interstitial.Tick(realSeconds);
        rewarded.Tick(realSeconds);
    }

    private void RewardedEnded(AdCardOutcome outcome)
    {
        // The verdict precedes the hidden text, so the receiver knows whether to pay before it
        // handles the closing. A Finished card sends REWARDAPPROVEDINFO, then HIDDENREWARDED.
        Send(outcome == AdCardOutcome.Finished ? "REWARDAPPROVEDINFO" : "VIDEOSTOPPED");
        Send("HIDDENREWARDED");
    }

    private void Send(string text)
    {
        // With no receiver named or no engine running there is nothing to search, so the text is
        // dropped without a log line.
        if (receiverName.Length == 0 || EngineRuntime.Current is null) return;
        // Looked up again for each text, so a receiver that is created or replaced after
        // SetEventReceiver is still found by its name.
        var receiver = GameObject.Find(receiverName);
        if (receiver is null)
        {
            Log.Info($"AppLovin event {text}: no receiver object '{receiverName}'.");
            return;
        }

        receiver.SendMessage(ReceiverMethod, text, requireReceiver: false);
    }
}
