namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The balloon-pop game: balloons of six colours, their pop, the cloud line and the result's trophy.</summary>
    public static class BalloonPop
    {
        public const string Red = "mg_balloon_red";
        public const string Blue = "mg_balloon_blue";
        public const string Green = "mg_balloon_green";
        public const string Yellow = "mg_balloon_yellow";
        public const string Purple = "mg_balloon_purple";
        public const string Pink = "mg_balloon_pink";

        /// <summary>A starry burst, painted white so the popped balloon's colour tints it.</summary>
        public const string Pop = "mg_balloon_pop";

        /// <summary>The row of clouds along the top: a balloon that reaches it has got away.</summary>
        public const string CloudBand = "mg_cloud_band";

        /// <summary>The best-score cup of the result panel.</summary>
        public const string Trophy = "mg_trophy";

        /// <summary>The balloon pictures in the order of their pop colours.</summary>
        public static IReadOnlyList<string> Balloons { get; } = [Red, Blue, Green, Yellow, Purple, Pink];
    }
}
