namespace ZoomHills.Engine.Device;

/// <summary>Shows a short message over the game for a while; the UI's toast overlay is one.</summary>
public interface IToastPresenter
{
    void Show(string text, float seconds);

    /// <summary>The message showing now, or null.</summary>
    string? Text => null;

    bool IsShowing => false;
}
