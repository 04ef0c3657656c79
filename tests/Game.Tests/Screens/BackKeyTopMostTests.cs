/*
 * A table maps each popup to a function that opens it and to the name of the scope that one back
 * press must close. The theory runs each row with keyboard and pad, records the showing popups
 * before the press, and compares them with those left afterwards. Both the list and the top one
 * come from the focus system: active focus scopes for the first, the current scope for the second.
 * A second theory presses back and then confirm on the two menu pages, where the game must stay
 * open.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Frontend;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// One press of the back key (Escape, a pad's B) closes the top-most popup and nothing else: the
/// popups and the screen behind it stay as they were, nothing quits and no page opens. And on the
/// leave panel the keys start on staying, so back then confirm never quits.
/// </summary>
public sealed class BackKeyTopMostTests
{
    /// <summary>A popup of each kind, open over its screen (some over another popup), and the name of the one the press must close.</summary>
    private static readonly Dictionary<string, (Func<GameHarness> Open, string Top)> Popups = new()
    {
        ["Front page's first-start privacy notice"] = (() => FrontDoor.Open(SceneNames.MainPage), "PrivacyPanel"),
        ["Privacy notice over the rating panel that came up by itself"] =
            (() => FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.RatePopupCount, 3)), "PrivacyPanel"),
        ["Exit page's privacy notice"] = (() => FrontDoor.Open(SceneNames.ExitPage), "ExitPrivacyPanel"),
        ["Parents' gate over the front page"] = (() => Opened(SceneNames.MainPage, "MoreGames"), "GateVeil"),
        ["Parents' gate over the privacy notice"] = (() => Opened(SceneNames.MainPage, "ReadPolicy", acceptPrivacy: false), "GateVeil"),
        ["Parents' gate over the exit page"] = (() => Opened(SceneNames.ExitPage, "Rate"), "GateVeil"),
        ["Front page's rating panel"] = (() => Opened(SceneNames.MainPage, "Rate"), "RateUsPanel"),
        ["Front page's mode choice"] = (() => Opened(SceneNames.MainPage, "Play"), "ModeChoice"),
        ["Front page's settings"] = (() => Opened(SceneNames.MainPage, "Settings"), "SettingsPanel"),
        ["Front page's leave panel"] = (() => Opened(SceneNames.MainPage, "Leave"), "ExitPanel"),
        ["Exit page's leave panel"] = (() => Opened(SceneNames.ExitPage, "Leave"), "ExitPanel"),
        ["Race's pause panel"] = (Paused, "PauseMenu"),
    };

    /// <summary>
    /// Rows carry only the name, and the test looks up the opener in the table. A new table entry
    /// therefore gets its keyboard and pad runs without a change here.
    /// </summary>
    public static TheoryData<string, FocusInput> Rows()
    {
        var rows = new TheoryData<string, FocusInput>();
        foreach (var name in Popups.Keys)
        {
            rows.Add(name, FocusInput.Keyboard);
            rows.Add(name, FocusInput.Pad);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void One_back_press_closes_the_top_popup_only(string row, FocusInput input)
    {
        var (open, top) = Popups[row];
        using var game = open();
        var before = ShownPopups(game);
        // Without these two checks a popup that never opened would go unnoticed: removing its name
        // from the list would change nothing, and the comparison after the press could still pass.
        Assert.Contains(top, before);
        Assert.Equal(top, TopPopup(game));
        var scene = game.ActiveSceneName;

        new FocusKeys(game, input).Back();
        game.Step(0.5);

        // Both lists are sorted, so they compare in order. With GateVeil over PrivacyPanel, for
        // example, only PrivacyPanel may remain. This catches a press that closes too much as well
        // as one that opens something new.
        Assert.Equal(before.Where(p => p != top), ShownPopups(game));
        Assert.Equal(scene, game.ActiveSceneName);
        Assert.False(game.Runtime.QuitRequested);
        // Opened links are recorded by the harness, so an empty list shows that back led to no
        // page.
        Assert.Empty(game.Links.Opened);
    }

    [Theory]
    [InlineData(SceneNames.MainPage, FocusInput.Keyboard)]
    [InlineData(SceneNames.MainPage, FocusInput.Pad)]
    [InlineData(SceneNames.ExitPage, FocusInput.Keyboard)]
    [InlineData(SceneNames.ExitPage, FocusInput.Pad)]
    public void Back_then_confirm_stays_in_the_game(string scene, FocusInput input)
    {
        // Privacy is accepted beforehand; otherwise the first back press would close the notice
        // instead of bringing up the leave panel.
        using var game = FrontDoor.Open(scene, AcceptPrivacy);
        var keys = new FocusKeys(game, input);

        keys.Back();
        game.Step(0.5);
        Assert.True(FrontDoor.Shows(game, "ExitPanel"));
        // Confirm acts on the focused control, so the next step depends on the focus starting on
        // "No".
        Assert.Equal("No", game.Focus.Focused?.Name);

        keys.Confirm();
        game.Step(0.3);
        Assert.False(FrontDoor.Shows(game, "ExitPanel"));
        Assert.False(game.Runtime.QuitRequested);
        Assert.Equal(scene, game.ActiveSceneName);
    }

    /// <summary>
    /// Sets the flags of both the front page and the exit page, so one helper serves either scene.
    /// It must run before the scene loads, which is why it is handed to the opener.
    /// </summary>
    private static void AcceptPrivacy(GameHarness game)
    {
        game.Store.SetInt(Keys.PrivacyPolicy, 1);
        game.Store.SetInt(Keys.ExitPagePrivacy, 1);
    }

    /// <summary>
    /// Passing false for acceptPrivacy leaves the notice up, which the "ReadPolicy" row needs
    /// because its gate opens from that notice.
    /// </summary>
    private static GameHarness Opened(string scene, string button, bool acceptPrivacy = true)
    {
        var game = FrontDoor.Open(scene, acceptPrivacy ? AcceptPrivacy : null);
        FrontDoor.TapAndSettle(game, button);
        return game;
    }

    /// <summary>
    /// Pausing waits until the race is running. The keyboard does it even in the pad rows, as only
    /// the back press under test uses the row's own input.
    /// </summary>
    private static GameHarness Paused()
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(SceneNames.CityGamePlay);
        Assert.True(game.StepUntil(() => MultiPlayer_Controller.instance is { isRace: true }, GameplayScene.RaceStartSeconds), "the race never started");
        new FocusKeys(game, FocusInput.Keyboard).Pause();
        game.Step(0.5);
        return game;
    }

    /// <summary>The names of the popups and panels showing (every one keeps the focus while shown), sorted.</summary>
    private static List<string> ShownPopups(GameHarness game) =>
        game.FindObjectsOfType<UiFocusScope>().Where(s => s.IsActiveAndEnabled).Select(s => s.Name).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Gives null when no scope holds the focus, which fails the comparison with the expected name.
    /// </summary>
    private static string? TopPopup(GameHarness game) => game.Focus.ActiveScope?.Name;
}
