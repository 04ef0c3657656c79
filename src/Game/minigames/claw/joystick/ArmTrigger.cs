using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// On a prize of the joystick machine: an arm ("LeftArm" or "RightArm") whose tip comes onto it
/// stops closing there and touches no more; once both arms touch, the prize is held by the claw.
/// </summary>
public sealed class ArmTrigger : Component
{
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    public int count;

    /// <summary>The arms that could touch this prize.</summary>
    public List<ClawArm> arms = new();

    private readonly HashSet<ClawArm> inside = new();

    /// <summary>Stopped in place by an arm.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Both arms on it: the claw holds it.</summary>
    public bool IsHeld => count > 1;

    protected override void LateUpdate()
    {
        if (GetComponent<UiRect>() is not { } rect || !GameObject.ActiveInHierarchy) return;
        var area = rect.ScreenBounds;
        foreach (var arm in arms)
        {
            // An arm only touches while it closes; a tip already on the prize then touches at once.
            var over = arm.catches && arm.GameObject.ActiveInHierarchy && area.Contains(arm.Tip);
            if (over && inside.Add(arm)) OnArmEntered(arm);
            else if (!over) inside.Remove(arm);
        }
    }

    private void OnArmEntered(ClawArm arm)
    {
        if (arm.Name != LeftArm && arm.Name != RightArm) return;
        Tweens.Pause(arm.GameObject);
        arm.catches = false;
        IsFrozen = true;
        count++;
    }

    /// <summary>The claw opened: the prize is free again and the arms may touch it anew.</summary>
    public void Release()
    {
        count = 0;
        IsFrozen = false;
        inside.Clear();
    }
}
