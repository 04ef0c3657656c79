/*
 * Places cars close together in the city race and checks, frame by frame, that their name boards
 * stay level and apart. The first test keeps three cars nearly on top of one another; the second
 * lets one car catch another and draw away, following how far each board is lifted. Both share
 * AssertUprightAndApart, which compares the boards as rectangles from Extent, while Rise measures
 * the lift against a board's resting place.
 */
using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Scenes.Gameplay;

namespace ZoomHills.Game.Tests.Race;

/// <summary>
/// Guards against the boards tilting with their cars and running into one another
/// ("PlaPlayer6607774") when the cars drive side by side.
/// </summary>
public sealed class NameBoardStackTests
{
    [Fact]
    public void Boards_of_cars_side_by_side_stay_upright_and_never_overlap()
    {
        using var race = RaceScene.Open(level: 0);
        race.StepTo(RaceScene.GoAt + 0.5);
        race.HoldGas();
        var x = race.PlayerX;
        race.PlaceCar(race.Player, x, 10f);
        race.PlaceCar(race.Race.enemy1!, x + 0.4f, 10f);
        race.PlaceCar(race.Race.enemy2!, x + 0.8f, 10f);

        // Tilt one car hard: its board must still stand upright.
        var tilted = race.Race.enemy1!.Body!;
        // The angle is written to both body and transform, as PlaceCar does, so neither keeps the
        // old one when the frame runs.
        tilted.Rotation = 30f;
        tilted.Transform.Rotation = 30f;
        race.Harness.StepFrames(1);
        Assert.InRange(Board(race.Race.enemy1!).Transform.Rotation, -0.01f, 0.01f);
        // The car itself must still be tilted, or the board's level angle would prove nothing. The
        // board is the car's child and would otherwise turn with it.
        Assert.NotInRange(race.Race.enemy1!.Transform.Rotation, -5f, 5f);

        for (var frame = 0; frame < 150; frame++)
        {
            AssertUprightAndApart(race);
            race.Harness.StepFrames(1);
        }
    }

    [Fact]
    public void A_car_catching_up_lifts_its_board_smoothly_over_the_other_and_it_settles_back_once_they_part()
    {
        using var race = RaceScene.Open(level: 0);
        race.StepTo(RaceScene.GoAt + 0.5);
        var x = race.PlayerX;
        race.PlaceCar(race.Player, x, 4f);
        // Starting 7 units behind and 6 units per second faster, this car soon reaches the
        // player's. The other computer car is put 60 units ahead to keep its board out of the way.
        race.PlaceCar(race.Race.enemy1!, x - 7f, 10f);
        race.PlaceCar(race.Race.enemy2!, x + 60f, 10f);

        var boards = new[] { Board(race.Player), Board(race.Race.enemy1!) };
        var last = boards.Select(Rise).ToArray();
        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            race.Harness.StepFrames(1);
            AssertUprightAndApart(race);
            for (var i = 0; i < boards.Length; i++)
            {
                var rise = Rise(boards[i]);
                // The limit applies to the change within one frame, so a board may rise high but
                // must not get there in one jump.
                Assert.True(MathF.Abs(rise - last[i]) < 0.3f, $"board {i} jumped by {rise - last[i]:0.00} in frame {frame}");
                last[i] = rise;
                highest = MathF.Max(highest, rise);
            }
        }

        // Twice the half height is a full plate, so a board must have risen by more than that at
        // some point.
        Assert.True(highest > NameBoardTemplate.PlateHalfSize.Y * 2f, $"no board made room: highest lift {highest:0.00}");
        var apart = race.StepUntil(() => MathF.Abs(race.Race.enemy1!.Transform.Position.X - race.PlayerX) > 12f, 6);
        Assert.True(apart, "the computer car never drew away");
        // The boards come down gradually, so they get time to settle before the lift is compared
        // with zero.
        race.Harness.Step(1.5);
        Assert.All(boards, b => Assert.InRange(Rise(b), -0.01f, 0.01f));
    }

    /// <summary>How far the board is lifted above where it would sit alone.</summary>
    private static float Rise(Race_Manager board)
    {
        var car = board.Transform.Parent!.Position;
        // Player and computer boards rest at different offsets, and the parent's tag tells which
        // applies. With a car at height 3, an offset of 2 and a board at 5.5, the lift is 0.5.
        var offset = board.Transform.Parent.GameObject.Tag == Game.Core.GameTags.Car
            ? MultiPlayer_Controller.PlayerBoardPosition
            : MultiPlayer_Controller.ComputerBoardPosition;
        return board.Transform.Position.Y - car.Y - offset.Y;
    }

    private static Race_Manager Board(CarController car) => car.GetComponentInChildren<Race_Manager>()!;

    private static void AssertUprightAndApart(RaceScene race)
    {
        var boards = new[] { race.Player, race.Race.enemy1!, race.Race.enemy2! }.Select(Board).ToList();
        var rects = boards.Select(Extent).ToList();
        foreach (var board in boards) Assert.InRange(board.Transform.Rotation, -0.01f, 0.01f);
        // Starting j after i tests each pair once: 0-1, 0-2 and 1-2.
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
        {
            var (a, b) = (rects[i], rects[j]);
            // Rectangles overlap only if they do so on both axes. The comparisons are strict, so
            // boards that merely touch pass: spans 0 to 2 and 2 to 4 fail 2 < 2.
            var overlap = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
            Assert.False(overlap, $"boards {i} and {j} overlap: {a} and {b}");
        }
    }

    /// <summary>The board's plate, with the crown above and the player's marker below while they show.</summary>
    private static (Vector2 Min, Vector2 Max) Extent(Race_Manager board)
    {
        var centre = board.Transform.Position;
        var half = NameBoardTemplate.PlateHalfSize;
        // Both values are distances from the board's centre, the bottom one counted downwards, and
        // hidden parts take no room.
        var top = board.Crown!.ActiveSelf ? NameBoardTemplate.CrownTop : half.Y;
        var bottom = board.playerPoint!.ActiveSelf ? NameBoardTemplate.MarkerBottom : half.Y;
        return (new Vector2(centre.X - half.X, centre.Y - bottom), new Vector2(centre.X + half.X, centre.Y + top));
    }
}
