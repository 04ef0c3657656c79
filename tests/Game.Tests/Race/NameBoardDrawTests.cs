using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The name boards as drawn: the racing names must not vanish behind their plates.</summary>
public sealed class NameBoardDrawTests
{
    /// <summary>Guards against the player's car lifting its draw orders over the board's own: the plate then covered the name.</summary>
    [Fact]
    public void Every_name_is_drawn_after_every_plate()
    {
        using var scene = RaceScene.Open(level: 0, beforeLoad: harness =>
        {
            var sprites = new SpriteLibrary();
            GameArt.RegisterAll(sprites);
            harness.Runtime.AddSystem(new RenderSystem(harness.Runtime, new RecordingRenderer(), sprites));
        });
        scene.StepTo(RaceScene.FirstNumberAt);
        var render = scene.Harness.Runtime.GetSystem<RenderSystem>()!;
        render.DrawFrame();
        var frame = ((RecordingRenderer)render.Renderer).LastFrame.ToList();

        var plates = frame.Select((d, i) => (d, i)).Where(x => x.d.Region == SpriteNames.Race.NameBoard).Select(x => x.i).ToList();
        var names = frame.Select((d, i) => (d, i)).Where(x => x.d.Text?.StartsWith("Player", StringComparison.Ordinal) == true).Select(x => x.i).ToList();
        Assert.Equal(3, plates.Count);
        Assert.True(names.Count >= 3, $"only {names.Count} names drawn");
        Assert.True(plates.Max() < names.Min(), $"a name was drawn at {names.Min()} before the plate at {plates.Max()}");
    }
}
