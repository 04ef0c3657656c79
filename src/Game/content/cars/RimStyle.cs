namespace ZoomHills.Game.Content.Cars;

public enum RimStyle
{
    /// <summary>A plain painted disc with a hub cap: common cars.</summary>
    Plain,

    /// <summary>Thin wire spokes: vintage cars.</summary>
    Spoked,

    /// <summary>Shiny five-spoke rims: rare cars.</summary>
    Chrome,

    /// <summary>Gold rims with a star: epic cars.</summary>
    Gold,

    /// <summary>A flower-shaped rim.</summary>
    Flower,

    /// <summary>A candy swirl.</summary>
    Swirl,

    /// <summary>Chunky painted tractor hubs.</summary>
    Tractor,
}
