using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A falling stone: it spins while it falls and, at its first touch of anything solid, thumps
/// and settles at <see cref="Zvalue"/> degrees. Shortly after, this component leaves and the
/// stone stays as a plain body the car can push.
/// </summary>
public sealed class Stone_Handler : Component
{
    public const float StartAngle = 45f;
    public const float SpinPerFrame = 2f;
    public const float RemoveDelay = 1.5f;

    public float Zvalue;
    public Rigidbody2D? rigidBody2D;
    public bool isrigidTrue;
    public AudioSource? audio;

    protected override void Start()
    {
        audio ??= GetComponent<AudioSource>();
        rigidBody2D ??= GetComponent<Rigidbody2D>();
        isrigidTrue = true;
        if (rigidBody2D is not null) rigidBody2D.Rotation = StartAngle;
    }

    protected override void Update()
    {
        if (isrigidTrue && rigidBody2D is not null) rigidBody2D.Rotation += SpinPerFrame;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isrigidTrue) return;
        audio?.Play();
        isrigidTrue = false;
        if (rigidBody2D is not null) rigidBody2D.Rotation = Zvalue;

        StartCoroutine(RemoveSelf());
    }

    private IEnumerator RemoveSelf()
    {
        yield return new WaitForSeconds(RemoveDelay);
        GameObject.Destroy(this);
    }
}
