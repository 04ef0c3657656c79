using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// Applies a car's stored upgrade levels when the car is created: engine, speed and suspension
/// values go into the car (the engine and speed gains also as the boosts its race power keeps,
/// the suspension's as the share of the full upgrade its wheel springs take at the race start),
/// the fuel interval into the gameplay manager. A stored level outside
/// a table is logged and clamped to the table.
/// </summary>
public sealed class UpgradeLoader : Component
{
    public int carID;
    public CarController? carController;
    public List<float> engineUpgrade = new();
    public List<float> speedUpgrade = new();
    public List<float> rotateUpgrade = new();
    public List<float> fuelUpgrade = new();
    public GameManager? manager;

    protected override void Awake()
    {
        manager = GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>();
        carController ??= GetComponentInChildren<CarController>(includeInactive: true);
        if (carController is not null)
        {
            // The race power and speed cap replace these start values once driving begins; the
            // gain over level 0 rides on top of them, so a bought upgrade is what the car drives with.
            if (Lookup(engineUpgrade, Keys.Engine(carID), out var engine))
            {
                carController.motorPower = engine;
                carController.engineBoost = engine - engineUpgrade[0];
            }

            if (Lookup(speedUpgrade, Keys.Speed(carID), out var speed))
            {
                carController.maxSpeed = speed;
                carController.speedBoost = speed - speedUpgrade[0];
            }

            if (Lookup(rotateUpgrade, Keys.Suspension(carID), out var rotate))
            {
                carController.RotateForce = rotate;
                var span = rotateUpgrade[^1] - rotateUpgrade[0];
                carController.suspensionGain = span > 0f ? (rotate - rotateUpgrade[0]) / span : 0f;
            }
        }

        if (manager is not null && Lookup(fuelUpgrade, Keys.Fuel(carID), out var fuel)) manager.FuelTime = fuel;
    }

    private static bool Lookup(List<float> table, string key, out float value)
    {
        value = 0f;
        if (table.Count == 0) return false;
        var level = Progress.GetInt(key, 0);
        if (level < 0 || level >= table.Count)
        {
            Log.Warn($"Upgrade level {level} under \"{key}\" is outside its table of {table.Count}; using the nearest.");
            level = Math.Clamp(level, 0, table.Count - 1);
        }

        value = table[level];
        return true;
    }
}
