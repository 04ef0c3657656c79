using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Gameplay.Level;

/// <summary>
/// A holder in the level set-up's lists that builds its level's objects the first time it is
/// shown: a scene holds all 60 levels, but only the one being played is ever built.
/// </summary>
public sealed class LevelTrack : Component
{
    public LevelDescription? level;
    public MapTheme theme = MapTheme.City;
    public LevelTrackPart part;

    /// <summary>True once the level's objects exist.</summary>
    public bool IsBuilt { get; private set; }

    protected override void OnEnable() => EnsureBuilt();

    /// <summary>Builds the contents now if they do not exist yet.</summary>
    public void EnsureBuilt()
    {
        if (IsBuilt || level is null) return;
        IsBuilt = true;
        var description = level;
        var template = new Template(GameObject.Name, () => part == LevelTrackPart.CoinRows
            ? LevelBuilder.BuildCoinRows(description, null)
            : LevelBuilder.BuildTrack(description, theme, null));
        GameObject.Instantiate(template, Transform);
    }
}
