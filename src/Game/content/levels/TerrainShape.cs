namespace ZoomHills.Game.Content.Levels;

/// <summary>How the summed hill waves are bent into a map's kind of ground.</summary>
public enum TerrainShape
{
    /// <summary>Soft round hills (fields, forests).</summary>
    Rolling,

    /// <summary>Flat blocks joined by short slopes, like streets on different levels.</summary>
    Streets,

    /// <summary>Long gentle rises with a steeper fall behind each crest, like wind-blown sand.</summary>
    Dunes,

    /// <summary>Pointed crests and wide valleys: mountain passes.</summary>
    Peaks,

    /// <summary>Mostly level with the odd swooping crest: a race circuit.</summary>
    Circuit,

    /// <summary>Round bumps side by side, like gumdrops.</summary>
    Drops,

    /// <summary>Broad round tops and dips, like scoops of ice cream.</summary>
    Scoops,
}
