namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The workshop: the home screen's upgrades, the classic shop and the settings menu.</summary>
    public static class Workshop
    {
        /// <summary>Big upgrade pictures, one per upgrade kind in the panel's order: engine, springs, tyre, fuel can.</summary>
        public const string Engine = "ui_workshop_engine";
        public const string Springs = "ui_workshop_springs";
        public const string Tyre = "ui_workshop_tyre";
        public const string FuelCan = "ui_workshop_fuel";

        /// <summary>The upgrade pictures in the panel's order (0 engine, 1 suspension, 2 speed, 3 fuel).</summary>
        public static IReadOnlyList<string> Upgrades { get; } = [Engine, Springs, Tyre, FuelCan];

        /// <summary>A round yellow button with a little shop under a striped awning: the classic shop.</summary>
        public const string ShopButton = "ui_workshop_button_shop";

        /// <summary>A round purple button with three sliders: the settings menu.</summary>
        public const string SlidersButton = "ui_workshop_button_sliders";

        /// <summary>A round blue button with a bar: less (the volume steps down).</summary>
        public const string MinusButton = "ui_workshop_button_minus";

        /// <summary>A round blue button with a spanner: upgrade.</summary>
        public const string SpannerButton = "ui_workshop_button_spanner";
    }
}
