namespace ZoomHills.Game.Content.Levels;

/// <summary>The obstacles a level can carry.</summary>
public enum HazardKind
{
    /// <summary>A dropper that lets stones fall onto the road ahead.</summary>
    FallingStones,

    /// <summary>A log held by a block; the car's passing sets it rolling.</summary>
    RollingLog,

    /// <summary>A big ball (beach ball, snowball, sweet) set rolling by the car.</summary>
    RollingBall,

    /// <summary>A drum that explodes in slow motion.</summary>
    Drum,

    /// <summary>A crate that cracks or bursts on a hard hit.</summary>
    Crate,

    /// <summary>A parked car that gets squashed and pops back.</summary>
    ParkedCar,
}
