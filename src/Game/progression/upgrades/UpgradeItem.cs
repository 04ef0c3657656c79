using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>One of the upgrade panel's four items: its level label, its border and the prices of its steps.</summary>
public sealed class UpgradeItem
{
    /// <summary>"Level: 2 / 5".</summary>
    public UiText? levelInfo;

    /// <summary>The border that shows which item is chosen.</summary>
    public UiImage? _border;

    /// <summary>Entry k is the coin price of going from level k to k + 1; the count is the highest level.</summary>
    public List<int> price = new();

    /// <summary>What the upgrade does, shown when it is chosen.</summary>
    public string _content = "";

    /// <summary>Pips that fill as levels are bought, for children who cannot read the label.</summary>
    public List<UiImage> pips = new();
}
