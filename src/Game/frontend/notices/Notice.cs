namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// One message of the notice card: a title, a few words, a picture (a sprite name) and how long
/// it stays. <paramref name="Photo"/> frames the picture like a photograph (a shared screenshot).
/// </summary>
public sealed record Notice(string Title, string Words, string Picture, float Seconds = Notice.DefaultSeconds, bool Photo = false)
{
    public const float DefaultSeconds = 5f;
}
