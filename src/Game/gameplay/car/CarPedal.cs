using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// An on-screen gas or brake pedal: a <see cref="UiButton"/> whose press calls the car input's
/// <c>Gas</c> or <c>Brake</c> and whose release calls <c>ReleaseGasBrake</c>.
/// </summary>
/// <remarks>
/// A press while the controls are locked changes nothing, as the car input wants; but a child who
/// keeps a finger on the pedal through the countdown's "go" should not have to lift it and press
/// again, so a pedal still held when the controls unlock counts as pressed then. While locked the
/// pedal looks faded (<see cref="lockedTint"/>), so the countdown shows where to press without
/// promising that it drives yet. The other way round, a pedal let go while the controls are
/// locked (paused, boosting) must not leave the car driving on by itself afterwards, so letting
/// go always clears the car's held-pedal intent.
/// </remarks>
public sealed class CarPedal : Component
{
    public CarInput? carInput;
    public bool isGas = true;

    /// <summary>The pedal's picture, faded while the controls are locked.</summary>
    public UiImage? image;

    public Rgba lockedTint = new(230, 230, 230, 165);

    private UiButton? button;
    private bool applied;
    private bool? shownUnlocked;

    protected override void Awake()
    {
        button = GetComponent<UiButton>();
        if (button is null) return;
        button.OnDown.AddListener(Press);
        button.OnUp.AddListener(Release);
    }

    protected override void OnDestroy()
    {
        if (button is null) return;
        button.OnDown.RemoveListener(Press);
        button.OnUp.RemoveListener(Release);
    }

    protected override void Update()
    {
        ShowLock();
        if (button is { IsHeld: true } && !applied) Apply();
    }

    public void Press()
    {
        applied = false;
        Apply();
    }

    public void Release()
    {
        applied = false;
        carInput?.ReleaseGasBrake();
        if (carInput?.carController is { } car) car.pedalIntent = 0f;
    }

    private void Apply()
    {
        if (carInput?.carController is null || !RaceControls.Unlocked) return;
        if (isGas) carInput.Gas();
        else carInput.Brake();
        applied = true;
    }

    private void ShowLock()
    {
        var unlocked = RaceControls.Unlocked;
        if (image is null || shownUnlocked == unlocked) return;
        shownUnlocked = unlocked;
        image.Color = unlocked ? Rgba.White : lockedTint;
    }
}
