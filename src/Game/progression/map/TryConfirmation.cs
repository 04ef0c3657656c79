using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// What a try card shows. In endless mode: the map and a big go button. In normal mode the map
/// is not open yet: its picture under a padlock, how far the child is toward opening the next
/// map (won levels of the map before it, out of ten) with a play button there, the coins that
/// buy this map for good (the home screen's price), and, only where a video can be shown, a
/// video to try it once. So a try never ends in a dead end, and never in a video alone.
/// </summary>
public sealed class TryConfirmation : Component
{
    public Map_Selection? screen;
    public UiImage? picture;
    public GameObject? endlessPart;
    public GameObject? normalPart;
    public UiImage? wayPicture;
    public ProgressBar? wayBar;
    public UiText? wayCount;
    public UiRect? wayPanel;
    public UiButton? coinButton;
    public UiText? coinPrice;
    public UiButton? videoButton;
    public AudioSource? lockedSound;
    public AudioSource? purchaseSound;
    public Celebration? celebration;

    /// <summary>Where the three ways sit, with the video and without it.</summary>
    public static readonly (float Way, float Coins, float Video) WithVideo = (-240f, 170f, 400f);
    public static readonly (float Way, float Coins) WithoutVideo = (-170f, 290f);

    /// <summary>The map whose levels open the next map: the newest open one.</summary>
    public int WayMap { get; private set; } = MapTable.FirstMap;

    public int Map { get; private set; }

    public void ShowFor(int map, bool endless)
    {
        Map = map;
        if (picture is not null && MapTable.Find(map) is { } info) picture.Sprite = SpriteNames.Maps.For(info.Style).Picture;
        endlessPart?.SetActive(endless);
        normalPart?.SetActive(!endless);
        if (!endless)
        {
            WayMap = MapOpening.MapToPlayForNext(Progress.Store) ?? MapOpening.HighestOpenIndex(Progress.Store) + 1;
            var won = Math.Min(LevelProgress.Won(Progress.Store, WayMap), MapOpening.LevelsToOpenNext);
            if (wayPicture is not null) wayPicture.Sprite = SpriteNames.Maps.For(MapTable.ForMapNumber(WayMap).Style).Picture;
            if (wayBar is not null) wayBar.Value = won / (float)MapOpening.LevelsToOpenNext;
            if (wayCount is not null)
                wayCount.Text = won.ToString(CultureInfo.InvariantCulture) + "/" + MapOpening.LevelsToOpenNext.ToString(CultureInfo.InvariantCulture);
            if (coinPrice is not null) coinPrice.Text = Price.ToString(CultureInfo.InvariantCulture);
            LayOut(RewardedVideoOffer.IsAvailable);
        }

        GameObject.SetActive(true);
    }

    public void Go() => screen?.OnTempTry();

    /// <summary>Plays the newest open map, whose won levels open the next one.</summary>
    public void PlayWayMap() => screen?.LoadMapSelection(WayMap);

    /// <summary>The coins this map costs, as on the home screen.</summary>
    public int Price => MapPrices.For(Map);

    public void WatchToTry(GameObject button) => RewardedVideoOffer.Watch(button, () => screen?.OnTempTry());

    /// <summary>The coin way: the map is the child's for good and the child goes in; too few coins shake the button.</summary>
    public void BuyWithCoins()
    {
        if (Price <= 0 || !CoinBank.TrySpend(Price))
        {
            lockedSound?.Play();
            if (coinButton is not null) Shake(coinButton.GameObject);
            return;
        }

        MapOpening.OpenBought(Progress.Store, Map);
        Gameplay.Hud.Coin_Update.instance?.OnCheckCoiUpdate();
        purchaseSound?.Play();
        celebration?.Play();
        screen?.MapOpened(Map, GameObject);
    }

    /// <summary>The video button only where a video can be shown; the coin way moves into its room otherwise.</summary>
    private void LayOut(bool video)
    {
        videoButton?.GameObject.SetActive(video);
        if (wayPanel is not null) wayPanel.AnchoredPosition = new Vector2(video ? WithVideo.Way : WithoutVideo.Way, wayPanel.AnchoredPosition.Y);
        if (coinButton?.GetComponent<UiRect>() is { } coins)
            coins.AnchoredPosition = new Vector2(video ? WithVideo.Coins : WithoutVideo.Coins, coins.AnchoredPosition.Y);
    }

    private static void Shake(GameObject target)
    {
        Tweens.Stop(target);
        var home = target.Transform.LocalPosition;
        Tweens.Value(target, 0f, 1f, 0.4f, t => target.Transform.LocalPosition = home + new Vector3(MathF.Sin(t * MathF.PI * 6f) * 14f * (1f - t), 0f, 0f))
            .OnComplete(() => target.Transform.LocalPosition = home);
    }

    public void Close() => screen?.ClosePopup(GameObject);
}
