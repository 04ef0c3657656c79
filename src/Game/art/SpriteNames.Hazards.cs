namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Obstacles and set pieces on the track.</summary>
    public static class Hazards
    {
        public const string Stone = "stone";
        public const string RollingLog = "rolling_log";
        public const string RollingBall = "rolling_ball";
        public const string Drum = "drum";
        public const string Crate = "crate";
        public const string CrateCracked = "crate_cracked";

        /// <summary>A loose board for a crate that bursts.</summary>
        public const string CratePlank = "crate_plank";

        public const string ParkedCar = "parked_car";
        public const string ParkedCarSmashed = "parked_car_smashed";

        /// <summary>Rolling things of their own on the snow, sweet and beach maps.</summary>
        public const string Snowball = "rolling_snowball";
        public const string Gobstopper = "rolling_gobstopper";
        public const string Coconut = "rolling_coconut";
    }
}
