namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Map, level and reward screens.</summary>
    public static class Menus
    {
        /// <summary>The current map's button look.</summary>
        public const string MapButtonGreen = "ui_map_button_green";

        public const string MapButtonGreenPressed = "ui_map_button_green_pressed";

        /// <summary>Every other map's button look.</summary>
        public const string MapButtonYellow = "ui_map_button_yellow";

        public const string MapButtonYellowPressed = "ui_map_button_yellow_pressed";

        /// <summary>A reached level: the number is text drawn on it.</summary>
        public const string LevelButton = "ui_level_button";

        /// <summary>A level not reached yet: grey.</summary>
        public const string LevelButtonGrey = "ui_level_button_grey";

        /// <summary>Grey with a padlock, when no number is shown.</summary>
        public const string LevelButtonLocked = "ui_level_button_locked";

        public const string PrizeBoxClosed = "ui_prize_box_closed";
        public const string PrizeBoxOpen = "ui_prize_box_open";
        public const string Gift = "ui_gift";

        /// <summary>Burst of light behind a prize or a new car.</summary>
        public const string Rays = "ui_rays";

        /// <summary>The gold cup for finishing every level of a map.</summary>
        public const string Trophy = "ui_trophy";
    }
}
