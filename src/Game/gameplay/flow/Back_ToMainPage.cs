using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>A back-to-home button: loads <see cref="SceneString"/>, at once or after a wait; other screens hide it while a panel is open.</summary>
public sealed class Back_ToMainPage : Component
{
    public const float SceneWaitSeconds = 5f;

    public static Back_ToMainPage? instance;

    public string SceneString = "";

    protected override void Awake() => instance = this;

    public void OnClickBackToHome()
    {
        Time.TimeScale = 1f;
        Load();
        ClickSound.Play();
    }

    public void SceneWait() => Invoke(nameof(load_wait), SceneWaitSeconds);

    public void load_wait() => Load();

    public void wait() => Load();

    public void OnDisableBtn() => GameObject.SetActive(false);

    public void OnEnableBtn() => GameObject.SetActive(true);

    /// <summary>An unknown scene name is logged by the scene manager and the screen stays.</summary>
    private void Load() => SceneManager.LoadScene(SceneString);

    internal static void ResetStatics() => instance = null;
}
