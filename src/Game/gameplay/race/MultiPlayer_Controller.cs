using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// The race controller of a gameplay scene: creates the player's car, then the two computer
/// cars one after the other, runs the 3-2-1-go countdown and only then lets the player's
/// on-screen controls work (<see cref="isRace"/>) and the computer cars drive. During the race
/// it moves the crown to the leading car's name board.
/// </summary>
/// <remarks>
/// When the scene starts with stored "NextGamePlay" = 1 driving begins at once; otherwise the
/// in-scene menu is shown and <see cref="StartGame"/> waits for a level button.
/// </remarks>
public sealed class MultiPlayer_Controller : Component
{
    // The start's rhythm: a computer car rolls up every 1.5 s, then after another 1.5 s the three
    // numbers come 1.5 s apart and the go picture stays 1 s: 10 s from the level's start to
    // "go", long enough for a child to see who races and short enough not to bore.
    public const float ArrivalSeconds = 1.5f;
    public const float CountdownStepSeconds = 1.5f;
    public const float GoSeconds = 1f;

    /// <summary>The numbers shown before the go picture (3, 2, 1); the go picture comes next in <see cref="number_Sprite"/>.</summary>
    public const int CountdownNumbers = 3;

    /// <summary>After "go" the crown waits this long before it first goes to the leader, so it does not flicker over the grid.</summary>
    public const float CrownStartSeconds = 1f;

    /// <summary>The start routine ends this long after the crown check starts.</summary>
    public const float StartTailSeconds = 1f;

    public const float CrownCheckSeconds = 0.5f;

    // The computer cars line up at least 5 and 10 units ahead of the player's car, and further
    // where long cars would otherwise touch: each starts GridGap clear of the car behind it.
    public const float FirstComputerOffset = 5f;
    public const float SecondComputerOffset = 10f;
    public const float GridGap = 1f;

    // Speed caps of the computer cars while they wait on the grid, before "go" gives them their race power.
    public const float FirstComputerWaitingCap = 15f;
    public const float SecondComputerWaitingCap = 17f;

    /// <summary>From level index <see cref="FastComputerFromLevel"/> on the second computer car may go faster than the player's <see cref="CarController.RaceMaxSpeed"/>: older children get a real race.</summary>
    public const float FastComputerCap = 25f;

    public const int FastComputerFromLevel = 3;

    /// <summary>Child of a car body that carries the pickup collector.</summary>
    public const int CollectorChild = 3;

    /// <summary>
    /// Where a name board sits on a car body. Our car bodies are at unit scale and about three
    /// units long, so the board floats a little above the roof; computer cars' boards sit a
    /// little further back so that three boards side by side at the start do not overlap.
    /// </summary>
    public static readonly Vector3 PlayerBoardPosition = new(0f, 2.3f, 0f);

    public static readonly Vector3 ComputerBoardPosition = new(-0.9f, 2.3f, 0f);

    public static readonly Vector3 BoardScale = new(1f, 1f, 1f);

    public static MultiPlayer_Controller? instance;

    /// <summary>Driving has begun in this scene (the speedometer works only then).</summary>
    public static bool isReadCarData;

    public List<Template> cars = new();
    public List<Template> aiCars = new();
    public List<Template> aiCars2 = new();
    public CarController? playerCar;
    public CarController? enemy1;
    public CarController? enemy2;
    public Template? racing_Set;

    /// <summary>The player's on-screen controls work.</summary>
    public bool isRace;

    public int Setcount;
    public float playerCount;
    public float enemy1Count;
    public float enemy2Count;
    public Race_Manager? playerManage;
    public Race_Manager? enemy1Manage;
    public Race_Manager? enemy2Manage;
    public UiImage? Number;
    public List<string> number_Sprite = new();
    public GameObject? gameplayUi;
    public GameObject? MainMenuUi;

    /// <summary>
    /// The on-screen controls (pedals, jump) shown with the countdown's first number, ahead of the
    /// coin display's other in-race objects: a child can rest a finger on the gas before "go" and
    /// jump while waiting; the pedals still drive only from "go".
    /// </summary>
    public List<GameObject> countdownControls = new();
    public Animator? Animator;
    public AudioSource? carComing;
    public SmoothFollow2D? SmoothFollow2D;
    public GameManager? GameManager;
    public CarInput? CarInput;

    /// <summary>Root object of the player's car; boosters act on its child 0.</summary>
    public GameObject? oldcar;

    public GameObject? aicar1;
    public GameObject? aicar2;

    /// <summary>Templates of the cars created for this race so far.</summary>
    private readonly List<Template> onGrid = new();

    /// <summary>World x of the front of the car last put on the grid.</summary>
    private float gridFront = float.NegativeInfinity;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        instance = this;
        isReadCarData = false;
        if (Progress.GetInt(Keys.NextGamePlay, 0) == 1)
        {
            isReadCarData = true;
            Connected_Player.DrawNamesIfNeverDrawn(SpriteNames.Race.Flags.Count);
            SetCarIndex();
            ShowDriving();
            StartCoroutine(LoadAiCars());
            StartHelpers();
            Progress.SetInt(Keys.NextGamePlay, 0);
            return;
        }

        MainMenuUi?.SetActive(true);
        gameplayUi?.SetActive(false);
    }

    /// <summary>A level was chosen in the in-scene list: drive it.</summary>
    public void StartGame()
    {
        if (Animator is not null) Animator.Enabled = true;
        StartCoroutine(StartGameRoutine());
    }

    private IEnumerator StartGameRoutine()
    {
        isReadCarData = true;
        SetCarIndex();
        StartRace();
        StartHelpers();
        yield break;
    }

    /// <summary>Shows the driving screen and lets the computer cars arrive.</summary>
    public void StartRace()
    {
        ShowDriving();
        StartCoroutine(LoadAiCars());
    }

    /// <summary>Creates the player's car from <see cref="cars"/>[stored "SelectedCar"].</summary>
    public void SetCarIndex()
    {
        Progress.SetInt(Keys.IsLoadGamePlay, 0);
        isRace = false;
        Setcount = 0;
        instance = this;

        var template = PickPlayerTemplate();
        if (template is null) return;
        onGrid.Clear();
        onGrid.Add(template);
        var root = GameObject.Instantiate(template, Transform.Position, Transform.Rotation);
        playerCar = BodyOf(root)?.GetComponent<CarController>();
        oldcar = root;
        gridFront = root.Transform.Position.X + CarFootprint.Of(root).Front;
        if (playerCar is null) Log.Error($"Car template '{template.Name}' has no car controller on its child 0.");

        if (GameManager.IsEndless)
        {
            isRace = true;
            // The computer cars that line up in endless carry boards too: the child's own name
            // and marker must sit over the child's car.
            if (playerCar is not null) playerManage = CreateBoard(playerCar, PlayerBoardPosition);
            return;
        }

        BubbleLoad.instance?.OnCheckUiObjecteDisable();
        if (playerCar is null) return;
        playerManage = CreateBoard(playerCar, PlayerBoardPosition);
        playerCar.waitPower();
    }

    /// <summary>The two computer cars arrive, then the countdown runs and the race starts.</summary>
    public IEnumerator LoadAiCars()
    {
        yield return new WaitForSeconds(ArrivalSeconds);

        aicar1 = CreateComputerCar(aiCars, FirstComputerOffset, GameTags.Car1, GameTags.CoinTrigger1, FirstComputerWaitingCap, out enemy1, out enemy1Manage);
        yield return new WaitForSeconds(ArrivalSeconds);

        aicar2 = CreateComputerCar(aiCars2, SecondComputerOffset, GameTags.Car2, GameTags.CoinTrigger2, SecondComputerWaitingCap, out enemy2, out enemy2Manage);
        if (GameManager.IsEndless)
        {
            isRace = true;
            yield break;
        }

        yield return new WaitForSeconds(ArrivalSeconds);

        for (var step = 0; step < CountdownNumbers; step++)
        {
            if (step == 0) ShowCountdownControls();
            ShowCountdownPicture(step);
            StartSound_Controller.instance?.OnCheckStartSoundPlay();
            yield return new WaitForSeconds(CountdownStepSeconds);
        }

        ShowCountdownPicture(CountdownNumbers);
        StartSound_Controller.instance?.OnCheckBeepSoundEnd();
        yield return new WaitForSeconds(GoSeconds);

        Go();
        yield return new WaitForSeconds(CrownStartSeconds);

        StartCoroutine(LoadCrown());
        yield return new WaitForSeconds(StartTailSeconds);
    }

    /// <summary>Every half second until the finish, the crown goes to the car that leads.</summary>
    public IEnumerator LoadCrown()
    {
        var wait = new WaitForSeconds(CrownCheckSeconds);
        while (GameManager is null || !GameManager.IsFinish)
        {
            playerCount = XOf(playerCar);
            enemy1Count = XOf(enemy1);
            enemy2Count = XOf(enemy2);
            if (playerCount > enemy1Count && playerCount > enemy2Count) CrownOn(playerManage);
            else if (enemy1Count > playerCount && enemy1Count > enemy2Count) CrownOn(enemy1Manage);
            else if (enemy2Count > playerCount && enemy2Count > enemy1Count) CrownOn(enemy2Manage);
            yield return wait;
        }
    }

    /// <summary>Hides both computer cars and the stored level's track and background (the results cover the world).</summary>
    public void AiCarsDisable()
    {
        aicar1?.SetActive(false);
        aicar2?.SetActive(false);
        var setup = Switch_GamePlay.instance;
        if (setup is null) return;
        var level = Progress.GetInt(Keys.SelectedLevel, 0);
        Hide(setup.currentGamePlayTerrian, level);
        Hide(setup.currentGamePlayBackGround, level);
    }

    private void Go()
    {
        Number?.GameObject.SetActive(false);
        if (enemy1 is not null) enemy1.isAI = true;
        if (enemy2 is not null)
        {
            enemy2.isAI = true;
            Mute(enemy2);
            enemy2.waitPower();
            if (Switch_GamePlay.PlayingLevel >= FastComputerFromLevel) enemy2.maxSpeed = FastComputerCap;
        }

        if (enemy1 is not null)
        {
            Mute(enemy1);
            enemy1.waitPower();
        }

        isRace = true;
        BubbleLoad.instance?.OnCheckUiObjecteEnable();
        if (LevelComplete_Controller.instance is { } complete) complete.isTimeStart = true;
        SmoothFollow2D.IsChangeCamPosition = true;
        SmoothFollow2D.isStart = true;
    }

    private GameObject? CreateComputerCar(
        List<Template> candidates, float offset, string bodyTag, string collectorTag, float waitingCap,
        out CarController? car, out Race_Manager? board)
    {
        car = null;
        board = null;
        if (candidates.Count == 0)
        {
            Log.Info($"No computer car templates for {bodyTag} in this scene; racing without it.");
            return null;
        }

        var template = PickComputerTemplate(candidates, onGrid, GameRandom.Range);
        onGrid.Add(template);
        // A computer car's upgrade loader must not change the player's fuel interval.
        var fuelTime = GameManager?.FuelTime;
        var position = Transform.Position;
        var root = GameObject.Instantiate(template, position, Transform.Rotation);
        if (GameManager is not null && fuelTime is { } keep) GameManager.FuelTime = keep;
        var (rear, front) = CarFootprint.Of(root);
        var x = MathF.Max(position.X + offset, gridFront - rear + GridGap);
        // In endless the child may already be driving when a computer car rolls up: never on top of the child's car.
        if (oldcar is { IsDestroyed: false })
        {
            var child = CarFootprint.Of(oldcar);
            var childAt = oldcar.Transform.Position.X;
            if (x + front + GridGap > childAt + child.Rear && x + rear - GridGap < childAt + child.Front) x = childAt + child.Front - rear + GridGap;
        }

        root.Transform.Position = new Vector3(x, position.Y, position.Z);
        gridFront = x + front;

        var body = BodyOf(root);
        if (body is null) return root;
        body.Tag = bodyTag;
        if (body.Transform.ChildCount > CollectorChild) body.Transform.GetChild(CollectorChild).GameObject.Tag = collectorTag;
        else Log.Warn($"Computer car '{template.Name}' has no pickup collector at child {CollectorChild}.");

        car = body.GetComponent<CarController>();
        if (car is not null)
        {
            car.isAI = false;
            car.maxSpeed = waitingCap;
            board = CreateBoard(car, ComputerBoardPosition);
        }

        carComing?.Play();
        return root;
    }

    private Race_Manager? CreateBoard(CarController car, Vector3 localPosition)
    {
        if (racing_Set is null)
        {
            Log.Warn("The race controller has no name board template; cars race without boards.");
            return null;
        }

        var board = GameObject.Instantiate(racing_Set, car.Transform);
        board.Transform.LocalPosition = localPosition;
        board.Transform.LocalScale = BoardScale;
        board.Transform.LocalRotation = 0f;
        return board.GetComponent<Race_Manager>();
    }

    /// <summary>
    /// A random candidate, but never a twin of a car already on the grid while the list has
    /// another: a small child must tell their own car from the others at a glance.
    /// </summary>
    /// <param name="range">Draws an integer from the first bound (inclusive) to the second (exclusive).</param>
    public static Template PickComputerTemplate(IReadOnlyList<Template> candidates, IReadOnlyCollection<Template> onGrid, Func<int, int, int> range)
    {
        var fresh = candidates.Where(t => !onGrid.Contains(t)).ToList();
        IReadOnlyList<Template> from = fresh.Count > 0 ? fresh : candidates;
        return from[range(0, from.Count)];
    }

    private Template? PickPlayerTemplate()
    {
        if (cars.Count == 0)
        {
            Log.Error("The race controller has no car templates; no car is created.");
            return null;
        }

        var index = Progress.GetInt(Keys.SelectedCar, 0);
        if (index < 0 || index >= cars.Count)
        {
            var nearest = Math.Clamp(index, 0, cars.Count - 1);
            Log.Warn($"Stored car {index} is not one of the {cars.Count} cars of this scene; driving car {nearest}.");
            index = nearest;
        }

        return cars[index];
    }

    private void ShowCountdownPicture(int step)
    {
        if (Number is null) return;
        Number.GameObject.SetActive(true);
        if (step < number_Sprite.Count) Number.Sprite = number_Sprite[step];
        else Log.Warn($"No countdown picture for step {step}.");
    }

    private void ShowCountdownControls()
    {
        foreach (var control in countdownControls)
        {
            if (!control.IsDestroyed) control.SetActive(true);
        }
    }

    private void ShowDriving()
    {
        gameplayUi?.SetActive(true);
        MainMenuUi?.SetActive(false);
    }

    private void StartHelpers()
    {
        if (SmoothFollow2D is not null) SmoothFollow2D.StartCoroutine(SmoothFollow2D.LoadCamData());
        if (GameManager is not null) GameManager.StartCoroutine(GameManager.LoadGameManagerData());
        if (CarInput is not null) CarInput.StartCoroutine(CarInput.loadCarInputData());
    }

    private void CrownOn(Race_Manager? leader)
    {
        SetCrown(playerManage, leader);
        SetCrown(enemy1Manage, leader);
        SetCrown(enemy2Manage, leader);
    }

    private static void SetCrown(Race_Manager? board, Race_Manager? leader)
    {
        if (board is null || board.IsDestroyed) return;
        if (ReferenceEquals(board, leader)) board.CrownEnable();
        else board.CrownDisable();
    }

    private static void Mute(CarController car)
    {
        if (car.EngineSoundS is not null) car.EngineSoundS.Mute = true;
    }

    private static float XOf(CarController? car) =>
        car is null || car.IsDestroyed ? float.NegativeInfinity : car.Transform.Position.X;

    private static GameObject? BodyOf(GameObject root)
    {
        if (root.Transform.ChildCount > 0) return root.Transform.GetChild(0).GameObject;
        Log.Error($"Car '{root.Name}' has no body at child 0.");
        return null;
    }

    private static void Hide(List<GameObject?> list, int level)
    {
        if (level >= 0 && level < list.Count) list[level]?.SetActive(false);
    }

    internal static void ResetStatics()
    {
        instance = null;
        isReadCarData = false;
    }
}
