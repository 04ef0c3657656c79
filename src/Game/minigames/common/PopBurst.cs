using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// The "pop!" a popped thing leaves: a starry flash that grows and fades, and a puff of drops,
/// both in <see cref="StartColor"/>. It plays once when it starts and removes itself.
/// </summary>
public sealed class PopBurst : Component
{
    public const float LifeSeconds = 0.45f;

    public UiImage? flash;
    public Rgba StartColor { get; set; } = Rgba.White;

    private float age;

    protected override void Start()
    {
        var drops = new GameObject("Drops", GameObject);
        drops.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(10f));
        drops.AddComponent<UiBurst>(b =>
        {
            b.StartColor = StartColor;
            b.Speed = 320f;
            b.DropSize = 24f;
        });
        GameObject.Destroy(GameObject, UiBurst.LifeSeconds);
        Show();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (flash is null) return;
        var t = Math.Clamp(age / LifeSeconds, 0f, 1f);
        flash.Transform.LocalScale = new Vector3(0.55f + 0.75f * (1f - (1f - t) * (1f - t)));
        flash.Color = Rgba.Lerp(Rgba.White, StartColor, 0.55f) with { A = (byte)(255 * (1f - t)) };
    }
}
