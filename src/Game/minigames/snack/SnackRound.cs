namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>Which snack comes next: each round of the snack scene brings the next one, for the run of the game.</summary>
public static class SnackRound
{
    private static int round;

    public static int Current => round;

    public static void Advance() => round++;

    internal static void ResetStatics() => round = 0;
}
