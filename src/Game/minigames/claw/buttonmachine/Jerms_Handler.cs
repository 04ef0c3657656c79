using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>A prize of the button machine: it starts turned 45° and spins gently (2° a frame at 60 frames a second) until a claw takes it.</summary>
public sealed class Jerms_Handler : Component
{
    public const float SpinDegreesPerSecond = 120f;

    public bool Isjerms;

    protected override void Start()
    {
        Isjerms = true;
        Transform.LocalRotation = 45f;
    }

    protected override void Update()
    {
        if (Isjerms) Transform.LocalRotation = (Transform.LocalRotation + SpinDegreesPerSecond * Time.DeltaTime) % 360f;
    }
}
