namespace ZoomHills.Game.Art.Palettes;

/// <summary>The look of each map; the value is the map's number (1 … 9).</summary>
public enum MapStyle
{
    City = 1,
    Country = 2,
    Beach = 3,
    Mountain = 4,
    Snow = 5,
    Racing = 6,
    Forest = 7,
    Candy = 8,
    IceCream = 9,
}
