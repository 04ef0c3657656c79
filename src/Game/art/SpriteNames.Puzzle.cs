namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The vehicle puzzle: each puzzle vehicle in colour and as its silhouette, placed alike, and the road they park on.</summary>
    public static class Puzzle
    {
        /// <summary>The catalogue cars that make good puzzle pieces: shapes a child tells apart at a glance.</summary>
        public static readonly string[] VehicleStems =
        [
            "car_bumble_bus", "car_tractor_tom", "car_fire_engine_freddy", "car_amy_ambulance", "car_monster_mo", "car_tin_lizzie",
            "car_camper_cara", "car_rocket_racer", "car_rudy_rig", "car_peanut_bubble", "car_jolly_jeep", "car_bubbles_beetle",
            "car_pickup_pete", "car_hot_rod_harry",
        ];

        /// <summary>"puzzle_vehicle_" + stem: the car with its wheels, in colour.</summary>
        public static IReadOnlyList<string> Vehicles { get; } = VehicleStems.Select(Vehicle).ToArray();

        /// <summary>"puzzle_shadow_" + stem: the same car, in the same place, as a dark silhouette.</summary>
        public static IReadOnlyList<string> Shadows { get; } = VehicleStems.Select(Shadow).ToArray();

        /// <summary>The road strip the silhouettes wait on.</summary>
        public const string Road = "puzzle_road";

        public static string Vehicle(string stem) => "puzzle_vehicle_" + stem;

        public static string Shadow(string stem) => "puzzle_shadow_" + stem;
    }
}
