using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>A blinking overlay (a bunny's eyelids): shown, it hides after 0.4 to 0.6 s; hidden, it shows again after 1 to 2 s, for ever.</summary>
public sealed class Eye_Blinking : Component
{
    protected override void OnEnable() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        while (GetComponent<UiImage>() is { } image)
        {
            var shown = image.Enabled;
            yield return new WaitForSeconds(shown ? GameRandom.Range(0.4f, 0.6f) : GameRandom.Range(1f, 2f));
            image.Enabled = !shown;
        }
    }
}
