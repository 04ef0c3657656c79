namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The parents' corner, its switches, the reminders and the maker's promotion.</summary>
    public static class Parents
    {
        /// <summary>The front page's round "for grown-ups" button: a grown-up's face with a little padlock.</summary>
        public const string Button = "ui_parents_button";

        /// <summary>A round button with a bell (reminders on) and the same greyed with a slash (off).</summary>
        public const string RemindersOn = "ui_parents_reminders_on";
        public const string RemindersOff = "ui_parents_reminders_off";

        /// <summary>A round button with the "Ad" tag (ads on) and the same greyed with a slash (off).</summary>
        public const string AdsOn = "ui_parents_ads_on";
        public const string AdsOff = "ui_parents_ads_off";

        /// <summary>A round button: four bright app tiles (the maker's other apps).</summary>
        public const string MoreApps = "ui_parents_more_apps";

        /// <summary>A round button: a computer with a heart on its screen ("everything stays here").</summary>
        public const string Data = "ui_parents_data";

        /// <summary>The bell of a reminder on the notice card.</summary>
        public const string Bell = "ui_parents_bell";

        /// <summary>The maker's own icon: a car on a green hill in a rounded square.</summary>
        public const string MakerIcon = "ui_parents_maker_icon";

        /// <summary>A burst of light behind the animated promotion card.</summary>
        public const string CardShine = "ui_parents_card_shine";

        /// <summary>Icons of the built-in list of the maker's other apps.</summary>
        public const string AppBubbles = "ui_parents_app_bubbles";
        public const string AppPuzzle = "ui_parents_app_puzzle";
        public const string AppTrain = "ui_parents_app_train";
    }
}
