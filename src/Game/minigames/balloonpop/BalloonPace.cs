namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// How fast the balloons rise: gently at first, so a young child has time to notice them and
/// tap, faster with every pop. A game nobody taps also speeds up slowly once the gentle start is
/// over, so it still comes to an end.
/// </summary>
public static class BalloonPace
{
    /// <summary>Seconds from the start during which only pops make the balloons faster.</summary>
    public const float GentleSeconds = 10f;

    /// <summary>Pops that bring the balloons to full speed.</summary>
    public const int PopsToFullSpeed = 25;

    /// <summary>Seconds after the gentle start that bring an untouched game to full speed.</summary>
    public const float IdleSecondsToFullSpeed = 18f;

    /// <summary>
    /// Rising speeds (canvas units a second) at the gentle start: in a balloon's 4 s it climbs
    /// about half way up the screen, well short of the clouds.
    /// </summary>
    public const float GentleMin = 80f;
    public const float GentleMax = 120f;

    /// <summary>Rising speeds at full pace: the fastest balloons reach the clouds in under 4 s.</summary>
    public const float FullMin = 125f;
    public const float FullMax = 225f;

    /// <summary>0 at the gentle start, 1 at full speed.</summary>
    public static float Pace(int pops, float playSeconds)
    {
        var fromPops = Math.Max(pops, 0) / (float)PopsToFullSpeed;
        var fromTime = Math.Max(playSeconds - GentleSeconds, 0f) / IdleSecondsToFullSpeed;
        return Math.Clamp(fromPops + fromTime, 0f, 1f);
    }

    public static (float Min, float Max) Speeds(float pace)
    {
        var t = Math.Clamp(pace, 0f, 1f);
        return (GentleMin + (FullMin - GentleMin) * t, GentleMax + (FullMax - GentleMax) * t);
    }
}
