using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Finish;

/// <summary>
/// Where one level's finish line stands. The line is built the first time the level is shown,
/// so a scene with 60 levels builds only the lines that are raced.
/// </summary>
public sealed class FinishLineSpot : Component
{
    public Template? finishLine;

    /// <summary>The line, once built.</summary>
    public GameObject? Line { get; private set; }

    protected override void OnEnable()
    {
        if (Line is not null || finishLine is null) return;
        Line = GameObject.Instantiate(finishLine, Transform);
    }
}
