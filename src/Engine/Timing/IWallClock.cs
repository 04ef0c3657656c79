namespace ZoomHills.Engine.Timing;

/// <summary>The local date and time of the player's computer; tests give a settable one.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
