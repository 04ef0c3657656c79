/*
 * Walks the scenes around the claw machines: the choice of machine, the loading screen with its
 * four balloons, the ticket house and the shop. Tests load a scene, tap its controls, step past
 * the animations and check which scene is active or what changed in it. The loading screen gets
 * its destination from the static LoadingManager._SceneNumber, which has to be set before the
 * balloons are popped. Tickets are shared through ClawTickets, so those added before the shop
 * opens can be spent there.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Claw;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The claw corner's way in: the machine choice, the bunnies' loading screen and the ticket house.</summary>
public sealed class ClawCornerTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 3);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tap goes to the bunny's first grandchild, its balloon, so this depends on the order of
    /// the children under each bunny. The scene has bunnies 1 to 4.
    /// </summary>
    private void PopBunny(int n) => game.Tap(game.Get("Bunny" + n).Transform.GetChild(0).GetChild(0).GameObject);

    [Theory]
    [InlineData("Machine2", "Machine2")]
    [InlineData("Machine3", "Machine3")]
    [InlineData("Machine4", "Machine4")]
    [InlineData("Machine5", "Machine5")]
    public void A_machine_button_leads_through_four_popped_bunnies_to_its_machine(string button, string machine)
    {
        game.LoadScene(SceneNames.ClawMachineSelection);
        game.Tap(button);
        Assert.Equal(SceneNames.LoadingScene, game.ActiveSceneName);

        // Three pops must not be enough, so the scene is checked again before the fourth one,
        // which then has to forward within 0.2 seconds.
        for (var n = 1; n <= 3; n++)
        {
            PopBunny(n);
            game.Step(0.5);
        }

        Assert.Equal(SceneNames.LoadingScene, game.ActiveSceneName);
        PopBunny(4);
        game.Step(0.2);
        Assert.Equal(machine, game.ActiveSceneName);
    }

    [Fact]
    public void A_popped_bunny_falls_to_the_grass_and_its_balloon_cannot_be_popped_twice()
    {
        game.LoadScene(SceneNames.LoadingScene);
        var bunny = game.Get("Bunny2");
        // Remembered before the pop as the height to compare with. Y grows downward here, so a
        // larger value at the end means that the bunny fell.
        var hanging = bunny.Transform.LocalPosition.Y;
        Assert.True(game.Get("Hand").ActiveSelf);

        PopBunny(2);
        // The second tap goes to the same balloon; the count of 1 below shows that it was not
        // counted again.
        PopBunny(2);
        game.Step(2);

        var manager = game.FindObjectOfType<LoadingManager>()!;
        Assert.Equal(1, manager._CountBalon);
        Assert.False(game.Get("Hand").ActiveSelf);
        Assert.True(bunny.GetComponent<FallAndBounce>()!.IsResting);
        Assert.Equal(LoadingScreen.GroundY, bunny.Transform.LocalPosition.Y);
        Assert.True(bunny.Transform.LocalPosition.Y > hanging);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-3)]
    public void A_forwarding_number_out_of_range_keeps_the_loading_screen_and_back_still_leads_out(int number)
    {
        // Written straight into the static field in place of a machine button's tap, with values
        // below and above the accepted range.
        LoadingManager._SceneNumber = number;
        game.LoadScene(SceneNames.LoadingScene);
        for (var n = 1; n <= 4; n++) PopBunny(n);
        // Five times as long as a valid number needs to forward, so still being on the loading
        // screen means that it will not leave by itself.
        game.Step(1);

        Assert.Equal(SceneNames.LoadingScene, game.ActiveSceneName);
        game.Tap("Back");
        Assert.Equal(SceneNames.ClawMachineSelection, game.ActiveSceneName);
    }

    [Fact]
    public void Without_a_machine_chosen_the_loading_screen_forwards_to_machine_two()
    {
        // No number is set here, so the forwarding uses the value that a fresh game starts with.
        game.LoadScene(SceneNames.LoadingScene);
        for (var n = 1; n <= 4; n++) PopBunny(n);
        game.Step(0.2);
        Assert.Equal(SceneNames.Machine2, game.ActiveSceneName);
    }

    [Fact]
    public void The_shop_button_opens_the_shop_and_back_returns_to_the_title_scene()
    {
        game.LoadScene(SceneNames.ClawMachineSelection);
        game.Tap("Shop");
        Assert.Equal(SceneNames.ShopScene, game.ActiveSceneName);
        // The shop opens directly, without the balloons in between, and the tap still leaves 6 as
        // the forwarding number.
        Assert.Equal(6, LoadingManager._SceneNumber);

        game.LoadScene(SceneNames.ClawMachineSelection);
        game.Tap("Back");
        Assert.Equal(SceneNames.MainMenu, game.ActiveSceneName);
    }

    [Fact]
    public void At_the_ticket_house_the_bunnies_arrive_a_tap_on_the_booth_hands_each_a_ticket_and_play_opens_the_machines()
    {
        game.LoadScene(SceneNames.MomSelection);
        var booth = game.Get("TicketBtn").GetComponent<UiButton>()!;
        Assert.False(booth.Interactable);
        Assert.DoesNotContain(game.ReachableButtons(), b => b.Name == "Play");

        // Time for the bunnies to arrive; until then the booth takes no tap.
        game.Step(3.5);
        Assert.True(booth.Interactable);
        Assert.True(game.Get("TicketHouseIndicatore1").GetComponent<UiImage>()!.Enabled);
        Assert.False(game.Get("BunnyIndicatore").ActiveSelf);

        game.Tap("TicketBtn");
        // Checks the middle of the handing-out: tickets are still in flight, and the booth is
        // locked so that a second tap cannot start another round. Three seconds later no flight
        // may be left.
        game.Step(0.9);
        Assert.False(booth.Interactable);
        Assert.Contains(game.FindObjectsOfType<JumpTo>(), j => !j.IsDestroyed);
        game.Step(3);

        var manager = game.FindObjectOfType<AnimationManager>()!;
        Assert.True(manager.TicketsGiven);
        // Each holder's first child is the bunny and the bunny's first child is its ticket, so
        // both lookups depend on that order.
        for (var n = 1; n <= 3; n++)
        {
            var bunny = game.Get("BunnyHolder_" + n).Transform.GetChild(0).GameObject;
            Assert.True(bunny.GetComponent<Engine.Rendering.Animation.Animator>()!.GetBool(AnimationManager.TakeTicket));
            Assert.True(bunny.Transform.GetChild(0).GameObject.ActiveSelf);
        }

        Assert.DoesNotContain(game.FindObjectsOfType<JumpTo>(), j => !j.IsDestroyed);
        game.Tap("Play");
        Assert.Equal(SceneNames.ClawMachineSelection, game.ActiveSceneName);
    }

    [Fact]
    public void The_ticket_house_leads_back_to_the_title_scene()
    {
        game.LoadScene(SceneNames.MomSelection);
        game.Tap("Back");
        Assert.Equal(SceneNames.MainMenu, game.ActiveSceneName);
    }

    [Fact]
    public void In_the_shop_tickets_buy_a_toy_once_a_toy_too_dear_costs_nothing_and_back_returns_to_the_machines()
    {
        // The prices show in the sums: toy 0 takes 5 tickets down to 3, tapping it again costs
        // nothing because it is owned, toy 4 is refused at 3, and toy 2 takes the last 3.
        ClawTickets.Add(5);
        game.LoadScene(SceneNames.ShopScene);
        game.StepFrames(2);
        Assert.False(game.Get("Owned0").ActiveSelf);

        game.Tap("Toy0");
        Assert.Equal(3, ClawTickets.Count);
        Assert.True(ShopShelf.Owns(0));
        Assert.True(game.Get("Owned0").ActiveSelf);
        Assert.True(game.Get("Toy0").Transform.Find("Tick")!.GameObject.ActiveSelf);

        game.Tap("Toy0");
        game.Tap("Toy4");
        Assert.Equal(3, ClawTickets.Count);
        Assert.False(ShopShelf.Owns(4));

        game.Tap("Toy2");
        Assert.Equal(0, ClawTickets.Count);
        // Sorted because the order in which owned toys are listed is not part of the check.
        Assert.Equal([0, 2], ShopShelf.Owned.Order());

        game.Tap("Back");
        Assert.Equal(SceneNames.ClawMachineSelection, game.ActiveSceneName);
        Assert.Equal("0", game.FindObjectsOfType<UiText>().First(t => t.GameObject.Parent?.Name == "Tickets").Text);
    }
}
