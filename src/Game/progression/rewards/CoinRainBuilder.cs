using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// The coin rain of the level-complete screen: the balance counter in the top-left corner and
/// the rain that books the run's row coins and flies them from the run-coins pill into it.
/// </summary>
internal static class CoinRainBuilder
{
    public const float CoinSize = 84f;
    public const float FlySpeed = 1300f;
    public const float Spread = 90f;

    /// <summary>
    /// Builds the rain over <paramref name="screen"/>, the coins popping out of
    /// <paramref name="runCoins"/> (a pill anchored at the top of the screen); returns the rain's
    /// object, hidden: showing it starts the rain.
    /// </summary>
    public static GameObject Build(GameObject screen, GameObject runCoins)
    {
        var root = Widgets.Rect(screen, "CoinRain", UiAnchor.Stretch, Vector2.Zero);
        var balance = ScreenKit.Counter(root, "Balance", SpriteNames.Icons.Coin, UiAnchor.TopLeft, ScreenKit.CoinCounterSize, new Vector2(24f, 24f),
            iconFallback: ScreenKit.Yellow);
        var target = balance.GameObject.Parent!.Transform.Find("Icon")!.GameObject.GetComponent<UiRect>()!;
        var flying = Widgets.Rect(root, "Coins", UiAnchor.Stretch, Vector2.Zero);

        var coinSound = root.AddComponent<AudioSource>();
        coinSound.Clip = AudioSystem.Find()?.LoadClip(SoundPaths.Coin);
        var reward = root.AddComponent<Coins_AnimationReward>(r => r.doubleCoinTemplate = CoinTemplate("DoubleCoin", 1.25f, new Rgba(255, 150, 230)));
        var badge = ScreenKit.Title(root, "DoubleBadge", "x2", 56f, UiAnchor.TopLeft, new Vector2(100f, 64f), new Vector2(262f, 24f));
        badge.GameObject.SetActive(false);
        reward.coinObject = badge.GameObject;

        root.AddComponent<CoinsGenerator>(g =>
        {
            g.parent = flying;
            g.coin = CoinTemplate("RainCoin", 1f, null);
            g.endingPosition = target;
            g.CoinText = balance;
            g.coinAudio = coinSound;
            g.speed = FlySpeed;
            g.randomDifference = Spread;
            g.startingPosition = PillCentre(runCoins);
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>The middle of a pill anchored at the screen's top, in the screen's centred canvas units.</summary>
    private static Vector3 PillCentre(GameObject pill)
    {
        var rect = pill.GetComponent<UiRect>()!;
        var centreFromTop = rect.AnchoredPosition.Y + rect.SizeDelta.Y * 0.5f;
        return new Vector3(rect.AnchoredPosition.X, centreFromTop - Canvas.DefaultReferenceResolution.Y * 0.5f, 0f);
    }

    private static Template CoinTemplate(string name, float scale, Rgba? glow) => new(name, () =>
    {
        var coin = new GameObject(name);
        coin.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(CoinSize * scale));
        if (glow is { } colour)
        {
            var halo = Widgets.Image(coin, "Glow", null, UiAnchor.Center, new Vector2(CoinSize * scale * 1.3f), Vector2.Zero, colour with { A = 120 });
            halo.CornerRadius = CoinSize * scale * 0.65f;
            halo.RaycastTarget = false;
        }

        var image = Widgets.Image(coin, "Coin", SpriteNames.Icons.Coin, UiAnchor.Stretch, Vector2.Zero);
        image.PreserveAspect = true;
        image.Fallback = ScreenKit.Yellow;
        image.FallbackCornerRadius = CoinSize * scale * 0.5f;
        image.RaycastTarget = false;
        coin.AddComponent<MoveCoins>();
        return coin;
    });
}
