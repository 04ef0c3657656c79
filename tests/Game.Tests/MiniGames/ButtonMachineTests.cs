/*
 * Plays the Machine2 claw machine by holding its steering buttons and tapping its drop button. The
 * constructor loads the scene and waits until the claw may move, so each test starts from a
 * machine that is ready. Tests bring the claw into place by steering or by writing its FramePlace
 * directly, then read the outcome from the controller and from the trigger zone's Caught. After a
 * direct write a frame has to pass before the drop button follows the new position.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Claw;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The button claw machines, played with a finger on their buttons.</summary>
public sealed class ButtonMachineTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 9);

    public ButtonMachineTests()
    {
        game.LoadScene(SceneNames.Machine2);
        // The prizes come out one by one; then the claw may move.
        game.Step(1.5);
    }

    public void Dispose() => game.Dispose();

    private MainClaw_Controller Controller => MainClaw_Controller.instance!;

    /// <summary>
    /// Position in the machine's own units, where Y gets smaller as the claw goes down. Writing X
    /// moves the claw at once, without steering.
    /// </summary>
    private FramePlace Claw => Controller.Claw!.GetComponent<FramePlace>()!;

    private UiButton Drop => game.Get("ClawButton").GetComponent<UiButton>()!;

    /// <summary>
    /// The button stays down for the whole step. No frame runs after the release, so a caller reads
    /// the claw exactly where the hold left it.
    /// </summary>
    private void Hold(string button, double seconds)
    {
        game.Press(button);
        game.Step(seconds);
        game.Release();
    }

    /// <summary>
    /// No single speed fits both times: 0.7 units in 1.5 seconds is about 0.47 a second, while 1.2
    /// units in 4 seconds is 0.3. The left-hand rows mirror the right-hand ones.
    /// </summary>
    [Theory]
    [InlineData("RightButton", 0.5f, 1.2f, 1.5)]
    [InlineData("RightButton", 0f, 1.2f, 4.0)]
    [InlineData("LeftButton", -0.5f, -1.2f, 1.5)]
    [InlineData("LeftButton", 0f, -1.2f, 4.0)]
    public void Steering_takes_one_and_a_half_or_four_seconds_to_the_end_of_the_rail(string button, float from, float end, double seconds)
    {
        Assert.True(Controller.enableWork);
        Claw.X = from;

        game.Press(button);
        // Brackets the arrival: the claw must be short of the end 0.1 seconds early and at it 0.05
        // seconds late.
        game.Step(seconds - 0.1);
        Assert.NotEqual(end, Claw.X, 3);
        game.Step(0.15);
        game.Release();

        Assert.Equal(end, Claw.X, 3);
    }

    [Fact]
    public void Letting_go_of_a_steering_button_stops_the_claw_where_it_is()
    {
        Claw.X = 0f;
        Hold("RightButton", 1);
        var stopped = Claw.X;
        game.Step(1);

        // From the middle the claw covers about 0.3 units a second, so one second should end near
        // 0.3. The exact comparison that follows allows no gliding after the release.
        Assert.InRange(stopped, 0.25f, 0.4f);
        Assert.Equal(stopped, Claw.X);
    }

    /// <summary>
    /// The limit itself is still closed: 0.3 refuses the drop and 0.31 allows it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(-1f, false)]
    [InlineData(0.31f, true)]
    public void The_drop_button_works_only_right_of_x_point_three(float x, bool drops)
    {
        Claw.X = x;
        game.StepFrames(1);
        Assert.Equal(drops, Drop.Interactable);

        game.Tap("ClawButton");
        game.Step(0.5);

        Assert.Equal(drops ? 1 : 0, Controller.Drops);
        Assert.Equal(drops, Claw.Y < MainClaw_Controller.RestY);
        Assert.Equal(!drops, game.Get("LeftButton").ActiveSelf);
    }

    [Fact]
    public void A_drop_that_catches_nothing_but_things_not_tagged_empty_comes_back_up_for_another_try()
    {
        // Takes the tag off each prize, so the claw closes on nothing it accepts and the drop has
        // to count as a miss.
        foreach (var germ in game.FindObjectsOfType<Jerms_Handler>()) germ.GameObject.Tag = GameObject.Untagged;
        Claw.X = 0.77f;
        game.StepFrames(1);
        game.Tap("ClawButton");
        game.Step(MainClaw_Controller.DropSeconds);
        Assert.Equal(MainClaw_Controller.DropY, Claw.Y, 3);

        // Covers the pause at the bottom and the way up, which takes as long as the way down, plus
        // a little slack.
        game.Step(MainClaw_Controller.RetryPauseSeconds + MainClaw_Controller.DropSeconds + 0.2);
        var zone = game.FindObjectOfType<Claw_TriggerController>()!;
        Assert.Null(zone.Caught);
        Assert.Equal(MainClaw_Controller.RestY, Claw.Y, 3);
        Assert.True(game.Get("LeftButton").ActiveSelf);
        Assert.True(game.Get("RightButton").ActiveSelf);
        Assert.False(Controller.isTrigger);

        // Another try works like the first.
        game.Tap("ClawButton");
        Assert.Equal(2, Controller.Drops);
    }

    [Fact]
    public void Nothing_starts_a_grab_before_the_drop()
    {
        var zone = game.FindObjectOfType<Claw_TriggerController>()!;
        // Puts the claw at the depth a drop would reach with the prizes still tagged, so the
        // missing drop is the one reason for nothing being caught.
        Claw.Units = new System.Numerics.Vector2(0.77f, MainClaw_Controller.DropY);
        game.Step(1);
        Assert.Null(zone.Caught);
    }

    [Fact]
    public void A_whole_play_steers_drops_grabs_carries_to_the_chute_and_wins_two_tickets()
    {
        Assert.Equal(-1f, Claw.X);
        // The claw starts at -1 and has to travel more than 1.3 units before the drop button
        // opens.
        Hold("RightButton", 3.2);
        Assert.True(Drop.Interactable);
        game.Tap("ClawButton");
        Assert.True(game.StepUntil(() => game.Find("WinPanel") is { ActiveInHierarchy: true }, 12), "no win panel");

        var zone = game.FindObjectOfType<Claw_TriggerController>()!;
        Assert.NotNull(zone.Caught);
        Assert.Equal(Claw_TriggerController.PrizeTag, zone.Caught!.Tag);
        Assert.Equal(Claw_TriggerController.ChuteX, Claw.X, 3);
        Assert.Equal("Tray", zone.Caught.Parent?.Name);
        Assert.Equal(ClawTickets.PerPrize, ClawTickets.Count);
        Assert.Equal(zone.Caught.GetComponent<UiImage>()!.Sprite, game.Get("Prize").GetComponent<UiImage>()!.Sprite);
        Assert.Equal(["Again", "Home"], game.ReachableButtons().Select(b => b.Name).Order());
        // The panel lies over the whole machine, its control deck included.
        Assert.Equal("WinPanel", game.ObjectAt(game.ScreenCenterOf(game.Get("ClawButton")))?.Name);

        game.Tap("Again");
        Assert.Equal(SceneNames.Machine2, game.ActiveSceneName);
        game.Step(1.5);
        // The count outlives the reload, and opening the machine again neither pays nor resets it.
        Assert.Equal(ClawTickets.PerPrize, ClawTickets.Count);
        game.Tap("Back");
        Assert.Equal(SceneNames.ClawMachineSelection, game.ActiveSceneName);
        Assert.Equal(ClawTickets.PerPrize.ToString(), game.Get("Tickets").GetComponentInChildren<UiText>()?.Text
            ?? game.FindObjectsOfType<UiText>().First(t => t.GameObject.Parent?.Name == "Tickets").Text);
    }
}
