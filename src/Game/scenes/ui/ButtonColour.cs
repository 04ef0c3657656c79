namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The colours a word button comes in, each with its meaning (docs/style.md): go, home or back, retry, close, locked.</summary>
public enum ButtonColour
{
    Green,
    Blue,
    Orange,
    Red,
    Grey,
}
