using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// Where its object stands in its parent's <see cref="PlayFrame"/>, in that frame's units: the
/// "local x" and "local y" the games think in. The units are kept exactly as set (so a claw put
/// at 0.3 reads 0.3, not a rounding of its pixels) and the transform follows them.
/// </summary>
public sealed class FramePlace : Component
{
    public PlayFrame? frame;

    private Vector2 units;
    private bool known;

    private PlayFrame? Frame => frame ??= GameObject.Parent?.GetComponent<PlayFrame>();

    public Vector2 Units
    {
        get
        {
            if (!known && Frame is { } f)
            {
                units = f.ToUnits(Transform.LocalPosition);
                known = true;
            }

            return units;
        }
        set
        {
            units = value;
            known = true;
            if (Frame is { } f) Transform.LocalPosition = f.ToLocal(value) with { Z = Transform.LocalPosition.Z };
        }
    }

    /// <summary>The transform was put somewhere by other means: read the units from it again.</summary>
    public void Resync() => known = false;

    public float X
    {
        get => Units.X;
        set => Units = Units with { X = value };
    }

    public float Y
    {
        get => Units.Y;
        set => Units = Units with { Y = value };
    }
}
