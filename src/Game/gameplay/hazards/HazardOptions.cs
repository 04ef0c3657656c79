namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// How a hazard fits its track. <see cref="GroundAt"/> gives the ground height at an x; with it
/// pieces stand on the profile and follow its slope, without it the ground counts as level with
/// the given position.
/// </summary>
public sealed record HazardOptions
{
    public static HazardOptions Default { get; } = new();

    public Func<float, float>? GroundAt { get; init; }

    /// <summary>How far past its trigger or block a rolling object waits.</summary>
    public float Ahead { get; init; } = 16f;

    /// <summary>The push toward the car a released rolling object starts with (units per second).</summary>
    public float RollSpeed { get; init; } = 3f;

    /// <summary>The picture of a rolling object, when a map has its own (a snowball, a sweet); the log or ball otherwise.</summary>
    public string? RollingSprite { get; init; }

    /// <summary>Height above the ground from which the stones fall.</summary>
    public float DropHeight { get; init; } = 10f;

    /// <summary>
    /// Whether a stone dropper drops from the start. Otherwise it waits until the car is
    /// <see cref="DropZoneBefore"/> units away and stops once the car is <see cref="DropZoneAfter"/> past.
    /// </summary>
    public bool Dropping { get; init; }

    public float DropZoneBefore { get; init; } = 45f;

    public float DropZoneAfter { get; init; } = 15f;

    /// <summary>How long a dropped stone lies on the track before it is cleared away.</summary>
    public float StoneLifetime { get; init; } = 10f;
}
