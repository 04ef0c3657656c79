using ZoomHills.Game.Core;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>"palyall" counts the mini-games opened at least once: each one adds 1 the first time, marked by its own flag.</summary>
public static class FirstOpening
{
    public static void Count(string openedFlag)
    {
        if (Progress.GetInt(openedFlag, 0) != 0) return;
        Progress.SetInt(Keys.Palyall, Progress.GetInt(Keys.Palyall, 0) + 1);
        Progress.SetInt(openedFlag, 1);
    }
}
