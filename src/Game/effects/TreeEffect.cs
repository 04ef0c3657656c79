using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Effects;

/// <summary>Two pictures taking turns, a second each: <see cref="Go1"/> shown and <see cref="Go2"/> clear, then the other way round.</summary>
public sealed class TreeEffect : Component
{
    public const float StepSeconds = 1f;

    public GameObject? Go1;
    public GameObject? Go2;

    protected override void OnEnable() => StartCoroutine(Alternate());

    private IEnumerator Alternate()
    {
        var wait = new WaitForSeconds(StepSeconds);
        while (true)
        {
            EffectColour.SetAlpha(Go1, 1f);
            EffectColour.SetAlpha(Go2, 0f);
            yield return wait;
            EffectColour.SetAlpha(Go1, 0f);
            EffectColour.SetAlpha(Go2, 1f);
            yield return wait;
        }
    }
}
