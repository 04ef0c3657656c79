using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Garage;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Progression.Unlock;

namespace ZoomHills.Game.Services.Rewards;

/// <summary>
/// The saved part of each reward kind, for a video that ended after its button was destroyed
/// (the screen that would celebrate is gone, the reward is not). What a kind is about (the car
/// on offer, the bar's car) is read when the child asks, so a later screen cannot change it.
/// </summary>
internal static class RewardSaves
{
    public static Action? For(int kind) => kind switch
    {
        RewardKinds.DoubleCoins => () => DoubleCoinsReward.Book(),
        RewardKinds.GarageCoins => () => CoinBank.Add(RewardKinds.GarageCoinAmount),
        RewardKinds.KeyBox => Keys,
        RewardKinds.GarageCar => Car(Garrage_Controller.instance?.PressedCar ?? -1, select: false),
        RewardKinds.OfferedCar => Car(UnlockThisCar_Controller.instance?.index ?? -1, select: true),
        RewardKinds.VehicleProgress => Percentage_Controller.instance?.TargetCar >= 0 ? VehicleStep : null,
        _ => null,
    };

    private static void Keys()
    {
        Progress.SetInt(Core.Keys.GetKeys, Math.Max(Progress.GetInt(Core.Keys.GetKeys, 0), Keys_Controller.KeysPerRound));
        if (Progress.GetInt(Core.Keys.GivePrize, 0) == 0) Progress.AddInt(Core.Keys.MainPrize, 1);
    }

    private static Action? Car(int car, bool select)
    {
        if (CarCatalogue.Get(car) is null) return null;
        return () =>
        {
            var store = Progress.Store;
            if (CarOwnership.Grant(store, car)) Log.Info($"Car {car} is the child's (booked after its screen was gone).");
            if (select) store.SetInt(Core.Keys.SelectedCar, car);
            CarGained.Centre(store, car);
        };
    }

    /// <summary>The vehicle bar's 25 % step, as the bar books it.</summary>
    private static void VehicleStep()
    {
        var store = Progress.Store;
        var before = Math.Clamp(store.GetInt(Core.Keys.PercentageCoun, 0), 0, Percentage_Controller.FullPercent);
        var add = Math.Min(Percentage_Controller.StepPercent, Percentage_Controller.FullPercent - before);
        store.SetInt(Core.Keys.PercentageCoun, before + add);
        store.SetFloat(Core.Keys.FillImage, Math.Min(1f, store.GetFloat(Core.Keys.FillImage, 0f) + add / (float)Percentage_Controller.FullPercent));
        store.SetInt(Core.Keys.CurrentCount, Math.Min(Percentage_Controller.FullPercent, store.GetInt(Core.Keys.CurrentCount, 0) + add));
    }
}
