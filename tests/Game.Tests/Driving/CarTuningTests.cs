/*
 * Drives each tuned car through hills, a ramp, a jump and a whole level, stepping physics until a
 * goal is reached or a time limit runs out. CityHills supplies the hill and the slope, and
 * DriveScene places the car and holds the gas. A DriveWatch sampled in the stop condition gathers
 * tilt, roof contact and air time, which AssertUpright judges after the drive. The watch is
 * created once the car has settled or is already moving, so only what follows counts. The
 * tail-or-nose test has no watch and checks just the state the car ends in.
 */
using System.Numerics;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>
/// How the first twelve cars and one car of every later family drive with the race power and cap, gas held as a child would:
/// they climb the biggest city hill from a standstill, land jumps on their wheels and finish
/// level 0 without ever touching the ground with the roof sensor.
/// </summary>
public sealed class CarTuningTests
{
    /// <summary>The twelve normal cars, then one car of each later family (the odd builds: unequal wheels, long, tall, tiny).</summary>
    public static TheoryData<int> TunedCars => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 18, 22, 25, 28, 31, 35, 39, 42, 45, 48, 53, 57 };

    /// <summary>
    /// Guards the searches the drives below rest on. A search that found nothing would return a
    /// default value with Rise 0 on level 0, and the climbing tests would then run on ordinary
    /// ground and prove little.
    /// </summary>
    [Fact]
    public void The_biggest_city_climb_and_the_steepest_slope_are_real_hills()
    {
        var climb = CityHills.BiggestClimb;
        Assert.True(climb.Rise > 4f, $"rise {climb.Rise} on level {climb.Level}");
        Assert.InRange(climb.CrestX - climb.ValleyX, 5f, 60f);
        Assert.True(CityHills.SteepestUphill.Rise > 0.4f, $"steepest slope {CityHills.SteepestUphill}");
    }

    [Theory]
    [MemberData(nameof(TunedCars))]
    public void Climbs_the_biggest_city_hill_from_a_standstill(int carIndex)
    {
        var climb = CityHills.BiggestClimb;
        using var scene = DriveScene.Open(climb.Level);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.PlaceCarAt(climb.ValleyX);
        // The car is placed 0.1 above the ground, so it needs a moment to drop onto its wheels
        // before the watch starts.
        scene.Harness.Step(0.3f);
        var watch = new DriveWatch(scene);
        scene.Input.Gas();

        // Sample must stay on the left of the &&: on the right it would be skipped for as long as
        // the car is short of the goal, and the tilt on the way up would go unrecorded.
        var crested = scene.Harness.StepPhysicsUntil(() => watch.Sample() && car.Transform.Position.X > climb.CrestX + 3f, 6f);

        Assert.True(crested, $"car {carIndex} got to x = {car.Transform.Position.X} of the crest at {climb.CrestX}");
        watch.AssertUpright(carIndex, maxTilt: 45f);
    }

    [Theory]
    [MemberData(nameof(TunedCars))]
    public void Pulls_away_from_rest_on_the_steepest_city_slope(int carIndex)
    {
        var slope = CityHills.SteepestUphill;
        using var scene = DriveScene.Open(slope.Level);
        var car = scene.Spawn(carIndex);
        scene.Go();
        // X is the foot of a stretch four units long, so adding 2 starts the car in the middle of
        // it.
        scene.PlaceCarOnSlope(slope.X + 2f);
        scene.Harness.Step(0.2f);
        var start = car.Transform.Position.X;
        var watch = new DriveWatch(scene);
        scene.Input.Gas();

        var away = scene.Harness.StepPhysicsUntil(() => watch.Sample() && car.Transform.Position.X > start + 10f, 2.5f);

        Assert.True(away, $"car {carIndex} moved only {car.Transform.Position.X - start} up a slope of {slope.Rise}");
        watch.AssertUpright(carIndex, maxTilt: 50f);
    }

    [Theory]
    [MemberData(nameof(TunedCars))]
    public void Flies_off_the_ramp_of_level_zero_and_lands_on_its_wheels(int carIndex)
    {
        var ramp = CityLevels.Get(0).Ramps[0];
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        scene.Go();
        // Fifty units of run-up let the car gather speed from rest before it reaches the ramp.
        scene.PlaceCarAt(ramp.X - 50f);
        scene.Harness.Step(0.3f);
        var watch = new DriveWatch(scene);
        scene.Input.Gas();

        var onPast = scene.Harness.StepPhysicsUntil(() => watch.Sample() && car.Transform.Position.X > ramp.X + 30f, 8f);

        Assert.True(onPast, $"car {carIndex} stopped at x = {car.Transform.Position.X}");
        // Air time grows by 0.02 a step, so this asks for roughly fifteen airborne steps in a row;
        // small hops between touches do not add up.
        Assert.True(watch.LongestFlight > 0.3f, $"car {carIndex} flew only {watch.LongestFlight} s");
        watch.AssertUpright(carIndex, maxTilt: 35f);
    }

    [Theory]
    [MemberData(nameof(TunedCars))]
    public void A_jump_at_speed_lands_on_its_wheels_and_drives_on(int carIndex)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(0.7f);
        var watch = new DriveWatch(scene);

        scene.Harness.Tap(scene.JumpButton.GameObject);
        // The car still stands on the ground just after the tap, so isGrounded alone could end the
        // wait before take-off. Requiring some flight first makes it mean a landing.
        var landed = scene.Harness.StepPhysicsUntil(() => watch.Sample() && watch.LongestFlight > 0f && car.isGrounded, 3f);
        scene.Harness.StepPhysicsUntil(watch.Sample, 1f);

        Assert.True(landed, $"car {carIndex} did not land");
        Assert.InRange(watch.LongestFlight, 0.8f, 1.6f);
        Assert.True(car.Body!.Velocity.X > 10f, $"car {carIndex} drives on at {car.Body.Velocity.X}");
        watch.AssertUpright(carIndex, maxTilt: 30f);
    }

    [Theory]
    [MemberData(nameof(TunedCars))]
    public void Finishes_level_zero_with_gas_held(int carIndex)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        scene.Go();
        var watch = new DriveWatch(scene);
        scene.Input.Gas();

        // The manager's own finish flag ends the run, so reaching the target distance is not
        // enough if the manager fails to notice it.
        var finished = scene.Harness.StepPhysicsUntil(() => watch.Sample() && scene.Manager.IsFinish, 20f);

        Assert.True(finished, $"car {carIndex} reached only x = {car.Transform.Position.X}");
        watch.AssertUpright(carIndex, maxTilt: 45f);
        Assert.False(scene.Manager.youLostMenu!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 90f)]
    [InlineData(0, -90f)]
    [InlineData(6, 95f)]
    [InlineData(28, -95f)]
    [InlineData(31, 90f)]
    [InlineData(18, -90f)]
    public void A_car_dropped_on_its_tail_or_nose_tips_back_onto_its_wheels(int carIndex, float degrees)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        // The ground is generated again from level 0's data, because the drop height must be
        // measured from the surface at x = 10.
        var ground = TerrainGenerator.Generate(CityLevels.Get(0)).HeightAt(10f);
        scene.PlaceBodies(new Vector2(10f, ground + 2.6f), degrees);

        // Neither Go nor Gas is called, so the car has to right itself without help from the
        // player.
        scene.Harness.Step(4f);

        Assert.InRange(Angles.Signed(car.Transform.Rotation), -15f, 15f);
        Assert.True(car.isGrounded);
        Assert.False(scene.Manager.youLostMenu!.ActiveSelf);
    }

    /// <summary>Watches one drive step by step: the worst tilt, roof touches and the longest time in the air.</summary>
    private sealed class DriveWatch(DriveScene scene)
    {
        /// <summary>
        /// Seconds in the air since the last contact; LongestFlight keeps the peak when this drops
        /// back to zero.
        /// </summary>
        private float flight;

        public float WorstTilt { get; private set; }

        public bool RoofTouched { get; private set; }

        public float LongestFlight { get; private set; }

        /// <summary>Records the current step; always true, so it can lead a stop condition.</summary>
        public bool Sample()
        {
            var car = scene.Car;
            // The absolute value makes leaning back and leaning forward count alike: -40 is worse
            // than 30.
            WorstTilt = Math.Max(WorstTilt, MathF.Abs(Angles.Signed(car.Transform.Rotation)));
            // Once set, this stays set, even if the manager clears isDead later in the drive.
            RoofTouched |= scene.Manager.isDead;
            // Sample has to run once per physics step of 0.02 s for this to be in seconds: 40
            // airborne samples in a row give 0.8.
            flight = car.isGrounded ? 0f : flight + 0.02f;
            LongestFlight = Math.Max(LongestFlight, flight);
            return true;
        }

        /// <summary>
        /// Call it after the drive, since it judges only the steps sampled so far. The limit is
        /// exclusive: a tilt of exactly maxTilt fails.
        /// </summary>
        public void AssertUpright(int carIndex, float maxTilt)
        {
            Assert.False(RoofTouched, $"car {carIndex} touched the ground with its roof");
            Assert.True(WorstTilt < maxTilt, $"car {carIndex} tilted {WorstTilt}°");
        }
    }
}
