using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// The coin and key display of a gameplay scene. Only the members the pickups and the finish
/// check use are here; the display itself is built on top of them.
/// </summary>
public sealed class BubbleLoad : Component
{
    public static BubbleLoad? instance;

    public AudioSource? coinAudio;

    /// <summary>Running count of row coins during the run.</summary>
    public UiText? cointText1;

    /// <summary>Stored "Coins" when the scene started.</summary>
    public int coinCount;

    protected override void Awake() => instance = this;

    /// <summary>The level-end coin tally.</summary>
    public IEnumerator pointLoadBubble()
    {
        yield break;
    }

    internal static void ResetStatics() => instance = null;
}
