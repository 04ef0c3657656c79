using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// The balloon-pop game: every 0.5 s a balloon of a random colour appears at a random spawn
/// point, two in five carrying a coin; each pop is a point. They rise gently at first and faster
/// as the points grow. The game runs while
/// <see cref="isBaloon"/> is true; once the game is over no balloon appears any more.
/// </summary>
public sealed class Baloon_Handler : Component
{
    public const float SpawnSeconds = 0.5f;

    /// <summary>A balloon carries a coin when a draw of 0 … 4 gives 3 or 4: two in five.</summary>
    public const int CoinDrawCount = 5;

    public const int FirstCoinDraw = 3;

    public static Baloon_Handler? instance;

    public Template? Baloon;
    public List<string> Balonsprite = new();
    public List<GameObject> Point = new();
    public List<Rgba> baloonColor = new();
    public int baloonId;
    public bool isBaloon;
    public int maxPop;
    public UiText? Score;
    public int EarnCoin;
    public AudioSource? baloonBlast;
    public AudioSource? coinPLay;

    /// <summary>Balloons made so far and how many of them carried a coin (for the game's own checks).</summary>
    public int Spawned { get; private set; }

    public int SpawnedWithCoin { get; private set; }

    /// <summary>Seconds this game has been running; with the points it sets how fast new balloons rise.</summary>
    public float PlaySeconds { get; private set; }

    public float Pace => BalloonPace.Pace(maxPop, PlaySeconds);

    protected override void Start()
    {
        FirstOpening.Count(Keys.SetplayBaloon);
        EarnCoin = 0;
        maxPop = 0;
        isBaloon = true;
        instance = this;
        StartCoroutine(SpawnLoop());
    }

    protected override void Update()
    {
        if (isBaloon) PlaySeconds += Time.DeltaTime;
    }

    public void CoinPlayMethod() => coinPLay?.Play();

    /// <summary>One more balloon popped: the point shows at once.</summary>
    public void CountPop()
    {
        maxPop++;
        if (Score is not null) Score.Text = maxPop.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator SpawnLoop()
    {
        var wait = new WaitForSeconds(SpawnSeconds);
        while (true)
        {
            yield return wait;
            // A balloon made after the game ended would float over the result panel.
            if (!isBaloon) yield break;
            Spawn();
        }
    }

    private void Spawn()
    {
        if (Baloon is null || Point.Count == 0 || Balonsprite.Count == 0) return;
        var point = Point[GameRandom.Range(0, Point.Count)];
        var balloon = GameObject.Instantiate(Baloon, point.Transform.Parent);
        balloon.Transform.LocalPosition = point.Transform.LocalPosition;
        balloon.Transform.LocalRotation = point.Transform.LocalRotation;
        baloonId = GameRandom.Range(0, Balonsprite.Count);
        if (balloon.GetComponent<UiImage>() is { } image) image.Sprite = Balonsprite[baloonId];
        var coin = balloon.Transform.ChildCount > 0 ? balloon.Transform.GetChild(0).GameObject : null;
        coin?.SetActive(false);
        var carriesCoin = GameRandom.Range(0, CoinDrawCount) >= FirstCoinDraw;
        if (carriesCoin) coin?.SetActive(true);
        Spawned++;
        if (carriesCoin) SpawnedWithCoin++;
    }

    /// <summary>The pop colour of the newest balloon's picture.</summary>
    public Rgba CurrentColor => baloonId >= 0 && baloonId < baloonColor.Count ? baloonColor[baloonId] : Rgba.White;

    internal static void ResetStatics() => instance = null;
}
