using ZoomHills.Engine.Raylib;

namespace ZoomHills.App.Tests;

/// <summary>
/// Which stretches of a flush share a draw call: one joins an earlier run of its state only
/// when nothing drawn since touches its pixels, so overlapping draws keep their order.
/// </summary>
public sealed class RunPlannerTests
{
    private static readonly BatchState Atlas = new(Solid: false, Page: 0, Blend: true);
    private static readonly BatchState Labels = new(Solid: false, Page: 1 << 20, Blend: true, Premultiplied: true);

    [Fact]
    public void Icons_and_labels_side_by_side_make_two_runs()
    {
        var planner = new RunPlanner();
        var runs = new[]
        {
            planner.Add(Atlas, Box(0, 0)),
            planner.Add(Labels, Box(100, 0)),
            planner.Add(Atlas, Box(0, 100)),
            planner.Add(Labels, Box(100, 100)),
        };

        Assert.Equal([0, 1, 0, 1], runs);
        Assert.Equal(2, planner.Count);
    }

    [Fact]
    public void A_stretch_over_something_drawn_since_keeps_its_place()
    {
        var planner = new RunPlanner();
        var runs = new[]
        {
            planner.Add(Atlas, Box(0, 0)),
            planner.Add(Labels, Box(100, 0)),
            planner.Add(Atlas, Box(130, 20)),
            // Clear of the label, but the icon drawn just before it is a later run now.
            planner.Add(Labels, Box(140, 30)),
        };

        Assert.Equal([0, 1, 2, 3], runs);
        Assert.Equal(Labels, planner.StateOf(3));
    }

    [Fact]
    public void A_stretch_may_pass_between_the_parts_of_a_run_spread_over_the_screen()
    {
        var planner = new RunPlanner();
        planner.Add(Atlas, Box(0, 0));
        planner.Add(Labels, Box(0, 100));
        planner.Add(Labels, Box(200, 100));
        // Inside the box around both labels, but on neither.
        var icon = planner.Add(Atlas, Box(100, 100));

        Assert.Equal(0, icon);
        Assert.Equal(2, planner.Count);
    }

    private static RunBounds Box(float x, float y) => new(x, y, x + 50f, y + 50f);
}
