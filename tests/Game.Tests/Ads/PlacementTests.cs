/*
 * Checks which network an interstitial comes from and which conditions keep it from showing. A
 * test opens an AdsStage, which brings up the shared static instances, then drives the ad code
 * through the holder, the shared caller, the connectivity check or a placement object. Shown ads
 * are read back from the static AdNetworks.Shown list, so an expected null means that nothing was
 * shown. Answers that depend on a ping arrive only once the stage settles, so state seen while a
 * check runs has to be read before that.
 */
using ZoomHills.Engine.Device;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Ads;

public sealed class PlacementTests
{
    /// <summary>
    /// Needs an open stage, because both the instance and its caller are dereferenced without a
    /// null check. It hands out the one shared caller with its kind overwritten, so a second call
    /// changes the caller returned by the first.
    /// </summary>
    private static AdsCaller_CB Caller(Adspref kind)
    {
        var caller = AssignAdIds_CB.instance!.adCaller!;
        caller.AdsType = kind;
        return caller;
    }

    [Fact]
    public void Menu_pause_and_game_end_ads_alternate_between_the_video_network_and_AppLovin_by_the_counter()
    {
        using var stage = AdsStage.Open();
        var shown = new List<string>();
        // Three different kinds follow one another, yet the networks strictly alternate, which
        // shows that they share one counter instead of keeping one for each kind. WatchToEnd
        // closes the ad before the next kind asks.
        foreach (var kind in new[] { Adspref.GameEnd, Adspref.Menu, Adspref.GamePause, Adspref.GameEnd })
        {
            Caller(kind).CallAds();
            shown.Add(AdNetworks.Shown.Last());
            stage.WatchToEnd();
        }

        Assert.Equal(["Video video", "AppLovin interstitial", "Video video", "AppLovin interstitial"], shown);
        Assert.Equal(5, stage.Holder.videoAdsCounter);
    }

    [Theory]
    [InlineData(0, "AdMob interstitial")]
    [InlineData(1, "Video video")]
    [InlineData(2, "AppLovin interstitial")]
    [InlineData(3, "AdMob interstitial")]
    [InlineData(4, null)]
    [InlineData(-1, null)]
    public void The_stored_selection_sequence_picks_the_first_network(int sequence, string? first)
    {
        // The sequence goes into the store before the load, as if an earlier run had saved it.
        // Values 0 and 3 both lead to AdMob, while 4 and -1 match no network and leave the list
        // empty.
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.SelectionAdsSequence, sequence));

        Caller(Adspref.Selection).CallAds();

        Assert.Equal(first, AdNetworks.Shown.LastOrDefault());
    }

    /// <summary>
    /// The columns are routine, AdMob ready, AppLovin ready, video ready and the expected ad. With
    /// AdMob empty and the other two ready, AdmobAd goes to AppLovin but IronSourceAd goes to the
    /// video network, so the fallback orders must stay separate.
    /// </summary>
    [Theory]
    [InlineData("AdmobAd", true, true, true, "AdMob interstitial")]
    [InlineData("AdmobAd", false, true, true, "AppLovin interstitial")]
    [InlineData("AdmobAd", false, false, true, "Video video")]
    [InlineData("AdmobAd", false, false, false, null)]
    [InlineData("VideoNetworkAd", true, true, true, "Video video")]
    [InlineData("VideoNetworkAd", true, true, false, "AdMob interstitial")]
    [InlineData("VideoNetworkAd", false, true, false, "AppLovin interstitial")]
    [InlineData("VideoNetworkAd", false, false, false, null)]
    [InlineData("LovinAd", true, true, true, "AppLovin interstitial")]
    [InlineData("LovinAd", true, false, true, "AdMob interstitial")]
    [InlineData("LovinAd", false, false, true, "Video video")]
    [InlineData("LovinAd", false, false, false, null)]
    [InlineData("IronSourceAd", true, true, true, "AdMob interstitial")]
    [InlineData("IronSourceAd", false, true, true, "Video video")]
    [InlineData("IronSourceAd", false, true, false, "AppLovin interstitial")]
    [InlineData("IronSourceAd", false, false, false, null)]
    public void Each_routine_falls_back_in_its_own_order(string routine, bool admob, bool lovin, bool video, string? expected)
    {
        using var stage = AdsStage.Open();
        AdNetworks.Admob.Force(admob ? AdForce.Ready : AdForce.Empty);
        AdNetworks.Lovin.Force(lovin ? AdForce.Ready : AdForce.Empty);
        AdNetworks.Video.Force(video ? AdForce.Ready : AdForce.Empty);
        // Cleared after the stage has opened and the networks are forced, so that loads asked for
        // during start-up cannot satisfy the check at the end.
        AdNetworks.LoadsAsked.Clear();
        var caller = Caller(Adspref.GameEnd);

        // The routine is found by its name as text, so renaming one of these public methods still
        // compiles but makes GetMethod return null and the row fail.
        typeof(AdsCaller_CB).GetMethod(routine)!.Invoke(caller, null);

        Assert.Equal(expected, AdNetworks.Shown.LastOrDefault());
        // A fresh AppLovin load is demanded when nothing could be shown, and also when LovinAd had
        // to fall back: with AppLovin empty and AdMob ready, AdMob is shown and AppLovin is still
        // asked to load.
        if (expected is null || (routine == "LovinAd" && !lovin)) Assert.Contains("AppLovin interstitial", AdNetworks.LoadsAsked);
    }

    /// <summary>
    /// The limit is exclusive: 119 ms counts as connected and 120 ms does not.
    /// </summary>
    [Theory]
    [InlineData(119, true)]
    [InlineData(120, false)]
    [InlineData(5, true)]
    public void A_ping_counts_as_connected_only_below_120_ms(long milliseconds, bool connected)
    {
        using var stage = AdsStage.Open();
        stage.Probe.RoundTripMilliseconds = milliseconds;
        var answers = new List<bool>();

        CheckInternetConnectivity_CB.instance!.CheckInternetConnection((ok, _) => answers.Add(ok));
        stage.Settle();

        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([connected], answers);
    }

    [Fact]
    public void A_request_while_the_check_is_busy_joins_it_and_is_answered_too()
    {
        using var stage = AdsStage.Open();
        var check = CheckInternetConnectivity_CB.instance!;
        var answers = new List<string>();

        check.CheckInternetConnection((ok, _) => answers.Add("first " + ok));
        check.CheckInternetConnection((ok, _) => answers.Add("second " + ok));
        // Has to be read before Settle, which completes the check and clears the flag.
        Assert.True(check.busy);
        stage.Settle();

        Assert.Equal(["first True", "second True"], answers);
        Assert.Equal(1, check.JoinedRequests);
        // Two callers but one ping: the second request waits for the first one's result, and the
        // answers come in the order of asking.
        Assert.Single(stage.Probe.Calls, c => c.StartsWith("ping ", StringComparison.Ordinal));
        Assert.False(check.busy);
    }

    [Fact]
    public void With_skip_first_ad_the_first_placement_shows_nothing_but_counts_and_the_second_asks()
    {
        // A zero gap and a second screen remove two other reasons for refusing, so the skipped
        // first placement is the only thing left that can keep the ad away.
        using var stage = AdsStage.Open(configure: c => c with { InterstitialGapSeconds = 0 });
        stage.LoadNextScreen();
        var pings = stage.Probe.CallCount;

        var first = new Engine.Core.GameObject("EndPlacement");
        first.AddComponent<AdsCaller_CB>(c => c.AdsType = Adspref.GameEnd);
        stage.Settle();
        Assert.Equal(1, AssignAdIds_CB.adsCounter);
        Assert.Equal(pings, stage.Probe.CallCount);
        Assert.Empty(AdNetworks.Shown);

        // Switching the object off and on makes the same placement ask again. The counter goes
        // from 1 to 2, and this time one ping is sent and one ad shown.
        first.SetActive(false);
        first.SetActive(true);
        stage.Settle();
        Assert.Equal(2, AssignAdIds_CB.adsCounter);
        Assert.Equal(pings + 1, stage.Probe.CallCount);
        Assert.Single(AdNetworks.Shown);
    }

    [Fact]
    public void Without_the_remote_show_ads_flag_only_a_loaded_admob_interstitial_is_used()
    {
        using var stage = AdsStage.Open(showAds: false, configure: c => c with { InterstitialGapSeconds = 0 });
        stage.LoadNextScreen();

        stage.Holder.CallInterstitialAd(Adspref.GameEnd, false);

        Assert.Equal(["AdMob interstitial"], AdNetworks.Shown);
        // No ping is made on this path; the loaded AdMob interstitial is shown directly.
        Assert.Empty(stage.Probe.Calls);
    }

    public enum Refusal
    {
        FirstScreen,
        Paused,
        WithinGap,
        AdsOff,
        NotALevelEnd,
    }

    public static TheoryData<Refusal, bool> Refusals()
    {
        var data = new TheoryData<Refusal, bool>();
        foreach (var refusal in Enum.GetValues<Refusal>())
        {
            data.Add(refusal, true);
            data.Add(refusal, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_holders_interstitial_call_obeys_the_childrens_rules_with_or_without_the_remote_flag(Refusal refusal, bool showAds)
    {
        // Only the refusal under test is switched on: the gap is 180 s for WithinGap and 0
        // otherwise, and the parents' switch is 1 only for AdsOff. A row therefore cannot pass
        // because of a different rule.
        using var stage = AdsStage.Open(showAds: showAds,
            configure: c => c with { InterstitialGapSeconds = refusal == Refusal.WithinGap ? 180 : 0 },
            beforeLoad: h => h.Store.SetInt(Keys.ParentsAdsOff, refusal == Refusal.AdsOff ? 1 : 0));
        if (refusal != Refusal.FirstScreen) stage.LoadNextScreen();
        if (refusal == Refusal.Paused) Engine.Timing.Time.TimeScale = 0f;

        stage.Holder.CallInterstitialAd(refusal == Refusal.NotALevelEnd ? Adspref.Menu : Adspref.GameEnd, false);
        stage.Settle();
        // The time scale is static and would outlive this stage, so it is restored before the
        // assertions, where a failure would leave the method early.
        Engine.Timing.Time.TimeScale = 1f;

        Assert.Null(Services.Cards.AdCard.Current);
        Assert.Empty(AdNetworks.Shown);
    }
}
