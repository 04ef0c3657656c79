using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>
/// What the platform reports of the game pads for one frame, all connected pads together (one
/// player, any pad): how many are connected, the buttons held on any of them, the left stick
/// (−1 … 1, y down like the screen) and the triggers (0 released … 1 fully pulled).
/// </summary>
public sealed class GamepadFrame
{
    public int ConnectedCount { get; set; }

    public HashSet<GamepadButton> HeldButtons { get; } = new();

    public Vector2 LeftStick { get; set; }

    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }

    /// <summary>No pad: nothing connected, nothing held.</summary>
    public void Clear()
    {
        ConnectedCount = 0;
        HeldButtons.Clear();
        LeftStick = Vector2.Zero;
        LeftTrigger = 0f;
        RightTrigger = 0f;
    }

    public void CopyFrom(GamepadFrame other)
    {
        ConnectedCount = other.ConnectedCount;
        HeldButtons.Clear();
        HeldButtons.UnionWith(other.HeldButtons);
        LeftStick = other.LeftStick;
        LeftTrigger = other.LeftTrigger;
        RightTrigger = other.RightTrigger;
    }
}
