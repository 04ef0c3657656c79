using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The four upgrades in the panels' order (0 engine, 1 suspension, 2 speed, 3 fuel): the key of
/// each car's level, the title the home panel shows, and the coin prices of the steps.
/// </summary>
public static class UpgradeKinds
{
    public const int Engine = 0;
    public const int Suspension = 1;
    public const int Speed = 2;
    public const int Fuel = 3;
    public const int Count = 4;

    // The speed upgrade is new tyres; its title is spelt "Tires", not the original's "Tired".
    private static readonly string[] Titles = ["Upgrade Engine", "Upgrade Suspension", "Upgrade Tires", "Upgrade Fuel"];

    private static readonly string[] Descriptions =
    [
        "A stronger engine pulls up the hills faster.",
        "Bouncy springs keep the car steady on bumps.",
        "Grippy new tyres let the car go faster.",
        "A bigger tank: the fuel lasts longer.",
    ];

    /// <summary>The title of upgrade <paramref name="kind"/>; empty for a number that is no upgrade.</summary>
    public static string TitleOf(int kind) => kind is >= 0 and < Count ? Titles[kind] : "";

    public static string DescriptionOf(int kind) => kind is >= 0 and < Count ? Descriptions[kind] : "";

    /// <summary>The stored key of upgrade <paramref name="kind"/> for car <paramref name="car"/> ("Engine" + car …).</summary>
    public static string KeyOf(int kind, int car) => kind switch
    {
        Engine => Keys.Engine(car),
        Suspension => Keys.Suspension(car),
        Speed => Keys.Speed(car),
        Fuel => Keys.Fuel(car),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Upgrades are 0 engine, 1 suspension, 2 speed, 3 fuel."),
    };

    /// <summary>The coin prices of the steps of upgrade <paramref name="kind"/>: entry k buys level k + 1.</summary>
    public static IReadOnlyList<int> PricesOf(int kind) => UpgradeTables.PricesOf(kind);
}
