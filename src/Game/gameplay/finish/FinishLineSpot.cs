using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Gameplay.Finish;

/// <summary>
/// Where one level's finish line stands: on the ground a few units past the level's target.
/// The line is built the first time the level is shown, so a scene with 60 levels builds only
/// the lines that are raced.
/// </summary>
public sealed class FinishLineSpot : Component
{
    public Template? finishLine;

    /// <summary>The level whose ground the line stands on; without one the line stands at this object.</summary>
    public LevelDescription? level;

    /// <summary>The line, once built.</summary>
    public GameObject? Line { get; private set; }

    /// <summary>The finish line's component, once built.</summary>
    public Rank_Count? Rank => Line?.GetComponent<Rank_Count>();

    protected override void OnEnable()
    {
        if (Line is not null || finishLine is null) return;
        // Colliders take their place when created, so the spot moves first.
        if (level is not null) Transform.Position = new Vector3(LevelBuilder.FinishLinePosition(level, TerrainGenerator.Generate(level)), 0f);
        Line = GameObject.Instantiate(finishLine, Transform);
    }
}
