using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// A bubble of the win screen: it takes the display's current bubble colour, lives 6 s, and
/// bursts into a puff of its own colour when tapped, counting one more tapped bubble.
/// </summary>
public sealed class BubbleClick : Component
{
    public const float LifeSeconds = 6f;

    public Template? hit;
    public Rgba SaveColor = Rgba.White;

    protected override void Awake()
    {
        if (BubbleLoad.instance is { } display) SaveColor = display.NextBubbleColor();
        if (GetComponent<Engine.UI.UiImage>() is { } image) image.Color = SaveColor;
        GameObject.Destroy(GameObject, LifeSeconds);
    }

    protected override void OnPointerDown(PointerEvent pointer) => Pop();

    /// <summary>Bursts the bubble.</summary>
    public void Pop()
    {
        if (GameObject.IsDestroyed) return;
        if (hit is not null)
        {
            var burst = GameObject.Instantiate(hit, Transform.Parent);
            burst.Transform.LocalPosition = Transform.LocalPosition;
            burst.Transform.LocalRotation = Transform.LocalRotation;
            foreach (var puff in burst.GetComponentsInChildren<UiBurst>(includeInactive: true)) puff.StartColor = SaveColor;
        }

        if (BubbleLoad.instance is { } display) display.BubbleCount++;
        GameObject.Destroy(GameObject);
    }
}
