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
    }
}
