using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// Keeps a tilting body from falling over. Every physics step it reads the body's angles, runs
/// them on continuously through full turns (so three turns read 1080°), takes the turn about z
/// within [0, 360) and pushes: with a torque of −180 while it leans between 90° and 220°, of +180
/// between 220° and 340°, and not at all otherwise. The push comes once a physics step, so it is
/// the same at any frame rate.
/// </summary>
public sealed class EulerGet : Component
{
    public const double DegreesPerRadian = 57.295780181884766;
    public const float Push = 180f;

    public double EulerX;
    public double EulerY;
    public double EulerZ;
    public double last_euler_x;
    public double last_euler_y;
    public double last_euler_z;
    public double euler_x_360_pass;
    public double euler_y_360_pass;
    public double euler_z_360_pass;
    public double eularSimple;

    /// <summary>The torque of the last step.</summary>
    public float LastTorque { get; private set; }

    protected override void Start() => init_euler_calc();

    protected override void FixedUpdate()
    {
        update_euler_calc();
        if (LastTorque != 0f) GetComponent<Rigidbody2D>()?.AddTorque(LastTorque);
    }

    /// <summary>The torque for a lean of <paramref name="simple"/> degrees in [0, 360).</summary>
    public static float TorqueFor(double simple) =>
        simple > 90 && simple < 220 ? -Push : simple > 220 && simple < 340 ? Push : 0f;

    /// <summary>The step's reading: the continuous angles, the lean in [0, 360) and the torque it calls for.</summary>
    public void update_euler_calc()
    {
        var (x, y, z) = GetAllEulerAngles();
        EulerX = Continue(x * DegreesPerRadian, ref last_euler_x, ref euler_x_360_pass);
        EulerY = Continue(y * DegreesPerRadian, ref last_euler_y, ref euler_y_360_pass);
        EulerZ = Continue(z * DegreesPerRadian, ref last_euler_z, ref euler_z_360_pass);
        eularSimple = EulerZ % 360;
        if (EulerZ < 0) eularSimple += 360;
        LastTorque = TorqueFor(eularSimple);
    }

    /// <summary>A first reading when the component starts; nothing keeps it.</summary>
    public void init_euler_calc() => _ = GetAllEulerAngles();

    /// <summary>The angles of the object's local rotation about x, y and z, in radians, each within one turn; a flat picture turns about z only.</summary>
    public (double X, double Y, double Z) GetAllEulerAngles()
    {
        var degrees = Transform.LocalRotation % 360f;
        if (degrees < 0f) degrees += 360f;
        return (0d, 0d, degrees / DegreesPerRadian);
    }

    /// <summary>An angle read within one turn, carried on through the turns passed.</summary>
    private static double Continue(double degrees, ref double last, ref double passes)
    {
        var value = degrees + passes * 360;
        var jump = last - value;
        if (Math.Abs(jump) > 180)
        {
            passes += jump > 0 ? 1 : -1;
            value = degrees + passes * 360;
        }

        last = value;
        return value;
    }
}
