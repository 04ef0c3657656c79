using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// Lifts the connecting screen away once the opponents have "joined": just before the countdown
/// in a race, sooner in endless mode where driving starts at once.
/// </summary>
public sealed class ConnectingScreenClose : Component
{
    public const float RaceSeconds = 4.2f;
    public const float EndlessSeconds = 2.6f;
    public const float LiftSeconds = 0.35f;

    private Vector3 restPosition;

    protected override void Awake() => restPosition = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Tweens.Stop(GameObject);
        Transform.LocalPosition = restPosition;
        StartCoroutine(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(GameManager.IsEndless ? EndlessSeconds : RaceSeconds);
        Transform.MoveLocalTo(restPosition + new Vector3(0f, -800f, 0f), LiftSeconds)
            .SetEase(Ease.InBack)
            .OnComplete(() => GameObject.SetActive(false));
    }
}
