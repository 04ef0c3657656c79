namespace ZoomHills.Game.Content.Cars;

/// <summary>The body a car is painted with; every car has its own so that no two look alike.</summary>
public enum CarBodyKind
{
    // Normal
    Hatchback,
    Sedan,
    CityCar,
    Estate,
    Taxi,
    Pickup,
    Suv,
    Coupe,
    Convertible,
    Minivan,
    Jeep,
    MicroCar,

    // Classic
    Beetle,
    VintageRoadster,
    BubbleCar,
    WoodyWagon,
    FinCruiser,
    OldTimer,
    HotRod,
    ClassicMini,
    CamperVan,
    RetroCoupe,
    Limousine,
    Deux,

    // Sports
    SportsCoupe,
    Supercar,
    MuscleCar,
    SportsRoadster,
    Wedge,
    Gullwing,

    // Transport
    Bus,
    Truck,
    Tractor,
    FireEngine,
    Ambulance,
    Police,

    // Racing
    OpenWheeler,
    Rally,
    StockCar,
    Dragster,
    GoKart,
    MonsterTruck,

    // Toy
    WindUp,
    BlockCar,
    RubberDuck,

    // Girls
    HeartConvertible,
    BowCar,
    FlowerVan,

    // Superhero
    BoltCar,
    CapeCar,
    StarHero,

    // Fruit
    Strawberry,
    Watermelon,
    Banana,

    // Animal
    Ladybug,
    Frog,
    Shark,

    // Candy
    Cupcake,
    Lollipop,
    IceCreamVan,
}
