namespace ZoomHills.Engine.Device;

/// <summary>Shows a short message over the game for a while; the UI layer provides it.</summary>
public interface IToastPresenter
{
    void Show(string text, float seconds);
}
