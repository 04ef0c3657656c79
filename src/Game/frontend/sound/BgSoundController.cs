using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>
/// The one music object that lives on across scene loads. A second one, made by a scene that
/// brings its own, removes itself at once, so exactly one survives.
/// </summary>
public sealed class BgSoundController : Component
{
    private static BgSoundController? instance;

    /// <summary>The surviving music object, if any.</summary>
    public static BgSoundController? Instance => instance is { IsDestroyed: false } ? instance : null;

    protected override void Awake()
    {
        if (Instance is { } kept && kept != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    internal static void ResetStatics() => instance = null;
}
