namespace ZoomHills.Game.Content.Levels;

/// <summary>A value that grows from <see cref="First"/> on level 0 to <see cref="Last"/> on level 59.</summary>
public readonly record struct Growth(float First, float Last)
{
    public float At(float progress) => First + (Last - First) * Math.Clamp(progress, 0f, 1f);
}
