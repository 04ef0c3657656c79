using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Brings the machine's prizes out one at a time, 0.3 s apart; 0.3 s after the last the claw may move.</summary>
public sealed class Jerms_Enabled : Component
{
    public const float StepSeconds = 0.3f;

    public List<GameObject> germs = new();

    protected override void Start() => StartCoroutine(ShowGerms());

    private IEnumerator ShowGerms()
    {
        var wait = new WaitForSeconds(StepSeconds);
        for (var i = 0; i < germs.Count; i++)
        {
            germs[i].SetActive(true);
            if (i < germs.Count - 1) yield return wait;
        }

        yield return wait;
        if (MainClaw_Controller.instance is { } controller) controller.enableWork = true;
    }
}
