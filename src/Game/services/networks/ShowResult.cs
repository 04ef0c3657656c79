namespace ZoomHills.Game.Services.Networks;

/// <summary>The video network's answer to a show.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
