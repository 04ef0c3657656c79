using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// An on/off switch: a click flips <see cref="IsOn"/>, which shows <see cref="OnGraphic"/> or
/// <see cref="OffGraphic"/> and tells <see cref="OnValueChanged"/>.
/// </summary>
public sealed class UiToggle : UiSelectable
{
    private bool isOn;
    private GameObject? onGraphic;
    private GameObject? offGraphic;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on (a tick, a lit icon).</summary>
    public GameObject? OnGraphic
    {
        get => onGraphic;
        set
        {
            onGraphic = value;
            ShowState();
        }
    }

    /// <summary>Shown while off.</summary>
    public GameObject? OffGraphic
    {
        get => offGraphic;
        set
        {
            offGraphic = value;
            ShowState();
        }
    }

    /// <summary>Setting it to a new value tells the listeners.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling the listeners (a screen showing stored settings).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    protected override void OnClicked(PointerEvent pointer)
    {
        PlayClickSound();
        IsOn = !IsOn;
    }

    private void ShowState()
    {
        if (onGraphic is { IsDestroyed: false }) onGraphic.SetActive(isOn);
        if (offGraphic is { IsDestroyed: false }) offGraphic.SetActive(!isOn);
    }
}
