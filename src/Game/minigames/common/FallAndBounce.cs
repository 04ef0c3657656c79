using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// A fall under gravity onto a floor line, with springy bounces that die away: a bunny dropping
/// from its popped balloon, a prize let go into the chute. The floor is a y of the parent's
/// space (canvas units, y down) that the object's position comes to rest on.
/// </summary>
public sealed class FallAndBounce : Component
{
    public float gravity = 2600f;

    /// <summary>The share of its speed a bounce keeps.</summary>
    public float bounciness = 0.45f;

    public float floorY;

    /// <summary>Played on the first landing.</summary>
    public AudioSource? landing;

    private float speed;
    private bool landed;

    public bool IsResting { get; private set; }

    public event Action? Rested;

    protected override void Update()
    {
        if (IsResting) return;
        var dt = Time.DeltaTime;
        speed += gravity * dt;
        var position = Transform.LocalPosition;
        var y = position.Y + speed * dt;
        if (y >= floorY)
        {
            y = floorY;
            if (!landed)
            {
                landed = true;
                landing?.Play();
            }

            speed = -speed * bounciness;
            if (MathF.Abs(speed) < 90f)
            {
                speed = 0f;
                IsResting = true;
                Transform.LocalPosition = position with { Y = y };
                Rested?.Invoke();
                return;
            }
        }

        Transform.LocalPosition = position with { Y = y };
    }
}
