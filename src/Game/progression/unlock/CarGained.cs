using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>After a panel gives a car: the carousel opens on it ("ContentValue" = its place in the owned list, "valuechange" = 1).</summary>
public static class CarGained
{
    public static void Centre(ProgressStore store, int carIndex)
    {
        ArgumentNullException.ThrowIfNull(store);
        var position = CarOwnership.Owned(store).IndexOf(carIndex);
        if (position < 0) return;
        store.SetInt(Keys.ContentValue, position);
        store.SetInt(Keys.Valuechange, 1);
    }
}
