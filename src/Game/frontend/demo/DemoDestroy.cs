using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Frontend.Demo;

/// <summary>
/// A balloon along the demo road that pops when a car's wheel rolls into it: it leaves a burst
/// of sparkles and a pop, and removes itself. The car templates name their wheels "RearWheel"
/// and "FrontWheel", so any touch by a part whose name holds <see cref="WheelName"/> counts.
/// </summary>
public sealed class DemoDestroy : Component
{
    public const string WheelName = "Wheel";
    public const float LeftoverSeconds = 1.5f;

    public ParticleEmitter? popSparkles;

    private bool popped;

    protected override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => Touched(other.GameObject);

    private void Touched(GameObject other)
    {
        if (popped || !other.Name.Contains(WheelName, StringComparison.Ordinal)) return;
        popped = true;
        if (popSparkles is not null)
        {
            // The sparkles and the pop outlive the balloon for a moment.
            popSparkles.Transform.SetParent(null);
            popSparkles.Transform.Position = Transform.Position;
            popSparkles.Play();
            var pop = popSparkles.GameObject.AddComponent<AudioSource>();
            pop.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.BalloonPop));
            GameObject.Destroy(popSparkles.GameObject, LeftoverSeconds);
        }

        GameObject.Destroy(GameObject);
    }
}
