using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A rolling log or ball. Its dust follows how fast it rolls (sampled every 0.1 s), and a hard
/// knock (above 5 units per second) blows it apart.
/// </summary>
public sealed class Rolling_Controller : Component
{
    public const float SampleInterval = 0.1f;
    public const float DustPerUnit = 50f;
    public const float SpeedPerUnit = 3f;
    public const float BlastSpeed = 5f;

    public ParticleEmitter? rollingHit;
    public Vector3 movePos;
    public Template? RolingBlast;
    public AudioSource? audio;
    public float tempDifference;

    private bool blown;

    protected override void Start()
    {
        audio ??= GetComponent<AudioSource>();
        movePos = Transform.Position;
        StartCoroutine(ParticleLoop());
    }

    private IEnumerator ParticleLoop()
    {
        while (true)
        {
            yield return new WaitForSeconds(SampleInterval);
            tempDifference = Transform.Position.X - movePos.X;
            var moved = MathF.Abs(tempDifference);
            if (rollingHit is { IsDestroyed: false } dust)
            {
                dust.Rate = DustPerUnit * moved;
                dust.SimulationSpeed = MathF.Max(SpeedPerUnit * moved, 1f);
            }

            movePos = Transform.Position;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Two of its contacts can report in the same step (a car's body and wheel); it bursts once.
        if (blown || collision.RelativeSpeed <= BlastSpeed) return;
        blown = true;
        if (RolingBlast is not null) GameObject.Instantiate(RolingBlast, Transform.Position, Transform.Rotation);
        audio?.Play();
        GameObject.Destroy(GameObject);
    }
}
