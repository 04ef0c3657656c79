namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The claw-machine corner: cabinets, the claw, prizes, controls, tickets, the ticket booth and the shop.</summary>
    public static class Claw
    {
        /// <summary>Machine cabinets in four colours, with a see-through window; the inside and the glass's shine are their own pictures.</summary>
        public static IReadOnlyList<string> Cabinets { get; } = ["claw_cabinet_red", "claw_cabinet_blue", "claw_cabinet_green", "claw_cabinet_purple"];

        public const string GlassBack = "claw_glass_back";
        public const string GlassFront = "claw_glass_front";
        public const string Chute = "claw_chute";
        public const string Carriage = "claw_carriage";
        public const string Head = "claw_head";

        /// <summary>The claw's fingers hang from their top middle; they close by turning toward each other.</summary>
        public const string FingerLeft = "claw_finger_left";

        public const string FingerRight = "claw_finger_right";

        public const string GermGreen = "prize_germ_green";
        public const string GermPink = "prize_germ_pink";
        public const string GermBlue = "prize_germ_blue";
        public const string Teddy = "prize_teddy";
        public const string Duck = "prize_duck";
        public const string StarPlush = "prize_star";

        public static IReadOnlyList<string> Prizes { get; } = [GermGreen, GermPink, GermBlue, Teddy, Duck, StarPlush];

        public const string ButtonLeft = "claw_button_left";
        public const string ButtonLeftPressed = "claw_button_left_pressed";
        public const string ButtonRight = "claw_button_right";
        public const string ButtonRightPressed = "claw_button_right_pressed";
        public const string ButtonDrop = "claw_button_drop";

        public const string JoystickBase = "joystick_base";

        /// <summary>The joystick's stick: it turns about its bottom middle.</summary>
        public const string JoystickStick = "joystick_stick";

        public const string JoystickBall = "joystick_ball";

        public const string Ticket = "claw_ticket";
        public const string TicketBooth = "ticket_booth";

        /// <summary>A white glove pointing up: the hint that shows a child where to press.</summary>
        public const string HintHand = "hint_hand";

        /// <summary>A dark veil with a soft round hole in its middle: the tutorial's spotlight.</summary>
        public const string Spotlight = "tutorial_spotlight";

        public const string IconButtons = "claw_icon_buttons";
        public const string IconJoystick = "claw_icon_joystick";
        public const string ShopShelf = "shop_shelf";
        public const string ShopSign = "shop_sign";
    }
}
