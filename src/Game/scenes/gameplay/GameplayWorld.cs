using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The world side of a gameplay scene, handed to the canvas builder once every world object
/// exists (none has started yet). The canvas builder fills the screen-facing fields of these
/// components (texts, sliders, panels, the countdown image, <c>gameplayUi</c>, <c>MainMenuUi</c>)
/// and binds its buttons to them.
/// </summary>
/// <param name="MapNumber">1 … 9.</param>
/// <param name="SceneName">The scene being built, e.g. "City_GamePlay".</param>
/// <param name="LevelCount">Entries in each list of the level set-up.</param>
/// <param name="Camera">The camera of the object "Main Camera".</param>
/// <param name="Follow">The camera follower on "Main Camera".</param>
/// <param name="Manager">The gameplay manager on the object named and tagged "GameManager".</param>
/// <param name="Race">The race controller; its <c>Number</c>, <c>number_Sprite</c>, <c>gameplayUi</c>,
/// <c>MainMenuUi</c> and <c>Animator</c> are left for the canvas.</param>
/// <param name="Input">The car input; its speed read-out fields are left for the canvas.</param>
/// <param name="LevelSetUp">The level set-up with one entry per level in its lists.</param>
/// <param name="StartSounds">Countdown beeps and start-line flames.</param>
/// <param name="Sounds">The sound effects player on "Sound_Manager".</param>
/// <param name="Music">The background music of the map.</param>
/// <param name="Horn">The horn for the level flow object (<c>Active_Level.Horn</c>).</param>
/// <param name="BrakeSound">The finish brake sound (<c>Active_Level.brakeSound</c>).</param>
/// <param name="CoinSound">The pickup sound (also the manager's <c>coinSound</c>), for the coin display.</param>
/// <param name="KeySound">The key pickup sound, for the coin display.</param>
public sealed record GameplayWorld(
    int MapNumber,
    string SceneName,
    int LevelCount,
    Camera Camera,
    SmoothFollow2D Follow,
    GameManager Manager,
    MultiPlayer_Controller Race,
    CarInput Input,
    Switch_GamePlay LevelSetUp,
    StartSound_Controller StartSounds,
    Sound_Effect Sounds,
    GamePlayBgSound_Controll Music,
    AudioSource Horn,
    AudioSource BrakeSound,
    AudioSource CoinSound,
    AudioSource KeySound)
{
    /// <summary>Root of the world objects (cars, tracks, finish lines); the canvas lives elsewhere.</summary>
    public GameObject? WorldRoot { get; init; }
}
