namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Pictures without a button around them: marks, counters' symbols, upgrade kinds.</summary>
    public static class Icons
    {
        public const string Lock = "ui_icon_lock";
        public const string Tick = "ui_icon_tick";
        public const string StarFull = "ui_icon_star_full";
        public const string StarEmpty = "ui_icon_star_empty";

        /// <summary>The star of the results screen.</summary>
        public const string StarBig = "ui_icon_star_big";

        public const string Coin = "ui_icon_coin";
        public const string Key = "ui_icon_key";
        public const string HeartFull = "ui_icon_heart_full";
        public const string HeartEmpty = "ui_icon_heart_empty";
        public const string VideoAd = "ui_icon_video";
        public const string Endless = "ui_icon_endless";
        public const string UpgradeEngine = "ui_icon_upgrade_engine";
        public const string UpgradeSuspension = "ui_icon_upgrade_suspension";
        public const string UpgradeSpeed = "ui_icon_upgrade_speed";
        public const string UpgradeFuel = "ui_icon_upgrade_fuel";

        /// <summary>The corner badge while progress cannot be saved: a save disk with a red cross.</summary>
        public const string SaveTrouble = "ui_icon_save_trouble";
    }
}
