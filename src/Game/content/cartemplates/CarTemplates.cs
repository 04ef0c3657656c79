using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// The car templates, one per car of the catalogue, in car-index order: the same index as
/// "SelectedCar", the upgrade keys and every car list.
/// </summary>
public static class CarTemplates
{
    /// <summary>
    /// The desktop has a keyboard: templates leave <c>isMobile</c> off, so the arrows and A/D
    /// drive, and the car keeps a held on-screen pedal over a released key (see CarController).
    /// </summary>
    public const bool IsMobilePlatform = false;

    private static readonly Lazy<Template[]> AllTemplates = new(() =>
        CarCatalogue.All.Select(car => Build(car.Index)).ToArray());

    /// <summary>All 60 templates in car-index order.</summary>
    public static IReadOnlyList<Template> All => AllTemplates.Value;

    /// <summary>The template of car <paramref name="index"/>; an index outside 0..59 logs and gives the nearest car.</summary>
    public static Template Build(int index)
    {
        var car = CarCatalogue.All[ClampIndex(index)];
        return new Template(car.Name, () => CarAssembler.Assemble(car));
    }

    /// <summary>A car index brought into 0..59, with a log line when it was outside (a corrupt "SelectedCar").</summary>
    public static int ClampIndex(int index)
    {
        if ((uint)index < CarCatalogue.Count) return index;
        var nearest = Math.Clamp(index, 0, CarCatalogue.Count - 1);
        Log.Warn($"There is no car {index} (cars are 0 to {CarCatalogue.Count - 1}); using car {nearest}.");
        return nearest;
    }
}
