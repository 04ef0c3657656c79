using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The home screen's upgrade panel, a little garage: the chosen car big in a burst of light, the
/// chosen upgrade's title, words and price beside it with the green upgrade button and the start
/// button, and the four upgrades along the bottom as big pictures with their levels and stars.
/// </summary>
internal static class HomeUpgradePanel
{
    public static readonly Vector2 TileSize = new(172f, 158f);
    public const int Stars = 5;

    /// <summary>The star row sits inside the tile's face, above its darker bottom rim: five stars, 26 apart.</summary>
    public const float StarSize = 24f;

    public const float StarSpacing = 26f;
    public const float StarRowY = 36f;

    /// <summary>
    /// How far in from the tile's edges its face begins (the button picture's clear margin, outline
    /// and, at the bottom, its darker lip): nothing printed on the tile may reach past it.
    /// </summary>
    public const float TileSideRim = 14f;

    public const float TileBottomRim = 28f;

    public static UpgradeCar Fill(GameObject content, GameObject screen, AudioSource sounds)
    {
        content.SetActive(true);
        var panel = content.AddComponent<UpgradeCar>(u =>
        {
            u._select = SpriteNames.Panels.ButtonGreen;
            u._unSelect = SpriteNames.Panels.ButtonBlue;
            u.audioSource = sounds;
        });

        var rays = ScreenKit.Decoration(content, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(330f), new Vector2(-205f, -70f),
            new Rgba(255, 190, 60, 255), 165f);
        rays.Color = new Rgba(255, 170, 40, 200);
        rays.GameObject.AddComponent<LoopRotate>();
        var showcase = Widgets.Rect(content, "Showcase", UiAnchor.Center, new Vector2(260f, 160f), new Vector2(-205f, -64f));
        panel.carShowcase = showcase.AddComponent<CarShowcase>(s => s.unitSize = 64f);

        panel.headText = ScreenKit.Words(content, "Head", "", 40f, UiAnchor.Center, new Vector2(430f, 56f), new Vector2(130f, -156f), onCream: true);
        panel.contentText = ScreenKit.Words(content, "Content", "", 26f, UiAnchor.Center, new Vector2(430f, 64f), new Vector2(130f, -104f), onCream: true);
        panel.contentText.WordWrap = true;
        panel.priceCoin = ScreenKit.Decoration(content, "PriceCoin", SpriteNames.Icons.Coin, UiAnchor.Center, new Vector2(44f), new Vector2(-60f, -54f), ScreenKit.Gold).GameObject;
        panel.priceText = ScreenKit.Words(content, "Price", "", 28f, UiAnchor.Center, new Vector2(360f, 44f), new Vector2(160f, -54f), onCream: true);

        var upgrade = ScreenKit.WordButton(content, "UpgradeButton", "", ButtonColour.Green, UiAnchor.Center, new Vector2(250f, 100f),
            new Vector2(80f, 12f), panel.Upgrade, SpriteNames.Icons.Coin);
        // The buy and "not yet" sounds say what happened; no click on top of them.
        upgrade.PlaysClickSound = false;
        upgrade.GameObject.AddComponent<ScaleBtnEffect>();
        panel.upgradeButton = upgrade;
        panel.upgradeButtonText = upgrade.GameObject.Transform.Find("Label")!.GameObject.GetComponent<UiText>();
        panel.upgradeButtonIcon = upgrade.GameObject.Transform.Find("Icon")!.GameObject.GetComponent<UiImage>();
        panel.upgradeButtonText!.FontSize = 44f;

        ScreenKit.IconButton(content, "StartButton", SpriteNames.Buttons.Play, UiAnchor.Center, 136f, new Vector2(300f, 12f), panel.StartGame, ScreenKit.Green)
            .GameObject.AddComponent<hearteffect>();

        for (var k = 0; k < UpgradeKinds.Count; k++) panel._item.Add(Tile(content, panel, k));
        panel.loading = StartLoading.Build(screen);
        return panel;
    }

    private static UpgradeItem Tile(GameObject content, UpgradeCar panel, int kind)
    {
        var at = new Vector2(-282f + kind * 188f, 140f);
        var chosen = kind;
        var tile = Widgets.Button(content, "UpgradeItem" + kind, UiAnchor.Center, TileSize, at, sprite: SpriteNames.Panels.ButtonBlue,
            onClick: () => panel.SetChooseItem(chosen));
        var image = tile.GetComponent<UiImage>()!;
        image.Type = UiImageType.Sliced;
        image.Border = SpriteNames.NineSlices.Button;
        image.Fallback = ScreenKit.Blue;
        image.FallbackCornerRadius = 32f;
        tile.ClickSound = ClickSound.Play;

        ScreenKit.Decoration(tile.GameObject, "Picture", SpriteNames.Workshop.Upgrades[kind], UiAnchor.Center, new Vector2(80f), new Vector2(0f, -36f),
            ScreenKit.Cream);
        var level = Widgets.Label(tile.GameObject, "LevelInfo", "", 22f, Rgba.White, UiAnchor.Center, new Vector2(140f, 28f), new Vector2(0f, 10f));
        level.OutlineColor = ScreenKit.Blue.Darken(0.5f);
        level.OutlineWidth = 3f;
        level.RaycastTarget = false;
        var item = new UpgradeItem
        {
            levelInfo = level,
            _border = image,
            price = [.. UpgradeKinds.PricesOf(kind)],
            _content = UpgradeKinds.DescriptionOf(kind),
        };
        for (var star = 0; star < Stars; star++)
        {
            item.pips.Add(ScreenKit.Decoration(tile.GameObject, "Star" + star, SpriteNames.Icons.StarEmpty, UiAnchor.Center, new Vector2(StarSize),
                new Vector2((star - (Stars - 1) * 0.5f) * StarSpacing, StarRowY), ScreenKit.Yellow));
        }

        return item;
    }
}
