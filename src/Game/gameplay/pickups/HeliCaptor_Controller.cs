using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>The helicopter fly-by some key pickups set off: one of <see cref="helicapor"/>, at random.</summary>
public sealed class HeliCaptor_Controller : Component
{
    public static HeliCaptor_Controller? instance;

    public List<GameObject?> helicapor = new();

    protected override void Start() => instance = this;

    public void OnCheckHeliCaptorEnter()
    {
        if (helicapor.Count == 0) return;
        helicapor[GameRandom.Range(0, helicapor.Count)]?.SetActive(true);
    }

    internal static void ResetStatics() => instance = null;
}
