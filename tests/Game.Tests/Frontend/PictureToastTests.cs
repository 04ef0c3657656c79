/*
 * Shows each known message through Toast on the main page and follows it to the screen: the
 * presenter picks a picture for the text, and the toast object draws the icon, with a "No" mark
 * when something was refused. The silent audio output records what was played, which ties the
 * picture to its sound. A second test reads the ad messages by reflection, so that a new one
 * without a picture is noticed.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Notices;
using ZoomHills.Game.Frontend.Sharing;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Every toast shows a picture a non-reader understands beside its words and comes with a sound.</summary>
public sealed class PictureToastTests
{
    /// <summary>
    /// Each row holds the text, the icon expected for it and whether the "No" mark lies over it.
    /// Missing coins show the coin without the mark, while a skipped video shows the same coin with
    /// it.
    /// </summary>
    public static TheoryData<string, string, bool> Messages() => new()
    {
        { AdToasts.NoVideo, SpriteNames.Icons.VideoAd, true },
        { AdToasts.NoInternet, SpriteNames.Icons.VideoAd, true },
        { AdToasts.NoNetwork, SpriteNames.Icons.VideoAd, true },
        { AdToasts.SlowInternet, SpriteNames.Icons.VideoAd, true },
        { AdToasts.RewardedFailed, SpriteNames.Icons.VideoAd, true },
        { AdToasts.OverlayFailed, SpriteNames.Icons.VideoAd, true },
        { AdToasts.Skipped, SpriteNames.Icons.Coin, true },
        { AdToasts.AdsOff, SpriteNames.Parents.AdsOff, false },
        { "More coins needed: 200", SpriteNames.Icons.Coin, false },
        { GeneralScript.PictureNotSaved, SpriteNames.Buttons.Share, true },
        { "Picture saved to /tmp/x.png. The text is on the clipboard.", SpriteNames.Icons.Tick, false },
        { "Time for a drive!", SpriteNames.Parents.Bell, false },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_toast_shows_its_picture_beside_its_words_and_plays_a_sound_that_exists(string text, string icon, bool refused)
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.ClickSound, 1);
        game.LoadScene(SceneNames.MainPage);
        var output = (SilentAudioOutput)game.Runtime.GetSystem<AudioSystem>()!.Output;
        // Sounds from loading the page are already in the list, so the count taken here lets the
        // check below look only at what the toast played.
        var before = output.Played.Count;

        Toast.Show(text);
        game.StepFrames(2);

        var presenter = Assert.IsType<PictureToastPresenter>(game.Runtime.Device.Toasts);
        Assert.Equal(text, Toast.Text);
        Assert.Equal(icon, presenter.Picture!.Icon);
        Assert.Equal(refused, presenter.Picture.Refused);
        // Inactive parts are included because the "No" image must be found even in the rows that
        // expect it hidden.
        var parts = game.FindObjectOfType<PictureToast>()!.GameObject.GetComponentsInChildren<UiImage>(includeInactive: true);
        Assert.Equal(icon, parts.Single(p => p.Name == "Icon").Sprite);
        Assert.Equal(refused, parts.Single(p => p.Name == "No").GameObject.ActiveInHierarchy);
        Assert.True(game.Runtime.GetSystem<UiSystem>()!.Sprites!.Contains(icon), icon);
        Assert.Single(output.Played.Skip(before), p => p.ClipName == presenter.Picture.Sound);

        game.Step(Toast.DefaultSeconds + 0.5);
        Assert.False(Toast.IsShowing);
        Assert.Null(presenter.Picture);
    }

    [Fact]
    public void Every_message_of_the_ads_layer_is_known_word_for_word()
    {
        // IsLiteral keeps the public constants, so a message added to AdToasts is covered here
        // without touching the test.
        var texts = typeof(AdToasts).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);
        Assert.All(texts, t => Assert.True(ToastPictures.IsKnown(t), t));
    }
}
