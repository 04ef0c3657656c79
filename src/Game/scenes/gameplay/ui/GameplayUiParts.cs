using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// What the canvas builder made, for the screen parts that fill the empty slots later
/// (garage, keys and prize boxes, vehicle and map progress) and for tests.
/// </summary>
public sealed class GameplayUiParts
{
    public GameObject Canvas { get; internal set; } = null!;

    /// <summary>The map (1 … 9) this gameplay scene belongs to.</summary>
    public int MapNumber { get; internal set; }

    /// <summary>The in-scene menu with the level list (the race controller's <c>MainMenuUi</c>).</summary>
    public GameObject Menu { get; internal set; } = null!;

    /// <summary>The driving screen (the race controller's <c>gameplayUi</c>).</summary>
    public GameObject Driving { get; internal set; } = null!;

    public GameObject Connecting { get; internal set; } = null!;
    public TempLevel_Controller LevelList { get; internal set; } = null!;
    public Pause Pause { get; internal set; } = null!;
    public BubbleLoad Display { get; internal set; } = null!;
    public LevelComplete_Controller Complete { get; internal set; } = null!;
    public Active_Level Flow { get; internal set; } = null!;
    public UiButton Gas { get; internal set; } = null!;
    public UiButton Brake { get; internal set; } = null!;
    public UiButton PauseButton { get; internal set; } = null!;

    /// <summary>Empty, inactive holders for the panels of the garage, the keys and prize boxes, and the progress bars.</summary>
    public PanelSlot GarageSlot { get; internal set; } = null!;

    public PanelSlot KeysSlot { get; internal set; } = null!;
    public PanelSlot ProgressSlot { get; internal set; } = null!;

    /// <summary>The vehicle progress panel the level flow opens when the level-complete extras close.</summary>
    public PanelSlot VehicleProgressSlot { get; internal set; } = null!;
}
