using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Prizes;

/// <summary>
/// The prize-box panel: six wobbling boxes, three keys a round, one key a box. A box holds 50 to
/// 99 coins or the panel's main prize, a car not owned yet drawn once per panel. The counters
/// "GiveMainPrize" (openings), "MainPrize" (more-keys videos) and "GivePrize" make sure a car
/// comes after a few openings even without luck, and "GiveCar" stops the boxes' own car draw
/// once one was given. Closing reloads the scene; after a level end ("keyset") the next level
/// then starts at once. Lists are indexed by box position.
/// </summary>
public sealed class Keys_Controller : Component
{
    /// <summary>Keys a round of boxes takes; the panel shows this many key icons.</summary>
    public const int KeysPerRound = 3;

    /// <summary>Openings of the panel without a car after which the first box gives the main prize.</summary>
    public const int OpeningsForCar = 3;

    /// <summary>More-keys videos without a car after which the first box gives the main prize.</summary>
    public const int VideosForCar = 2;

    /// <summary>Times the more-keys button comes back after all six boxes are open, until the menu's carousel resets the count.</summary>
    public const int MaxRearms = 2;

    public const float WobbleStaggerSeconds = 0.2f;

    public static Keys_Controller? instance;

    public List<GameObject> keys = new();
    public List<UiButton> currentList = new();
    public List<UiButton> UpdateList = new();
    public List<UiText> CoinText = new();
    public List<GameObject> coinObject = new();
    public List<GameObject> CarObject = new();

    /// <summary>The closed box picture of each box, hidden once the box is open.</summary>
    public List<UiImage> boxImage = new();

    /// <summary>The open box of each box, shown once it is open.</summary>
    public List<GameObject> openedBox = new();

    public UiText? KeysText;
    public UiText? Coin_Text;
    public GameObject? taptoClose;
    public GameObject? setting;
    public GameObject? notenoughKeys;
    public UiButton? GetMoreKeys;

    /// <summary>The more-keys button's shine, on while it can be pressed.</summary>
    public GameObject? moreKeysShine;

    /// <summary>What shows instead of the more-keys button when the parents switched ads off.</summary>
    public GameObject? moreKeysNonAdPath;

    public int tempCoin;

    /// <summary>Car pictures by car index.</summary>
    public List<string> Carlist = new();

    public List<int> saveValue = new();
    public GameObject? previousbtn;
    public UiImage? mainCar;
    public GameObject? CarQ;

    /// <summary>Shown in the main prize's place when every car is owned: the boxes hold coins.</summary>
    public GameObject? coinPrize;

    /// <summary>The celebration round the main prize.</summary>
    public UiCelebration? carWin;

    /// <summary>The celebration of each box, played by the box that gives the car.</summary>
    public List<UiCelebration> boxCelebration = new();
    public AudioSource? happysound;
    public AudioSource? coinSound;
    public AudioSource? openSound;

    /// <summary>The random source of the draws: a whole number in [min, max).</summary>
    public Func<int, int, int> range = GameRandom.Range;

    private int keysCount;
    private bool isCarFalse;
    private bool carCondition = true;
    private int index = -1;
    private Coroutine? wobbling;

    /// <summary>The main prize of this panel, or −1 when every car is owned.</summary>
    public int MainPrizeCar => index;

    /// <summary>Boxes opened since the panel opened or since the last more keys.</summary>
    public int KeysUsedThisRound => keysCount;

    /// <summary>The car the last box gave, or −1.</summary>
    public int LastCarGiven { get; private set; } = -1;

    protected override void OnEnable()
    {
        carWin?.Stop();
        foreach (var celebration in boxCelebration) celebration.Stop();
        mainCar?.GameObject.SetActive(true);

        Progress.AddInt(Keys.GiveMainPrize, 1);
        Progress.SetInt(Keys.GivePrize, 0);

        CarOwnership.Sync();
        saveValue.Clear();
        foreach (var car in CarOwnership.Owned()) saveValue.Add(car);
        ShowCounters();
        instance = this;
        keysCount = 0;

        foreach (var box in currentList) Wobble(box, false);
        wobbling = StartCoroutine(StartWobbling());

        if (carCondition)
        {
            carCondition = false;
            var missing = CarOwnership.NotOwned();
            index = missing.Count == 0 ? -1 : missing[range(0, missing.Count)];
        }

        // The main prize is always a car the child does not have; with every car owned, coins.
        isCarFalse = index >= 0 && !CarOwnership.Owns(index);
        if (isCarFalse && mainCar is not null) mainCar.Sprite = Carlist[index];
        mainCar?.GameObject.SetActive(isCarFalse || LastCarGiven >= 0);
        CarQ?.SetActive(isCarFalse);
        coinPrize?.SetActive(!isCarFalse && LastCarGiven < 0);

        var held = Progress.GetInt(Keys.GetKeys, 0);
        ShowKeyIcons(Math.Min(held, KeysPerRound));
        var enough = held >= KeysPerRound;
        foreach (var box in currentList) box.Interactable = enough && !UpdateList.Contains(box);
        taptoClose?.SetActive(!enough);
        notenoughKeys?.SetActive(!enough);
        ShowMoreKeys(!enough);
        setting?.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (wobbling is not null) StopCoroutine(wobbling);
        wobbling = null;
    }

    /// <summary>Box <paramref name="a"/> was tapped: one key opens it.</summary>
    public void OnCheckSelectedKeys(int a)
    {
        if (a < 0 || a >= currentList.Count || UpdateList.Contains(currentList[a])) return;
        var held = Progress.GetInt(Keys.GetKeys, 0);
        if (held <= 0 || keysCount >= KeysPerRound)
        {
            Log.Info("A prize box was tapped without a key for it; it stays shut.");
            return;
        }

        Progress.AddInt(Keys.GetKeys, -1);
        keysCount++;
        openSound?.Play();

        var prize = PrizeDraw.Box(range, Progress.GetInt(Keys.GiveCar, 0) != 0, isCarFalse);
        var coins = 0;
        if (prize.IsCar)
        {
            Progress.SetInt(Keys.GiveMainPrize, OpeningsForCar);
            Progress.SetInt(Keys.GivePrize, 2);
        }
        else
        {
            coins = prize.Coins;
            tempCoin = coins;
            if (a < CoinText.Count) CoinText[a].Text = coins.ToString(CultureInfo.InvariantCulture) + "+";
            CoinBank.Add(coins);
            coinSound?.Play();
        }

        var carDue = Progress.GetInt(Keys.MainPrize, 0) >= VideosForCar || Progress.GetInt(Keys.GiveMainPrize, 0) >= OpeningsForCar;
        if (isCarFalse && carDue) GiveCar(a);
        if (coins > 0 && a < coinObject.Count) coinObject[a].SetActive(true);

        if (keysCount - 1 < keys.Count) keys[keysCount - 1].SetActive(false);
        if (a < boxImage.Count) boxImage[a].Enabled = false;
        if (a < openedBox.Count) openedBox[a].SetActive(true);

        foreach (var box in currentList)
        {
            box.Interactable = false;
            Wobble(box, false);
        }

        UpdateList.Add(currentList[a]);
        StartCoroutine(ResetBoxes());
        ShowCounters();
        BubbleLoad.instance?.OnCheckUpdateKey();
        CoinBank.RefreshLabels();
    }

    /// <summary>The more-keys video was watched: a new round of three keys (keys held above three are kept).</summary>
    public void OnCheckGetKeys()
    {
        keysCount = 0;
        Progress.SetInt(Keys.GetKeys, Math.Max(Progress.GetInt(Keys.GetKeys, 0), KeysPerRound));
        ShowCounters();
        ShowKeyIcons(KeysPerRound);
        foreach (var box in currentList) box.Interactable = !UpdateList.Contains(box);
        taptoClose?.SetActive(false);
        notenoughKeys?.SetActive(false);
    }

    /// <summary>What the rewarded-video service does after the more-keys video.</summary>
    public void MoreKeysWatched()
    {
        OnCheckGetKeys();
        if (GetMoreKeys is not null) GetMoreKeys.Interactable = false;
        moreKeysShine?.SetActive(false);
        if (GetMoreKeys?.GetComponent<HintPulse>() is { } pulse) pulse.Enabled = false;
        if (Progress.GetInt(Keys.GivePrize, 0) == 0) Progress.AddInt(Keys.MainPrize, 1);
    }

    /// <summary>The close control: the scene reloads; after a level end the next level starts at once.</summary>
    public void LoadScene()
    {
        if (Progress.GetInt(Keys.Keyset, 0) == 1)
        {
            Progress.SetInt(Keys.Keyset, 0);
            Progress.SetInt(Keys.NextGamePlay, 1);
        }

        Time.TimeScale = 1f;
        SceneManager.ReloadActiveScene();
    }

    private void GiveCar(int a)
    {
        var car = index;
        if (a < CarObject.Count)
        {
            var holder = CarObject[a];
            holder.SetActive(true);
            if (holder.Transform.ChildCount > 0 && holder.Transform.GetChild(0).GameObject.GetComponent<UiImage>() is { } picture)
                picture.Sprite = Carlist[car];
        }

        // The celebration bursts out of the box that held the car, and round the main prize.
        if (a < boxCelebration.Count) boxCelebration[a].Play();
        carWin?.Play();
        happysound?.Play();
        Progress.SetInt(Keys.MainPrize, 0);
        Progress.SetInt(Keys.GiveMainPrize, 0);
        Progress.SetInt(Keys.GivePrize, 1);
        previousbtn?.SetActive(true);

        if (CarOwnership.Grant(car)) Log.Info($"Prize box: {CarCatalogue.GetOrFirst(car).Name} is the child's now.");
        if (!saveValue.Contains(car)) saveValue.Add(car);
        Progress.SetInt(Keys.SelectedCar, car);
        Progress.SetInt(Keys.ContentValue, Math.Max(0, saveValue.IndexOf(car)));
        Progress.SetInt(Keys.Valuechange, 1);

        CarQ?.SetActive(false);
        if (mainCar is not null) mainCar.Sprite = Carlist[car];
        Progress.SetInt(Keys.GiveCar, 1);
        LastCarGiven = car;
        // One car a panel: the same prize is never given twice.
        isCarFalse = false;
    }

    /// <summary>The boxes wobble again one frame after a box opened; the open ones stay still and shut off.</summary>
    private IEnumerator ResetBoxes()
    {
        yield return null;
        var more = keysCount < KeysPerRound && Progress.GetInt(Keys.GetKeys, 0) > 0;
        foreach (var box in currentList)
        {
            if (UpdateList.Contains(box)) continue;
            Wobble(box, true);
            box.Interactable = more;
        }

        if (!more)
        {
            taptoClose?.SetActive(true);
            setting?.SetActive(true);
            notenoughKeys?.SetActive(false);
            ShowMoreKeys(true);
        }

        foreach (var box in UpdateList)
        {
            Wobble(box, false);
            box.Interactable = false;
        }

        yield return null;
        var rearms = Progress.GetInt(Keys.Updatebutton, 0);
        if (UpdateList.Count == currentList.Count && rearms < MaxRearms)
        {
            Progress.SetInt(Keys.Updatebutton, rearms + 1);
            if (GetMoreKeys is not null) GetMoreKeys.Interactable = true;
            moreKeysShine?.SetActive(true);
            if (GetMoreKeys?.GetComponent<HintPulse>() is { } pulse) pulse.Enabled = true;
        }
    }

    private IEnumerator StartWobbling()
    {
        foreach (var box in currentList)
        {
            if (!UpdateList.Contains(box)) Wobble(box, true);
            yield return new WaitForSecondsRealtime(WobbleStaggerSeconds);
        }

        wobbling = null;
    }

    private static void Wobble(UiButton box, bool on)
    {
        if (box.GetComponent<BoxWobble>() is not { } wobble) return;
        if (on && !wobble.IsWobbling) wobble.Play();
        else if (!on) wobble.Stop();
    }

    private void ShowKeyIcons(int count)
    {
        for (var i = 0; i < keys.Count; i++) keys[i].SetActive(i < count);
    }

    private void ShowMoreKeys(bool show)
    {
        if (GetMoreKeys is null) return;
        if (!show)
        {
            GetMoreKeys.GameObject.SetActive(false);
            moreKeysNonAdPath?.SetActive(false);
            return;
        }

        // With ads off the button hides itself and shows its way without a video.
        GetMoreKeys.GameObject.SetActive(true);
    }

    private void ShowCounters()
    {
        if (KeysText is not null) KeysText.Text = Progress.GetInt(Keys.GetKeys, 0).ToString(CultureInfo.InvariantCulture);
        if (Coin_Text is not null) Coin_Text.Text = CoinBank.Balance().ToString(CultureInfo.InvariantCulture);
    }

    internal static void ResetStatics() => instance = null;
}
