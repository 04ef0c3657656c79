using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A crate that reacts to how hard it is hit: above 10 units per second it shows cracks, above 15
/// it bursts into boards and is gone a second later. Each sound plays only the first time.
/// </summary>
public sealed class BoxCollissio : Component
{
    public const float CrackSpeed = 10f;
    public const float BurstSpeed = 15f;
    public const float VanishDelay = 1f;

    public Template? explossionParticles;
    public string? ScratchSprite;
    public AudioSource? Crack;
    public AudioSource? BoxBlast;
    public bool IsCrackSound;
    public bool IsBlastSound;
    public SpriteRenderer? spriteRenderer;
    public BoxCollider2D? boxCollider;
    public GameObject? temp;

    private bool vanishing;

    protected override void Start()
    {
        IsCrackSound = true;
        IsBlastSound = true;
        spriteRenderer ??= GetComponentInChildren<SpriteRenderer>();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var v = collision.RelativeSpeed;
        if (v > BurstSpeed) Burst();
        else if (v > CrackSpeed) Scratch();
    }

    /// <summary>Switched off mid-burst (its track piece left behind): it is whole when shown again.</summary>
    protected override void OnDisable()
    {
        if (vanishing) Mend();
    }

    private void Scratch()
    {
        if (spriteRenderer is not null && ScratchSprite is not null) spriteRenderer.Sprite = ScratchSprite;
        if (!IsCrackSound) return;
        IsCrackSound = false;
        Crack?.Play();
    }

    private void Burst()
    {
        // The burst's frame: our emitters already spray upward unturned, which is the frame a
        // quarter turn about x gives a particle system that sprays along its forward axis.
        temp = new GameObject("temp");
        temp.Transform.Position = Transform.Position;
        HazardVibration.Vibrate();
        if (explossionParticles is not null) GameObject.Instantiate(explossionParticles, Transform.Position, temp.Transform.Rotation);
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        if (boxCollider is not null) boxCollider.Enabled = false;
        if (IsBlastSound)
        {
            IsBlastSound = false;
            BoxBlast?.Play();
        }

        vanishing = true;
        StartCoroutine(Vanish());
    }

    private IEnumerator Vanish()
    {
        yield return new WaitForSeconds(VanishDelay);
        Mend();
        GameObject.SetActive(false);
    }

    private void Mend()
    {
        vanishing = false;
        GameObject.Destroy(temp);
        if (spriteRenderer is not null) spriteRenderer.Enabled = true;
        if (boxCollider is not null) boxCollider.Enabled = true;
    }
}
