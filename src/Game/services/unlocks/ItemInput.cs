using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>The input of the item a lock overlay sits on: its 2D box collider, else its button.</summary>
internal static class ItemInput
{
    public static void Set(GameObject overlay, bool enabled)
    {
        if (overlay.Parent is not { } item) return;
        if (item.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = enabled;
            return;
        }

        if (item.GetComponent<UiButton>() is not { } button) return;
        // The overlay's veil is the locked look; the button's own grey tint would dim the overlay too.
        button.DisabledTint = Engine.Drawing.Painting.Rgba.White;
        button.Interactable = enabled;
    }
}
