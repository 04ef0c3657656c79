using System.Collections;
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Celebration;

namespace ZoomHills.Game.Frontend.Title;

/// <summary>
/// The title scene: when it starts, the lamp swings in and lights up, the helmet slides to the
/// middle, the title bounces down in a puff of steam and nudges, the hand draws the road again
/// and again, and the four buttons bounce up one after another and wobble. Also a member of
/// the scene-end celebrations, and the owner of the four random-sound routines.
/// </summary>
public sealed class MainMenu : Component
{
    public const float StepSeconds = 1f;
    public const float ButtonRow = -3.65f;
    public const float ButtonGapSeconds = 0.25f;

    /// <summary>The play, sound, rate and home buttons' stops along the row, in the order they arrive.</summary>
    public static readonly (string Name, float X)[] Buttons = [("PBtn", -1.97f), ("SBtnOn", -0.52f), ("RUBtn", 0.84f), ("AFBtn", 2.23f)];

    public static readonly Vector2 LightStop = new(-2.56f, 0.35f);
    public static readonly Vector2 MaskStop = new(0.15f, 0f);
    public static readonly Vector2 TitleStop = new(0.36f, 3.3f);
    public static readonly Vector2[] HandPath = [new(0.33f, -1.47f), new(1.55f, -1.88f), new(5.5093f, -1.2f)];
    public static readonly float[] HandSeconds = [2f, 1.5f, 4f];

    public const string ShadowPrefix = "Button-Shadow";

    /// <summary>Set when a small scene of the corner has ended; cleared when the title scene starts.</summary>
    public static bool b_gameEnd;

    /// <summary>The clips last played by the four random-sound routines.</summary>
    public static AudioClip? audio;
    public static AudioClip? audio1;
    public static AudioClip? audio2;
    public static AudioClip? audio3;

    protected override void Start()
    {
        b_gameEnd = false;
        var light = Find("Light");
        var first = light is null ? null : StageSpace.MoveTo(light, LightStop, StepSeconds).SetEase(Ease.Linear);
        StartCoroutine(ButtonRoutine());
        if (first is null) LightUp();
        else first.OnComplete(LightUp);
    }

    /// <summary>Loads the corner's next scene.</summary>
    public void Play()
    {
        apriciationSounds();
        SceneManager.LoadScene(SceneNames.MomSelection);
    }

    /// <summary>Sound off: the button shows the crossed-out speaker and everything falls silent.</summary>
    public void SoundOff()
    {
        SwitchLook(on: false);
        AudioListener.Volume = 0f;
        Progress.SetInt(Keys.Sound, 0);
    }

    /// <summary>Sound on: the button shows the speaker and everything sounds again.</summary>
    public void SoundOn()
    {
        SwitchLook(on: true);
        Progress.SetInt(Keys.Sound, 1);
        AudioListener.Volume = 1f;
    }

    /// <summary>Kept for the scenes that call it; the rate button opens the parents' gate instead.</summary>
    public void RateUs()
    {
    }

    /// <summary>Kept for the scenes that call it; it does nothing.</summary>
    public void AddFree()
    {
    }

    /// <summary>The scene is finished: the next button bounces in, the cheers play, the sparkles burst.</summary>
    public void endscene() => SceneEnd.Run(nexteffect, sparkles: true);

    /// <summary>Runs when the next button has arrived: it nudges "go on".</summary>
    public void nexteffect() => SceneEnd.PointOnward();

    /// <summary>The next button's own handler: the scene binds what comes next.</summary>
    public void next()
    {
    }

    /// <summary>A cheer, "Sound/1" … "Sound/18", on "AppSnd".</summary>
    public static void apriciationSounds() => audio = PlayRandom("Sound/", 1, 19, "AppSnd");

    /// <summary>A click, "Sound/click1" … "Sound/click5", on "Sndclick".</summary>
    public static void ClickSounds() => audio1 = PlayRandom("Sound/click", 1, 6, "Sndclick");

    /// <summary>A magic effect, "Sound/effect1" … "Sound/effect9", on "effclick".</summary>
    public static void effectSounds() => audio2 = PlayRandom("Sound/effect", 1, 10, "effclick");

    /// <summary>A whoosh, "Sound/move1" … "Sound/move6", on "moveclick".</summary>
    public static void moveSounds() => audio3 = PlayRandom("Sound/move", 1, 7, "moveclick");

    /// <summary>Draws n from [<paramref name="first"/>, <paramref name="end"/>), plays prefix + n on the named object's source; returns the clip.</summary>
    private static AudioClip? PlayRandom(string prefix, int first, int end, string objectName)
    {
        var n = GameRandom.Range(first, end);
        var clip = AudioSystem.Find()?.LoadClip(prefix + n.ToString(CultureInfo.InvariantCulture));
        if (GameObject.Find(objectName)?.GetComponent<AudioSource>() is { } source && clip is not null)
        {
            source.Clip = clip;
            source.Play();
        }

        return clip;
    }

    private void LightUp()
    {
        if (Find("Light-Effect") is { } glow) SetColour(glow, Rgba.White);
        if (Find("OxygenMask") is { } mask) StageSpace.MoveTo(mask, MaskStop, StepSeconds).SetEase(Ease.Linear).OnComplete(HandLoop);
        else HandLoop();
        Invoke(nameof(DropTitle), StepSeconds);
    }

    /// <summary>The title bounces down in a puff of steam, then nudges.</summary>
    public void DropTitle()
    {
        if (Find("Steam") is { } steam)
        {
            steam.GetComponent<ParticleEmitter>()?.Play();
            steam.GetComponent<UiSpray>()?.Play();
        }

        if (Find("Title") is not { } title) return;
        effectSounds();
        StageSpace.MoveTo(title, TitleStop, StepSeconds).SetEase(Ease.OutBounce).OnComplete(() =>
        {
            if (!title.IsDestroyed && title.GetComponent<LeftArrowEffect>() is null) title.AddComponent<LeftArrowEffect>();
        });
    }

    /// <summary>The hand draws the road: along the path, the drawn line filling and the dotted one fading, then it starts over.</summary>
    private void HandLoop()
    {
        if (Find("Hand") is not { } hand) return;
        StageSpace.MoveTo(hand, HandPath[0], HandSeconds[0]).SetEase(Ease.Linear).OnComplete(() =>
        {
            SetFills(enabled: true);
            StageSpace.MoveTo(hand, HandPath[1], HandSeconds[1]).SetEase(Ease.Linear).OnComplete(() =>
                StageSpace.MoveTo(hand, HandPath[2], HandSeconds[2]).SetEase(Ease.Linear).OnComplete(() =>
                {
                    ResetFills();
                    HandLoop();
                }));
        });
    }

    private IEnumerator ButtonRoutine()
    {
        yield return new WaitForSeconds(StepSeconds);
        var moved = new List<GameObject>();
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (name, x) = Buttons[i];
            if (Find(name) is not { } button) continue;
            moved.Add(button);
            var tween = StageSpace.MoveTo(button, new Vector2(x, ButtonRow), StepSeconds).SetEase(Ease.OutBounce).SetDelay(i * ButtonGapSeconds);
            tween.OnComplete(moveSounds);
            if (i == Buttons.Length - 1) tween.OnComplete(() => Wobble(moved));
        }

        yield return new WaitForSeconds(StepSeconds);
        for (var n = 1; n <= Buttons.Length; n++)
        {
            if (Find(ShadowPrefix + n.ToString(CultureInfo.InvariantCulture)) is { } shadow) Show(shadow);
        }
    }

    private static void Wobble(List<GameObject> buttons)
    {
        foreach (var button in buttons)
        {
            if (!button.IsDestroyed && button.GetComponent<niddle>() is null) button.AddComponent<niddle>();
        }
    }

    private void SetFills(bool enabled)
    {
        if (Find("StichComplt")?.GetComponent<FillUp>() is { } drawn) drawn.Enabled = enabled;
        if (Find("ReadyStich")?.GetComponent<FillDown>() is { } dotted) dotted.Enabled = enabled;
    }

    private void ResetFills()
    {
        if (Find("ReadyStich")?.GetComponent<UiImage>() is { FillAmount: < 1f } dotted) dotted.FillAmount = 1f;
        if (Find("StichComplt")?.GetComponent<UiImage>() is { FillAmount: > 0f } drawn) drawn.FillAmount = 0f;
        SetFills(enabled: false);
    }

    /// <summary>Shows the switch's on or off face; only the face shown takes the press.</summary>
    private static void SwitchLook(bool on)
    {
        var onFace = EngineRuntime.Require().Objects.FindByName("SBtnOn");
        var offFace = EngineRuntime.Require().Objects.FindByName("SBtnOff");
        SetFace(onFace, on);
        SetFace(offFace, !on);
    }

    private static void SetFace(GameObject? face, bool shown)
    {
        if (face is null) return;
        if (face.GetComponent<UiImage>() is { } image) image.Enabled = shown;
        if (face.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = shown;
        if (face.GetComponent<UiButton>() is { } button) button.Enabled = shown;
    }

    private static void Show(GameObject target)
    {
        if (target.GetComponent<UiImage>() is { } image) image.Enabled = true;
        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = true;
    }

    private static void SetColour(GameObject target, Rgba colour)
    {
        if (target.GetComponent<UiImage>() is { } image) image.Color = colour;
        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
    }

    private static GameObject? Find(string name) => GameObject.Find(name);

    internal static void ResetStatics()
    {
        b_gameEnd = false;
        audio = null;
        audio1 = null;
        audio2 = null;
        audio3 = null;
    }
}
