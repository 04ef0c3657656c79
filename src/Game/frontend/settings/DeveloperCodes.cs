using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The settings menu's developer codes, typed on its number pad in a developer's run: coins,
/// one map item or all of them, one car or all of them. Codes are numbers so the pad needs no
/// letters: 1111, 2222 and 3333 give 10,000, 100,000 and 1,000,000 coins; 40 + n opens map item n
/// (1 … 10), 4999 every map; 50 + n gives car n (1 … 10), 5999 every car.
/// </summary>
public static class DeveloperCodes
{
    public const int Sparse = 10;

    /// <summary>Applies the code; false (and nothing written) for a text that is no code.</summary>
    public static bool Apply(ProgressStore store, string code)
    {
        ArgumentNullException.ThrowIfNull(store);
        switch (code)
        {
            case "1111": CoinBank.Add(store, 10_000); return Done(code);
            case "2222": CoinBank.Add(store, 100_000); return Done(code);
            case "3333": CoinBank.Add(store, 1_000_000); return Done(code);
            case "4999":
                for (var item = 0; item < HomeMapOwnership.Count; item++) HomeMapOwnership.Grant(store, item, PlaySettings.On);
                return Done(code);
            case "5999":
                foreach (var car in CarCatalogue.All) CarOwnership.Grant(store, car.Index);
                return Done(code);
        }

        for (var n = 1; n <= Sparse; n++)
        {
            if (code == "40" + n)
            {
                HomeMapOwnership.Grant(store, n, PlaySettings.On);
                return Done(code);
            }

            if (code == "50" + n)
            {
                CarOwnership.Grant(store, n);
                return Done(code);
            }
        }

        return false;
    }

    private static bool Done(string code)
    {
        Log.Info($"Developer code {code} applied.");
        return true;
    }
}
