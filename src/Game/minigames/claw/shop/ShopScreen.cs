/*
 * Builds the toy shop's screen and leaves later behaviour to the components it attaches. Build
 * makes the sounds and the toy box before the shelves, because Toy hands the sounds to each toy
 * and hangs a slot for it in the box. A toy's index in Toys decides its shelf place and box slot
 * and is also its key in ShopShelf, whose static set outlasts a visit to this screen. From then on
 * ShopToy runs the purchase and switches the tick, price tag and slot.
 */
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// "ShopScene": six soft toys on two shelves, each with its price in tickets (the tickets won in
/// the claw machines; no coins and nothing that looks like money), and on the right the bunny's
/// toy box, where the toys the child takes home sit.
/// </summary>
internal static class ShopScreen
{
    /// <summary>The toys and their prices in tickets.</summary>
    public static readonly (string Sprite, int Price)[] Toys =
    [
        (SpriteNames.Claw.GermGreen, 2), (SpriteNames.Claw.Duck, 2), (SpriteNames.Claw.GermPink, 3),
        (SpriteNames.Claw.StarPlush, 3), (SpriteNames.Claw.Teddy, 4), (SpriteNames.Claw.GermBlue, 4),
    ];

    public const float ToySize = 130f;

    public static void Build()
    {
        var screen = ClawKit.Screen("Shop");
        MiniGameAudio.Music(SoundPaths.CandyMusic);
        // The toys share these two sources; ShopToy plays one when a purchase succeeds and the
        // other when the tickets don't suffice.
        var bought = MiniGameAudio.Effect("Bought", SoundPaths.Purchase);
        var tooDear = MiniGameAudio.Effect("TooDear", SoundPaths.Wrong);

        ScreenKit.Decoration(screen, "Sign", SpriteNames.Claw.ShopSign, UiAnchor.Top, new Vector2(380f, 136f), new Vector2(-150f, 18f), ScreenKit.Purple);

        var box = Widgets.Panel(screen, "ToyBox", UiAnchor.Center, new Vector2(330f, 420f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(420f, 60f));
        box.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        ScreenKit.Decoration(box, "Bunny", SpriteNames.Bunnies.Standing[1], UiAnchor.Bottom, new Vector2(150f, 225f), new Vector2(-70f, -20f), ScreenKit.Cream);
        ScreenKit.Decoration(box, "Chest", SpriteNames.Menus.PrizeBoxOpen, UiAnchor.Bottom, new Vector2(170f), new Vector2(70f, -14f), ScreenKit.Purple);

        for (var row = 0; row < 2; row++)
        {
            // With y running down, row 0 is the upper shelf. Its toys end at -70 + 65 = -5 and its
            // plank is centred 8 units lower, at 3.
            var y = row == 0 ? -70f : 150f;
            ShelfPlank(screen, "Shelf" + row, new Vector2(-190f, y + ToySize * 0.5f + 8f));
            for (var column = 0; column < 3; column++)
            {
                // Row 1, column 2 gives index 5, so Toys needs at least six entries or the lookup
                // throws; a seventh would not be shown.
                var index = row * 3 + column;
                var (sprite, price) = Toys[index];
                Toy(screen, box, index, sprite, price, new Vector2(-420f + column * 230f, y), bought, tooDear);
            }
        }

        ScreenKit.BackButton(screen, SceneNames.ClawMachineSelection);
        ClawKit.Tickets(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));
    }

    private static void ShelfPlank(GameObject screen, string name, Vector2 position) =>
        ScreenKit.Decoration(screen, name, SpriteNames.Claw.ShopShelf, UiAnchor.Center, new Vector2(720f, 70f), position, new Rgba(214, 150, 90)).PreserveAspect = false;

    /// <summary>
    /// The box slot follows from the index by remainder and integer division: index 4 gives x = -96
    /// + 1 * 96 = 0 and y = 30 + 1 * 90 = 120.
    /// </summary>
    private static void Toy(GameObject screen, GameObject box, int index, string sprite, int price, Vector2 position,
        Engine.Audio.AudioSource bought, Engine.Audio.AudioSource tooDear)
    {
        var toy = ScreenKit.Picture(screen, "Toy" + index, sprite, UiAnchor.Center, new Vector2(ToySize), position, ScreenKit.Green, ToySize * 0.5f);
        toy.RaycastPadding = 12f;

        var tag = Widgets.Panel(toy.GameObject, "Price", UiAnchor.Bottom, new Vector2(132f, 58f), ScreenKit.Pill, new Vector2(0f, 40f), 29f);
        ScreenKit.Decoration(tag, "Ticket", SpriteNames.Claw.Ticket, UiAnchor.Left, new Vector2(70f, 42f), new Vector2(4f, 0f), ScreenKit.Orange);
        Widgets.Label(tag, "Amount", price.ToString(CultureInfo.InvariantCulture), 38f, Rgba.White, UiAnchor.Stretch, new Vector2(-76f, -8f), new Vector2(34f, 0f))
            .RaycastTarget = false;
        // Neither the tag nor its number is a raycast target, so the price doesn't take a press
        // meant for the toy beneath, where ShopToy listens.
        tag.GetComponent<UiImage>()!.RaycastTarget = false;
        var tick = ScreenKit.Decoration(toy.GameObject, "Tick", SpriteNames.Icons.Tick, UiAnchor.BottomRight, new Vector2(64f), new Vector2(10f, 8f), ScreenKit.Green);

        // Its place in the toy box: two rows of three over the chest.
        var inBox = ScreenKit.Decoration(box, "Owned" + index, sprite, UiAnchor.Top, new Vector2(84f), new Vector2(-96f + index % 3 * 96f, 30f + index / 3 * 90f),
            ScreenKit.Green);
        inBox.GameObject.AddComponent<PopIn>();

        // Nothing here hides the tick or the slot: ShopToy's Start sets them and the tag from
        // ShopShelf, so toys bought on an earlier visit show as owned.
        toy.GameObject.AddComponent<ShopToy>(t =>
        {
            t.toy = index;
            t.price = price;
            t.tick = tick.GameObject;
            t.priceTag = tag;
            t.inBox = inBox.GameObject;
            t.bought = bought;
            t.tooDear = tooDear;
        });
    }
}
