using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Garage;

namespace ZoomHills.Game.Services.Rewards;

/// <summary>
/// What each reward kind of a watch-video button gives. Double coins (1) and the 500 coins (2)
/// work on every screen; the screens that own the other rewards (key box 3, the garage car 4,
/// map progress 5, the offered car 6, the vehicle bar's 25 % 7, the ad test screen 0) register theirs
/// when they are built.
/// A kind without a handler gives nothing and says so in the log.
/// </summary>
public static class RewardKinds
{
    public const int AdTest = 0;
    public const int DoubleCoins = 1;
    public const int GarageCoins = 2;
    public const int KeyBox = 3;
    public const int GarageCar = 4;
    public const int MapProgress = 5;
    public const int OfferedCar = 6;
    public const int VehicleProgress = 7;

    /// <summary>The garage's coin video pays exactly one garage car.</summary>
    public const int GarageCoinAmount = Garrage_Controller.CarPrice;

    private static readonly Dictionary<int, Action<RewardVideoAdCaller_CB>> handlers = new();

    public static void Register(int kind, Action<RewardVideoAdCaller_CB> give) => handlers[kind] = give;

    public static bool Has(int kind) => handlers.ContainsKey(kind) || kind is DoubleCoins or GarageCoins;

    public static void Give(RewardVideoAdCaller_CB button)
    {
        var kind = button.RewardInteger;
        if (handlers.TryGetValue(kind, out var give))
        {
            give(button);
            return;
        }

        switch (kind)
        {
            case DoubleCoins:
                DoubleCoinsReward.Give(button);
                break;
            case GarageCoins:
                GiveGarageCoins();
                break;
            case AdTest:
                Log.Info("Rewarded object is null");
                break;
            case KeyBox or GarageCar or MapProgress or OfferedCar or VehicleProgress:
                Log.Info($"Reward kind {kind}: its screen is not here; nothing given.");
                break;
            default:
                Log.Info("Default");
                break;
        }
    }

    /// <summary>The garage's coin video: <see cref="GarageCoinAmount"/> coins, shown on every coin label.</summary>
    public static void GiveGarageCoins()
    {
        CoinBank.Add(GarageCoinAmount);
        CoinBank.RefreshLabels();
    }

    /// <summary>
    /// What <paramref name="button"/>'s reward leaves in the save, taken when the child asks: it
    /// runs instead of <see cref="Give"/> only if the button is gone when the video ends.
    /// </summary>
    public static Action? SaveWhenGone(RewardVideoAdCaller_CB button) => RewardSaves.For(button.RewardInteger);

    internal static void ResetStatics() => handlers.Clear();
}
