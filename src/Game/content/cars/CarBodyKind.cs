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

    // Transport
    Bus,
    Truck,
    DeliveryVan,
    Tractor,
    FireEngine,
    Ambulance,
    Police,

    // Racing
    OpenWheeler,
    Rally,
    StockCar,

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
    Orange,

    // Animal
    Ladybug,
    Frog,
    Tiger,
    Shark,
    Elephant,

    // Candy
    Cupcake,
    Donut,
    Lollipop,
    IceCream,
}
