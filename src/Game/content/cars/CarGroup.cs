namespace ZoomHills.Game.Content.Cars;

/// <summary>
/// The families of the vehicle-progress bar, in car-index order. Normal and classic take the
/// bar positions their unlock flags cover (0–11 and 12–23); the other nine families share
/// positions 24–59 (see <see cref="CarCatalogue"/> for the exact ranges).
/// </summary>
public enum CarGroup
{
    Normal,
    Classic,
    Sports,
    Transport,
    Racing,
    Toy,
    Girls,
    Superhero,
    Fruit,
    Animal,
    Candy,
}
