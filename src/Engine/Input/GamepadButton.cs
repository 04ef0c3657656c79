namespace ZoomHills.Engine.Input;

/// <summary>
/// The pad buttons the game listens to, by the common layout's names: <see cref="A"/> is the
/// bottom face button, <see cref="B"/> the right one, <see cref="X"/> the left one and
/// <see cref="Y"/> the top one, whatever letters a pad prints on them.
/// </summary>
public enum GamepadButton
{
    A,
    B,
    X,
    Y,
    Start,
    Back,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftShoulder,
    RightShoulder,
}
