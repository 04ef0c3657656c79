namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The driving screen's displays.</summary>
    public static class Hud
    {
        /// <summary>A pill with the coin on its left; the count is text drawn on its right.</summary>
        public const string CoinCounter = "ui_hud_coin_counter";

        public const string KeyCounter = "ui_hud_key_counter";
        /// <summary>A half dial, red (empty, left) to green (full, right); the needle's hub is <see cref="FuelGaugeHubBelowCentre"/> under the picture's centre.</summary>
        public const string FuelGauge = "ui_hud_fuel_gauge";

        /// <summary>Picture pixels from the fuel gauge's centre down to its needle hub.</summary>
        public const float FuelGaugeHubBelowCentre = 28.5f;

        /// <summary>Pivot at its hub: turn it from pointing left (empty) to right (full).</summary>
        public const string FuelNeedle = "ui_hud_fuel_needle";

        /// <summary>A round dial whose hub is the picture's centre; its scale runs from lower left, clockwise, to lower right.</summary>
        public const string Speedometer = "ui_hud_speedometer";
        public const string SpeedNeedle = "ui_hud_speed_needle";

        /// <summary>The distance bar across the top and the car's little marker on it.</summary>
        public const string DistanceBar = "ui_hud_distance_bar";

        /// <summary>The round badge that slides along <see cref="DistanceBar"/> for the player's car.</summary>
        public const string DistanceMarker = "ui_hud_distance_marker";
    }
}
