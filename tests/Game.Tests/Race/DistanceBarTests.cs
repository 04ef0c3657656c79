using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The distance bar shows where every car of the race is, so a child sees the others when they are off screen.</summary>
public sealed class DistanceBarTests
{
    [Fact]
    public void Each_computer_car_has_a_flag_marker_on_the_bar_where_it_is_on_the_way_to_the_finish()
    {
        using var scene = RaceScene.Open(level: 3);
        var bar = scene.Manager.DitanceSlider!;
        var markers = bar.GameObject.GetComponents<RivalMarker>().OrderBy(m => m.rival).ToList();
        Assert.Equal(2, markers.Count);
        scene.Harness.StepFrames(2);
        Assert.All(markers, m => Assert.False(m.marker!.GameObject.ActiveSelf));

        scene.StepTo(RaceScene.GoAt + 8);
        var cars = new[] { scene.Race.enemy1!, scene.Race.enemy2! };
        var boards = new[] { scene.Race.enemy1Manage!, scene.Race.enemy2Manage! };
        Assert.True(cars[1].Transform.Position.X > cars[0].Transform.Position.X + 5f, "the fixture needs the computer cars apart");
        for (var i = 0; i < 2; i++)
        {
            var marker = markers[i];
            Assert.True(marker.marker!.GameObject.ActiveInHierarchy);
            Assert.Equal(boards[i].flag!.Sprite, marker.flag!.Sprite);
            var along = marker.marker.AnchoredPosition.X / bar.Rect.Size.X;
            Assert.Equal(cars[i].Transform.Position.X / scene.TargetDistance, along, 2);
        }

        // Ahead or behind the player's own car on the bar, as on the road.
        var player = bar.GameObject.Transform.Children.Select(c => c.GameObject).Single(o => o.Name == "Marker").GetComponent<UiRect>()!;
        Assert.Equal(Math.Sign(cars[1].Transform.Position.X - scene.PlayerX),
            Math.Sign(markers[1].marker!.AnchoredPosition.X - player.AnchoredPosition.X));
    }
}
