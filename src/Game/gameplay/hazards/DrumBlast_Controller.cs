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

    private int slowing;
    private bool blown;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.CoinTrigger)) StartCoroutine(Blast());
    }

    /// <summary>
    /// A drum switched off mid-blast (its track piece left behind) must not leave the whole game
    /// in slow motion, and a blown drum is not shown again.
    /// </summary>
    protected override void OnDisable()
    {
        if (slowing > 0)
        {
            slowing = 0;
            Time.TimeScale = 1f;
        }

        if (blown) GameObject.Destroy(GameObject);
    }

    private IEnumerator Blast()
    {
        blown = true;
        slowing++;
        Time.TimeScale = timescaleValue;
        yield return new WaitForSeconds(waitTimeValue1);

        fire?.SetActive(true);
        GetComponent<AudioSource>()?.Play();
        drum?.SetActive(false);
        yield return new WaitForSeconds(waitTimeValue2);

        slowing--;
        Time.TimeScale = 1f;
        yield return new WaitForSeconds(RemoveDelay);
        GameObject.Destroy(GameObject);
    }
}
