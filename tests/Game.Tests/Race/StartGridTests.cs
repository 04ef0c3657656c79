using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The start grid of the real city scene, in a race and on the endless road: whose name sits where, and room between the cars.</summary>
public sealed class StartGridTests
{
    private const int ChildNumber = 4321;

    private static RaceScene Open(bool endless, int car = 0) =>
        RaceScene.Open(level: 0, car: car, beforeLoad: harness =>
        {
            harness.Store.SetInt(Keys.Player, ChildNumber);
            harness.Store.SetInt(Keys.PlayerName, 1);
            GameManager.IsEndless = endless;
            if (endless) Map_Selection.getDistanceValue = 1;
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_childs_name_and_marker_ride_on_the_childs_own_car(bool endless)
    {
        using var scene = Open(endless);
        scene.StepTo(RaceScene.FirstNumberAt);
        var race = scene.Race;
        var boards = scene.Harness.FindObjectsOfType<Race_Manager>().ToList();
        Assert.Equal(3, boards.Count);

        var own = Assert.Single(boards, b => b.nameText!.Text == "Player" + ChildNumber);
        Assert.Same(race.playerCar!.Transform, own.Transform.Parent);
        Assert.Equal(GameTags.Car, own.Transform.Parent!.GameObject.Tag);
        Assert.Same(own, race.playerManage);
        Assert.True(own.playerPoint!.ActiveSelf, "the player's marker is not shown over the player's car");
        Assert.False(own.flag!.GameObject.ActiveSelf);

        Assert.Equal("Player" + Connected_Player.nameCountai1, scene.NameOf(race.enemy1!));
        Assert.Equal("Player" + Connected_Player.nameCountai2, scene.NameOf(race.enemy2!));
        foreach (var other in boards.Where(b => b != own))
            Assert.False(other.playerPoint!.ActiveSelf, $"a computer car's board ({other.nameText!.Text}) shows the player's marker");

        // The board goes where the child's car goes.
        scene.HoldGas();
        scene.StepTo(RaceScene.GoAt + 3);
        var carX = race.playerCar.Transform.Position.X;
        Assert.True(carX > 15f, $"the player's car did not drive off (x = {carX})");
        Assert.InRange(own.Transform.Position.X - carX, -1f, 1f);
    }

    /// <summary>The smallest starter as the player's car, and the longest car of the garage (39).</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 39)]
    [InlineData(true, 39)]
    public void The_three_cars_line_up_with_room_between_them(bool endless, int car)
    {
        using var scene = Open(endless, car);
        scene.StepTo(RaceScene.FirstNumberAt);
        var race = scene.Race;
        var grid = new[] { race.playerCar!, race.enemy1!, race.enemy2! }.Select(Extent).ToList();
        for (var i = 1; i < grid.Count; i++)
        {
            var gap = grid[i].Rear - grid[i - 1].Front;
            Assert.True(gap >= MultiPlayer_Controller.GridGap * 0.9f, $"car {i} starts {gap:0.00} from the car behind it");
        }
    }

    /// <summary>
    /// On the endless road the child drives at once: a computer car rolling up later never appears
    /// on the child's car, even when the child stands right on its spot of the grid as it arrives.
    /// </summary>
    [Fact]
    public void A_computer_car_arriving_in_endless_never_appears_on_the_childs_car()
    {
        using var scene = Open(endless: true);
        var race = scene.Race;
        var spot = scene.PlayerX + MultiPlayer_Controller.FirstComputerOffset + 0.5f;
        scene.StepTo(MultiPlayer_Controller.ArrivalSeconds - 0.2);
        scene.PlaceCar(race.playerCar!, spot, 0f);
        Assert.True(scene.StepUntil(() => race.enemy1 is not null, 1), "the first computer car never came");
        AssertApart(race.playerCar!, race.enemy1!);

        scene.HoldGas();
        Assert.True(scene.StepUntil(() => race.enemy2 is not null, 3), "the second computer car never came");
        AssertApart(race.playerCar!, race.enemy2!);
        AssertApart(race.enemy1!, race.enemy2!);
    }

    /// <summary>Checked the frame after the arrival: the two cars' lengths do not overlap, whichever is in front.</summary>
    private static void AssertApart(CarController one, CarController other)
    {
        var (a, b) = (Extent(one), Extent(other));
        var overlap = MathF.Min(a.Front, b.Front) - MathF.Max(a.Rear, b.Rear);
        Assert.True(overlap < 0f, $"{other.Tag} arrived overlapping {one.Tag} by {overlap:0.00}");
    }

    private static (float Rear, float Front) Extent(CarController car)
    {
        var root = car.Transform.Parent!.GameObject;
        var (rear, front) = CarFootprint.Of(root);
        var x = root.Transform.Position.X;
        return (x + rear, x + front);
    }
}
