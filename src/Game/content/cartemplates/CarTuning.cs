namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// The driving feel shared by every car template, tuned for small children: quick to get going,
/// steady on hills, lively jumps, and a low centre of mass so a car rarely tips by accident.
/// A car's <c>MassFeel</c> from the catalogue scales its wheel mass and motor torque together,
/// so heavy cars feel heavier without becoming slower.
/// </summary>
public static class CarTuning
{
    /// <summary>Catalogue sizes are multiplied by this: at the game's camera distance a car then
    /// fills about a tenth of the screen and the race motor speed (2500°/s) reaches the cap of 23.</summary>
    public const float Scale = 1.5f;

    /// <summary>
    /// Maximum torque of the rear (drive) wheel's motor, for MassFeel 1: enough that grip, not the
    /// motor, limits a climb, so a car that lands or stops on a steep hill gets going again at once.
    /// </summary>
    public const float DriveTorque = 280f;

    public const float WheelMass = 0.9f;

    /// <summary>Suspension spring (Hz) and damping ratio: stiff enough not to bottom out on landings.</summary>
    public const float SuspensionFrequency = 5f;

    public const float SuspensionDamping = 0.85f;

    /// <summary>
    /// Tyre grip; the ground uses <see cref="GroundFriction"/> (the two combine as the root of their
    /// product, about 1.41; on snow about 0.94). Grippy tyres let a car stopped on the steepest
    /// mountain slope (about 35°) pull away with only its rear wheel driving.
    /// </summary>
    public const float WheelFriction = 2.2f;

    public const float GroundFriction = 0.9f;

    public const float BodyFriction = 0.4f;

    /// <summary>Damps spinning in the air a little, so a jump lands wheels first more often.</summary>
    public const float BodyAngularDamping = 2.5f;

    /// <summary>The centre of mass sits this share of the wheel drop below the body's centre: low, near the axles.</summary>
    public const float CentreOfMassDrop = 1.4f;

    /// <summary>
    /// The solid body's bottom stays this far above the wheels' lowest points, even where the
    /// painted body hangs lower: a long, low car then rolls over a sharp crest on its wheels
    /// instead of sitting on it with the drive wheel spinning in the air.
    /// </summary>
    public const float BellyClearance = 0.5f;

    /// <summary>The body shape's bottom corners are cut off by this share of the body's height (see CarAssembler).</summary>
    public const float BottomCornerCut = 0.3f;

    /// <summary>The crash sensor covers the roof: this share of the body's length, this thick.</summary>
    public const float RoofSensorLengthShare = 0.7f;

    public const float RoofSensorThickness = 0.3f;

    /// <summary>
    /// Every collider of every car shares this negative group, so the three cars of a race drive
    /// through one another: a child catching up never rams a computer car over, and is never
    /// pushed off the road by one.
    /// </summary>
    public const short CarCollisionGroup = -1;
}
