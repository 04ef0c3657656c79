using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Progression.Unlock;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// Puts the progress bars into a gameplay canvas: the vehicle and map bars on the results of a
/// won level (their full-bar panels over the whole canvas), and the progress board in a slot of
/// its own in the level menu.
/// </summary>
internal static class BarsPanels
{
    public static void Build(GameplayUiParts parts)
    {
        if (parts.Display.Win_menu is not { } results)
        {
            Log.Warn("This gameplay canvas has no results screen; the progress bars are left out.");
            return;
        }

        var vehicle = VehicleBarBuilder.Build(results, parts.Canvas);
        var map = MapBarBuilder.Build(results, parts.Canvas, () => Percentage_Controller.instance is { IsDestroyed: false, claimPanel.ActiveInHierarchy: true });
        new GameObject("LevelEndBars", parts.Canvas).AddComponent<LevelEndBars>(b =>
        {
            b.results = results.Transform.Find("Results")?.GameObject;
            b.vehicleBar = vehicle;
            b.mapBar = map;
            b.mapNumber = parts.MapNumber;
        });
        // A slot of its own: the board only shows the bars, it is not the vehicle-progress panel.
        var slot = Scenes.Ui.ScreenKit.Slot(parts.Menu, "ProgressBoardPanel").AddComponent<ZoomHills.Game.Gameplay.Flow.PanelSlot>(s => s.what = "progress board");
        ProgressBoardBuilder.Build(parts.Menu, slot, parts.GarageSlot);
    }
}
