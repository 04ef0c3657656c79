namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Drive values a booster gives (<see cref="MotorPower"/>, <see cref="MaxSpeed"/>, <see cref="Speed"/>)
/// and leaves behind. The after-values are the race values of the player's car, so a boost
/// ends where normal driving is.
/// </summary>
public readonly record struct BoosterValues(
    int MotorPower, float MaxSpeed, float Speed, int MotorPowerDown, float MaxSpeedDown, float SpeedDown)
{
    public static BoosterValues For(BoosterStrength strength) => strength switch
    {
        BoosterStrength.Big => new BoosterValues(3600, 32f, 20f, 2500, 23f, 18f),
        _ => new BoosterValues(3200, 28f, 18f, 2500, 23f, 18f),
    };
}
