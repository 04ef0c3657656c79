namespace ZoomHills.Game.Art.Palettes;

/// <summary>What hangs in a map's sky.</summary>
public enum SkyBody
{
    Sun,
    Moon,
}
