/*
 * Takes each link on the front-door screens to the parents' gate and checks which addresses the
 * recording link opener received. The Links table gives a scene, the taps that lead to the link in
 * order, and the expected address. Two theories share it: one answers wrong and then right, the
 * other makes the opener report failure. A further theory follows the stored privacy flags, which
 * must stay 0 until the gate is passed.
 */
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Notices;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Every page the front door opens waits behind the parents' gate: none before, none after a failure, one after a pass.</summary>
public sealed class FrontDoorLinksTests
{
    public static TheoryData<string, string[], string> Links => new()
    {
        { SceneNames.MainPage, ["MoreGames"], StorePages.DeveloperPage },
        { SceneNames.MainPage, ["Rate", "RateButton"], StorePages.FrontPageListing },
        { SceneNames.MainPage, ["Privacy", "ReadPolicy"], StorePages.PrivacyPolicy },
        { SceneNames.ExitPage, ["Rate"], StorePages.ThisGame },
        { SceneNames.ExitPage, ["Privacy", "ReadPolicy"], StorePages.ExitPagePrivacy },
        { SceneNames.MainMenu, ["RUBtn"], StorePages.ThisGame },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_opens_only_after_a_passed_gate(string scene, string[] taps, string address)
    {
        using var game = FrontDoor.Open(scene, g =>
        {
            // With both notices stored as accepted, no privacy panel is up when the first tap
            // lands; the privacy rows open it themselves.
            g.Store.SetInt(Keys.PrivacyPolicy, 1);
            g.Store.SetInt(Keys.ExitPagePrivacy, 1);
        });
        var links = game.Links;
        // The title scene's buttons bounce in first.
        game.Step(3.0);

        void Reach()
        {
            foreach (var tap in taps) FrontDoor.TapAndSettle(game, tap);
        }

        Reach();
        Assert.True(GateSteps.IsShowing(game));
        game.Step(3.0);
        GateSteps.Hold(game);
        GateSteps.Answer(game, right: false);
        Assert.Empty(links.Opened);

        game.Step(2.0);
        // After the wrong answer the link's own button may still be showing. For "Rate" then
        // "RateButton", an open panel needs only the second tap, while a closed one needs the
        // whole path again.
        if (!FrontDoor.Shows(game, taps[^1])) Reach();
        else FrontDoor.TapAndSettle(game, taps[^1]);
        GateSteps.Pass(game);

        // The list holds exactly one address, so the failed try added nothing and the pass opened
        // the page once.
        Assert.Equal([address], links.Opened);
        Assert.Equal(scene, game.ActiveSceneName);
    }

    [Theory]
    [InlineData(SceneNames.MainPage, "PrivacyPanel", Keys.PrivacyPolicy)]
    [InlineData(SceneNames.ExitPage, "ExitPrivacyPanel", Keys.ExitPagePrivacy)]
    public void Reading_the_policy_counts_only_once_a_grown_up_passed_the_gate(string scene, string panel, string key)
    {
        using var game = FrontDoor.Open(scene);
        var links = game.Links;
        Assert.True(FrontDoor.Shows(game, panel));

        // The first try is given up with Close and must leave the flag at 0. The policy button is
        // still there for the second try, which passes.
        game.Tap("ReadPolicy");
        game.Tap("Close");
        Assert.Equal(0, game.Store.GetInt(key));
        game.Tap("ReadPolicy");
        GateSteps.Pass(game);

        Assert.Equal(1, game.Store.GetInt(key));
        Assert.Single(links.Opened);
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void A_page_that_cannot_open_tells_the_grown_up_with_a_picture_and_logs_it_once(string scene, string[] taps, string address)
    {
        using var game = FrontDoor.Open(scene, g =>
        {
            g.Store.SetInt(Keys.PrivacyPolicy, 1);
            g.Store.SetInt(Keys.ExitPagePrivacy, 1);
        });
        // The opener still records the address when it reports failure, which is why one opened
        // address is expected below.
        game.Links.Succeeds = false;
        var toasts = Assert.IsType<PictureToastPresenter>(game.Runtime.Device.Toasts);
        game.Step(3.0);
        List<string> lines;
        // Capture covers only the taps, the gate and five frames after it, and the filter keeps
        // only the matching message. The lines are copied to a list before the capture is
        // disposed.
        using (var log = new Core.LogCapture())
        {
            foreach (var tap in taps) FrontDoor.TapAndSettle(game, tap);
            GateSteps.Pass(game);
            game.StepFrames(5);
            lines = log.Lines.Where(l => l.Message.Contains("could not be opened")).Select(l => l.Message).ToList();
        }

        Assert.Equal([address], game.Links.Opened);
        Assert.True(toasts.IsShowing);
        Assert.Equal(PageLinks.CouldNotOpen, toasts.Text);
        Assert.Equal(new ToastPicture(SpriteNames.Front.WebPage, true, Game.Sound.SoundPaths.ButtonLocked), toasts.Picture);
        Assert.Single(lines);
        Assert.Equal(scene, game.ActiveSceneName);
    }
}
