namespace ZoomHills.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum KeyCode
{
    None,
    Left, Right, Up, Down,
    A, D, W, S,
    Space, Escape, Enter, Backspace, Tab,
    P, M, R, F1, F2, F3,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    H, V,
}
