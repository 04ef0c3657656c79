/*
 * Checks when a car may jump and how long the jump button stays locked afterwards. Each test
 * spawns a car, triggers the jump by button, key or direct call, and reads the vertical speed and
 * the button's state a few frames later.
 */
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class JumpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grounded_car_jumps_along_its_up_and_the_button_locks_for_a_second_and_a_half(bool withSpaceKey)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        Assert.True(car.isGrounded);
        Assert.True(car.IsJump);

        if (withSpaceKey)
        {
            // The key stays down for one whole frame so that the frame's input check can see it.
            scene.Harness.KeyDown("Space");
            scene.Harness.StepFrames(1);
            scene.Harness.KeyUp("Space");
        }
        else
        {
            scene.Harness.Tap(scene.JumpButton.GameObject);
        }

        scene.Harness.StepFrames(3);
        Assert.True(car.Body!.Velocity.Y > 5f, $"vy = {car.Body.Velocity.Y}");
        Assert.False(scene.JumpButton.Interactable);

        // The lock is probed from both sides: still closed about 0.2 seconds before its end, open
        // about 0.1 after.
        scene.Harness.Step(CarController.JumpLockSeconds - 0.2f);
        Assert.False(scene.JumpButton.Interactable);
        scene.Harness.Step(0.3f);
        Assert.True(scene.JumpButton.Interactable);
    }

    [Fact]
    public void A_car_in_the_air_does_not_jump()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.PlaceCarAt(10f, lift: 15f);
        scene.Harness.StepFrames(3);
        Assert.False(car.isGrounded);
        Assert.False(car.IsJump);
        // No frame runs between this reading and the check, so gravity cannot change the speed and
        // any difference would come from CheckJump.
        var vy = car.Body!.Velocity.Y;

        car.CheckJump();

        Assert.Equal(vy, car.Body.Velocity.Y, 3);
        // A refused jump must not start the lock.
        Assert.True(scene.JumpButton.Interactable);
    }

    [Fact]
    public void The_jump_works_during_the_countdown_because_it_is_not_gated_by_the_race()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        Assert.False(scene.Race.isRace);

        scene.Harness.Tap(scene.JumpButton.GameObject);
        scene.Harness.StepFrames(3);

        Assert.True(car.Body!.Velocity.Y > 5f);
    }
}
