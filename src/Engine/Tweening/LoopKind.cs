namespace ZoomHills.Engine.Tweening;

public enum LoopKind
{
    /// <summary>Play once.</summary>
    None,

    /// <summary>Jump back to the start and play again.</summary>
    Restart,

    /// <summary>Play forward, then backward, and so on.</summary>
    PingPong,
}
