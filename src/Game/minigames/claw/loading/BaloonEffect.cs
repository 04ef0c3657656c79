using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A decorative balloon of the loading screen: a random colour, rising 15 units (of its parent's
/// frame) over 6 to 9 s. Tapped, it pops too, just for fun.
/// </summary>
public sealed class BaloonEffect : Component
{
    public const float RiseUnits = 15f;

    public List<string> _baloonSprt = new();

    /// <summary>Canvas units per unit of rise.</summary>
    public float unit = 100f;

    public AudioSource? popSound;

    private bool popped;

    protected override void Start()
    {
        if (_baloonSprt.Count > 0 && GetComponent<UiImage>() is { } image) image.Sprite = _baloonSprt[GameRandom.Range(0, _baloonSprt.Count)];
        var seconds = GameRandom.Range(6f, 9f);
        var target = Transform.LocalPosition - new Vector3(0f, RiseUnits * unit, 0f);
        Transform.MoveLocalTo(target, seconds).SetEase(Ease.Linear);
        GameObject.Destroy(GameObject, seconds);
    }

    protected override void OnPointerDown(PointerEvent pointer) => OnClickBaloon();

    public void OnClickBaloon()
    {
        if (popped) return;
        popped = true;
        if (GetComponent<UiImage>() is { } image)
        {
            image.Enabled = false;
            image.RaycastTarget = false;
        }

        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.GetComponent<PopEffect>()?.Play();
        popSound?.Play();
    }
}
