using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// Lets bubbles rise across the win screen while it is shown, each in the coin display's next
/// colour, for the child to pop while waiting for the buttons.
/// </summary>
public sealed class BubbleSpawner : Component
{
    public Template? bubble;
    public float interval = 0.7f;

    /// <summary>Seconds a bubble takes to rise from the bottom edge to the top.</summary>
    public float riseSeconds = 5.5f;

    private float nextIn;

    protected override void OnEnable() => nextIn = 0.3f;

    protected override void Update()
    {
        if (bubble is null) return;
        nextIn -= Time.UnscaledDeltaTime;
        if (nextIn > 0f) return;
        nextIn = interval;
        Spawn();
    }

    private void Spawn()
    {
        var area = GetComponent<UiRect>()?.Size ?? new Vector2(1280f, 720f);
        var created = GameObject.Instantiate(bubble!, Transform);
        var x = GameRandom.Range(-0.45f, 0.45f) * area.X;
        created.Transform.LocalPosition = new Vector3(x, area.Y * 0.5f + 80f, 0f);
        var sway = GameRandom.Range(-60f, 60f);
        created.Transform.MoveLocalTo(new Vector3(x + sway, -area.Y * 0.5f - 120f, 0f), riseSeconds)
            .SetEase(Ease.Linear)
            .SetIgnoreTimeScale();
        if (BubbleLoad.instance is { } display) display.ColorCount++;
    }
}
