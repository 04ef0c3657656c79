using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging
/// anywhere on the track (the value jumps to the finger) or by dragging the handle (which keeps
/// the spot where it was grabbed). <see cref="FillRect"/> is stretched from the start to the
/// value and <see cref="HandleRect"/> sits on it; both are laid out in their parent's rect,
/// which is the track.
/// </summary>
public sealed class UiSlider : UiSelectable
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private UiSliderDirection direction;
    private UiRect? fillRect;
    private UiRect? handleRect;
    private float grabOffset;

    public UiSlider()
    {
        PassesDragToScroll = false;
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            SetValue(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            SetValue(this.value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers (a choice of levels or steps).</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            SetValue(this.value, notify: true);
        }
    }

    public UiSliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public UiRect? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public UiRect? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Setting a new value clamps it and tells the listeners.</summary>
    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get
        {
            var (low, high) = Range;
            return high > low ? (value - low) / (high - low) : 0f;
        }
        set
        {
            var (low, high) = Range;
            Value = low + (high - low) * value;
        }
    }

    private (float Low, float High) Range => (MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));

    private bool IsHorizontal => direction is UiSliderDirection.LeftToRight or UiSliderDirection.RightToLeft;

    /// <summary>The share of the range one arrow press moves the value (a whole-number slider moves by one).</summary>
    public float KeyStep { get; set; } = 0.1f;

    protected internal override bool PressesOnConfirm => false;

    /// <summary>The arrows along the slider move its value by a step; the arrows across it move the focus on.</summary>
    protected internal override bool OnFocusArrow(UiDirection direction)
    {
        var along = IsHorizontal
            ? direction switch { UiDirection.Right => 1, UiDirection.Left => -1, _ => 0 }
            : direction switch { UiDirection.Up => 1, UiDirection.Down => -1, _ => 0 };
        if (along == 0 || !IsInteractable) return false;
        var reversed = Direction is UiSliderDirection.RightToLeft or UiSliderDirection.TopToBottom;
        var (low, high) = Range;
        var step = wholeNumbers ? 1f : (high - low) * KeyStep;
        Value += (reversed ? -along : along) * step;
        return true;
    }

    /// <summary>Sets the value without telling the listeners (a screen showing a stored setting).</summary>
    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected override void OnPress(PointerEvent pointer)
    {
        grabOffset = 0f;
        if (handleRect is not null && handleRect.ContainsScreenPoint(pointer.ScreenPosition))
        {
            grabOffset = PointerToNormalized(pointer.ScreenPosition) - NormalizedValue;
            return;
        }

        NormalizedValue = PointerToNormalized(pointer.ScreenPosition);
    }

    protected override void OnPressDrag(PointerEvent pointer) =>
        NormalizedValue = PointerToNormalized(pointer.ScreenPosition) - grabOffset;

    private void SetValue(float newValue, bool notify)
    {
        if (!float.IsFinite(newValue))
        {
            Log.Warn($"Slider '{(GameObject is null ? "?" : Name)}' was given {newValue}; keeping {value}.");
            return;
        }

        var (low, high) = Range;
        newValue = Math.Clamp(newValue, low, high);
        if (wholeNumbers) newValue = MathF.Round(newValue);
        var changed = newValue != value;
        value = newValue;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(newValue);
    }

    /// <summary>Where a screen point falls along the track, 0..1 in the slider's direction.</summary>
    private float PointerToNormalized(Vector2 screenPoint)
    {
        var track = TrackRect();
        var local = track.ScreenToLocal(screenPoint);
        var bounds = track.LocalRect;
        float t;
        if (IsHorizontal)
        {
            t = bounds.Width > 0f ? (local.X - bounds.Min.X) / bounds.Width : 0f;
            if (direction == UiSliderDirection.RightToLeft) t = 1f - t;
        }
        else
        {
            t = bounds.Height > 0f ? (bounds.Max.Y - local.Y) / bounds.Height : 0f;
            if (direction == UiSliderDirection.TopToBottom) t = 1f - t;
        }

        return Math.Clamp(t, 0f, 1f);
    }

    private UiRect TrackRect()
    {
        var parent = handleRect?.GameObject.Parent ?? fillRect?.GameObject.Parent;
        return parent?.GetComponent<UiRect>() ?? Rect;
    }

    private void UpdateVisuals()
    {
        if (GameObject is null) return;
        var t = NormalizedValue;
        var (start, along) = direction switch
        {
            UiSliderDirection.LeftToRight => (new Vector2(0f, 0f), new Vector2(t, 1f)),
            UiSliderDirection.RightToLeft => (new Vector2(1f - t, 0f), new Vector2(1f, 1f)),
            UiSliderDirection.BottomToTop => (new Vector2(0f, 1f - t), new Vector2(1f, 1f)),
            _ => (new Vector2(0f, 0f), new Vector2(1f, t)),
        };
        if (fillRect is not null)
        {
            fillRect.AnchorMin = start;
            fillRect.AnchorMax = along;
        }

        if (handleRect is not null)
        {
            var spot = direction switch
            {
                UiSliderDirection.LeftToRight => new Vector2(t, 0.5f),
                UiSliderDirection.RightToLeft => new Vector2(1f - t, 0.5f),
                UiSliderDirection.BottomToTop => new Vector2(0.5f, 1f - t),
                _ => new Vector2(0.5f, t),
            };
            handleRect.AnchorMin = spot;
            handleRect.AnchorMax = spot;
        }
    }
}
