using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The driving screen: brake and gas in the bottom corners for two thumbs (held), the jump
/// beside the gas, the speedometer between them, pause, fuel and distance along the top, coins
/// and keys on the right, and the countdown picture in the middle. The bottom controls stay
/// below the ground line under the car, so they never cover the road it drives into; the
/// pedals and the jump come with the countdown's first number, everything else with "go". Keys
/// and pads drive without the focus: the arrows, the d-pad and the stick steer the car's axis, a
/// pad's right trigger or A holds the gas pedal and its left trigger or B the brake, space or X
/// or Y jumps and Escape or Start pauses, so none of these controls takes the focus.
/// </summary>
internal static class DrivingHudBuilder
{
    // Sized for the bottom band the camera leaves under the car's wheels at 1280 × 720 (about
    // 165 units when the view is narrowest); a 4:3 window only makes that band taller.
    public const float PedalWidth = 130f;
    public const float PedalHeight = 150f;
    public const float JumpSize = 136f;
    public const float EdgeMargin = 28f;
    public const float BottomMargin = 10f;

    /// <summary>Room between the gas pedal and the jump, so a thumb on one does not catch the other.</summary>
    public const float JumpGap = 22f;

    public const float SpeedometerSize = 140f;

    public static GameObject Build(GameObject canvas, GameplayWorld world, Pause pause, BubbleLoad display, GameplayUiParts parts)
    {
        var driving = Widgets.Rect(canvas, "GameplayUi", UiAnchor.Stretch, Vector2.Zero);
        var manager = world.Manager;

        var controls = Widgets.Rect(driving, "Controls", UiAnchor.Stretch, Vector2.Zero);
        parts.Brake = Pedal(controls, "BrakePedal", SpriteNames.Controls.BrakePedal, SpriteNames.Controls.BrakePedalPressed, UiAnchor.BottomLeft,
            new Vector2(EdgeMargin, -BottomMargin), ScreenKit.Red, world.Input, isGas: false);
        HeldByPad(parts.Brake, GamepadTrigger.Left, GamepadButton.B);
        parts.Gas = Pedal(controls, "GasPedal", SpriteNames.Controls.GasPedal, SpriteNames.Controls.GasPedalPressed, UiAnchor.BottomRight,
            new Vector2(-EdgeMargin, -BottomMargin), ScreenKit.Green, world.Input, isGas: true);
        HeldByPad(parts.Gas, GamepadTrigger.Right, GamepadButton.A);
        manager.Jump = ScreenKit.IconButton(controls, "Jump", SpriteNames.Controls.Jump, UiAnchor.BottomRight, JumpSize,
            new Vector2(-(EdgeMargin + PedalWidth + JumpGap), -BottomMargin - (PedalHeight - JumpSize) * 0.5f), () => { }, ScreenKit.Blue);
        manager.Jump.PlaysClickSound = false;

        var displays = Widgets.Rect(driving, "Displays", UiAnchor.Stretch, Vector2.Zero);
        // The pause waits for "go" with the displays: resuming a pause unlocks the controls.
        parts.PauseButton = ScreenKit.IconButton(displays, "PauseButton", SpriteNames.Controls.Pause, UiAnchor.TopLeft, 96f, new Vector2(22f, 18f),
            pause.Pausing, ScreenKit.Purple);
        // The pause menu plays its own click.
        parts.PauseButton.PlaysClickSound = false;
        foreach (var control in new UiSelectable[] { parts.Brake, parts.Gas, manager.Jump, parts.PauseButton }) control.Focusable = false;
        BuildDistance(displays, world);
        BuildFuel(displays, world);
        BuildCounters(displays, world, display);
        BuildSpeedometer(displays, world);

        display.UiObject.Add(controls);
        display.UiObject.Add(displays);
        world.Race.countdownControls.Add(controls);
        BuildCountdown(driving, world);
        return driving;
    }

    private static UiButton Pedal(GameObject parent, string name, string sprite, string pressedSprite, UiAnchor anchor, Vector2 position,
        Rgba fallback, CarInput input, bool isGas)
    {
        var size = new Vector2(PedalWidth, PedalHeight);
        var pedal = Widgets.Button(parent, name, anchor, size, position, sprite: sprite);
        var image = pedal.GetComponent<UiImage>()!;
        image.PreserveAspect = true;
        image.Fallback = fallback;
        image.FallbackCornerRadius = 44f;
        // Pressed, the pedal sinks into its pressed picture until let go.
        pedal.OnDown.AddListener(() => image.Sprite = pressedSprite);
        pedal.OnUp.AddListener(() => image.Sprite = sprite);

        // A held control: no click sound, and a drag never turns into a scroll.
        pedal.PlaysClickSound = false;
        pedal.PassesDragToScroll = false;
        // A thumb that lands a little off the picture still presses it.
        image.RaycastPadding = 24f;
        // The pedal component keeps a press held through the countdown's "go" and fades the pedal until then.
        pedal.GameObject.AddComponent<CarPedal>(p =>
        {
            p.carInput = input;
            p.isGas = isGas;
            p.image = image;
        });
        return pedal;
    }

    private static void HeldByPad(UiButton pedal, GamepadTrigger trigger, GamepadButton button) =>
        pedal.GameObject.AddComponent<UiPadHold>(h =>
        {
            h.Trigger = trigger;
            h.Buttons.Add(button);
        });

    private static void BuildDistance(GameObject parent, GameplayWorld world)
    {
        var bar = Gauge(parent, "DistanceBar", UiAnchor.Top, new Vector2(380f, 30f), new Vector2(60f, 34f), ScreenKit.Yellow,
            world.LevelSetUp.LevelDistance.FirstOrDefault(100));
        bar.SetValueWithoutNotify(0f);
        world.Manager.DitanceSlider = bar;
        ScreenKit.CheckeredFlag(bar.GameObject, "Finish", UiAnchor.Right, 14f, new Vector2(46f, 0f));

        // The computer cars' flags ride along the bar, under the player's own car.
        for (var rival = 1; rival <= 2; rival++) RivalOnBar(bar, rival);

        var car = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
        var marker = ScreenKit.Picture(bar.GameObject, "Marker", car.ButtonSprite, UiAnchor.Left, new Vector2(84f, 60f), new Vector2(0f, -4f), ScreenKit.Red, 20f);
        marker.Rect.Pivot = new Vector2(0.5f, 0.5f);
        marker.RaycastTarget = false;
        bar.GameObject.AddComponent<SliderMarker>(m =>
        {
            m.slider = bar;
            m.marker = marker.Rect;
        });
        world.Manager.DistanceTXT = Widgets.Label(parent, "DistanceText", "0", 34f, Rgba.White, UiAnchor.Top, new Vector2(200f, 44f), new Vector2(60f, 70f));

        // An endless road has no finish to drive towards: only the distance, big.
        if (!GameManager.IsEndless) return;
        bar.GameObject.SetActive(false);
        world.Manager.DistanceTXT.FontSize = 56f;
        world.Manager.DistanceTXT.Rect.Place(UiAnchor.Top, new Vector2(260f, 70f), new Vector2(60f, 24f));
    }

    public const float RivalMarkerSize = 40f;

    private static void RivalOnBar(UiSlider bar, int rival)
    {
        // A round pin on the bar: a dark rim, a white face and the car's flag.
        var pin = Widgets.Image(bar.GameObject, "Rival" + rival, null, UiAnchor.Left, new Vector2(RivalMarkerSize), Vector2.Zero, ScreenKit.Ink);
        pin.CornerRadius = RivalMarkerSize * 0.5f;
        pin.RaycastTarget = false;
        pin.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var face = Widgets.Image(pin.GameObject, "Face", null, UiAnchor.Center, new Vector2(RivalMarkerSize - 8f), Vector2.Zero, Rgba.White);
        face.CornerRadius = (RivalMarkerSize - 8f) * 0.5f;
        face.RaycastTarget = false;
        var flag = Widgets.Image(pin.GameObject, "Flag", null, UiAnchor.Center, new Vector2(RivalMarkerSize - 14f), Vector2.Zero, ScreenKit.Grey);
        flag.CornerRadius = 4f;
        flag.PreserveAspect = true;
        flag.RaycastTarget = false;
        bar.GameObject.AddComponent<RivalMarker>(m =>
        {
            m.slider = bar;
            m.marker = pin.Rect;
            m.flag = flag;
            m.rival = rival;
        });
        pin.GameObject.SetActive(false);
    }

    private static void BuildFuel(GameObject parent, GameplayWorld world)
    {
        var holder = Widgets.Panel(parent, "Fuel", UiAnchor.TopLeft, new Vector2(300f, 64f), ScreenKit.Pill, new Vector2(132f, 34f), 32f);
        ScreenKit.Picture(holder, "Icon", SpriteNames.Icons.UpgradeFuel, UiAnchor.Left, new Vector2(70f), new Vector2(-10f, 0f), ScreenKit.Red, 20f);
        var gauge = Gauge(holder, "FuelSlider", UiAnchor.Left, new Vector2(150f, 26f), new Vector2(68f, 0f), ScreenKit.Green, 100f);
        gauge.SetValueWithoutNotify(world.Manager.TotalFuel);
        world.Manager.FuelSlider = gauge;
        world.Manager.FuelTXT = Widgets.Label(holder, "FuelText", "100", 32f, Rgba.White, UiAnchor.Right, new Vector2(70f, 50f), new Vector2(-8f, 0f));
    }

    private static void BuildCounters(GameObject parent, GameplayWorld world, BubbleLoad display)
    {
        world.Manager.CoinTXT = ScreenKit.CoinCounter(parent, UiAnchor.TopRight, new Vector2(-24f, 20f));

        display.keysCollect = ScreenKit.Counter(parent, "Keys", SpriteNames.Icons.Key, UiAnchor.TopRight, new Vector2(160f, 56f), new Vector2(-24f, 96f),
            iconFallback: ScreenKit.Blue);

        var rows = Widgets.Panel(parent, "CoinRows", UiAnchor.TopRight, new Vector2(160f, 50f), new Rgba(255, 205, 40, 90), new Vector2(-24f, 164f), 25f);
        ScreenKit.Picture(rows, "Icon", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(34f), new Vector2(14f, -6f), ScreenKit.Yellow, 17f);
        ScreenKit.Picture(rows, "Icon2", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(34f), new Vector2(28f, 6f), ScreenKit.Yellow, 17f);
        display.cointText1 = Widgets.Label(rows, "Text", "0", 32f, Rgba.White, UiAnchor.Stretch, new Vector2(-70f, -8f), new Vector2(28f, 0f));
    }

    /// <summary>Degrees the resting needle is turned from pointing left: down to the dial's first mark.</summary>
    public const float NeedleRestDegrees = 40f;

    private static void BuildSpeedometer(GameObject parent, GameplayWorld world)
    {
        var dial = ScreenKit.Picture(parent, "Speedometer", SpriteNames.Hud.Speedometer, UiAnchor.Bottom, new Vector2(SpeedometerSize),
            new Vector2(0f, -BottomMargin), ScreenKit.Pill, SpeedometerSize * 0.5f);
        dial.RaycastTarget = false;
        // The needle, cap and number were drawn for a dial of 176 units.
        var k = SpeedometerSize / 176f;
        var hub = Widgets.Rect(dial.GameObject, "Hub", UiAnchor.Center, new Vector2(10f));
        hub.Transform.LocalRotation = NeedleRestDegrees;
        var needle = Widgets.Image(hub, "Needle", SpriteNames.Hud.SpeedNeedle, UiAnchor.Center, new Vector2(78f, 18f) * k);
        needle.CornerRadius = 5f * k;
        needle.Fallback = ScreenKit.Red;
        needle.FallbackCornerRadius = 5f * k;
        needle.RaycastTarget = false;
        // The needle turns clockwise about its hub end as the car speeds up.
        needle.Rect.Pivot = new Vector2(1f, 0.5f);
        var cap = Widgets.Image(dial.GameObject, "Cap", null, UiAnchor.Center, new Vector2(22f * k), default, ScreenKit.Ink);
        cap.CornerRadius = 11f * k;
        cap.RaycastTarget = false;
        world.Input.SpeedText = Widgets.Label(dial.GameObject, "SpeedText", "0", 38f * k, ScreenKit.Ink, UiAnchor.Bottom, new Vector2(90f, 44f) * k,
            new Vector2(0f, -20f * k));
        world.Input.SpeedText.OutlineColor = Rgba.White;
        world.Input.SpeedMeter_Controller = dial.GameObject.AddComponent<SpeedMeter_Controller>(s => s.needleTransform = needle.Transform);
    }

    private static void BuildCountdown(GameObject parent, GameplayWorld world)
    {
        var number = ScreenKit.Picture(parent, "Number", SpriteNames.Countdown.Three, UiAnchor.Center, new Vector2(320f), new Vector2(0f, -40f), ScreenKit.Yellow, 160f);
        number.RaycastTarget = false;
        number.GameObject.AddComponent<ScaleInTween>(t => t.duration = 0.25f);
        world.Race.Number = number;
        world.Race.number_Sprite = SpriteNames.Countdown.Frames.ToList();
        number.GameObject.SetActive(false);
    }

    /// <summary>A read-only bar: a slider nobody can drag, without a handle.</summary>
    private static UiSlider Gauge(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position, Rgba fill, float max)
    {
        var slider = Widgets.Slider(parent, name, anchor, size, position, 0f, max, max);
        slider.GetComponent<UiImage>()!.RaycastTarget = false;
        slider.Interactable = false;
        slider.DisabledTint = Rgba.White;
        if (slider.HandleRect is { } handle)
        {
            handle.GameObject.SetActive(false);
            slider.HandleRect = null;
        }

        if (slider.FillRect?.GetComponent<UiImage>() is { } fillImage) fillImage.Color = fill;
        return slider;
    }
}
