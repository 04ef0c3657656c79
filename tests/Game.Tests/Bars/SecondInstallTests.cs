using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Gameplay.Ui;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>
/// The app installs the game once to check a --scene name and again to play, so every panel
/// builder is offered twice: each must still build once. Before, the results got two vehicle
/// bars, each stepping the one saved count, and a single win showed 50 %.
/// </summary>
public sealed class SecondInstallTests
{
    [Fact]
    public void A_panel_builder_offered_twice_builds_its_panels_once()
    {
        var builds = 0;
        Action<GameplayUiParts> counting = _ => builds++;
        using var race = BarsRace.Open(beforeLoad: _ =>
        {
            GameplayUiBuilder.AddPanels(counting);
            GameplayUiBuilder.AddPanels(counting);
        });
        race.Win();
        Assert.Equal(1, builds);
        Assert.Single(race.Harness.FindObjectsOfType<Percentage_Controller>());
        Assert.Equal(25, race.VehicleKeys.Percent);
    }
}
