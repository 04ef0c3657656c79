namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The race start pictures.</summary>
    public static class Countdown
    {
        public const string Three = "ui_countdown_3";
        public const string Two = "ui_countdown_2";
        public const string One = "ui_countdown_1";
        public const string Go = "ui_countdown_go";

        /// <summary>In the order they are shown.</summary>
        public static IReadOnlyList<string> Frames { get; } = [Three, Two, One, Go];
    }
}
