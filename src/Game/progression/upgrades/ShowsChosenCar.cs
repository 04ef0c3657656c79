using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>Shows the chosen car ("SelectedCar") each time its panel opens, and puts the panel in front of everything.</summary>
public sealed class ShowsChosenCar : Component
{
    public CarShowcase? showcase;

    protected override void OnEnable()
    {
        showcase?.Show(Progress.GetInt(Keys.SelectedCar, 0));
        Transform.SetAsLastSibling();
    }
}
