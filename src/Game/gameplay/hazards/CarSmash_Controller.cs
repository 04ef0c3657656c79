using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A parked car the player's car squashes by driving into it: the smashed look, smoke, a crunch
/// and a vibration; three seconds later it stands whole again, ready for the next smash.
/// <see cref="Car"/> holds the intact look first, the smashed one second.
/// </summary>
public sealed class CarSmash_Controller : Component
{
    public const float RestoreDelay = 3f;

    public List<GameObject?> Car = new();
    public ParticleEmitter? Smoke;
    public AudioSource? CrackSound;
    public GameObject? CarFinish;
    public bool IsSmokeCheck;

    private bool smashed;

    protected override void Start() => IsSmokeCheck = true;

    /// <summary>Switched off while smashed (its track piece left behind): it comes back whole.</summary>
    protected override void OnDisable()
    {
        if (smashed) StandAgain();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsSmokeCheck || !other.CompareTag(GameTags.CoinTrigger)) return;
        SetCollider(false);
        IsSmokeCheck = false;
        smashed = true;
        Look(0)?.SetActive(false);
        Look(1)?.SetActive(true);
        HazardVibration.Vibrate();
        Smoke?.Play();
        CrackSound?.Play();
        StartCoroutine(Restore());
    }

    private IEnumerator Restore()
    {
        yield return new WaitForSeconds(RestoreDelay);
        StandAgain();
    }

    private void StandAgain()
    {
        smashed = false;
        Look(1)?.SetActive(false);
        Look(0)?.SetActive(true);
        SetCollider(true);
        IsSmokeCheck = true;
        CarFinish?.SetActive(false);
    }

    private GameObject? Look(int index) => index < Car.Count ? Car[index] : null;

    private void SetCollider(bool on)
    {
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.Enabled = on;
    }
}
