using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// A bar filled from the left to <see cref="Value"/>: the fill's right edge follows the value,
/// so its rounded ends keep their shape (a stretched picture would squash them).
/// </summary>
public sealed class ProgressBar : Component
{
    public UiRect? fill;

    /// <summary>Canvas units between the trough's edge and the fill.</summary>
    public float inset;

    private float value;

    /// <summary>0 (empty) to 1 (full), kept in range.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Progress bar '{Name}' was given {value}; keeping {this.value}.");
                return;
            }

            this.value = Math.Clamp(value, 0f, 1f);
            if (fill is null) return;
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(this.value, 1f);
            fill.Pivot = new Vector2(0f, 0.5f);
            fill.SizeDelta = new Vector2(-2f * inset * this.value, -2f * inset);
            fill.AnchoredPosition = new Vector2(inset, 0f);
        }
    }
}
