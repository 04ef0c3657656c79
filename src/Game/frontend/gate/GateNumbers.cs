using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Frontend.Gate;

/// <summary>The gate's question: a number from 1 to 9 written as a word, and four different numbers to choose from, in a random order.</summary>
public static class GateNumbers
{
    public const int Choices = 4;

    private static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public static string WordFor(int number) =>
        number is >= 1 and <= 9 ? Words[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "the gate asks for 1 to 9");

    /// <summary>A fresh question: the answer and four different numbers holding it.</summary>
    public static (int Answer, int[] Buttons) Draw()
    {
        var answer = GameRandom.Range(1, 10);
        var buttons = new List<int> { answer };
        while (buttons.Count < Choices)
        {
            var other = GameRandom.Range(1, 10);
            if (!buttons.Contains(other)) buttons.Add(other);
        }

        // Shuffled, so the answer is not always first.
        for (var i = buttons.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i + 1);
            (buttons[i], buttons[j]) = (buttons[j], buttons[i]);
        }

        return (answer, buttons.ToArray());
    }
}
