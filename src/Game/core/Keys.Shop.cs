namespace ZoomHills.Game.Core;

/// <summary>The classic shop.</summary>
public static partial class Keys
{
    /// <summary>3 = the classic shop's control-assistance switch is on, 0 = off.</summary>
    public const string Assistance = "Assistance";

    /// <summary>The coin balance when a level was started from the classic shop.</summary>
    public const string AllScoreTemp = "AllScoreTemp";
}
