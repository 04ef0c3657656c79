/*
 * Plays the dress-up scene from choosing a bunny to starting another party, and checks its toys,
 * blink, swipe rule and list of pieces one by one. The constructor loads the scene into a fresh
 * game for each test, and Dispose ends that game. Positions are compared in the stage's own units,
 * so Screen turns units into pixels for the finger and Units reads an object's place back. Tests
 * that handle the toys call Choose first, because the scene opens with a question lying over it.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.MiniGames.Decorate;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The dress-up play scene and its pieces, handled with a finger through the real hit test.</summary>
public sealed class DressUpTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 6);

    public DressUpTests()
    {
        game.LoadScene(SceneNames.DecoratePlay);
        game.StepFrames(2);
    }

    public void Dispose() => game.Dispose();

    private PlayFrame Stage => game.Get("Stage").GetComponent<PlayFrame>()!;

    private Vector2 Screen(float x, float y) => Stage.UnitsToScreen(new Vector2(x, y));

    /// <summary>
    /// An object with a FramePlace reports its own units; for one without, the stage converts the
    /// local position, so both kinds can be compared on one scale.
    /// </summary>
    private Vector2 Units(string name) => game.Get(name).GetComponent<FramePlace>()?.Units ?? Stage.ToUnits(game.Get(name).Transform.LocalPosition);

    /// <summary>
    /// The number is the end of the object's name, so Choose(2) taps "Bunny2". The frame afterwards
    /// lets the choice take effect before a test touches the scene.
    /// </summary>
    private void Choose(int bunny)
    {
        game.Tap("Bunny" + bunny);
        game.StepFrames(1);
    }

    /// <summary>
    /// The rows close in on the limits from both sides: up accepts 100 but refuses 200, while down
    /// refuses 100 but accepts 200. Down puts up with 60 sideways, and right with 90 upwards, but
    /// left refuses 100 upwards. Positive y means up here, the reverse of finger positions in
    /// pixels.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, "up", true)]
    [InlineData(0f, 200f, "up", false)]
    [InlineData(0f, -100f, "up", false)]
    [InlineData(0f, -200f, "down", true)]
    [InlineData(0f, -100f, "down", false)]
    [InlineData(60f, -200f, "down", true)]
    [InlineData(-100f, 0f, "left", true)]
    [InlineData(-100f, 100f, "left", false)]
    [InlineData(100f, 0f, "right", true)]
    [InlineData(100f, 90f, "right", true)]
    [InlineData(-100f, 0f, "right", false)]
    public void A_swipe_pulls_a_copy_out_only_the_entrys_way_and_as_far_as_the_thresholds_say(float x, float y, string way, bool pulls) =>
        Assert.Equal(pulls, Drag_Item.Matches(new Vector2(x, y), new Vector2(1280f, 720f), way == "up", way == "down", way == "left", way == "right"));

    /// <summary>
    /// Between 100 and 180 degrees the torque is negative and turns the toy back towards 0; at 270
    /// and 300 it is positive and turns it on towards 360. Exactly 180 belongs to the negative
    /// side, and leans such as 45 or 350 get no push.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f)]
    [InlineData(180f, -180f)]
    [InlineData(270f, 180f)]
    [InlineData(350f, 0f)]
    [InlineData(100f, -180f)]
    [InlineData(300f, 180f)]
    public void The_self_righting_torque_pushes_back_only_from_a_fall(float degrees, float torque)
    {
        var toy = game.Get("Wobbly").GetComponent<EulerGet>()!;
        toy.Transform.LocalRotation = degrees;
        // Called directly instead of stepping frames, so nothing else turns the toy between
        // setting the angle and reading the torque.
        toy.update_euler_calc();

        Assert.Equal(torque, toy.LastTorque);
        Assert.Equal(degrees, toy.eularSimple, 3);
    }

    [Fact]
    public void Three_whole_turns_read_on_to_1080_degrees_while_the_lean_reads_near_zero()
    {
        var toy = game.Get("Wobbly").GetComponent<EulerGet>()!;
        for (var degrees = 0f; degrees <= 1080f; degrees += 10f)
        {
            // The toy is only shown angles below 360, so it has to count the turns itself. Going
            // from 350 to 0 must add 10 degrees, not take away 350.
            toy.Transform.LocalRotation = degrees % 360f;
            toy.update_euler_calc();
        }

        Assert.Equal(1080, toy.EulerZ, 3);
        // Rounding may leave the lean a hair below 360 instead of just above 0, and both mean
        // upright.
        Assert.True(toy.eularSimple < 1e-3 || toy.eularSimple > 360 - 1e-3, $"{toy.eularSimple}");
    }

    [Fact]
    public void The_roly_poly_tips_over_when_pushed_and_rocks_back_upright()
    {
        Choose(1);
        var toy = game.Get("Wobbly");
        var rect = toy.GetComponent<UiRect>()!;
        // The tap lands 40 pixels left of the centre, and the toy must answer with a negative
        // rotation.
        game.TapAt(rect.ScreenCenter - new Vector2(40f, 0f));
        game.Step(0.3);
        var lean = toy.Transform.LocalRotation;
        Assert.True(lean < -5f, $"lean {lean}");

        game.Step(5);
        // The rotation is compared as a signed number, so a toy left at 355 would fail here
        // although it looks nearly upright.
        Assert.InRange(toy.Transform.LocalRotation, -6f, 6f);
    }

    [Fact]
    public void Every_drag_and_return_piece_follows_the_finger_and_goes_home_when_let_go()
    {
        Choose(1);
        foreach (var name in new[] { "Wand", "Balloon1", "ToyCar" })
        {
            var start = Units(name);
            game.Press(name);
            game.MoveFingerTo(game.ScreenCenterOf(game.Get(name)) + new Vector2(-60f, 40f), 6);
            var moved = Units(name);
            // One unit is 100 pixels and y runs the other way: 60 pixels left is -0.6 units, and
            // 40 pixels down the screen is -0.4.
            Assert.Equal(start.X - 0.6f, moved.X, 2);
            Assert.Equal(start.Y - 0.4f, moved.Y, 2);
            // The last sibling index shows that the held balloon was brought in front of its
            // neighbours.
            if (name == "Balloon1") Assert.Equal(game.Get(name).Transform.Parent!.ChildCount - 1, game.Get(name).Transform.GetSiblingIndex());
            game.Release();

            // No time is stepped after the release, so the piece must be home by the time Release
            // returns.
            Assert.Equal(start.X, Units(name).X, 3);
            Assert.Equal(start.Y, Units(name).Y, 3);
        }
    }

    [Fact]
    public void The_toy_car_moves_only_about_its_floor_and_sticks_where_it_left_it_until_let_go()
    {
        Choose(1);
        var start = Units("ToyCar");
        game.Press("ToyCar");
        game.MoveFingerTo(Screen(start.X, 1.5f), 30);
        var stuck = Units("ToyCar");
        // The finger climbs in 30 short moves, so the car may overshoot the top of its area a
        // little, but by no more than 0.2 units.
        Assert.InRange(stuck.Y, dg2.AreaTop, dg2.AreaTop + 0.2f);
        game.MoveFingerTo(Screen(start.X - 1f, 2f), 10);
        // The finger also went one unit sideways, so exact equality shows that the stuck car
        // follows in neither direction.
        Assert.Equal(stuck, Units("ToyCar"));
        game.Release();

        Assert.Equal(start.X, Units("ToyCar").X, 3);
        Assert.Equal(start.Y, Units("ToyCar").Y, 3);
    }

    [Fact]
    public void The_bunny_blinks_now_and_then()
    {
        var lids = game.Get("Eyelids").GetComponent<UiImage>()!;
        Assert.False(lids.Enabled);
        // StepUntil returns false when time runs out, so the lids must close within 2.1 seconds
        // and open again within 0.7.
        Assert.True(game.StepUntil(() => lids.Enabled, 2.1));
        Assert.True(game.StepUntil(() => !lids.Enabled, 0.7));
    }

    [Fact]
    public void A_party_choose_a_bunny_put_a_necklace_on_light_the_stars_and_the_next_button_starts_another()
    {
        Assert.True(game.Get("ChooseBunny").ActiveSelf);
        Choose(2);
        Assert.Equal(2, Coloring_Selection.TextureValue);
        Assert.False(game.Get("ChooseBunny").ActiveSelf);
        Assert.Equal(SpriteNames.Bunnies.Standing[2], game.Get("Bunny").GetComponent<UiImage>()!.Sprite);

        // A necklace let go on the grass drops away and is gone.
        game.Drag("Necklace2", Screen(-1.5f, 1.5f), 16);
        game.Step(1.2);
        // The search can still return destroyed images, so they are filtered out. The pulled copy
        // is called plain "Necklace", which tells it apart from the numbered entries.
        Assert.DoesNotContain(game.FindObjectsOfType<UiImage>(), i => i.GameObject.Name == "Necklace" && !i.IsDestroyed);

        // Pulled out and let go on the bunny, it is worn at the neck.
        game.Drag("Necklace1", Screen(1f, -1.5f), 16);
        var neck = game.Get("Neck");
        Assert.Contains(neck.Transform.Children, c => c.GameObject.Name == "Necklace");
        var party = game.FindObjectOfType<DressUpParty>()!;
        Assert.True(party.WearsNecklace);
        // A necklace alone is not enough, as the stars are still dark; the same check turns true
        // once they are lit.
        Assert.False(party.IsReady);

        // A second one takes the first one's place.
        game.Drag("Necklace3", Screen(1f, -1.5f), 16);
        game.StepFrames(1);
        Assert.Single(neck.Transform.Children, c => c.GameObject.Name == "Necklace" && !c.GameObject.IsDestroyed);

        // The wand bumps each star in turn.
        var wand = game.ScreenCenterOf(game.Get("Wand"));
        game.PressAt(wand);
        // The finger stays down from star to star, since letting go would send the wand home.
        foreach (var star in DecorateScreenMarkers()) game.MoveFingerTo(Screen(star.X, star.Y), 10);
        game.Release();
        Assert.All(party.markers, m => Assert.True(m.IsLit));
        game.StepFrames(2);
        Assert.True(party.IsReady);

        game.Step(1.5);
        game.Tap("next");
        Assert.Equal(SceneNames.DecoratePlay, game.ActiveSceneName);
        game.StepFrames(2);
        Assert.True(game.Get("ChooseBunny").ActiveSelf);
        // While the question is open its close button is the way home.
        Assert.Equal("ChooseBunny", game.ObjectAt(game.ScreenCenterOf(game.Get("Back")))?.Name);
        game.Tap("Close");
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
    }

    /// <summary>The markers read the pieces' own list each frame; it must hold just what a search of the scene finds.</summary>
    [Fact]
    public void The_markers_feel_exactly_the_pieces_on_screen_as_they_come_and_go()
    {
        // A local function rather than a stored set, so each comparison searches the scene as it
        // is at that moment.
        HashSet<PartyPiece> Found() => game.Runtime.Objects.FindObjectsOfType<PartyPiece>(includeInactive: false).ToHashSet();
        Assert.NotEmpty(Found());
        Assert.Equal(Found(), PartyPiece.Showing.ToHashSet());

        var piece = Found().First().GameObject;
        piece.SetActive(false);
        game.StepFrames(1);
        Assert.Equal(Found(), PartyPiece.Showing.ToHashSet());
        piece.SetActive(true);
        game.StepFrames(1);
        Assert.Equal(Found(), PartyPiece.Showing.ToHashSet());

        game.LoadScene(SceneNames.MiniGameMenu);
        // Showing is static and outlives the scene, so pieces of a closed scene must have taken
        // themselves off it.
        Assert.Empty(PartyPiece.Showing);
    }

    /// <summary>
    /// These are stage units, despite the name, and the caller passes them through Screen. They
    /// must agree with where the scene puts its stars.
    /// </summary>
    private static Vector2[] DecorateScreenMarkers() => [new(-2.1f, 2.45f), new(0.6f, 2.7f), new(3.3f, 2.45f)];
}
