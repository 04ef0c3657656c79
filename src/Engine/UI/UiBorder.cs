namespace ZoomHills.Engine.UI;

/// <summary>The nine-slice border of a sprite, in sprite pixels from each edge.</summary>
public readonly record struct UiBorder(float Left, float Top, float Right, float Bottom)
{
    public static UiBorder All(float pixels) => new(pixels, pixels, pixels, pixels);

    public bool IsZero => Left <= 0f && Top <= 0f && Right <= 0f && Bottom <= 0f;
}
