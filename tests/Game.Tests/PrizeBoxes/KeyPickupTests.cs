/*
 * Drives a rival and then the player's car through the first key of a City level, in the running
 * game scene, to show that only the player collects it. The rival goes first because a wrong
 * pickup would hide the key and raise the counter before the player's turn. Both cars are moved
 * into position by Place, then the scene is stepped until they are past the key. The outcome is
 * read from the store, the on-screen counter, a counting shaker and the silent audio output's list
 * of played clips.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Pickups;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.PrizeBoxes;

/// <summary>The key of a real City level, driven over in the real scene.</summary>
public sealed class KeyPickupTests
{
    private const int Level = 2;

    /// <summary>
    /// Null leaves the vibration setting unwritten, and that must act like a stored 0: one shake. A
    /// stored 1 must give none.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_players_car_takes_the_key_once_with_its_sound_counter_and_shake_and_a_computer_car_does_not(int? vibration, int shakes)
    {
        var shaker = new CountingShaker();
        using var scene = GameplayScene.Racing(h =>
        {
            h.Store.SetInt(Keys.SelectedLevel, Level);
            if (vibration is { } v) h.Store.SetInt(Keys.Vibration, v);
        });
        scene.Harness.Runtime.Device.Shaker = shaker;
        var key = scene.Harness.FindObjectOfType<KeysCollect_Controller>()!;
        var ground = TerrainGenerator.Generate(MapLevels.Get(MapStyle.City, Level));
        var x = key.Transform.Position.X;
        Assert.Equal(LevelKeys.For(MapLevels.Get(MapStyle.City, Level))[0], x, 3);

        // A computer car drives through the key first: it stays.
        var rival = scene.Race.aicar1!;
        // The rival starts 8 units before the key and must get 4 beyond it, so its whole body has
        // crossed before the key is checked.
        Place(rival, ground, x - 8f);
        Assert.True(scene.Harness.StepUntil(() => Body(rival).Position.X > x + 4f, 15), "the computer car never passed the key");
        Assert.True(key.GameObject.ActiveSelf);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.GetKeys));

        // Then the player: body, wheels and collector all pass it; it counts once.
        Place(scene.Race.oldcar!, ground, x - 7f);
        scene.Harness.Press("GasPedal");
        Assert.True(scene.Harness.StepUntil(() => scene.Car!.Transform.Position.X > x + 6f, 15), "the car never passed the key");
        scene.Harness.Release();

        Assert.False(key.GameObject.ActiveSelf);
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.GetKeys));
        Assert.Equal("1", BubbleLoad.instance!.keysCollect!.Text);
        Assert.Equal(shakes, shaker.Count);
        var output = (SilentAudioOutput)scene.Harness.Runtime.GetSystem<AudioSystem>()!.Output;
        Assert.Equal(1, output.Played.Count(p => p.ClipName == SoundPaths.Key));
    }

    private static Rigidbody2D Body(GameObject car) => car.Transform.GetChild(0).GameObject.GetComponent<Rigidbody2D>()!;

    /// <summary>Puts every body of <paramref name="car"/> at <paramref name="x"/>, just over the ground, at rest.</summary>
    private static void Place(GameObject car, TerrainProfile ground, float x)
    {
        var body = Body(car);
        // The lowest body centre less 0.6 is taken as the car's underside, and the shift puts that
        // point 0.2 above the ground at x. With ground at 1 and the lowest centre at 5, the
        // underside is 4.4, the shift is -3.2 and that centre ends at 1.8. One shift for all
        // bodies keeps the car's shape.
        var lowest = car.GetComponentsInChildren<Rigidbody2D>().Min(rb => rb.Position.Y) - 0.6f;
        var shift = new Vector2(x - body.Position.X, ground.HeightAt(x) + 0.2f - lowest);
        foreach (var rb in car.GetComponentsInChildren<Rigidbody2D>())
        {
            rb.Position += shift;
            // The transform is set along with the body, so code that reads either one sees the new
            // place before the next physics step.
            rb.Transform.Position = new Vector3(rb.Position, 0f);
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
    }

    private sealed class CountingShaker : IScreenShaker
    {
        public int Count { get; private set; }

        public void Shake(float seconds, float strength) => Count++;
    }
}
