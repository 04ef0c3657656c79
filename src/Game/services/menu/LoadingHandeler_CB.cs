using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Menu;

/// <summary>
/// The loading screen that prepares the next scene while it shows: the scene loads in the
/// background with its activation held back; the ring (<see cref="slider"/>) and the percentage
/// follow the load; 5 s after the load is ready the screen's button (on this object) wakes up
/// and "tap to go" shows; a tap, or 15 s more, lets the scene in. The banner hides meanwhile.
/// </summary>
public sealed class LoadingHandeler_CB : Component
{
    public const float TapAfterSeconds = 5f;
    public const float GoOnAfterSeconds = 15f;

    /// <summary>A held-back load stops here; progress is shown against it.</summary>
    public const float HeldBackProgress = 0.9f;

    public SceneUnlocking sceneUnloking = SceneUnlocking.FromSceneIndex;
    public int sceneIndex;
    public string sceneName = "";
    public UiImage? slider;
    public UiText? sliderText;
    public GameObject? loadingGameObject;
    public GameObject? TapToContinueGameObject;
    public UiButton? loadingButton;
    public SceneLoadOperation? sceneToLoad;
    public float progress;

    private bool goingOn;

    protected override void Start()
    {
        AssignAdIds_CB.instance?.HideBanner();
        loadingButton = GetComponent<UiButton>();
        if (loadingButton is not null) loadingButton.Interactable = false;
        StartCoroutine(PreLoadScene());
    }

    private IEnumerator PreLoadScene()
    {
        Log.Info("PreLoadScene called");
        var target = sceneUnloking == SceneUnlocking.FromSceneIndex ? NameOf(sceneIndex) : sceneName;
        sceneToLoad = target is null ? null : SceneManager.LoadSceneInBackground(target);
        if (sceneToLoad is null)
        {
            Log.Error($"The loading screen has no scene to load ({(sceneUnloking == SceneUnlocking.FromSceneIndex ? "build index " + sceneIndex : "'" + sceneName + "'")}).");
            yield break;
        }

        sceneToLoad.AllowSceneActivation = false;
        while (progress < 1f)
        {
            progress = Math.Min(1f, sceneToLoad.Progress / HeldBackProgress);
            if (slider is not null) slider.FillAmount = progress;
            if (sliderText is not null) sliderText.Text = ((int)MathF.Round(progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
            if (progress < 1f) yield return null;
        }

        yield return new WaitForSeconds(TapAfterSeconds);
        if (loadingButton is not null) loadingButton.Interactable = true;
        loadingGameObject?.SetActive(false);
        TapToContinueGameObject?.SetActive(true);
        yield return new WaitForSeconds(GoOnAfterSeconds);
        CallToNextScene();
    }

    /// <summary>The tap on the screen once it says "tap to go".</summary>
    public void LoadNextScene() => GoOn();

    /// <summary>The screen goes on by itself.</summary>
    public void CallToNextScene() => GoOn();

    private void GoOn()
    {
        if (goingOn || sceneToLoad is null) return;
        goingOn = true;
        if (AssignAdIds_CB.instance is { showBanner: ShowBannerEnum.showBanner } holder) holder.ShowBanner();
        GC.Collect();
        sceneToLoad.AllowSceneActivation = true;
    }

    private static string? NameOf(int buildIndex) =>
        EngineRuntime.Require().Scenes.Registered.FirstOrDefault(s => s.BuildIndex == buildIndex)?.Name;
}
