using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// Connects the on-screen gas and brake pedals to the player's car and keeps the speed number
/// and needle up to date. The pedals act only while the race controller's <c>isRace</c> is set.
/// </summary>
/// <remarks>
/// Besides the intent the pedals write into the car, a press also records the held pedal in the
/// car's <c>pedalIntent</c>, which the car keeps over a released keyboard axis on the desktop.
/// Space, or a pad's X or Y, clicks the gameplay manager's jump button while a tap could (it is
/// clickable and nothing covers it, so not under the pause panel), exactly as a tap would.
/// </remarks>
public sealed class CarInput : Component
{
    public const float BindDelaySeconds = 0.3f;
    public const float ShownSpeedFactor = 7f;

    public SpeedMeter_Controller? SpeedMeter_Controller;
    public bool isSpeedUp;
    public bool isSpeedDown;
    public UiText? SpeedText;
    public float mspeed;
    public CarController? carController;

    private int shownNumber = int.MinValue;
    private GameManager? manager;

    public void Gas()
    {
        if (!RaceControls.Unlocked || carController is null) return;
        carController.speed = 1f;
        carController.HoriTemp = 1f;
        carController.pedalIntent = 1f;
        isSpeedUp = true;
    }

    public void Brake()
    {
        if (!RaceControls.Unlocked || carController is null) return;
        carController.speed = -1f;
        carController.HoriTemp = -1f;
        carController.pedalIntent = -1f;
        isSpeedDown = true;
    }

    public void ReleaseGasBrake()
    {
        if (!RaceControls.Unlocked || carController is null) return;
        carController.HoriTemp = 0f;
        carController.pedalIntent = 0f;
        isSpeedUp = false;
    }

    /// <summary>The binding routine: after 0.3 s the car of this scene is bound.</summary>
    public IEnumerator loadCarInputData()
    {
        isSpeedUp = false;
        isSpeedDown = false;
        yield return new WaitForSeconds(BindDelaySeconds);
        carController = SceneManager.ActiveSceneName == SceneNames.MainPage
            ? StartPoint1.instance?.playerCar
            : MultiPlayer_Controller.instance?.playerCar;
    }

    protected override void Update()
    {
        JumpKey();
        if (carController is { IsDestroyed: true }) carController = null;
        if (SpeedMeter_Controller is null && carController is null) return;

        if (isSpeedUp)
        {
            SpeedMeter_Controller?.SpeedUp();
            ShowSpeed();
        }
        else
        {
            if (SpeedMeter_Controller is { PointsForward: true }) SpeedMeter_Controller.SpeedRelease();
            ShowSpeed();
        }

        if (isSpeedDown)
        {
            if (SpeedMeter_Controller is { PointsForward: true }) SpeedMeter_Controller.SpeedDown();
            if (mspeed > 0f) ShowSpeed();
        }
    }

    private void ShowSpeed()
    {
        if (carController is null) return;
        mspeed = carController.speed;
        if (SpeedText is null) return;
        var number = (int)MathF.Round(ShownSpeedFactor * mspeed, MidpointRounding.AwayFromZero);
        if (number == shownNumber) return;
        shownNumber = number;
        SpeedText.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    private void JumpKey()
    {
        if (!Input.GetKeyDown(KeyCode.Space) && !Input.GetButtonDown(GamepadButton.X) && !Input.GetButtonDown(GamepadButton.Y)) return;
        if (manager is null || manager.IsDestroyed)
            manager = GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>();
        if (manager?.Jump is { IsInteractable: true } jump && GameObject.Runtime.Pointer.HitTest(jump.Rect.ScreenCenter) == jump.GameObject) jump.OnClick.Invoke();
    }
}
