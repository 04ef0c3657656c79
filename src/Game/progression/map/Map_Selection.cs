using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Loading;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The map screen ("Map_Selection"): nine map cards. An open map's card is its play button
/// (green for the newest open map, yellow for the others); a map not open yet shows its try
/// card, and the restricted maps 7–9 open with their own popup. After a choice the screen
/// stores the selection and loads the level screen, or in endless mode the map's road. When the
/// child arrives after opening a new map, its congratulation shows for 6 s.
/// </summary>
public sealed class Map_Selection : Component
{
    public const float LoadDelaySeconds = 3.5f;
    public const float TryLoadDelaySeconds = 2f;
    public const float CongratsSeconds = 6f;
    public const float MapAnimateSeconds = 3.5f;
    public const int NormalMaps = MapOpening.LastNormalMap;

    public static Map_Selection? instance;

    /// <summary>Number of the last map button pressed; stays readable after the screen is left.</summary>
    public static int getDistanceValue;

    public List<GameObject> playbtn = new();
    public List<UiButton> playbtn1 = new();
    public List<GameObject> trybtn = new();
    public GameObject? mapContent;
    public GameObject? ForestPop;
    public GameObject? candypop;
    public GameObject? iccreampop;
    public List<string> SceneString = new();
    public GameObject? Loading;
    public GameObject? CongrtsPop;
    public UiImage? SpriteRendererMap;
    public UiText? NameText;
    public List<string> MapSprite = new();
    public string Green = SpriteNames.Menus.MapButtonGreen;
    public string yellow = SpriteNames.Menus.MapButtonYellow;
    public string Greenpressed = SpriteNames.Menus.MapButtonGreenPressed;
    public string yellowpressed = SpriteNames.Menus.MapButtonYellowPressed;
    public GameObject? Back;

    /// <summary>What a try card shows before <see cref="OnTempTry"/>.</summary>
    public TryConfirmation? TryPopup;

    /// <summary>The padlock over each map's picture while the map cannot be played.</summary>
    public List<GameObject> lockMarks = new();

    public UiScrollView? strip;

    /// <summary>The picture on each try card: dimmed while the map is locked, bright in endless mode, where every road can be tried.</summary>
    public List<UiImage> tryPictures = new();

    /// <summary>The go mark on each try card, shown in endless mode.</summary>
    public List<GameObject> tryGoMarks = new();

    public Rgba lockedTint = new(150, 150, 165, 255);

    private int tempTry;
    private bool isUnlock;

    public int TempTry => tempTry;

    public bool IsUnlock => isUnlock;

    protected override void Start()
    {
        instance = this;
        isUnlock = true;
        var store = Progress.Store;
        LevelProgress.AdoptEarlierProgress(store);
        MapOpening.OpenEarnedMaps(store);
        OnCheckMapUnlock();
        OnClickCongratulationScreen();
        OnCheckSprteSwipe();
        Invoke(nameof(AutoHideCongrats), CongratsSeconds);
        Invoke(nameof(DisableMapAnimate), MapAnimateSeconds);
        ShowLocks();
        var u = MapOpening.HighestOpenIndex(store);
        strip?.ScrollToItem(Math.Min(u, Math.Max(0, playbtn.Count - 1)));
    }

    /// <summary>Opens the play buttons of the reached maps, and of any normal map bought with coins; the endless override follows.</summary>
    public void OnCheckMapUnlock()
    {
        var u = MapOpening.HighestOpenIndex(Progress.Store);
        for (var j = 0; j <= u && j < playbtn.Count; j++) SetPlay(j, true);
        for (var j = u + 1; j < NormalMaps && j < playbtn.Count; j++)
        {
            if (MapOpening.IsOpen(Progress.Store, j + 1)) SetPlay(j, true);
        }

        OnCheckEndlessMode();
    }

    /// <summary>In endless mode every map is tried on its road: map 1 plays, a restricted map without its flag shows its popup.</summary>
    public void OnCheckEndlessMode()
    {
        if (!GameManager.IsEndless) return;
        for (var j = 0; j < playbtn.Count; j++) SetPlay(j, false);
        // Map 1's card is pressable in endless mode too, not only shown.
        SetPlay(0, true);
        for (var map = MapTable.FirstRestrictedMap; map <= MapTable.LastMap; map++)
        {
            if (!MapTable.IsRestrictedMapOpen(Progress.Store, map)) SetPlay(map - 1, true);
        }
    }

    /// <summary>The first map waiting for its congratulation gets it: picture, name, key = 2, back hidden.</summary>
    public void OnClickCongratulationScreen()
    {
        for (var map = 2; map <= NormalMaps; map++)
        {
            var key = Keys.CongratsMap(map);
            if (Progress.GetInt(key, 0) != 1) continue;
            if (SpriteRendererMap is not null && map - 1 < MapSprite.Count) SpriteRendererMap.Sprite = MapSprite[map - 1];
            if (NameText is not null) NameText.Text = MapTable.DisplayName(map) ?? "";
            Progress.SetInt(key, 2);
            Back?.SetActive(false);
            CongrtsPop?.SetActive(true);
            return;
        }
    }

    /// <summary>The normal maps' cards are yellow, the newest open one green.</summary>
    public void OnCheckSprteSwipe()
    {
        for (var j = 0; j < NormalMaps && j < playbtn.Count; j++) SetLook(j, yellow);
        var u = MapOpening.HighestOpenIndex(Progress.Store);
        if (u < playbtn.Count) SetLook(u, Green);
    }

    public void AutoHideCongrats()
    {
        CongrtsPop?.SetActive(false);
        Back?.SetActive(true);
    }

    public void DisableMapAnimate()
    {
        if (mapContent is not null) Engine.Tweening.Tweens.Stop(mapContent);
    }

    /// <summary>The play button of map <paramref name="a"/>.</summary>
    public void LoadMapSelection(int a)
    {
        if (!MapTable.IsMapNumber(a))
        {
            Log.Warn($"Map button {a} is no map.");
            return;
        }

        getDistanceValue = a;
        ClickSound.Play();
        Progress.SetInt(Keys.SelectedTry, 0);
        Progress.SetInt(Keys.SelectedMap, a);
        Progress.SetInt(Keys.MapChange, 1);
        ShowLoading(LoadDelaySeconds, a);
        HideBackButton();
        CancelInvoke(nameof(LoadSceneSelected));
        Invoke(nameof(LoadSceneSelected), LoadDelaySeconds);
    }

    /// <summary>The try card of map <paramref name="a"/>: remembers it and shows what trying it takes.</summary>
    public void OnCheckTryFunction(int a)
    {
        if (!MapTable.IsMapNumber(a)) return;
        getDistanceValue = a;
        tempTry = a;
        HideBackButton();
        TryPopup?.ShowFor(a, GameManager.IsEndless);
    }

    /// <summary>The try confirmation: the remembered map is entered for a try.</summary>
    public void OnTempTry()
    {
        if (!MapTable.IsMapNumber(tempTry)) return;
        ClickSound.Play();
        Progress.SetInt(Keys.SelectedMap, tempTry);
        Progress.SetInt(Keys.SelectedTry, 1);
        Progress.SetInt(Keys.MapChange, 1);
        if (!GameManager.IsEndless)
        {
            SceneManager.LoadScene(SceneNames.LevelSelection);
            return;
        }

        ShowLoading(TryLoadDelaySeconds, tempTry);
        CancelInvoke(nameof(LoadSceneSelected));
        Invoke(nameof(LoadSceneSelected), TryLoadDelaySeconds);
    }

    /// <summary>A restricted map (7, 8 or 9): in when its flag is set, else its popup.</summary>
    public void OnClickRestrictMap(int a)
    {
        getDistanceValue = a;
        HideBackButton();
        Progress.SetInt(Keys.MapChange, 0);
        if (!MapTable.IsRestricted(a))
        {
            Log.Warn($"Map {a} is not a restricted map.");
            return;
        }

        var popup = a switch
        {
            9 => iccreampop,
            8 => candypop,
            _ => ForestPop,
        };

        if (!MapTable.IsRestrictedMapOpen(Progress.Store, a))
        {
            popup?.SetActive(true);
            return;
        }

        CancelInvoke(nameof(LoadSceneSelected));
        Invoke(nameof(LoadSceneSelected), LoadDelaySeconds);
        ShowLoading(LoadDelaySeconds, a);
        Progress.SetInt(Keys.SelectedMapLast, a);
    }

    /// <summary>The level screen, or in endless mode the selected map's road, which starts driving at once.</summary>
    public void LoadSceneSelected()
    {
        if (!GameManager.IsEndless)
        {
            SceneManager.LoadScene(SceneNames.LevelSelection);
            return;
        }

        if (GameplaySceneChoice.SceneFor(Progress.Store, SceneString) is not { } scene)
        {
            Loading?.SetActive(false);
            Back?.SetActive(true);
            return;
        }

        // An endless road has no level to pick: it starts at once.
        Progress.SetInt(Keys.NextGamePlay, 1);
        SceneManager.LoadScene(scene);
    }

    public void checkback()
    {
        SceneManager.LoadScene(SceneNames.CarSelection);
        ClickSound.Play();
    }

    /// <summary>A popup of this screen closes: the back button comes back.</summary>
    public void ClosePopup(GameObject popup)
    {
        popup.SetActive(false);
        Back_ToMainPage.instance?.OnEnableBtn();
        Back?.SetActive(true);
    }

    /// <summary>
    /// Map <paramref name="map"/> was just opened from its popup (coins or a video): the popup
    /// closes, its card opens and the child goes in.
    /// </summary>
    public void MapOpened(int map, GameObject popup)
    {
        popup.SetActive(false);
        OnCheckMapUnlock();
        OnCheckSprteSwipe();
        ShowLocks();
        if (MapTable.IsRestricted(map)) OnClickRestrictMap(map);
        else LoadMapSelection(map);
    }

    /// <summary>The padlocks over the maps that cannot be played yet.</summary>
    public void ShowLocks()
    {
        for (var j = 0; j < lockMarks.Count; j++)
        {
            var open = MapOpening.IsOpen(Progress.Store, j + 1);
            lockMarks[j].SetActive(!open && !(GameManager.IsEndless && !MapTable.IsRestricted(j + 1)));
        }

        foreach (var picture in tryPictures) picture.Color = GameManager.IsEndless ? Rgba.White : lockedTint;
        foreach (var mark in tryGoMarks) mark.SetActive(GameManager.IsEndless);
    }

    private void SetPlay(int j, bool open)
    {
        if (j < 0 || j >= playbtn.Count) return;
        if (j < playbtn1.Count) playbtn1[j].Interactable = open;
        playbtn[j].SetActive(open);
        if (j < trybtn.Count) trybtn[j].SetActive(!open);
    }

    private void SetLook(int j, string sprite)
    {
        if (playbtn[j].GetComponent<UiImage>() is { } image) image.Sprite = sprite;
    }

    private void ShowLoading(float seconds, int map)
    {
        if (Loading is null) return;
        if (Loading.GetComponent<LoadingScreen>() is { } screen)
        {
            screen.seconds = seconds;
            screen.picture = MapTable.Find(map) is { } info ? SpriteNames.Maps.For(info.Style).Picture : null;
        }

        Loading.SetActive(true);
    }

    private void HideBackButton()
    {
        Back_ToMainPage.instance?.OnDisableBtn();
        Back?.SetActive(false);
    }

    internal static void ResetStatics()
    {
        getDistanceValue = 0;
        instance = null;
    }
}
