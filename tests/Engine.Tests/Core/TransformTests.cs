using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    private static GameObject Turned(string name, Vector3 position, float degrees, Vector3 scale)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.Rotation = degrees;
        go.Transform.LocalScale = scale;
        return go;
    }

    [Fact]
    public void Child_points_follow_the_parents_place_turn_and_scale_and_map_back()
    {
        var parent = Turned("Car", new Vector3(10f, 2f, 0f), 90f, new Vector3(2f, 2f, 1f));
        var child = new GameObject("Wheel", parent);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        AssertNear(new Vector3(10f, 4f, 0f), child.Transform.Position); // one unit along the turned x axis, doubled
        Assert.Equal(90f, child.Transform.Rotation, 3);
        AssertNear(new Vector3(1f, 0f, 0f), parent.Transform.InverseTransformPoint(child.Transform.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_and_size_or_the_local_ones(bool keepWorld)
    {
        var hazard = Turned("Log", new Vector3(3f, 1f, 0f), 30f, new Vector3(1.5f, 1.5f, 1f));
        var level = Turned("Level", new Vector3(-2f, 4f, 0f), -45f, new Vector3(2f, 0.5f, 1f));

        hazard.Transform.SetParent(level.Transform, keepWorld);

        if (keepWorld)
        {
            AssertNear(new Vector3(3f, 1f, 0f), hazard.Transform.Position);
            Assert.Equal(30f, hazard.Transform.Rotation, 3);
            AssertNear(new Vector3(1.5f, 1.5f, 1f), hazard.Transform.LossyScale);
        }
        else
        {
            AssertNear(new Vector3(3f, 1f, 0f), hazard.Transform.LocalPosition);
            Assert.Equal(30f, hazard.Transform.LocalRotation, 3);
            AssertNear(new Vector3(1.5f, 1.5f, 1f), hazard.Transform.LocalScale);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
