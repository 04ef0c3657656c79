using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// Plays a screen without a pointer: from where the focus starts, every arrow from every control
/// reached (breadth first) until nothing new is reached; every control a finger could tap on the
/// way, and the row's own must-reach controls, must be among those reached, each must be in view
/// once the focus is on it, and confirm must press each one. Then the back key must lead back.
/// No page may open on the way: links wait behind the parents' gate, which a key press never passes.
/// </summary>
internal static class FocusCrawler
{
    private static readonly UiDirection[] Directions = [UiDirection.Up, UiDirection.Down, UiDirection.Left, UiDirection.Right];

    /// <summary>The longest a list may take to bring the focused item into view.</summary>
    private const double ScrollSeconds = 1.0;

    public static void Crawl(FocusScreen screen, FocusInput input)
    {
        var reached = ReachAll(screen, input);
        PressEach(screen, input, reached);
        LeadBack(screen, input);
    }

    /// <summary>The paths of the controls the arrows reach, in the order they were first reached.</summary>
    private static List<string> ReachAll(FocusScreen screen, FocusInput input)
    {
        using var game = screen.Open(input);
        var keys = new FocusKeys(game, input);
        var focus = game.Focus;
        ShowRing(game, keys);
        var tappable = Tappable(game);
        var start = focus.Focused;
        if (tappable.Count == 0)
        {
            Assert.Null(start);
            return [];
        }

        Assert.True(start is not null, $"{screen}: no focus to start from, though {string.Join(", ", tappable)} could be tapped");
        if (screen.DefaultFocus is { } expected) Assert.Equal(expected, Path(start));

        var order = new List<string> { Path(start) };
        var queue = new Queue<UiSelectable>([start]);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var direction in Directions)
            {
                Focus(game, from);
                keys.Arrow(direction);
                var now = focus.Focused;
                Assert.True(now is not null, $"{screen}: the focus was lost going {direction} from {Path(from)}");
                Assert.True(game.StepUntil(() => CouldTap(game, now), ScrollSeconds), $"{screen}: {Path(now)} has the focus but is not in view");
                tappable.UnionWith(Tappable(game));
                if (order.Contains(Path(now))) continue;
                order.Add(Path(now));
                queue.Enqueue(now);
            }
        }

        if (screen.MustReach is { } must) tappable.UnionWith(must(game).Select(c => Path(c)));
        var missed = tappable.Except(order).ToList();
        Assert.True(missed.Count == 0, $"{screen}: the arrows never reach {string.Join(", ", missed)}; they reach {string.Join(", ", order)}");
        UngatedLinks.AssertNone(game, $"{screen}: moving the focus");
        return order;
    }

    /// <summary>Confirm on each reached control clicks it; the screen is opened again whenever a press changed it.</summary>
    private static void PressEach(FocusScreen screen, FocusInput input, List<string> reached)
    {
        GameHarness? game = null;
        try
        {
            HashSet<string> clicked = new();
            (UiFocusScope? Scope, string Candidates) before = default;
            foreach (var path in reached)
            {
                if (game is null || Changed(game, before))
                {
                    if (game is not null) UngatedLinks.AssertNone(game, $"{screen}: confirming the controls");
                    game?.Dispose();
                    game = screen.Open(input);
                    ShowRing(game, new FocusKeys(game, input));
                    clicked = RecordClicks(game);
                    before = StateOf(game);
                }

                var control = Find(game, path);
                Focus(game, control);
                new FocusKeys(game, input).Confirm();
                Assert.True(clicked.Contains(path), $"{screen}: {(input == FocusInput.Keyboard ? "Enter" : "A")} on {path} did not press it");
            }

            if (game is not null) UngatedLinks.AssertNone(game, $"{screen}: confirming the controls");
        }
        finally
        {
            game?.Dispose();
        }
    }

    private static void LeadBack(FocusScreen screen, FocusInput input)
    {
        if (screen.LedBack is not { } rule) return;
        using var game = screen.Open(input);
        var done = rule(game);
        new FocusKeys(game, input).Back();
        game.StepFrames(3);
        Assert.True(done(), $"{screen}: {(input == FocusInput.Keyboard ? "Escape" : "B")} did not lead back");
        UngatedLinks.AssertNone(game, $"{screen}: going back");
    }

    /// <summary>The first key of a pointer-free player only shows the ring; a screen opened with a key shows it already.</summary>
    private static void ShowRing(GameHarness game, FocusKeys keys)
    {
        if (!game.Focus.RingVisible) keys.Arrow(UiDirection.Down);
        Assert.True(game.Focus.RingVisible);
    }

    /// <summary>Puts the focus on a control reached before, and waits for its list to bring it into view.</summary>
    private static void Focus(GameHarness game, UiSelectable control)
    {
        game.Focus.Focused = control;
        Assert.Same(control, game.Focus.Focused);
        game.StepUntil(() => CouldTap(game, control), ScrollSeconds);
    }

    private static bool CouldTap(GameHarness game, UiSelectable control) =>
        control.GameObject.ActiveInHierarchy && game.ObjectAt(control.Rect.ScreenCenter) is { } landed && PointerHandler(landed) == control.GameObject;

    private static GameObject? PointerHandler(GameObject landed) => Engine.Input.PointerRouter.HandlerOf(landed);

    /// <summary>What a finger could tap now and the focus could take: the screen's own controls, not those the race drives by its keys nor a veil that only swallows taps.</summary>
    private static HashSet<string> Tappable(GameHarness game) =>
        game.ReachableButtons().Where(b => b.TakesFocus).Select(b => Path(b)).ToHashSet();

    private static HashSet<string> RecordClicks(GameHarness game)
    {
        var clicked = new HashSet<string>();
        foreach (var control in game.FindObjectsOfType<UiSelectable>())
        {
            var path = Path(control);
            if (control is UiButton button) button.OnClick.AddListener(() => clicked.Add(path));
            else if (control is UiToggle toggle) toggle.OnValueChanged.AddListener(_ => clicked.Add(path));
        }

        return clicked;
    }

    private static (UiFocusScope? Scope, string Candidates) StateOf(GameHarness game) =>
        (game.Focus.ActiveScope, string.Join("|", game.Focus.Candidates().Select(c => Path(c)).Order()));

    private static bool Changed(GameHarness game, (UiFocusScope? Scope, string Candidates) before)
    {
        var now = StateOf(game);
        return before.Scope is { IsDestroyed: true } || now.Scope != before.Scope || now.Candidates != before.Candidates;
    }

    private static UiSelectable Find(GameHarness game, string path) =>
        game.FindObjectsOfType<UiSelectable>().Single(c => c.GameObject.ActiveInHierarchy && Path(c) == path);

    private static string Path(UiSelectable control) => GameHarness.PathOf(control.GameObject);
}
