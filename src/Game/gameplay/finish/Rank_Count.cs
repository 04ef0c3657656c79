using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Finish;

/// <summary>
/// The finish line: records the order in which the three cars' pickup collectors cross it,
/// writes each car's name, flag and time into the results table of the level-complete screen,
/// stores the player's stars for the level (3, 2, 1 by place; 0 while a computer car leads)
/// and runs the win sequence that ends in the level-complete buttons.
/// </summary>
public sealed class Rank_Count : Component
{
    public const string NotReached = "Not Reached";
    public const string SecondsSuffix = "Sec";
    public const float BalloonGravity = -0.5f;
    public const float ResultsDelaySeconds = 5f;

    /// <summary>The player has crossed.</summary>
    public static bool isPlayer;

    /// <summary>Stars the player earned, read by the star panel.</summary>
    public static int StarCount;

    public int rankCount;
    public bool isAi1;
    public bool isAi2;
    public int carCount;
    public int Counted = 3;
    public List<GameObject?> bloon = new();
    public bool isbaloon;
    public GameManager? gameManager;

    protected override void Start()
    {
        gameManager = GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>();
        Counted = 3;
        StarCount = 0;
        carCount = 0;
        isAi1 = false;
        isAi2 = false;
        isPlayer = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => StartCoroutine(Crossing(other));

    private IEnumerator Crossing(Collider2D collector)
    {
        var race = MultiPlayer_Controller.instance;
        switch (collector.Tag)
        {
            case GameTags.CoinTrigger2:
                ComputerCrossed(collector, race?.enemy2Manage);
                isAi2 = true;
                StarUpdate();
                yield return new WaitForSeconds(6f);
                break;
            case GameTags.CoinTrigger1:
                ComputerCrossed(collector, race?.enemy1Manage);
                isAi1 = true;
                StarUpdate();
                yield return new WaitForSeconds(6f);
                break;
            case GameTags.CoinTrigger:
                if (isbaloon) LetBalloonsGo();
                collector.GameObject.SetActive(false);
                rankCount++;
                isPlayer = true;
                StarUpdate();
                var board = race?.playerManage;
                WriteRow(rankCount - 1, board, LevelComplete_Controller.instance?.playerCarPicture ?? SpriteOf(board?.playerPoint), null, TimeText());
                LevelComplete_Controller.rateUsId++;
                yield return new WaitForSeconds(ResultsDelaySeconds);
                StartCoroutine(ResultsCompletion());
                yield return new WaitForSeconds(1f);
                break;
            default:
                yield return new WaitForSeconds(1f);
                break;
        }
    }

    private void ComputerCrossed(Collider2D collector, Race_Manager? board)
    {
        collector.GameObject.SetActive(false);
        var row = rankCount;
        rankCount++;
        WriteRow(row, board, SpriteOf(board?.flag?.GameObject), CarPictureOf(board), TimeText());
    }

    /// <summary>3 stars for first place, 2 for second, 1 for third; a computer car ahead of the player stores 0 until the player crosses.</summary>
    private void StarUpdate()
    {
        if (isPlayer) StarCount = Counted - carCount;
        else carCount++;
        var level = Switch_GamePlay.instance?.starValue ?? 0;
        Progress.SetInt(Keys.StarCount(level), StarCount);
    }

    private IEnumerator ResultsCompletion()
    {
        var race = MultiPlayer_Controller.instance;
        switch (rankCount)
        {
            case 1:
                StartCoroutine(EffectLoad());
                DisableLine();
                BubbleLoad.instance?.Win_menu?.SetActive(true);
                WriteRow(1, race?.enemy2Manage, SpriteOf(race?.enemy2Manage?.flag?.GameObject), CarPictureOf(race?.enemy2Manage), NotReached);
                WriteRow(2, race?.enemy1Manage, SpriteOf(race?.enemy1Manage?.flag?.GameObject), CarPictureOf(race?.enemy1Manage), NotReached);
                break;
            case 2:
                StartCoroutine(EffectLoad());
                DisableLine();
                var missing = isAi1 ? race?.enemy2Manage : isAi2 ? race?.enemy1Manage : null;
                if (missing is not null) WriteRow(2, missing, SpriteOf(missing.flag?.GameObject), CarPictureOf(missing), NotReached);
                break;
            case 3:
                StartCoroutine(EffectLoad());
                break;
        }

        yield return new WaitForSeconds(0.6f);
    }

    /// <summary>The win sequence: fireworks off, the win menu, then the three effects and the coins, then the buttons.</summary>
    private IEnumerator EffectLoad()
    {
        yield return new WaitForSeconds(1f);
        if (gameManager is not null)
        {
            for (var i = 0; i < 2 && i < gameManager.fireWorks.Count; i++) gameManager.fireWorks[i].SetActive(false);
        }

        BubbleLoad.instance?.Win_menu?.SetActive(true);
        MultiPlayer_Controller.instance?.AiCarsDisable();
        yield return new WaitForSeconds(0.5f);

        if (isbaloon)
        {
            foreach (var balloon in bloon) GameObject.Destroy(balloon);
        }

        var complete = LevelComplete_Controller.instance;
        ShowEffect(complete, 0);
        yield return new WaitForSeconds(0.6f);

        ShowEffect(complete, 1);
        yield return new WaitForSeconds(0.6f);

        ShowEffect(complete, 2);
        complete?.coinObj?.SetActive(true);
        yield return new WaitForSeconds(2f);

        complete?.OnCheckPlayBtn();
    }

    private void LetBalloonsGo()
    {
        foreach (var balloon in bloon)
        {
            if (balloon?.GetComponent<Rigidbody2D>() is not { } body) continue;
            body.GravityScale = BalloonGravity;
            // A balloon that has hung still is asleep, and a sleeping body feels no gravity.
            body.WakeUp();
        }
    }

    private void DisableLine()
    {
        foreach (var line in GetComponents<Collider2D>()) line.Enabled = false;
    }

    /// <summary>
    /// One results row: the car's board name, its picture (a computer car's flag, the player's own
    /// car), a computer car's own car picture beside its flag, and a time or "Not Reached".
    /// </summary>
    private static void WriteRow(int row, Race_Manager? board, string? picture, string? car, string time)
    {
        var complete = LevelComplete_Controller.instance;
        if (complete is null)
        {
            Log.Warn("No level-complete screen: the results row is not written.");
            return;
        }

        if (row < 0 || row > 2)
        {
            Log.Warn($"Results row {row} is outside the table; skipped.");
            return;
        }

        if (row < complete.playerName.Count && board?.nameText is { } name) complete.playerName[row].Text = name.Text;
        if (row < complete.playerflage.Count && picture is not null) complete.playerflage[row].Sprite = picture;
        if (row < complete.playerCar.Count) complete.playerCar[row].Sprite = car;
        if (row < complete.playerTime.Count) complete.playerTime[row].Text = time;
    }

    /// <summary>The garage picture of the car a name board rides on.</summary>
    private static string? CarPictureOf(Race_Manager? board)
    {
        var loader = board?.Transform.Parent?.GameObject.GetComponent<UpgradeLoader>();
        return loader is null ? null : CarCatalogue.Get(loader.carID)?.ButtonSprite;
    }

    private static string? SpriteOf(GameObject? picture) => picture?.GetComponent<Engine.Rendering.SpriteRenderer>()?.Sprite;

    private static string TimeText()
    {
        var seconds = LevelComplete_Controller.instance?.Sec ?? 0;
        return seconds.ToString(CultureInfo.InvariantCulture) + SecondsSuffix;
    }

    private static void ShowEffect(LevelComplete_Controller? complete, int index)
    {
        if (complete is not null && index < complete.PlayerEffect.Count) complete.PlayerEffect[index]?.SetActive(true);
    }

    internal static void ResetStatics()
    {
        isPlayer = false;
        StarCount = 0;
    }
}
