namespace ZoomHills.Engine.Timing;

/// <summary>The running game's wall clock.</summary>
public static class WallClock
{
    public static DateTime Now => Core.EngineRuntime.Require().Clock.Now;
}
