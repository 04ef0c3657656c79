namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The marks of our house ads.</summary>
    public static class Ads
    {
        /// <summary>The "Ad" tag every ad card and banner wears, painted, so it reads without a font.</summary>
        public const string Badge = "ui_badge_ad";

        /// <summary>A round countdown face under the rewarded card's seconds.</summary>
        public const string CountdownFace = "ui_ad_countdown";
    }
}
