using ZoomHills.Engine.UI;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>What a grown-up (or a child) does at the parents' gate, through the real hit test.</summary>
internal static class GateSteps
{
    public static bool IsShowing(GameHarness game) => game.Find("ParentalGate") is { ActiveInHierarchy: true };

    /// <summary>Holds the hold button down for <paramref name="seconds"/> and lifts the finger.</summary>
    public static void Hold(GameHarness game, double seconds = 2.2)
    {
        game.Press("Hold");
        game.Step(seconds);
        game.Release();
        game.StepFrames(1);
    }

    /// <summary>Reads the question and taps the button with that number (or, <paramref name="right"/> false, another one).</summary>
    public static void Answer(GameHarness game, bool right = true)
    {
        var question = game.Get("Question").GetComponent<UiText>()!.Text;
        var asked = Enumerable.Range(1, 9).Single(n => question.EndsWith(" " + GateNumbers.WordFor(n), StringComparison.Ordinal));
        var button = Enumerable.Range(0, GateNumbers.Choices).Select(i => game.Get("Number" + i))
            .First(b => (b.GetComponentInChildren<UiText>()!.Text == asked.ToString()) == right);
        game.Tap(button);
    }

    /// <summary>Holds, then answers right: the gate passes.</summary>
    public static void Pass(GameHarness game)
    {
        Hold(game);
        Answer(game);
    }
}
