using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Moves a UI object under another parent without it jumping on screen, whatever the two parents' anchors.</summary>
public static class UiReparent
{
    public static void KeepOnScreen(GameObject child, GameObject parent)
    {
        var rect = child.GetComponent<UiRect>();
        var parentRect = parent.GetComponent<UiRect>();
        var before = rect?.ScreenCenter;
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        if (rect is null || parentRect is null || before is not { } was) return;
        var now = rect.ScreenCenter;
        var shift = parentRect.ScreenToLocal(was) - parentRect.ScreenToLocal(now);
        child.Transform.LocalPosition += new System.Numerics.Vector3(shift, 0f);
    }
}
