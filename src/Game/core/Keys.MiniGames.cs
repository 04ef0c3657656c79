namespace ZoomHills.Game.Core;

/// <summary>Mini-games.</summary>
public static partial class Keys
{
    /// <summary>Balloon-pop best score.</summary>
    public const string Score = "Score";

    /// <summary>1 = balloon pop has been opened at least once.</summary>
    public const string SetplayBaloon = "setplayBaloon";

    /// <summary>1 = the vehicle puzzle has been opened at least once.</summary>
    public const string SetplayPuzzlevehicle = "setplayPuzzlevehicle";

    /// <summary>Number of distinct mini-games opened at least once.</summary>
    public const string Palyall = "palyall";

    /// <summary>0 = the joystick claw machine runs its first-use tutorial.</summary>
    public const string StartToturial = "StartToturial";
}
