namespace ZoomHills.Game.Content.Cars;

/// <summary>
/// The families of the vehicle-progress bar, in car-index order. Normal to racing take the bar
/// positions their unlock flags cover (0–11, 12–23, 24–29, 30–35, 36–41); the six themed
/// families share the epic positions 42–59 in threes (see <see cref="CarCatalogue"/>).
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
