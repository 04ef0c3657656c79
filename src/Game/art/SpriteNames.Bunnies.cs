namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>
    /// The bunnies of the mini-games, front on, in four fur colours: standing, hanging from a
    /// balloon by one raised paw, and the snack bunny eating. Eyelids come on their own picture,
    /// laid over the bunny (same frame), so a bunny can blink.
    /// </summary>
    public static class Bunnies
    {
        public const int ColourCount = 4;

        /// <summary>The fur colours, in the order of every list here (not picture names).</summary>
        public static readonly string[] Colours = ["white", "pink", "brown", "grey"];

        public static IReadOnlyList<string> Standing { get; } = Colours.Select(c => "bunny_stand_" + c).ToArray();

        public static IReadOnlyList<string> Hanging { get; } = Colours.Select(c => "bunny_hang_" + c).ToArray();

        public static IReadOnlyList<string> Eyelids { get; } = Colours.Select(c => "bunny_eyelids_" + c).ToArray();

        /// <summary>The snack bunny with its mouth open for a bite, and chewing with full cheeks.</summary>
        public const string EatingOpen = "bunny_eat_open";

        public const string EatingChew = "bunny_eat_chew";
    }
}
