using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>A hanging bunny's balloon: a finger on it starts that bunny's pop on the loading screen; once popped it takes no more presses.</summary>
public sealed class BunnyBalloon : Component
{
    public int bunny;
    public LoadingManager? manager;

    public bool IsPoppable { get; private set; } = true;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (IsPoppable) manager?.OnClickBunnyBaloon(bunny);
    }

    /// <summary>The balloon's catch area goes: it cannot be popped twice.</summary>
    public void Remove()
    {
        IsPoppable = false;
        if (GetComponent<UiImage>() is { } image) image.RaycastTarget = false;
    }
}
