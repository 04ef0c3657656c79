using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Frontend.Sound;

namespace ZoomHills.Game.Frontend.Startup;

/// <summary>
/// The start-up loading bar: when the screen opens it writes the first run's defaults and welcome
/// coins (once per installation), makes sure a map is chosen and switches
/// sound and music on (every time, whatever was chosen before); once the bar shows it fills by
/// a fifth a second, and when it is full the demo drive comes. A little car rides on its end.
/// </summary>
public sealed class Loading : Component
{
    public const float FillPerSecond = 0.2f;

    public UiImage? fillImage;

    /// <summary>Rides on the fill's end, from <see cref="riderFrom"/> to <see cref="riderTo"/> (canvas x).</summary>
    public UiRect? rider;
    public float riderFrom;
    public float riderTo;

    private bool loading;

    protected override void Start()
    {
        // Every start passes here: the first one gives the welcome coins and the defaults, whichever screen comes next.
        FirstRunDefaults.Apply(Progress.Store);
        if (Progress.GetInt(Keys.SelectedMap, 0) == 0) Progress.SetInt(Keys.SelectedMap, 1);
        Progress.SetInt(Keys.ClickSound, 1);
        Progress.SetInt(Keys.Music, 1);
        // What the keys now say is heard at once: full volume, and the menu tune.
        AudioListener.Volume = 1f;
        UiBgSound_Controll.instance?.OnCheckSoundPlay();
    }

    protected override void Update()
    {
        if (fillImage is null || loading || !fillImage.GameObject.ActiveInHierarchy) return;
        if (fillImage.FillAmount <= 1f) fillImage.FillAmount += FillPerSecond * Time.DeltaTime;
        if (rider is not null)
        {
            var position = rider.AnchoredPosition;
            rider.AnchoredPosition = position with { X = riderFrom + (riderTo - riderFrom) * fillImage.FillAmount };
        }

        if (fillImage.FillAmount < 1f) return;
        loading = true;
        SceneManager.LoadScene(SceneNames.DemoGamePlay);
    }
}
