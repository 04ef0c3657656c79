namespace ZoomHills.Game.Services.Promotion;

/// <summary>An app in the animated rotation: its store id and its name. (<see cref="m_gifTextureList"/> is not used by the rotation.)</summary>
public sealed class GifImagesList
{
    public string bundleId = "";
    public string name = "";
    public List<string> m_gifTextureList = new();
}
