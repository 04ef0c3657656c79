/*
 * Tests the path of a screenshot: GeneralScript takes it, a picture lands in its own folder and
 * another in the shared folder, the share text goes to the clipboard and a notice card tells the
 * child. Shoot calls the script directly, so the tests of file names, notices and pruning meet no
 * gate, while two others tap a share button and check that the gate comes first. The frame-rate
 * label is tested apart from all this, as a plain calculation.
 */
using System.Numerics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Notices;
using ZoomHills.Game.Frontend.Sharing;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>Shared screenshots: names that never collide, the newest kept, nothing shared without a grown-up; and the frame-rate label.</summary>
public sealed class SharingTests
{
    private const string ShareScreen = "Test_Share";

    private static void Screens(ScreenRegistry screens) => screens.Add(ShareScreen, () =>
    {
        var screen = ScreenKit.Screen("ShareTest");
        var share = screen.AddComponent<ShareScreenScript_CB>();
        ScreenKit.IconButton(screen, "ShareButton", SpriteNames.Buttons.Share, UiAnchor.Center, 140f, Vector2.Zero, share.ShareScreenShot);
    });

    private static string Own(ParentsStage stage) => Path.Combine(stage.Harness.DataDirectory, GeneralScript.DirectoryName);

    private static string Shared(ParentsStage stage) => Path.Combine(stage.Harness.DataDirectory, Engine.Device.ShareSheet.SharedFolderName);

    /// <summary>
    /// A missing folder counts as empty, since nothing may have been saved yet. Ordinal order sorts
    /// stamped names by time and makes the result independent of the file system.
    /// </summary>
    private static string[] Pictures(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray() : [];

    private static void Shoot(ParentsStage stage)
    {
        var script = GeneralScript.Find();
        script.TakeScreenShot();
        // The picture is finished in later frames, so the game is stepped until IsTaking clears;
        // without the wait a second shot could start during the first.
        Assert.True(stage.Settle(() => !script.IsTaking, 2), "the screenshot never finished");
    }

    /// <summary>
    /// Unpadded, month 1 day 23 and month 12 day 3 would both read 123; the last two cases are that
    /// pair.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, 9, 7, 3, "20240305_090703")]
    [InlineData(2024, 1, 23, 10, 0, 0, "20240123_100000")]
    [InlineData(2024, 12, 3, 10, 0, 0, "20241203_100000")]
    public void Picture_names_are_zero_padded_so_no_two_moments_share_one(int year, int month, int day, int hour, int minute, int second, string stamp) =>
        Assert.Equal(stamp, SharedPictureNames.Stamp(new DateTime(year, month, day, hour, minute, second)));

    [Fact]
    public void Two_screenshots_in_one_second_keep_two_pictures_with_the_text_beside_them()
    {
        using var stage = ParentsStage.Open();
        stage.Harness.LoadScene(SceneNames.CityGamePlay);

        Shoot(stage);
        Shoot(stage);

        Assert.Equal(["TempImages20260601_100000_001.png", "TempImages20260601_100000_002.png"], Pictures(Own(stage)));
        Assert.Equal(2, Pictures(Shared(stage)).Length);
        Assert.Equal([AdsConfiguration.Shipped.TextToShare, AdsConfiguration.Shipped.TextToShare], stage.Clipboard.Texts);
        // The second picture's notice waits for the first to slide away.
        Assert.Single(NoticeCard.History);
        // Goes past the first notice's full time, so that the second can come up and enter the
        // history.
        stage.Harness.Step(Notice.DefaultSeconds + 1.0);
        Assert.Equal(2, NoticeCard.History.Count(n => n is { Title: "Picture saved!", Photo: true }));
    }

    [Fact]
    public void A_share_tells_the_child_once_with_the_picture_card_and_no_toast_beside_it()
    {
        using var stage = ParentsStage.Open();
        stage.Harness.LoadScene(SceneNames.CityGamePlay);

        Shoot(stage);
        stage.Harness.StepFrames(2);

        Assert.Single(Pictures(Shared(stage)));
        Assert.Single(NoticeCard.History);
        Assert.False(Engine.Device.Toast.IsShowing);
    }

    [Fact]
    public void Old_shared_pictures_are_pruned_to_the_newest_twenty_and_other_files_are_left_alone()
    {
        using var stage = ParentsStage.Open();
        Directory.CreateDirectory(Own(stage));
        // These are 24 old pictures, one a day. The new one makes 25, so the five oldest, days 1
        // to 5, have to go.
        for (var day = 1; day <= 24; day++) File.WriteAllBytes(Path.Combine(Own(stage), $"TempImages202605{day:D2}_120000_001.png"), [1]);
        File.WriteAllBytes(Path.Combine(Own(stage), "holiday.png"), [1]);
        stage.Harness.LoadScene(SceneNames.CityGamePlay);

        Shoot(stage);

        var kept = Pictures(Own(stage));
        // The 20 newest are days 6 to 24 and the new picture; holiday.png comes on top, as it does
        // not count towards the limit.
        Assert.Equal(21, kept.Length);
        Assert.Contains("holiday.png", kept);
        Assert.Contains("TempImages20260601_100000_001.png", kept);
        // In ordinal order a small h comes after a capital T, so holiday.png is not taken for an
        // old picture here.
        Assert.DoesNotContain(kept, k => string.CompareOrdinal(k, "TempImages20260506") < 0);
    }

    [Fact]
    public void Nothing_is_saved_or_shared_until_a_grown_up_passes_the_gate()
    {
        using var stage = ParentsStage.Open(moreScreens: Screens);
        var game = stage.Harness;
        game.LoadScene(ShareScreen);

        game.Tap("ShareButton");
        Assert.True(GateSteps.IsShowing(game));
        GateSteps.Hold(game);
        GateSteps.Answer(game, right: false);
        game.Step(0.5);
        Assert.Empty(Pictures(Own(stage)));
        Assert.Empty(stage.Clipboard.Texts);

        game.Tap("ShareButton");
        GateSteps.Pass(game);
        Assert.True(stage.Settle(() => Pictures(Shared(stage)).Length == 1, 2), "the picture was not shared");
        Assert.Single(Pictures(Own(stage)));
        Assert.False(GateSteps.IsShowing(game));
    }

    [Fact]
    public void The_win_screen_offers_the_share_button_and_it_asks_the_gate_first()
    {
        using var scene = Hud.GameplayScene.Open();
        var game = scene.Harness;
        // Opens the win menu directly instead of playing a level to its end.
        Gameplay.Hud.BubbleLoad.instance!.Win_menu!.SetActive(true);
        Gameplay.Flow.LevelComplete_Controller.instance!.OnCheckPlayBtn();
        game.StepFrames(2);

        game.Tap(ShareButton.Name);

        Assert.True(GateSteps.IsShowing(game));
        // Also holds when there is no script instance at all.
        Assert.False(GeneralScript._instance is { IsTaking: true });
    }

    /// <summary>
    /// 1 / 0.0166 is 60.2, and 1 / 0.021 is 47.6, which shows as 47, so the fraction is cut off and
    /// not rounded. A frame time of 0 has to give 0 and not an infinite rate.
    /// </summary>
    [Theory]
    [InlineData(0.0166f, "60 FPS")]
    [InlineData(0.021f, "47 FPS")]
    [InlineData(0f, "0 FPS")]
    public void The_frame_rate_label_shows_whole_frames_a_second(float frameSeconds, string label) =>
        Assert.Equal(label, FPSDisplay.Label(FPSDisplay.FramesPerSecond(frameSeconds)));
}
