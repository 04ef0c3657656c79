using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Three pictures taking turns, a second each (<see cref="Go1"/>, <see cref="Go2"/>,
/// <see cref="Go3"/>); <see cref="Go4"/> is hidden during the first and comes back during the third.
/// </summary>
public sealed class TreeEffectForThree : Component
{
    public const float StepSeconds = 1f;

    public GameObject? Go1;
    public GameObject? Go2;
    public GameObject? Go3;
    public GameObject? Go4;

    protected override void OnEnable() => StartCoroutine(Alternate());

    private IEnumerator Alternate()
    {
        var wait = new WaitForSeconds(StepSeconds);
        while (true)
        {
            Show(Go1);
            Go4?.SetActive(false);
            yield return wait;
            Show(Go2);
            yield return wait;
            Show(Go3);
            Go4?.SetActive(true);
            yield return wait;
        }
    }

    private void Show(GameObject? shown)
    {
        foreach (var each in new[] { Go1, Go2, Go3 }) EffectColour.SetAlpha(each, each == shown ? 1f : 0f);
    }
}
