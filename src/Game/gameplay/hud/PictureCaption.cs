using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// Writes a caption for the picture an image shows: the stand-in for pictures not painted in
/// this run, so a countdown still reads 3, 2, 1, GO.
/// </summary>
public sealed class PictureCaption : Component
{
    public UiImage? image;
    public UiText? label;
    public Dictionary<string, string> captions = new(StringComparer.Ordinal);

    protected override void LateUpdate()
    {
        if (image is null || label is null) return;
        label.Text = image.Sprite is { } sprite && captions.TryGetValue(sprite, out var caption) ? caption : "";
    }
}
