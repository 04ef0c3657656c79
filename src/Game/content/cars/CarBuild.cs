using System.Numerics;

namespace ZoomHills.Game.Content.Cars;

/// <summary>
/// The car's size and feel, in world units (y up), around the body's pivot: the centre of the
/// body's box. The body art is painted to these numbers, so wheels placed at
/// <see cref="RearWheel"/> and <see cref="FrontWheel"/> sit exactly in the painted arches.
/// </summary>
/// <param name="BodyLength">Length of the body box along x.</param>
/// <param name="BodyHeight">Height of the body box, roof included.</param>
/// <param name="WheelBase">Distance between the two axles.</param>
/// <param name="WheelBottom">Height of the wheels' lowest points relative to the body centre (negative: below it); both wheels touch flat ground together.</param>
/// <param name="WheelCentreX">Where the middle of the wheel base lies relative to the body centre.</param>
/// <param name="MassFeel">1 for an ordinary car; below 1 light and bouncy, above 1 heavy and steady.</param>
public sealed record CarBuild(
    float BodyLength,
    float BodyHeight,
    float WheelBase,
    float RearWheelRadius,
    float FrontWheelRadius,
    float WheelBottom,
    float WheelCentreX = 0f,
    float MassFeel = 1f)
{
    /// <summary>Rear axle relative to the body pivot, world units, y up.</summary>
    public Vector2 RearWheel => new(WheelCentreX - WheelBase * 0.5f, WheelBottom + RearWheelRadius);

    /// <summary>Front axle relative to the body pivot, world units, y up.</summary>
    public Vector2 FrontWheel => new(WheelCentreX + WheelBase * 0.5f, WheelBottom + FrontWheelRadius);

    /// <summary>Ground clearance of the body's box: how far its bottom edge sits above the wheels' lowest points.</summary>
    public float Clearance => -BodyHeight * 0.5f - WheelBottom;
}
