namespace ZoomHills.Game.Core;

/// <summary>Cars, the owned-car list and upgrades.</summary>
public static partial class Keys
{
    private static readonly ComposedKey EnginePrefix = new("Engine");
    private static readonly ComposedKey SpeedPrefix = new("Speed");
    private static readonly ComposedKey SuspensionPrefix = new("Suspension");
    private static readonly ComposedKey FuelPrefix = new("Fuel");
    private static readonly ComposedKey LevelPrefix = new("Level");
    private static readonly ComposedKey CarPrefix = new("Car");
    private static readonly ComposedKey AchievedCarsPrefix = new("AchievedCars");

    /// <summary>0-based index of the car to drive.</summary>
    public const string SelectedCar = "SelectedCar";

    /// <summary>Owned car indices, comma-separated (see <see cref="OwnedCarList"/>).</summary>
    public const string UnlockedCars = "UnlockedCars";

    /// <summary>Read as a car index by the vehicle-progress panel; nothing writes it.</summary>
    public const string SelectedCarStatic = "SelectedCarStatic";

    public const string NormalCarUnlock = "NormalCarUnlock";
    public const string ClassicCarUnlock = "ClassicCarUnlock";
    public const string SportsCarUnlock = "SportsCarUnlock";
    public const string TransportsCarUnlock = "TransportsCarUnlock";
    public const string RacingCarUnlock = "RacingCarUnlock";
    public const string ToyCarUnlock = "ToyCarUnlock";
    public const string GirlsCarUnlock = "GirlsCarUnlock";
    public const string SuperHeroCarUnlock = "SuperHeroCarUnlock";
    public const string FruitsCarUnlock = "FruitsCarUnlock";
    public const string AnimalCarUnlock = "AnimalCarUnlock";
    public const string CandyCarUnlock = "CandyCarUnlock";

    /// <summary>Counter of cars gained through garage, prize boxes and new-car offer.</summary>
    public const string UnlockCarsForGrid = "UnlockCarsForGrid";

    /// <summary>Carousel position to centre when the carousel opens.</summary>
    public const string ContentValue = "ContentValue";

    /// <summary>Carousel arrow state.</summary>
    public const string IdCount = "IdCount";

    /// <summary>1 after a car was chosen or gained.</summary>
    public const string Valuechange = "valuechange";

    /// <summary>1 = the car screen's one-time showcase scroll has run.</summary>
    public const string ScrollRectMove = "ScrollRectMove";

    /// <summary>Car shown by the classic shop's item chooser.</summary>
    public const string CarId = "CarID";

    /// <summary>Level shown by the classic shop's item chooser.</summary>
    public const string LevelId = "LevelID";

    /// <summary>1 = the one-time car gift was closed.</summary>
    public const string AchievedCars = "AchievedCars";

    /// <summary>
    /// The vehicle-bar group flags in bar order: positions 0–11, 12–23, then six positions each
    /// (24–29 … 72–77).
    /// </summary>
    public static IReadOnlyList<string> VehicleBarGroupFlags { get; } =
    [
        NormalCarUnlock, ClassicCarUnlock, SportsCarUnlock, TransportsCarUnlock, RacingCarUnlock,
        ToyCarUnlock, GirlsCarUnlock, SuperHeroCarUnlock, FruitsCarUnlock, AnimalCarUnlock, CandyCarUnlock,
    ];

    /// <summary>"Unlockcar" + car name: 1 = the car whose button or prize object has this name is owned.</summary>
    public static string UnlockCar(string carName) => "Unlockcar" + carName;

    /// <summary>"UnlockCarpercent" + sprite name: 1 = the car with this sprite counts as owned on the vehicle bar.</summary>
    public static string UnlockCarPercent(string spriteName) => "UnlockCarpercent" + spriteName;

    /// <summary>"SelectedCarStatic" + sprite name: 1 = the player declined this car on the vehicle bar.</summary>
    public static string SelectedCarStaticFor(string spriteName) => SelectedCarStatic + spriteName;

    /// <summary>"Engine" + car index: engine upgrade level.</summary>
    public static string Engine(int carIndex) => EnginePrefix.For(carIndex);

    /// <summary>"Speed" + car index: speed upgrade level.</summary>
    public static string Speed(int carIndex) => SpeedPrefix.For(carIndex);

    /// <summary>"Suspension" + car index: suspension upgrade level.</summary>
    public static string Suspension(int carIndex) => SuspensionPrefix.For(carIndex);

    /// <summary>"Fuel" + car index: fuel upgrade level.</summary>
    public static string Fuel(int carIndex) => FuelPrefix.For(carIndex);

    /// <summary>"Level" + i: home-screen map item i is owned when not 0 (the classic shop writes 3).</summary>
    public static string Level(int item) => LevelPrefix.For(item);

    /// <summary>"Car" + i: home-screen car item i is owned when not 0 (the classic shop writes 3).</summary>
    public static string Car(int item) => CarPrefix.For(item);

    /// <summary>"AchievedCars" + id: written 1 when the object of timed lock id is closed; never read.</summary>
    public static string AchievedCarsFor(int lockId) => AchievedCarsPrefix.For(lockId);
}
