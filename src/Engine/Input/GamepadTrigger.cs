namespace ZoomHills.Engine.Input;

/// <summary>The two analogue triggers under a pad's shoulders.</summary>
public enum GamepadTrigger
{
    None,
    Left,
    Right,
}
