using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.MiniGames.Puzzle;

/// <summary>
/// The vehicle puzzle: three different vehicles to drag onto their silhouettes, laid out at
/// random. A wrong silhouette costs a heart and a star; three hearts gone end the game and stop
/// every drag. Three right ones finish it: +10 coins, once, and the stars left shine one by one.
/// </summary>
public sealed class Puzzle_Controller : Component
{
    public const string EmptyTag = "Empty";
    public const string VehicleTagPrefix = "puzzleCar";
    public const int RewardCoins = 10;
    public const float CompleteDelaySeconds = 3f;
    public const float StarSeconds = 0.5f;

    public static Puzzle_Controller? instance;

    /// <summary>Vehicle pictures by sprite name (the name identifies the vehicle); <see cref="shadow"/> holds their silhouettes at the same index.</summary>
    public List<string> car = new();
    public List<string> shadow = new();
    public List<UiImage> car_Image = new();
    public List<UiImage> shadow_Image = new();
    public bool gotNewCar;
    public bool alreadyAssigned;
    public bool gotEmpty;
    public int tempRand;
    public List<GameObject> Heart = new();
    public int heartCount;
    public GameObject? Gameover;
    public GameObject? levelComplete;
    public int LevelCompleteCount;
    public AudioSource? correct;
    public AudioSource? wrong;
    public List<GameObject> Star = new();
    public int StarCount;
    public int carAmount;

    /// <summary>Played as the completion panel comes up, and when the game is over.</summary>
    public AudioSource? cheer;
    public AudioSource? lost;

    private bool over;
    private bool completed;
    private bool rewarded;

    /// <summary>Vehicles laid out on this board (three, fewer only when fewer different pictures exist).</summary>
    public int VehiclesInPlay { get; private set; }

    /// <summary>False once the game is over or complete: nothing can be dragged any more.</summary>
    public bool AcceptsDrops => !over && !completed;

    public IEnumerable<PuzzleSilhouette> Silhouettes =>
        shadow_Image.Select(s => s.GetComponent<PuzzleSilhouette>()).OfType<PuzzleSilhouette>();

    protected override void Start()
    {
        FirstOpening.Count(Keys.SetplayPuzzlevehicle);
        StarCount = Star.Count;
        instance = this;
        Arrange();
    }

    public void OnClickRestart() => SceneManager.LoadScene(SceneNames.PuzzleTrack);

    public void OnStarLoad() => StartCoroutine(StarRoutine());

    /// <summary>
    /// Lays the board out: each vehicle slot takes a vehicle not shown yet, drawn evenly from the
    /// pictures whose name is still free, and one free silhouette slot takes its silhouette. With
    /// fewer different pictures than slots the extra slots stay empty and hidden.
    /// </summary>
    public void Arrange()
    {
        for (var i = 0; i < car_Image.Count; i++)
        {
            car_Image[i].GameObject.Tag = EmptyTag;
            if (i < shadow_Image.Count) shadow_Image[i].GameObject.Tag = EmptyTag;
        }

        var placed = new HashSet<string>(StringComparer.Ordinal);
        VehiclesInPlay = 0;
        for (var k = 0; k < car_Image.Count; k++)
        {
            var free = Enumerable.Range(0, Math.Min(car.Count, shadow.Count)).Where(c => !placed.Contains(car[c])).ToList();
            var emptySilhouettes = shadow_Image.Where(s => s.GameObject.CompareTag(EmptyTag)).ToList();
            gotNewCar = free.Count > 0;
            gotEmpty = emptySilhouettes.Count > 0;
            if (!gotNewCar || !gotEmpty)
            {
                Log.Warn($"Puzzle: only {placed.Count} different vehicles for {car_Image.Count} slots; slot {k + 1} stays empty.");
                car_Image[k].GameObject.SetActive(false);
                continue;
            }

            var c = free[GameRandom.Range(0, free.Count)];
            placed.Add(car[c]);
            car_Image[k].Sprite = car[c];
            var target = emptySilhouettes[GameRandom.Range(0, emptySilhouettes.Count)];
            tempRand = shadow_Image.IndexOf(target);
            target.Sprite = shadow[c];
            var tag = VehicleTagPrefix + (k + 1).ToString(CultureInfo.InvariantCulture);
            car_Image[k].GameObject.Tag = tag;
            target.GameObject.Tag = tag;
            VehiclesInPlay++;
        }

        // A silhouette slot that got no vehicle keeps nothing to match.
        foreach (var slot in shadow_Image.Where(s => s.GameObject.CompareTag(EmptyTag))) slot.GameObject.SetActive(false);
    }

    /// <summary>A dragged vehicle came over a silhouette: its own one takes it in.</summary>
    public void OnEnter(Replace_Car vehicle, PuzzleSilhouette silhouette)
    {
        if (!AcceptsDrops || vehicle.IsUp || !silhouette.catches || !vehicle.GameObject.CompareTag(silhouette.GameObject.Tag)) return;
        if (silhouette.Image is { } image && vehicle.GetComponent<UiImage>() is { } picture) image.Sprite = picture.Sprite;
        silhouette.catches = false;
        silhouette.Celebrate();
        LevelCompleteCount++;
        correct?.Play();
        vehicle.GameObject.SetActive(false);
        if (LevelCompleteCount >= VehiclesInPlay)
        {
            completed = true;
            Invoke(nameof(Oncomplete), CompleteDelaySeconds);
        }
    }

    /// <summary>A vehicle left a silhouette: jumping back from a wrong one after being let go is a wrong drop.</summary>
    public void OnLeave(Replace_Car vehicle, PuzzleSilhouette silhouette)
    {
        if (!AcceptsDrops || !vehicle.IsUp || !silhouette.catches || vehicle.GameObject.CompareTag(silhouette.GameObject.Tag)) return;
        wrong?.Play();
        heartCount++;
        StarCount = Math.Max(0, StarCount - 1);
        // The count runs on only as far as there are hearts to hide.
        if (heartCount <= Heart.Count) Heart[heartCount - 1].SetActive(false);
        if (heartCount < Heart.Count) return;
        over = true;
        Back_ToMainPage.instance?.OnDisableBtn();
        Gameover?.SetActive(true);
        lost?.Play();
    }

    public void Oncomplete()
    {
        if (rewarded) return;
        rewarded = true;
        Back_ToMainPage.instance?.OnDisableBtn();
        levelComplete?.SetActive(true);
        var label = Coin_Update.instance?.Coin_Text;
        if (label is not null) label.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
        CoinBank.Add(RewardCoins);
        Coin_Update.instance?.OnCheckCoiUpdate();
        cheer?.Play();
        OnStarLoad();
    }

    private IEnumerator StarRoutine()
    {
        var wait = new WaitForSeconds(StarSeconds);
        for (var i = 0; i < StarCount && i < Star.Count; i++)
        {
            Star[i].SetActive(true);
            yield return wait;
        }
    }

    internal static void ResetStatics() => instance = null;
}
