namespace ZoomHills.Game.Core;

/// <summary>Mini-games.</summary>
public static partial class Keys
{
    /// <summary>
    /// The ad test screen's counter (reward kind 0 adds 300 to it). The balloon-pop best is kept
    /// apart, under <see cref="BalloonBest"/>, so a reward never passes for a child's record.
    /// </summary>
    public const string Score = "Score";

    /// <summary>Balloon-pop best score: most balloons popped in one game.</summary>
    public const string BalloonBest = "BalloonBest";

    /// <summary>1 = balloon pop has been opened at least once.</summary>
    public const string SetplayBaloon = "setplayBaloon";

    /// <summary>1 = the vehicle puzzle has been opened at least once.</summary>
    public const string SetplayPuzzlevehicle = "setplayPuzzlevehicle";

    /// <summary>Number of distinct mini-games opened at least once.</summary>
    public const string Palyall = "palyall";

    /// <summary>0 = the joystick claw machine runs its first-use tutorial.</summary>
    public const string StartToturial = "StartToturial";
}
