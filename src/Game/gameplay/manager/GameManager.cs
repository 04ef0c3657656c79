using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Rewards;

namespace ZoomHills.Game.Gameplay.Manager;

/// <summary>
/// The referee of one run: distance, fuel, coins, the crash, records and the first half of the
/// level finish. Lives on the object named and tagged "GameManager"; the race controller starts
/// <see cref="LoadGameManagerData"/> when driving begins.
/// </summary>
public sealed class GameManager : Component
{
    public const string ObjectTag = GameTags.GameManager;
    public const float CrashSeconds = 3f;
    public const float FinishCoast = 6f;
    public const float ScoreInterval = 0.01f;
    public const int FuelRefill = 100;

    private static readonly int[] AchievementDistances = [1500, 2000, 5000, 10000];
    private static readonly string[] AchievementKeys = [Keys.Reached1500, Keys.Reached2000, Keys.Reached5000, Keys.Reached10000];

    /// <summary>Endless mode: no levels, the tank runs dry, best distances per map.</summary>
    public static bool IsEndless;

    public List<GameObject> fireWorks = new();
    public UiText? DistanceTXT;
    public UiText? CoinTXT;
    public UiText? FuelTXT;
    public UiSlider? FuelSlider;
    public UiSlider? DitanceSlider;
    public Transform? player;
    public bool Started;
    public float TotalFuel = 100f;
    public float FuelTime = 0.6f;
    public float FuelVal = 0.35f;
    public int Coins;
    public AudioSource? coinSound;
    public GameObject? youLostMenu;
    public GameObject? OutOfFuel;
    public UiText? outoffFuelCoins;
    public UiText? outoffFuelDistance;
    public int targetDistance;
    public UiButton? Jump;
    public int RandomGenearteParticle;
    public bool IsFinish;
    public Rgba groundColor = new(170, 176, 188);
    public UiText? gameFaildCoins;
    public UiText? gameFaildDistance;
    public AudioSource? crowd;
    public bool isAchivement = true;
    public GameObject? bestDistnce;
    public GameObject? highDistance;
    public GameObject? currentDistance;
    public UiText? bestdistanceText;
    public UiText? currentdistanceText;
    public bool IsFuelEnd;
    public float DistanceTemp;
    public int DistanceCount;
    public bool isCrowd = true;
    public bool isBrake = true;
    public bool isDead;

    private static readonly string[] GroundDustScenes =
    [
        SceneNames.SnowGamePlay, SceneNames.ForestGamePlay, SceneNames.CityGamePlay, SceneNames.RacingGamePlay,
        SceneNames.BeachGamePlay, SceneNames.CandyGamePlay, SceneNames.CountryGamePlay, SceneNames.IcCreamGamePlay,
        SceneNames.MountainGamePlay,
    ];

    private int shownDistance = int.MinValue;
    private int shownFuel = int.MinValue;

    /// <summary>The player's car, found with <see cref="player"/>.</summary>
    public CarController? PlayerCar { get; private set; }

    /// <summary>The start routine: finds the car, starts the distance routine, then burns fuel for the rest of the scene.</summary>
    public IEnumerator LoadGameManagerData()
    {
        SetText(DistanceTXT, "0");
        IsFinish = false;
        IsFuelEnd = true;
        RandomGenearteParticle = fireWorks.Count > 0 ? GameRandom.Range(0, fireWorks.Count) : 0;
        TargetFrameRate.Value = TargetFrameRate.Default;
        Coins = Progress.GetInt(Keys.Coins, 0);
        yield return new WaitForEndOfFrame();

        var car = GameObject.FindWithTag(GameTags.Car);
        player = car?.Transform;
        PlayerCar = car?.GetComponent<CarController>();
        Started = player is not null;
        if (Started && Array.IndexOf(GroundDustScenes, SceneManager.ActiveSceneName) >= 0 && PlayerCar?.wheelParticle is { } dust)
            dust.StartColor = groundColor;

        StartCoroutine(ScoreUpdater());

        while (true)
        {
            yield return new WaitForSeconds(FuelTime);
            TotalFuel -= FuelVal;
            if (FuelSlider is not null) FuelSlider.Value = TotalFuel;
            if (TotalFuel >= 0f) ShowFuel();
            if (TotalFuel < 0f && IsEndless && IsFuelEnd) OutOfFuelEnd();
        }
    }

    /// <summary>The distance routine: every 0.01 s, until the camera's game-over flag is set.</summary>
    public IEnumerator ScoreUpdater()
    {
        var wait = new WaitForSeconds(ScoreInterval);
        while (true)
        {
            if (SmoothFollow2D.isGameOver) yield break;
            if (Started && player is not null && !player.GameObject.IsDestroyed)
            {
                var x = player.Position.X;
                if (x >= DistanceTemp)
                {
                    ShowDistance((int)MathF.Floor(x));
                    DistanceTemp = x;
                    if (DitanceSlider is not null) DitanceSlider.Value = x;
                }

                DistanceCount = (int)DistanceTemp;
            }

            if (isAchivement && SceneManager.ActiveSceneName != SceneNames.MainPage) LoadAchiveMent();
            yield return wait;
        }
    }

    public void GiveTargetDistance()
    {
        if (DitanceSlider is not null) DitanceSlider.MaxValue = targetDistance;
    }

    public void LoadAchiveMent()
    {
        for (var i = 0; i < AchievementDistances.Length; i++)
        {
            if (Progress.GetInt(AchievementKeys[i], 0) == 0 && DistanceTemp > AchievementDistances[i])
            {
                Progress.SetInt(AchievementKeys[i], 1);
                isAchivement = false;
            }
        }
    }

    /// <summary>
    /// A coin pickup: added to the saved balance at once. The store adds to the balance it holds,
    /// so coins earned elsewhere meanwhile are kept; <see cref="Coins"/> only shows the result.
    /// </summary>
    public void AddCoin(int value)
    {
        coinSound?.Play();
        Coins = CoinBank.Add(value);
        SetText(CoinTXT, Coins.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A fuel pickup: the tank becomes <paramref name="value"/> (a refill, not a top-up).</summary>
    public void AddFuel(int value)
    {
        coinSound?.Play();
        TotalFuel = value;
    }

    /// <summary>Called by a car every physics step while it is past the target distance.</summary>
    public void LevelFinishCheckPoint()
    {
        var car = PlayerCar ?? GameObject.FindWithTag(GameTags.Car)?.GetComponent<CarController>();
        if (car is null) return;
        var x = car.Transform.Position.X;
        var notMainPage = SceneManager.ActiveSceneName != SceneNames.MainPage;

        if (x >= targetDistance && !IsEndless && notMainPage && !IsFinish)
        {
            if (BubbleLoad.instance is { IsDestroyed: false } display) display.StartCoroutine(display.pointLoadBubble());
            brakeSoundPlay();
            car.maxSpeed = 0f;
            car.motorPower = 0f;
        }

        if (x >= targetDistance + FinishCoast && !IsEndless && !IsFinish) Finish(car, x);
    }

    private void Finish(CarController car, float x)
    {
        car.wheelParticle?.GameObject.SetActive(false);
        car.smoke?.GameObject.SetActive(false);
        SmoothFollow2D.isGameOver = true;
        if (RandomGenearteParticle >= 0 && RandomGenearteParticle < fireWorks.Count) fireWorks[RandomGenearteParticle].SetActive(true);
        StoreBestDistance(x);
        IsFinish = true;
        // The row coins are the child's from this moment, whether or not the coin rain is seen.
        LevelCoins.BookWin(Progress.Store);
        if (car.EngineSoundS is not null) car.EngineSoundS.Volume = 0f;
        crowdPlay();
        Active_Level.instance?.StopHorn();

        var fromList = Switch_GamePlay.instance is { isSelectedLevel: false };
        var selected = Progress.GetInt(Keys.SelectedLevel, 0);
        // The map keeps its own progress, which a replayed level never lowers.
        var map = LevelProgress.MapNumberOf(SceneManager.ActiveSceneName);
        if (map > 0) LevelProgress.LevelWon(Progress.Store, map, Switch_GamePlay.instance?.starValue ?? selected);
        if (fromList && selected != Progress.GetInt(Keys.SelectedLevelTemp, 0)) return;
        Progress.SetInt(Keys.SelectedLevel, NextLevel(selected));
        if (Switch_GamePlay.instance is not null) Switch_GamePlay.instance.isSelectedLevel = false;
        Active_Level.popupCount++;
    }

    /// <summary>Called by the crash sensor when it touches the ground.</summary>
    public void StartDead()
    {
        StartCoroutine(CrashRoutine());
        var car = PlayerCar ?? GameObject.FindWithTag(GameTags.Car)?.GetComponent<CarController>();
        if (car?.EngineSoundS is not null) car.EngineSoundS.Volume = 0f;
    }

    private IEnumerator CrashRoutine()
    {
        yield return new WaitForSeconds(CrashSeconds);
        if (!isDead) yield break;
        var x = player?.Position.X ?? 0f;
        StoreBestDistance(x);
        youLostMenu?.SetActive(true);
        SetText(gameFaildCoins, Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture));
        SetText(gameFaildDistance, ShownDistance(x));
        Time.TimeScale = 0f;
    }

    private void OutOfFuelEnd()
    {
        OutOfFuel?.SetActive(true);
        if (PlayerCar?.EngineSoundS is not null) PlayerCar.EngineSoundS.Volume = 0f;
        var startBalance = BubbleLoad.instance?.coinCount ?? 0;
        SetText(outoffFuelCoins, (Progress.GetInt(Keys.Coins, 0) - startBalance).ToString(CultureInfo.InvariantCulture));
        var x = player?.Position.X ?? 0f;
        // The last step may have carried the car past the distance routine's last look: this run's record is what the panel shows.
        if (x > DistanceTemp)
        {
            DistanceTemp = x;
            DistanceCount = (int)DistanceTemp;
        }

        SetText(outoffFuelDistance, ShownDistance(x));
        LoadOutOfFuelData();
        Progress.SetInt(Keys.LevelComplete, 1);
        LevelComplete_Controller.rateUsId++;
        LevelComplete_Controller.instance?.OnCheckRateLevelComplete();
        IsFuelEnd = false;
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// A distance as the panels show it: whole units, never below 0 (the car starts a little
    /// behind x = 0, so one that never moved would read "-1").
    /// </summary>
    public static string ShownDistance(float x) => Math.Max(0, (int)MathF.Floor(x)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The record keeping at the end of an endless run, per map number.</summary>
    public void LoadOutOfFuelData()
    {
        var key = Keys.DistanceCount(Map_Selection.getDistanceValue);
        var stored = Progress.GetInt(key, 0);
        if (stored < DistanceCount)
        {
            Progress.SetInt(key, DistanceCount);
            var text = DistanceCount.ToString(CultureInfo.InvariantCulture);
            SetText(bestdistanceText, text);
            SetText(currentdistanceText, text);
            bestDistnce?.SetActive(true);
            highDistance?.SetActive(false);
            currentDistance?.SetActive(false);
        }
        else
        {
            highDistance?.SetActive(true);
            currentDistance?.SetActive(true);
            bestDistnce?.SetActive(false);
            SetText(bestdistanceText, stored.ToString(CultureInfo.InvariantCulture));
            SetText(currentdistanceText, DistanceCount.ToString(CultureInfo.InvariantCulture));
        }

        var best = Progress.GetInt(key, 0);
        if (MapSetDistance_Controller.count < best)
        {
            MapSetDistance_Controller.count = best;
            Progress.SetInt(Keys.BigDistance, best);
        }
    }

    /// <summary>The finish brake sound of the level flow object, once per scene.</summary>
    public void brakeSoundPlay()
    {
        if (!isBrake) return;
        isBrake = false;
        Active_Level.instance?.brakeSound?.Play();
    }

    /// <summary>The cheer at the finish, once per scene.</summary>
    public void crowdPlay()
    {
        if (!isCrowd) return;
        isCrowd = false;
        crowd?.Play();
    }

    /// <summary>The level after <paramref name="selected"/>, stopping at the map's last level (a stored value past it is pulled back).</summary>
    public static int NextLevel(int selected) => Math.Min(Math.Clamp(selected, 0, LastLevel) + 1, LastLevel);

    /// <summary>Every map has the same number of levels.</summary>
    public const int LastLevel = Content.Levels.MapLevels.Count - 1;

    private static void StoreBestDistance(float x)
    {
        var n = SceneManager.ActiveSceneIndex - 1;
        Progress.SetInt(Keys.BestDistance(n), (int)MathF.Ceiling(x));
    }

    private void ShowDistance(int value)
    {
        if (value == shownDistance || DistanceTXT is null) return;
        shownDistance = value;
        DistanceTXT.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowFuel()
    {
        var value = (int)MathF.Floor(TotalFuel);
        if (value == shownFuel || FuelTXT is null) return;
        shownFuel = value;
        FuelTXT.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetText(UiText? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    internal static void ResetStatics() => IsEndless = false;
}
