/*
 * Reads the machine's local time afresh on each access, holding no state.
 */
namespace ZoomHills.Engine.Timing;

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
