using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Settings for a whole UI subtree: an alpha that fades everything below it, whether its
/// widgets can be used, and whether it catches the pointer at all (a fading toast does not).
/// </summary>
public sealed class UiGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when this object or one above it sits in a group that switched its widgets off.</summary>
    internal static bool AllowsInteraction(GameObject gameObject)
    {
        for (var current = gameObject; current is not null; current = current.Parent)
        {
            var group = current.GetComponent<UiGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable) return false;
        }

        return true;
    }
}
