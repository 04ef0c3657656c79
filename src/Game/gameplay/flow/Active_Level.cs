using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level flow object. Only the members the gameplay manager's finish uses are here; the
/// level-end buttons and prompts are built on top of them.
/// </summary>
public sealed class Active_Level : Component
{
    public static Active_Level? instance;

    /// <summary>Finished levels since the last new-car prompt.</summary>
    public static int popupCount;

    public AudioSource? Horn;
    public AudioSource? brakeSound;

    protected override void Awake() => instance = this;

    public void StopHorn() => Horn?.Stop();

    internal static void ResetStatics()
    {
        instance = null;
        popupCount = 0;
    }
}
