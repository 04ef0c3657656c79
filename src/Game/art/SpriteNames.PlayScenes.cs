namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The snack play scene: long snacks to bite, their platter, a bite and the picnic blanket.</summary>
    public static class Snack
    {
        public const string Sandwich = "snack_sandwich";
        public const string Cake = "snack_cake";

        /// <summary>The white platter under the snack; a bite shows its colour.</summary>
        public const string Platter = "snack_platter";

        /// <summary>A bite: a toothy round hole in the platter's colour with a few crumbs.</summary>
        public const string Bite = "snack_bite";

        public const string Blanket = "snack_blanket";

        public static IReadOnlyList<string> Snacks { get; } = [Sandwich, Cake];
    }

    /// <summary>The dress-up play scene: necklaces for the bunny, the magic wand, the wobbly toy and the party bunting.</summary>
    public static class DressUp
    {
        public const string Pearls = "dress_pearls";
        public const string Flowers = "dress_flowers";
        public const string BowTie = "dress_bowtie";
        public const string Medal = "dress_medal";
        public const string Hearts = "dress_hearts";
        public const string Wand = "dress_wand";
        public const string Wobbly = "dress_wobbly";
        public const string Bunting = "dress_bunting";

        public static IReadOnlyList<string> Necklaces { get; } = [Pearls, Flowers, BowTie, Medal, Hearts];
    }
}
