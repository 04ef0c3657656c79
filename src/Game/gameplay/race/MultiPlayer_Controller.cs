using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// The race controller of a gameplay scene. Only the members the car, the input and the pickups
/// use are here; the race start itself is built on top of them.
/// </summary>
public sealed class MultiPlayer_Controller : Component
{
    public static MultiPlayer_Controller? instance;

    /// <summary>Driving has begun in this scene (the speedometer works only then).</summary>
    public static bool isReadCarData;

    /// <summary>The player's on-screen controls work.</summary>
    public bool isRace;

    /// <summary>Root object of the player's car; boosters act on its child 0.</summary>
    public GameObject? oldcar;

    public CarController? playerCar;

    protected override void Awake() => instance = this;

    internal static void ResetStatics()
    {
        instance = null;
        isReadCarData = false;
    }
}
