/*
 * Holds a static table that ties the engine's own key codes to raylib's, as flat pairs with no
 * lookup of its own, so code that reads it has to walk the entries.
 */
using Raylib_cs;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.Raylib;

/// <summary>Which raylib keys stand for each game key (some game keys have two).</summary>
internal static class KeyMap
{
    /// <summary>
    /// A game key may repeat here, while each raylib key appears once, so one physical key never
    /// stands for two game keys. Enter and the ten digits have two entries, the main key before the
    /// keypad one: Alpha1 is paired with One and further down with Kp1, so a search that stops at
    /// the first match would miss the keypad. Arrows and letters stay separate game keys, Left not
    /// being merged with A.
    /// </summary>
    public static readonly (KeyCode Game, KeyboardKey Key)[] Pairs =
    {
        (KeyCode.Left, KeyboardKey.Left), (KeyCode.Right, KeyboardKey.Right),
        (KeyCode.Up, KeyboardKey.Up), (KeyCode.Down, KeyboardKey.Down),
        (KeyCode.A, KeyboardKey.A), (KeyCode.D, KeyboardKey.D), (KeyCode.W, KeyboardKey.W), (KeyCode.S, KeyboardKey.S),
        (KeyCode.Space, KeyboardKey.Space), (KeyCode.Escape, KeyboardKey.Escape),
        (KeyCode.Enter, KeyboardKey.Enter), (KeyCode.Enter, KeyboardKey.KpEnter),
        (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab),
        (KeyCode.P, KeyboardKey.P), (KeyCode.M, KeyboardKey.M), (KeyCode.R, KeyboardKey.R),
        (KeyCode.F1, KeyboardKey.F1), (KeyCode.F2, KeyboardKey.F2), (KeyCode.F3, KeyboardKey.F3),
        (KeyCode.Alpha0, KeyboardKey.Zero), (KeyCode.Alpha1, KeyboardKey.One), (KeyCode.Alpha2, KeyboardKey.Two),
        (KeyCode.Alpha3, KeyboardKey.Three), (KeyCode.Alpha4, KeyboardKey.Four), (KeyCode.Alpha5, KeyboardKey.Five),
        (KeyCode.Alpha6, KeyboardKey.Six), (KeyCode.Alpha7, KeyboardKey.Seven), (KeyCode.Alpha8, KeyboardKey.Eight),
        (KeyCode.Alpha9, KeyboardKey.Nine),
        (KeyCode.Alpha0, KeyboardKey.Kp0), (KeyCode.Alpha1, KeyboardKey.Kp1), (KeyCode.Alpha2, KeyboardKey.Kp2),
        (KeyCode.Alpha3, KeyboardKey.Kp3), (KeyCode.Alpha4, KeyboardKey.Kp4), (KeyCode.Alpha5, KeyboardKey.Kp5),
        (KeyCode.Alpha6, KeyboardKey.Kp6), (KeyCode.Alpha7, KeyboardKey.Kp7), (KeyCode.Alpha8, KeyboardKey.Kp8),
        (KeyCode.Alpha9, KeyboardKey.Kp9),
        (KeyCode.H, KeyboardKey.H), (KeyCode.V, KeyboardKey.V),
    };
}
