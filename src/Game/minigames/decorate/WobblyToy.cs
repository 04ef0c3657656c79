using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// The roly-poly toy: its round, weighted bottom rocks it back upright (a pull toward 0° that
/// grows with the lean, with a little damping), and a finger pushes it over from whichever side
/// it presses. <see cref="EulerGet"/> on the same toy keeps a hard push from tipping it right over.
/// </summary>
public sealed class WobblyToy : Component
{
    public float stiffness = 120f;
    public float damping = 6f;

    /// <summary>The spin a press gives (angular impulse), and the boing it makes.</summary>
    public float push = 40f;
    public AudioSource? boing;

    protected override void FixedUpdate()
    {
        if (GetComponent<Rigidbody2D>() is not { } body) return;
        var lean = Transform.LocalRotation * MathF.PI / 180f;
        var spin = body.AngularVelocity * MathF.PI / 180f;
        body.AddTorque(-stiffness * MathF.Sin(lean) - damping * spin);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (GetComponent<Rigidbody2D>() is not { } body || GetComponent<UiRect>() is not { } rect) return;
        // Pressed on its left it tips to the right (clockwise), and the other way round.
        var side = pointer.ScreenPosition.X < rect.ScreenCenter.X ? -1f : 1f;
        body.AddTorque(side * push, ForceMode2D.Impulse);
        boing?.Play();
    }
}
