using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A drum that explodes when the player's car reaches it, in slow motion: the whole game runs at
/// <see cref="timescaleValue"/> through the fuse and the blast, then at normal speed again.
/// </summary>
public sealed class DrumBlast_Controller : Component
{
    public const float RemoveDelay = 4.5f;

    public float timescaleValue = 0.5f;
    public float waitTimeValue1 = 0.15f;
    public float waitTimeValue2 = 2f;
    public GameObject? fire;
    public GameObject? drum;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.CoinTrigger)) StartCoroutine(Blast());
    }

    private IEnumerator Blast()
    {
        Time.TimeScale = timescaleValue;
        yield return new WaitForSeconds(waitTimeValue1);

        fire?.SetActive(true);
        GetComponent<AudioSource>()?.Play();
        drum?.SetActive(false);
        yield return new WaitForSeconds(waitTimeValue2);

        Time.TimeScale = 1f;
        yield return new WaitForSeconds(RemoveDelay);
        GameObject.Destroy(GameObject);
    }
}
