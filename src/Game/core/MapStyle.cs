namespace ZoomHills.Game.Core;

/// <summary>Which of the nine maps; the value is the map's number (1 … 9). The art, the levels and the sounds all key their tables by it.</summary>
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
