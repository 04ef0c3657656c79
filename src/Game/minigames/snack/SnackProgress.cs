using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Celebration;

namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>
/// How much of the snack is eaten: the snack's rectangle is a grid of small cells, and a bite
/// eats the cells within its reach. When most of it is gone the bunny has finished, and the
/// scene ends with its celebration. The bunny munches with every bite.
/// </summary>
public sealed class SnackProgress : Component
{
    public const int Columns = 24;
    public const int Rows = 10;

    /// <summary>The share of the snack that must be eaten before the bunny is full.</summary>
    public const float FullShare = 0.75f;

    /// <summary>How far a bite reaches, in the frame's units.</summary>
    public float biteRadius = 0.5f;

    public FinalScene? table;
    public UiImage? bunny;
    public string? mouthOpen;
    public string? chewing;
    public UiImage? snack;
    public NewClass? celebration;

    private readonly bool[,] eaten = new bool[Columns, Rows];
    private int eatenCount;
    private float chewFor;

    public float Share => eatenCount / (float)(Columns * Rows);

    public bool IsFinished { get; private set; }

    protected override void Start()
    {
        if (table is not null) table.Bitten += OnBite;
    }

    protected override void OnDestroy()
    {
        if (table is not null) table.Bitten -= OnBite;
    }

    protected override void Update()
    {
        if (chewFor <= 0f) return;
        chewFor -= Engine.Timing.Time.DeltaTime;
        if (chewFor <= 0f && bunny is not null) bunny.Sprite = mouthOpen;
    }

    private void OnBite(Vector2 at)
    {
        if (bunny is not null)
        {
            bunny.Sprite = chewing;
            chewFor = 0.35f;
        }

        for (var c = 0; c < Columns; c++)
        for (var r = 0; r < Rows; r++)
        {
            if (eaten[c, r]) continue;
            var cell = new Vector2(-FinalScene.HalfWidth + (c + 0.5f) * 2f * FinalScene.HalfWidth / Columns,
                FinalScene.Bottom + (r + 0.5f) * (FinalScene.Top - FinalScene.Bottom) / Rows);
            if (Vector2.Distance(cell, at) > biteRadius) continue;
            eaten[c, r] = true;
            eatenCount++;
        }

        if (IsFinished || Share < FullShare) return;
        IsFinished = true;
        // Full and happy: the bunny keeps its contented face and bounces.
        chewFor = 0f;
        if (bunny is not null)
        {
            bunny.Sprite = chewing;
            bunny.GameObject.AddComponent<ScaleBtnEffect>();
        }

        // The last crumbs go with the last bite.
        if (snack is not null) snack.GameObject.SetActive(false);
        foreach (var mask in table?.frame?.GetComponentsInChildren<UiImage>() ?? []) mask.GameObject.SetActive(false);
        celebration?.endscene();
    }
}
