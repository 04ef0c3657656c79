namespace ZoomHills.Engine.Device;

/// <summary>The desktop's clipboard; the platform provides it.</summary>
public interface IClipboard
{
    void SetText(string text);
}
