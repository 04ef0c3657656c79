using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Progression.Rewards;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// The coin and key display of a gameplay scene: the in-race controls and displays
/// (<see cref="UiObject"/>, hidden until "go" and again at the finish), the run's row-coin
/// counter, the keys held, and the coin tally on the win menu.
/// </summary>
public sealed class BubbleLoad : Component
{
    public const float TallyDelaySeconds = 0.1f;

    /// <summary>Bubbles tapped before the tally is written again.</summary>
    public const int RetallyBubbles = 9;

    public static BubbleLoad? instance;

    public int BubbleCount;
    public List<GameObject> UiObject = new();
    public List<Rgba> CheckColor = new();
    public int ColorCount;
    public bool Iswin;
    public int coinCount;

    /// <summary>Coins of the run's coin rows, shown on the win menu.</summary>
    public UiText? cointText;

    /// <summary>Running count of row coins during the run.</summary>
    public UiText? cointText1;

    public GameObject? Win_menu;
    public AudioSource? coinAudio;
    public AudioSource? keyaudio;
    public UiText? keysCollect;
    public UiText? keysCollect_Text;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        SetText(cointText1, "0");
        Progress.SetInt(Keys.Coinstemp, 0);
        ShowKeys();
    }

    protected override void Start()
    {
        coinCount = Progress.GetInt(Keys.Coins, 0);
        BubbleCount = 0;
        Iswin = true;
        if (Switch_GamePlay.instance is { } setup) setup.tempCoinAdd = 0;
        SetText(cointText1, "0");
    }

    /// <summary>The level-end tally: the finish check starts it every physics step, only the first run counts.</summary>
    public IEnumerator pointLoadBubble()
    {
        OnCheckUiObjecteDisable();
        if (Iswin)
        {
            yield return new WaitForSeconds(TallyDelaySeconds);
            Iswin = false;
            WriteTally();
        }
        else if (BubbleCount > RetallyBubbles)
        {
            WriteTally();
        }
    }

    public void OnCheckUiObjecteDisable() => SetAll(false);

    public void OnCheckUiObjecteEnable() => SetAll(true);

    /// <summary>A key was picked up.</summary>
    public void OnCheckedKeyCollection() => ShowKeys();

    /// <summary>The key screen changed the keys (and maybe the balance).</summary>
    public void OnCheckUpdateKey()
    {
        ShowKeys();
        SetText(cointText1, Number(Progress.GetInt(Keys.Coins, 0)));
    }

    /// <summary>The colour for the next bubble of the win screen.</summary>
    public Rgba NextBubbleColor() => CheckColor.Count == 0 ? Rgba.White : CheckColor[Math.Abs(ColorCount) % CheckColor.Count];

    private void WriteTally()
    {
        SetText(cointText, Number(LevelCoins.OfThisRun(Progress.Store)));
        SetText(cointText1, "0");
    }

    private void ShowKeys()
    {
        var keys = Number(Progress.GetInt(Keys.GetKeys, 0));
        SetText(keysCollect, keys);
        SetText(keysCollect_Text, keys);
    }

    private void SetAll(bool active)
    {
        foreach (var item in UiObject)
        {
            if (!item.IsDestroyed) item.SetActive(active);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(UiText? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    internal static void ResetStatics() => instance = null;
}
