/*
 * Plays the vehicle puzzle by dragging vehicles onto silhouettes, and checks the draw, hearts,
 * stars, coins and both end panels. Open loads a board, and a vehicle and its silhouette are
 * paired by their shared tag. DropOn carries out one drop, right or wrong depending on which
 * silhouette helper chose the target. Results are read from the controller and from the saved
 * store, and the store keeps its values when a board is loaded again.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Puzzle;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The vehicle puzzle, dragged with a finger through the real hit test.</summary>
public sealed class PuzzleTests : IDisposable
{
    private const string FewPictures = "Puzzle_FewPictures";

    /// <summary>
    /// Adds a second puzzle screen beside the game's own. It builds the normal board and swaps the
    /// controller's pictures within the same builder, so the board is laid out from the short list.
    /// </summary>
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 5, moreScreens: screens => screens.Add(FewPictures, () =>
    {
        PuzzleTrackScreen.Build();
        var controller = GameObject.FindObjectOfType<Puzzle_Controller>()!;
        // Two pictures, one of them under two entries: only two different vehicles exist.
        var bus = SpriteNames.Puzzle.Vehicles[0];
        var tractor = SpriteNames.Puzzle.Vehicles[1];
        // The two lists go together by index, so the repeated bus needs its shadow repeated at the
        // same place.
        controller.car = [bus, tractor, bus];
        controller.shadow = [SpriteNames.Puzzle.Shadows[0], SpriteNames.Puzzle.Shadows[1], SpriteNames.Puzzle.Shadows[0]];
    }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the static instance each time, because loading the scene again brings a new
    /// controller.
    /// </summary>
    private Puzzle_Controller Controller => Puzzle_Controller.instance!;

    private void Open()
    {
        game.LoadScene(SceneNames.PuzzleTrack);
        game.StepFrames(2);
    }

    private GameObject Vehicle(int n) => game.Get("Vehicle" + n);

    /// <summary>
    /// Single throws when no silhouette or more than one carries the tag, so a badly paired board
    /// fails here at once.
    /// </summary>
    private GameObject SilhouetteOf(GameObject vehicle) =>
        game.FindObjectsOfType<PuzzleSilhouette>().Single(s => s.GameObject.Tag == vehicle.Tag).GameObject;

    /// <summary>
    /// Silhouettes already filled no longer catch and are skipped, since a drop on one would not
    /// count as a mistake.
    /// </summary>
    private GameObject WrongSilhouetteFor(GameObject vehicle) =>
        game.FindObjectsOfType<PuzzleSilhouette>().First(s => s.GameObject.Tag != vehicle.Tag && s.catches).GameObject;

    /// <summary>
    /// The short wait lets the drop play out, so a refused vehicle can be picked up again by the
    /// next call.
    /// </summary>
    private void DropOn(GameObject vehicle, GameObject silhouette)
    {
        game.Drag(vehicle, game.ScreenCenterOf(silhouette), frames: 12);
        game.Step(0.3);
    }

    [Fact]
    public void A_hundred_seeded_boards_each_show_three_different_vehicles_matched_to_three_silhouettes()
    {
        var seen = new HashSet<string>();
        for (var board = 0; board < 100; board++)
        {
            Open();
            var pictures = Controller.car_Image.Select(i => i.Sprite!).ToList();
            Assert.Equal(3, pictures.Distinct().Count());
            seen.UnionWith(pictures);
            for (var n = 1; n <= 3; n++)
            {
                var vehicle = Vehicle(n);
                // The tag belongs to the slot and not to the picture: slot 2 is always
                // "puzzleCar2", whichever vehicle is drawn.
                Assert.Equal("puzzleCar" + n, vehicle.Tag);
                var silhouette = SilhouetteOf(vehicle).GetComponent<UiImage>()!;
                // Looks up the vehicle's place in the full list: a vehicle at index 4 must face
                // the shadow at index 4.
                Assert.Equal(SpriteNames.Puzzle.Shadows[SpriteNames.Puzzle.Vehicles.ToList().IndexOf(vehicle.GetComponent<UiImage>()!.Sprite!)], silhouette.Sprite);
            }
        }

        // The draw reaches the whole garage, not the same few.
        Assert.True(seen.Count >= 12, $"only {seen.Count} vehicles ever shown");
    }

    /// <summary>
    /// Stars are three less the wrong drops, so two mistakes leave one star. A third mistake would
    /// end the game and has its own test.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Each_wrong_drop_costs_a_heart_and_a_star_and_three_right_ones_pay_ten_coins_once(int wrongDrops, int stars)
    {
        // Starting from 7 shows that the reward is added to the balance and does not replace it: 7
        // + 10 = 17.
        game.Store.SetInt(Keys.Coins, 7);
        Open();
        // The same vehicle can be used each time because a wrong drop sends it back.
        for (var i = 0; i < wrongDrops; i++) DropOn(Vehicle(1), WrongSilhouetteFor(Vehicle(1)));
        Assert.Equal(wrongDrops, Controller.heartCount);
        Assert.Equal(3 - wrongDrops, Controller.Heart.Count(h => h.ActiveSelf));

        for (var n = 1; n <= 3; n++)
        {
            var vehicle = Vehicle(n);
            var silhouette = SilhouetteOf(vehicle);
            DropOn(vehicle, silhouette);
            Assert.False(vehicle.ActiveSelf);
            Assert.Equal(vehicle.GetComponent<UiImage>()!.Sprite, silhouette.GetComponent<UiImage>()!.Sprite);
            Assert.False(silhouette.GetComponent<PuzzleSilhouette>()!.catches);
        }

        Assert.Equal(3, Controller.LevelCompleteCount);
        // The third match alone pays nothing; the coins come with the panel, after the delay.
        Assert.Equal(7, game.Store.GetInt(Keys.Coins));
        game.Step(Puzzle_Controller.CompleteDelaySeconds);
        Assert.True(game.Get("LevelComplete").ActiveInHierarchy);
        Assert.Equal(17, game.Store.GetInt(Keys.Coins));
        // One star shows as the panel opens, and the others follow at intervals of StarSeconds.
        Assert.Equal(1, Controller.Star.Count(s => s.ActiveSelf));
        game.Step(Puzzle_Controller.StarSeconds * 3);
        Assert.Equal(stars, Controller.Star.Count(s => s.ActiveSelf));
        Assert.False(game.Get("Back").ActiveSelf);

        game.Step(5);
        // Neither more waiting nor the new board loaded by "Again" may pay the reward a second
        // time.
        Assert.Equal(17, game.Store.GetInt(Keys.Coins));
        game.Tap("Again");
        Assert.Equal(SceneNames.PuzzleTrack, game.ActiveSceneName);
        game.StepFrames(2);
        Assert.Equal(17, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void Let_go_anywhere_else_a_vehicle_goes_home_without_costing_a_heart()
    {
        Open();
        var vehicle = Vehicle(2);
        var home = vehicle.Transform.LocalPosition;
        game.Drag(vehicle, new System.Numerics.Vector2(640f, 380f));
        game.Step(0.4);

        Assert.Equal(0, Controller.heartCount);
        Assert.Equal(home, vehicle.Transform.LocalPosition);

        // Passing over a wrong silhouette without letting go is no drop either.
        game.Press(vehicle);
        // The finger crosses the wrong silhouette and moves off again before letting go, so only
        // the place of release can count.
        game.MoveFingerTo(game.ScreenCenterOf(WrongSilhouetteFor(vehicle)));
        game.MoveFingerTo(new System.Numerics.Vector2(640f, 380f));
        game.Release();
        game.Step(0.4);
        Assert.Equal(0, Controller.heartCount);
    }

    [Fact]
    public void The_third_wrong_drop_ends_the_game_and_nothing_can_be_dropped_after()
    {
        Open();
        for (var i = 0; i < 3; i++) DropOn(Vehicle(1), WrongSilhouetteFor(Vehicle(1)));

        Assert.Equal(3, Controller.heartCount);
        Assert.All(Controller.Heart, h => Assert.False(h.ActiveSelf));
        Assert.True(game.Get("Gameover").ActiveInHierarchy);
        Assert.False(game.Get("Back").ActiveSelf);
        Assert.False(Controller.AcceptsDrops);
        Assert.Equal(["Again", "Home"], game.ReachableButtons().Select(b => b.Name).Order());

        // The finger lands on the panel's veil, and the board would take no drop anyway.
        var vehicle = Vehicle(1);
        Assert.Equal("Gameover", game.ObjectAt(game.ScreenCenterOf(vehicle))?.Name);
        // The veil keeps the finger from reaching the board, so the drop is handed straight to the
        // controller to show that it refuses one by itself.
        Controller.OnLeave(vehicle.GetComponent<Replace_Car>()!, WrongSilhouetteFor(vehicle).GetComponent<PuzzleSilhouette>()!);
        Assert.Equal(3, Controller.heartCount);
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));

        game.Tap("Home");
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
    }

    [Fact]
    public void A_board_with_fewer_than_three_different_pictures_lays_out_what_it_has_and_can_still_be_finished()
    {
        game.LoadScene(FewPictures);
        game.StepFrames(2);

        // Three entries hold only two different pictures, so one slot stays hidden instead of
        // showing the bus twice.
        Assert.Equal(2, Controller.VehiclesInPlay);
        // Fixed as a list before any drop, because a matched vehicle is switched off and would
        // fall out of a filter read later.
        var shown = Controller.car_Image.Where(i => i.GameObject.ActiveSelf).ToList();
        Assert.Equal(2, shown.Select(i => i.Sprite).Distinct().Count());
        foreach (var vehicle in shown.Select(i => i.GameObject).ToList()) DropOn(vehicle, SilhouetteOf(vehicle));
        game.Step(Puzzle_Controller.CompleteDelaySeconds + 0.2);
        Assert.True(game.Get("LevelComplete").ActiveInHierarchy);
        Assert.Equal(Puzzle_Controller.RewardCoins, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void Opening_the_puzzle_counts_it_once_among_the_games_played()
    {
        Open();
        Open();
        // Opened twice but counted once, both for this game and in the total.
        Assert.Equal(1, game.Store.GetInt(Keys.SetplayPuzzlevehicle));
        Assert.Equal(1, game.Store.GetInt(Keys.Palyall));
    }

    [Fact]
    public void The_reward_never_wraps_a_full_coin_balance()
    {
        // Adding 10 to a balance 3 below the limit would overflow to a negative number, so the sum
        // has to stop at int.MaxValue.
        game.Store.SetInt(Keys.Coins, int.MaxValue - 3);
        Open();
        for (var n = 1; n <= 3; n++) DropOn(Vehicle(n), SilhouetteOf(Vehicle(n)));
        game.Step(Puzzle_Controller.CompleteDelaySeconds + 0.2);

        Assert.Equal(int.MaxValue, game.Store.GetInt(Keys.Coins));
    }
}
