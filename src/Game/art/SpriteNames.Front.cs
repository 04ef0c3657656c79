namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The front door: start-up splash, front page, mode choice, home, exit and mini-game menu, the title scene and the parents' gate.</summary>
    public static class Front
    {
        /// <summary>A smiling grown-up holding a big padlock: "this is for parents".</summary>
        public const string GateGrownUp = "ui_front_gate_grownup";

        /// <summary>The round "hold me" button of the parents' gate: a finger pressing down.</summary>
        public const string HoldButton = "ui_front_hold_button";

        /// <summary>A gold ring drawn round the hold button, filled as the finger stays down.</summary>
        public const string HoldRing = "ui_front_hold_ring";

        // The splash title: two chevrons, two speed streaks, two bars, the smiling car face and its eyes.
        public const string SplashArrowPink = "ui_front_splash_arrow_pink";
        public const string SplashArrowBlue = "ui_front_splash_arrow_blue";
        public const string SplashStreakPink = "ui_front_splash_streak_pink";
        public const string SplashStreakBlue = "ui_front_splash_streak_blue";
        public const string SplashBarPink = "ui_front_splash_bar_pink";
        public const string SplashBarBlue = "ui_front_splash_bar_blue";
        public const string SplashFace = "ui_front_splash_face";
        public const string SplashEyes = "ui_front_splash_eyes";

        /// <summary>The game's two words in painted bubble letters, pink and blue: the splash title, crisp at the size it is shown.</summary>
        public const string SplashWordZoom = "ui_front_splash_word_zoom";
        public const string SplashWordHills = "ui_front_splash_word_hills";

        /// <summary>The start-up loading bar: a rim with a rounded window over a striped green fill.</summary>
        public const string LoadingFrame = "ui_front_loading_frame";
        public const string LoadingFill = "ui_front_loading_fill";

        /// <summary>The plate behind the game's name on the front page.</summary>
        public const string LogoPlate = "ui_front_logo_plate";

        // The mode choice's big round buttons (the mini-games one is Buttons.MiniGames).
        public const string RaceButton = "ui_front_button_race";
        public const string EndlessButton = "ui_front_button_endless";

        /// <summary>The more-games button while it sparkles, frame by frame, and its still picture.</summary>
        public static IReadOnlyList<string> MoreGamesFrames { get; } = ["ui_front_more_games_0", "ui_front_more_games_1", "ui_front_more_games_2"];

        public const string MoreGamesStill = "ui_front_more_games";

        /// <summary>A browser window with a globe: the notice that a web page could not be opened.</summary>
        public const string WebPage = "ui_front_web_page";

        // The mini-game menu's pictures, one per button.
        public const string GameBalloons = "ui_front_game_balloons";
        public const string GameClaw = "ui_front_game_claw";
        public const string GamePuzzle = "ui_front_game_puzzle";
        public const string GameSnack = "ui_front_game_snack";
        public const string GameDecorate = "ui_front_game_decorate";
        public const string GameEndless = "ui_front_game_endless";

        // The title scene: the lamp and its light, the helmet, the drawing hand, the drawn and the dotted road, a button's shadow.
        public const string TitleLamp = "ui_front_title_lamp";
        public const string TitleGlow = "ui_front_title_glow";
        public const string TitleHelmet = "ui_front_title_helmet";
        public const string TitleHand = "ui_front_title_hand";
        public const string TitleRoad = "ui_front_title_road";
        public const string TitleRoadDotted = "ui_front_title_road_dotted";
        public const string ButtonShadow = "ui_front_button_shadow";

        /// <summary>A round badge with a cross: "off".</summary>
        public const string OffBadge = "ui_front_badge_off";

        /// <summary>A pile of coins: the purchase panel's "not enough coins yet".</summary>
        public const string CoinPile = "ui_front_coin_pile";

        /// <summary>Gift boxes standing on the demo road (world pictures, bottom middle): a wheel that touches one pops it.</summary>
        public static IReadOnlyList<string> DemoGifts { get; } = ["front_demo_gift_pink", "front_demo_gift_blue", "front_demo_gift_green"];

        /// <summary>A spanner crossing a screwdriver: the home screen's upgrade panel.</summary>
        public const string Tools = "ui_front_tools";
    }
}
