/*
 * Steps a UI image through a list of sprite names in an endless coroutine begun at start, so the
 * picture changes by timed waits and not by a per-frame update.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>A spinning coin: shows the frames one after another, 0.15 s each, round and round.</summary>
public sealed class Flying_POp : Component
{
    public const float FrameSeconds = 0.15f;

    public UiImage? CoinFlying;
    public List<string> CoinSprite = new();

    protected override void Start() => StartCoroutine(Spin());

    private IEnumerator Spin()
    {
        // With no image or an empty list the coroutine ends here; an empty list would otherwise
        // spin forever in the outer loop without ever yielding.
        if (CoinFlying is null || CoinSprite.Count == 0) yield break;
        var wait = new WaitForSeconds(FrameSeconds);
        while (true)
        {
            for (var i = 0; i < CoinSprite.Count; i++)
            {
                CoinFlying.Sprite = CoinSprite[i];
                yield return wait;
            }
        }
    }
}
