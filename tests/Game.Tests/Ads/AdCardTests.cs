using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Ads;

public sealed class AdCardTests
{
    [Fact]
    public void An_interstitial_card_is_marked_as_an_ad_and_closes_from_its_first_frame()
    {
        using var stage = AdsStage.Open();
        Time.TimeScale = 0.5f;

        Services.Ads.IntitializeAdmobAds_CB.instance!.ShowAdmobInterstialAd();

        var card = AdCard.Current!;
        Assert.Equal(AdCardKind.Interstitial, card.Kind);
        Assert.True(stage.Harness.Get("AdBadge").ActiveInHierarchy);
        Assert.True(stage.Harness.Get("CloseAd").GetComponent<UiButton>()!.IsInteractable);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(AudioListener.Pause);

        stage.Harness.Tap("CloseAd");
        stage.Harness.StepFrames(1);
        Assert.Null(AdCard.Current);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void A_rewarded_card_counts_down_with_a_skip_button_and_holds_time_across_a_scene_load()
    {
        using var stage = AdsStage.Open();
        var seconds = AdsConfiguration().RewardedCountdownSeconds;
        AdNetworks.Video.Show(VideoNetworkStandIn.RewardedPlacement);
        var card = AdCard.Current!;
        Assert.True(stage.Harness.Find("SkipAd")!.ActiveInHierarchy);

        stage.Harness.Step(2.1);
        Assert.Equal(((int)seconds - 2).ToString(System.Globalization.CultureInfo.InvariantCulture), stage.Harness.Get("Seconds").GetComponent<UiText>()!.Text);
        Assert.InRange(card.Progress, 0.35f, 0.45f);

        stage.LoadNextScreen();
        Assert.Same(card, AdCard.Current);
        Assert.Equal(0f, Time.TimeScale);
        stage.WatchToEnd();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Nothing_under_a_card_can_be_pressed()
    {
        using var stage = AdsStage.Open();
        AdNetworks.Video.Show();
        stage.Harness.StepFrames(1);

        var hit = stage.Harness.Runtime.GetSystem<UiSystem>()!.HitTest(new System.Numerics.Vector2(640f, 400f));
        Assert.NotNull(hit);
        var top = hit!;
        while (top.Parent is { } parent) top = parent;
        Assert.Equal("AdCard", top.Name);
    }

    private static Services.AdsConfiguration AdsConfiguration() => Services.AdsConfiguration.Current;
}
