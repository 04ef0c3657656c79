using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Rewards;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The popup of a restricted map (forest, candy, ice cream): the map opens for good with
/// <see cref="price"/> coins, or with a rewarded video where one can be shown. Either way its
/// flag ("Animalcar", "candycar", "iccreamcar") becomes 1 and the child goes in.
/// </summary>
public sealed class RestrictedMapPopup : Component
{
    public int map = MapTable.FirstRestrictedMap;
    public int price;
    public Map_Selection? screen;
    public UiButton? coinButton;
    public AudioSource? lockedSound;
    public Celebration? celebration;

    public void BuyWithCoins()
    {
        if (!CoinBank.TrySpend(price))
        {
            lockedSound?.Play();
            if (coinButton is not null) Shake(coinButton.GameObject);
            return;
        }

        Open();
    }

    public void WatchToOpen(GameObject button) => RewardedVideoOffer.Watch(button, Open, () => MapOpening.OpenRestricted(Progress.Store, map));

    public void Close() => screen?.ClosePopup(GameObject);

    private void Open()
    {
        MapOpening.OpenRestricted(Progress.Store, map);
        Gameplay.Hud.Coin_Update.instance?.OnCheckCoiUpdate();
        celebration?.Play();
        screen?.RestrictedMapOpened(map, GameObject);
    }

    private static void Shake(GameObject target)
    {
        Tweens.Stop(target);
        var home = target.Transform.LocalPosition;
        Tweens.Value(target, 0f, 1f, 0.4f, t => target.Transform.LocalPosition = home + new Vector3(MathF.Sin(t * MathF.PI * 6f) * 14f * (1f - t), 0f, 0f))
            .OnComplete(() => target.Transform.LocalPosition = home);
    }
}
