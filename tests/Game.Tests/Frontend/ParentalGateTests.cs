/*
 * Plays the parents' gate on a small screen of its own, which Open registers in a fresh harness
 * and loads. Its Link button calls ParentalGate.OpenLink, which puts up the hold step first and
 * the number step after it. The tests work through those steps with GateSteps or with raw taps,
 * keys and pad buttons, then read the harness's link recorder to see whether a page opened.
 * ParentalGate.Current is read only while a gate is up, because the choices and the answer belong
 * to that one gate.
 */
using System.Numerics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The parents' gate in front of a link, with the link opener's double: nothing opens until a grown-up passes it.</summary>
public sealed class ParentalGateTests
{
    private const string Scene = "Gate_Test";
    private const string Address = "https://zoomhills.example.org/";

    [Fact]
    public void Nothing_opens_until_the_gate_is_passed_then_exactly_one_page_opens()
    {
        using var game = Open(out var links);

        game.Tap("Link");
        Assert.True(GateSteps.IsShowing(game));
        // The tap lets go again, so the three seconds after it pass with nothing held: neither a
        // tap nor mere waiting may bring up the number step.
        game.Tap("Hold");
        game.Step(3.0);
        Assert.Empty(links.Opened);
        Assert.False(game.Get("NumberStep").ActiveInHierarchy);

        // One second falls short of the two the gate asks for. The full pass that follows also
        // shows that a hold broken off does not spoil the next try.
        GateSteps.Hold(game, seconds: 1.0);
        Assert.False(game.Get("NumberStep").ActiveInHierarchy);
        GateSteps.Pass(game);
        game.StepFrames(2);

        Assert.Equal([Address], links.Opened);
        Assert.False(GateSteps.IsShowing(game));
    }

    [Fact]
    public void A_wrong_number_closing_or_the_back_key_opens_nothing_and_the_screen_stays()
    {
        using var game = Open(out var links);

        game.Tap("Link");
        GateSteps.Hold(game);
        GateSteps.Answer(game, right: false);
        Assert.False(GateSteps.IsShowing(game));

        game.Tap("Link");
        game.Tap("Close");
        Assert.False(GateSteps.IsShowing(game));

        game.Tap("Link");
        GateSteps.Hold(game);
        game.KeyDown("Escape");
        game.StepFrames(1);
        game.KeyUp("Escape");
        // Two more seconds give a page that opens late the time to show up in the recorder before
        // it is checked.
        game.Step(2.0);

        Assert.Empty(links.Opened);
        Assert.False(GateSteps.IsShowing(game));
        // The screen has a back button of its own to CityGamePlay, so an unchanged scene shows
        // that Escape went to the gate and did not also leave the screen.
        Assert.Equal(Scene, game.ActiveSceneName);
    }

    [Fact]
    public void Under_the_gate_nothing_of_the_screen_takes_a_tap()
    {
        using var game = Open(out _);

        game.Tap("Link");

        // The lists are compared whole, so a reachable Link or back button under the gate would
        // fail the test as an extra name.
        Assert.Equal(["Close", "Hold"], game.ReachableButtons().Select(b => b.Name).Order());
        GateSteps.Hold(game);
        Assert.Equal(["Close", "Number0", "Number1", "Number2", "Number3"], game.ReachableButtons().Select(b => b.Name).Order());
    }

    [Fact]
    public void Every_gate_asks_a_fresh_number_among_four_different_ones()
    {
        using var game = Open(out _);
        var answers = new HashSet<int>();

        for (var i = 0; i < 20; i++)
        {
            game.Tap("Link");
            GateSteps.Hold(game);
            var gate = ParentalGate.Current!;
            Assert.Equal(4, gate.Choices.Distinct().Count());
            Assert.Contains(gate.Answer, gate.Choices);
            Assert.All(gate.Choices, n => Assert.InRange(n, 1, 9));
            Assert.EndsWith(GateNumbers.WordFor(gate.Answer), game.Get("Question").GetComponent<UiText>()!.Text, StringComparison.Ordinal);
            answers.Add(gate.Answer);
            // The gate has to go before the next round, since Link takes no tap while it is up.
            game.Tap("Close");
        }

        // With even draws from 1 to 9, twenty gates would give four or fewer different answers
        // only about once in 90,000 runs, so the bound of 5 leaves room for chance but catches a
        // fixed number.
        Assert.True(answers.Count >= 5, $"only {answers.Count} different numbers in 20 gates");
    }

    [Fact]
    public void Holding_enter_does_the_hold_for_a_keyboard()
    {
        using var game = Open(out var links);

        game.Tap("Link");
        game.KeyDown("Enter");
        game.Step(2.2);
        game.KeyUp("Enter");
        game.StepFrames(1);

        Assert.True(game.Get("NumberStep").ActiveInHierarchy);
        GateSteps.Answer(game);
        Assert.Single(links.Opened);
    }

    [Fact]
    public void With_a_pad_the_hold_is_both_shoulder_buttons_together_and_the_number_is_picked_with_the_dpad()
    {
        using var game = Open(out var links);
        game.Tap("Link");
        game.PadConnect();
        game.StepFrames(1);
        Assert.True(game.Get("PadHint").ActiveInHierarchy);

        // The pad's A on the focused hold button, or one shoulder button, is not the grown-up grip.
        foreach (var grip in new[] { new[] { GamepadButton.A }, new[] { GamepadButton.LeftShoulder }, new[] { GamepadButton.LeftShoulder, GamepadButton.RightShoulder } })
        {
            foreach (var button in grip) game.PadDown(button);
            game.Step(2.2);
            foreach (var button in grip) game.PadUp(button);
            game.StepFrames(1);
            // Only the grip of two buttons may pass. It has to come last, because the number step
            // stays up after it and the earlier grips expect it hidden.
            Assert.Equal(grip.Length == 2, game.Get("NumberStep").ActiveInHierarchy);
        }

        var gate = ParentalGate.Current!;
        var right = gate.numberButtons[gate.Choices.ToList().IndexOf(gate.Answer)];
        // Walks the focus one button at a time towards the answer: from index 0 to an answer at
        // index 2 takes two presses of DpadRight. The bound ends the walk if the focus does not
        // move, and the check below then fails instead of the test hanging.
        for (var step = 0; step < GateNumbers.Choices && game.Focus.Focused != right; step++)
        {
            var focused = gate.numberButtons.IndexOf((UiButton)game.Focus.Focused!);
            game.TapPad(focused < gate.numberButtons.IndexOf(right) ? GamepadButton.DpadRight : GamepadButton.DpadLeft);
        }

        Assert.Same(right, game.Focus.Focused);
        Assert.Empty(links.Opened);
        game.TapPad(GamepadButton.A);
        game.StepFrames(2);
        Assert.Equal([Address], links.Opened);
    }

    private static GameHarness Open(out RecordingLinkOpener links)
    {
        var game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(Scene, () =>
        {
            var screen = ScreenKit.Screen("LinkScreen");
            ScreenKit.BackButton(screen, SceneNames.CityGamePlay);
            ScreenKit.IconButton(screen, "Link", SpriteNames.Buttons.Rate, UiAnchor.Center, 160f, Vector2.Zero, () => ParentalGate.OpenLink(Address));
        }));
        links = game.Links;
        game.LoadScene(Scene);
        game.StepFrames(2);
        return game;
    }
}
