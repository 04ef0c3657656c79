namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The garage and the prize boxes: the rarity cards behind the cars, the selection ring, rarity tags and the preview's turntable.</summary>
    public static class Garage
    {
        /// <summary>Card behind a common car (0–23): sky blue.</summary>
        public const string CardCommon = "ui_garage_card_common";
        public const string CardCommonSelected = "ui_garage_card_common_selected";

        /// <summary>Card behind a rare car (24–41): purple.</summary>
        public const string CardRare = "ui_garage_card_rare";
        public const string CardRareSelected = "ui_garage_card_rare_selected";

        /// <summary>Card behind an epic car (42–59): gold with a glow.</summary>
        public const string CardEpic = "ui_garage_card_epic";
        public const string CardEpicSelected = "ui_garage_card_epic_selected";

        /// <summary>The star in a locked card's corner: silver on a rare car, glowing gold on an epic one.</summary>
        public const string BadgeRare = "ui_garage_badge_rare";
        public const string BadgeEpic = "ui_garage_badge_epic";

        /// <summary>The glowing ring around the card of the car chosen to drive.</summary>
        public const string Ring = "ui_garage_ring";

        /// <summary>Ribbons with one, two or three stars: the rarity tag of a car in the garage's panels.</summary>
        public const string TagCommon = "ui_garage_tag_common";
        public const string TagRare = "ui_garage_tag_rare";
        public const string TagEpic = "ui_garage_tag_epic";

        /// <summary>The preview's arrows to the previous and the next owned car: orange, so they are not the back button.</summary>
        public const string ArrowLeft = "ui_garage_arrow_left";
        public const string ArrowRight = "ui_garage_arrow_right";

        /// <summary>The turntable the chosen car stands on in the preview.</summary>
        public const string Turntable = "ui_garage_turntable";
    }
}
