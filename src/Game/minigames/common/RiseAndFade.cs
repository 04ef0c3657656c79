using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Floats its object up by <see cref="rise"/> canvas units while it fades and grows a little, then removes it: a "+1" or a won coin.</summary>
public sealed class RiseAndFade : Component
{
    public float rise = 140f;
    public float seconds = 0.9f;

    private readonly List<UiGraphic> graphics = new();
    private Vector3 start;
    private float age;

    protected override void Start()
    {
        start = Transform.LocalPosition;
        graphics.AddRange(GetComponentsInChildren<UiGraphic>(includeInactive: true));
        GameObject.Destroy(GameObject, seconds);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = Math.Clamp(age / seconds, 0f, 1f);
        var eased = 1f - (1f - t) * (1f - t);
        Transform.LocalPosition = start - new Vector3(0f, rise * eased, 0f);
        Transform.LocalScale = new Vector3(1f + 0.25f * eased);
        var alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        foreach (var graphic in graphics) graphic.Alpha = alpha;
    }
}
