namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The race around the cars: finish, balloons, name boards and their flags.</summary>
    public static class Race
    {
        public const string FinishLine = "finish_line";
        public const string BalloonRed = "balloon_red";
        public const string BalloonBlue = "balloon_blue";
        public const string BalloonGreen = "balloon_green";
        public const string BalloonYellow = "balloon_yellow";
        public const string BalloonPurple = "balloon_purple";
        public const string BalloonOrange = "balloon_orange";
        public const string Crown = "crown";
        public const string NameBoard = "name_board";

        /// <summary>The "this is you" arrow over the player's car.</summary>
        public const string PlayerMarker = "player_marker";

        public const int FlagCount = 14;

        /// <summary>The finish line's pair: red on the left post, blue on the right.</summary>
        public static IReadOnlyList<string> FinishBalloons { get; } = [BalloonRed, BalloonBlue];

        public static IReadOnlyList<string> Balloons { get; } =
            [BalloonRed, BalloonBlue, BalloonGreen, BalloonYellow, BalloonPurple, BalloonOrange];

        /// <summary>Made-up, friendly flags for the name boards ("flag_0" … "flag_13").</summary>
        public static IReadOnlyList<string> Flags { get; } = Enumerable.Range(0, FlagCount).Select(i => $"flag_{i}").ToArray();
    }
}
