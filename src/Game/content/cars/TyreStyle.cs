namespace ZoomHills.Game.Content.Cars;

public enum TyreStyle
{
    Road,

    /// <summary>Knobbly tread bumps round the edge: off-road and farm vehicles.</summary>
    Chunky,

    /// <summary>A thin tyre round a big rim: vintage cars.</summary>
    Thin,

    /// <summary>Wide, smooth racing tyre.</summary>
    Slick,
}
