/*
 * Builds the whole dress-up screen in code and hands the parts over to components that run it.
 * Build lays out the bunting and a stage whose PlayFrame turns stage units into canvas units, then
 * the private methods put stars, bunny, toys and necklace list in place. The order matters: the
 * stage comes before all that stands on it, the bunny before the list, which needs its neck, and
 * the DressUpParty before the choice panel, whose buttons call it. A necklace travels from a list
 * entry's Drag_Item, over the stage, to the neck object.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Celebration;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// "Decorate_Play": a bunny's party. The child first picks which bunny comes; then pulls a
/// necklace out of the list on the left and puts it on the bunny, and bumps the three grey stars
/// over the bunting with the party things (the magic wand, the balloons, the toy car on the floor)
/// until they all shine. The roly-poly toy wobbles when pushed. A necklace on and three stars lit
/// make the party ready: the celebration plays and its next button starts another party.
/// </summary>
internal static class DecorateScreen
{
    /// <summary>The stage: units of 100 canvas units from the screen's middle, y up.</summary>
    public const float Unit = 100f;

    /// <summary>
    /// Scales both the picture's size and the neck's offset in Bunny, so a new value keeps the neck
    /// on the same spot of the drawing.
    /// </summary>
    public const float BunnyScale = 1.5f;

    /// <summary>The bunny stands so that its neck is where the hint hand glides to.</summary>
    public static readonly Vector2 BunnyAt = new(1f, -0.96f);

    /// <summary>Where a necklace takes: a generous box round the bunny's neck and chest (stage units).</summary>
    public static readonly (float XG, float XL, float YG, float YL) NeckArea = (-0.2f, 2.2f, -2.6f, -0.6f);

    /// <summary>
    /// In stage units, one star for each entry: 2.7 apart, with the middle one 0.25 higher. Build
    /// names and lists them in this order.
    /// </summary>
    public static readonly Vector2[] Markers = [new(-2.1f, 2.45f), new(0.6f, 2.7f), new(3.3f, 2.45f)];

    public static void Build()
    {
        var screen = ScreenKit.Screen("DressUp");
        MiniGameAudio.Music(SoundPaths.ForestMusic);
        // One source shared by all the stars.
        var ding = MiniGameAudio.Effect("StarDing", SoundPaths.StarDing);

        var bunting = Widgets.Rect(screen, "Bunting", UiAnchor.StretchTop, new Vector2(0f, 110f), new Vector2(0f, 130f));
        // The offsets are -640, 0, 640 and 1280. Each strip is 641 wide, one more than the step,
        // so neighbours overlap by a unit and leave no gap.
        for (var i = -1; i < 3; i++)
        {
            ScreenKit.Decoration(bunting, "Strip" + i, SpriteNames.DressUp.Bunting, UiAnchor.TopLeft, new Vector2(641f, 110f), new Vector2(i * 640f, 0f),
                ScreenKit.Yellow).PreserveAspect = false;
        }

        // Sized zero on the screen's middle, because PlayFrame's conversion counts from that one
        // point.
        var stageObject = Widgets.Rect(screen, "Stage", UiAnchor.Center, Vector2.Zero);
        var stage = stageObject.AddComponent<PlayFrame>(f => f.unit = Unit);

        var markers = new List<Marker_Script_f>();
        for (var i = 0; i < Markers.Length; i++) markers.Add(Marker(stage, i, Markers[i], ding));

        var (bunny, eyelids, neck) = Bunny(stage);
        Pieces(stage);
        var necklaces = NecklaceList(screen, stage, neck);

        // Loading this same scene again builds a fresh screen, so no star or necklace has to be
        // put back by hand.
        CelebrationKit.Add(screen, () => SceneManager.LoadScene(SceneNames.DecoratePlay));
        var hand = ScreenKit.Decoration(screen, "Hand", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(100f, 125f), new Vector2(-460f, -60f),
            ScreenKit.Cream);
        // The party's celebration component lives on the hand's object, so destroying the hand
        // would take it along.
        var celebration = hand.GameObject.AddComponent<Indi1>();
        var party = screen.AddComponent<DressUpParty>(p =>
        {
            p.markers = markers;
            p.necklaces = necklaces;
            p.bunny = bunny;
            p.eyelids = eyelids;
            p.celebration = celebration;
            p.taDa = MiniGameAudio.Effect("TaDa", SoundPaths.TaDa);
        });

        ScreenKit.BackButton(screen, SceneNames.MiniGameMenu);
        // Comes last because its buttons need the finished party to report to.
        ChoicePanel(screen, party);
    }

    /// <summary>
    /// The grey and the gold star fill the same 120-unit square, so lighting a star is a matter of
    /// which image is enabled. The place is turned from stage to canvas units: (-2.1, 2.45) becomes
    /// (-210, -245), up being negative there.
    /// </summary>
    private static Marker_Script_f Marker(PlayFrame stage, int i, Vector2 at, Engine.Audio.AudioSource ding)
    {
        var marker = Widgets.Rect(stage.GameObject, "Marker" + (i + 1), UiAnchor.Center, new Vector2(120f), Flat(stage.ToLocal(at)));
        var off = ScreenKit.Decoration(marker, "MarkerIcon", SpriteNames.Icons.StarEmpty, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Grey);
        var on = ScreenKit.Decoration(marker, "Marker", SpriteNames.Icons.StarFull, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Gold);
        on.Enabled = false;
        var glow = ScreenKit.Decoration(marker, "CurrentPacket", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(170f), Vector2.Zero, new Rgba(255, 250, 200, 70));
        // The glow is made after the stars and is wider than they are (170 against 120), so it is
        // moved ahead of them in sibling order to lie behind.
        glow.Transform.SetAsFirstSibling();
        glow.GameObject.AddComponent<LoopRotate>();
        var twinkle = ScreenKit.Decoration(marker, "NextPacket", SpriteNames.Effects.Sparkle, UiAnchor.TopRight, new Vector2(40f), new Vector2(-6f, 6f), Rgba.White);
        twinkle.GameObject.AddComponent<BlinkEffect>();
        return marker.AddComponent<Marker_Script_f>(m =>
        {
            // The names are close: Marker_icon is the grey star and Marker the gold one.
            m.Marker_icon = off;
            m.Marker = on;
            m.Current_Packet = glow.GameObject;
            m.Next_Packet = twinkle.GameObject;
            m.ding = ding;
        });
    }

    private static (UiImage Bunny, UiImage Eyelids, GameObject Neck) Bunny(PlayFrame stage)
    {
        var size = new Vector2(BunnyArt.Width, BunnyArt.Height) * BunnyScale;
        // Picture 0 stands here at first; the choice panel offers only 1 to 3.
        var bunny = ScreenKit.Decoration(stage.GameObject, "Bunny", SpriteNames.Bunnies.Standing[0], UiAnchor.Center, size, Flat(stage.ToLocal(BunnyAt)),
            ScreenKit.Cream);
        var eyelids = ScreenKit.Decoration(bunny.GameObject, "Eyelids", SpriteNames.Bunnies.Eyelids[0], UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Cream);
        eyelids.Enabled = false;
        eyelids.GameObject.AddComponent<Eye_Blinking>();
        // Turns the neck's point, measured from the picture's top left corner, into an offset from
        // its middle, then scales it. If the art were 200 by 300 with the neck at (100, 120), this
        // would give (0, -30) times 1.5, or (0, -45): 45 above the middle.
        var neckAt = (BunnyArt.Neck - new Vector2(BunnyArt.Width, BunnyArt.Height) * 0.5f) * BunnyScale;
        // A child of the bunny, so what hangs here goes where the bunny goes. The extra 10 lowers
        // it a little, as canvas y runs down.
        var neck = Widgets.Rect(bunny.GameObject, "Neck", UiAnchor.Center, new Vector2(10f), neckAt + new Vector2(0f, 10f));
        return (bunny, eyelids, neck);
    }

    /// <summary>The party things: the wand (drag), two balloons (dg), the toy car on the floor (dg2), and the roly-poly toy.</summary>
    private static void Pieces(PlayFrame stage)
    {
        var wand = ScreenKit.Picture(stage.GameObject, "Wand", SpriteNames.DressUp.Wand, UiAnchor.Center, new Vector2(150f), Flat(stage.ToLocal(new(-3.1f, 0.3f))),
            ScreenKit.Yellow);
        // Drag returns the wand to where it was picked up, so it cannot be left off the stage.
        wand.GameObject.AddComponent<Drag>();
        wand.GameObject.AddComponent<PartyPiece>();

        foreach (var (name, sprite, at) in new[] { ("Balloon1", SpriteNames.BalloonPop.Blue, new Vector2(-3.2f, -1.4f)), ("Balloon2", SpriteNames.BalloonPop.Pink, new Vector2(4.5f, 0.6f)) })
        {
            var balloon = ScreenKit.Picture(stage.GameObject, name, sprite, UiAnchor.Center, new Vector2(110f, 198f), Flat(stage.ToLocal(at)), ScreenKit.Red);
            balloon.GameObject.AddComponent<CranEffect>();
            balloon.GameObject.AddComponent<dg>();
            balloon.GameObject.AddComponent<PartyPiece>();
        }

        // Index 9 needs at least ten vehicle pictures.
        var car = ScreenKit.Picture(stage.GameObject, "ToyCar", SpriteNames.Puzzle.Vehicles[9], UiAnchor.Center, new Vector2(210f, 158f),
            Flat(stage.ToLocal(new(4.1f, -2.5f))), ScreenKit.Orange);
        car.GameObject.AddComponent<dg2>();
        car.GameObject.AddComponent<PartyPiece>();

        var toy = ScreenKit.Picture(stage.GameObject, "Wobbly", SpriteNames.DressUp.Wobbly, UiAnchor.Center, new Vector2(150f, 185f),
            Flat(stage.ToLocal(new(-1.3f, -2.3f))), ScreenKit.Blue);
        toy.GameObject.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 1.5f;
            c.Density = 1f;
        });
        // With no gravity and both axes frozen, a push can only turn the toy; the angular drag
        // then wears the turning down.
        toy.GameObject.AddComponent<Rigidbody2D>(b =>
        {
            b.GravityScale = 0f;
            b.Mass = 12f;
            b.FreezePositionX = true;
            b.FreezePositionY = true;
            b.AngularDrag = 0.5f;
        });
        toy.GameObject.AddComponent<EulerGet>();
        // The 0.5 is multiplied by EffectLevel, so the clip is asked for at 0.4.
        toy.GameObject.AddComponent<WobblyToy>(w => w.boing = MiniGameAudio.Effect("Boing", SoundPaths.Wrong, 0.5f));
    }

    /// <summary>The necklaces in a scrolling list along the left edge: a swipe to the right pulls one out.</summary>
    private static List<Drag_Item> NecklaceList(GameObject screen, PlayFrame stage, GameObject neck)
    {
        var names = SpriteNames.DressUp.Necklaces;
        // The step from one entry to the next: a picture is 100 high, which leaves 18 between two.
        // With five names the content is 600 high and the last picture runs from 482 to 582.
        const float entry = 118f;
        var panel = Widgets.Panel(screen, "NecklacePanel", UiAnchor.Left, new Vector2(200f, 500f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(18f, 60f));
        panel.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        var list = Widgets.ScrollView(panel, "Necklaces", UiAnchor.Stretch, new Vector2(-24f, -24f), Vector2.Zero, new Vector2(176f, names.Count * entry + 10f));
        var sparkle = Widgets.Rect(neck, "Sparkle", UiAnchor.Center, new Vector2(10f), Vector2.Zero);
        var pop = sparkle.AddComponent<PopEffect>(e =>
        {
            e.burst = PopBurstTemplate.Create(260f);
            e.color = ScreenKit.Gold;
        });

        var items = new List<Drag_Item>();
        for (var i = 0; i < names.Count; i++)
        {
            var picture = ScreenKit.Picture(list.Content!.GameObject, "Necklace" + (i + 1), names[i], UiAnchor.Top, new Vector2(170f, 100f), new Vector2(0f, 10f + i * entry),
                ScreenKit.Purple);
            var sprite = names[i];
            items.Add(picture.GameObject.AddComponent<Drag_Item>(d =>
            {
                d.srct = list;
                // Each entry has a template of its own picture; the swipe makes a copy and the
                // entry stays in the list.
                d.preFabInst = NecklaceTemplate(sprite);
                // The only way set, so a swipe must have some rightward part: (40, -10) pixels
                // pulls a necklace out, while a straight (0, 60) does not. For this way Drag_Item
                // also leaves the copy's scale alone.
                d.right = true;
                // The necklace is hung on the neck, but the box that accepts it is in stage units.
                // A copy let go at canvas (100, 160) reads as (1, -1.6) and is taken; at (300,
                // 160) it reads as (3, -1.6) and drops away.
                d.obj = neck;
                (d.xG, d.xL, d.yG, d.yL) = NeckArea;
                // Relative to the neck, so the necklace's middle lands on its point.
                d.pos = Vector3.Zero;
                d.particl = pop;
                d.i_layer = 0;
                // Without a stage the swipe would make no copy.
                d.stage = stage;
            }));
        }

        return items;
    }

    /// <summary>
    /// Drops only the z, which ToLocal sets to 0; y has already been turned over.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Template NecklaceTemplate(string sprite) => new("Necklace", () =>
    {
        // Drag_Item hangs up only copies with this tag; without it one would fall away even inside
        // the neck's box.
        var necklace = new GameObject("Necklace") { Tag = Drag_Item.NecklaceTag };
        necklace.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(PlaySceneArt.NecklaceWidth, PlaySceneArt.NecklaceHeight) * 1.2f);
        var image = necklace.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // The copy needs no pointer events of its own: the list entry moves it from the pointer's
        // position.
        image.RaycastTarget = false;
        necklace.AddComponent<PartyPiece>();
        return necklace;
    });

    /// <summary>The first question: which bunny comes to the party? The panel is the choice's "back"; it keeps the keys' focus while open.</summary>
    private static void ChoicePanel(GameObject screen, DressUpParty party)
    {
        // Its close button is the way home while the question is open.
        var veil = ScreenKit.Popup(screen, "ChooseBunny", new Vector2(820f, 420f), out var body, closable: true, onClose: ScreenKit.Load(SceneNames.MiniGameMenu),
            title: "Who comes?");
        // The component sits on the very veil it hides.
        var choice = veil.AddComponent<Coloring_Selection>(c => c.back = veil);
        for (var i = 0; i < 3; i++)
        {
            // The click runs after the loop has ended, when i is 3. Without this copy each button
            // would choose bunny 4.
            var number = i + 1;
            var button = ScreenKit.IconButton(body, "Bunny" + number, SpriteNames.Bunnies.Standing[number], UiAnchor.Center, 250f,
                new Vector2((i - 1) * 250f, 30f), () =>
                {
                    // Must come first: it stores the number in TextureValue, while ShowChosenBunny
                    // is given none.
                    choice.OnChechColoring(number);
                    party.ShowChosenBunny();
                }, ScreenKit.Cream, handlerClicks: true);
            // Made taller than wide for a standing bunny; at a step of 250 this leaves 50 between
            // buttons.
            button.Rect.SizeDelta = new Vector2(200f, 300f);
            button.GameObject.AddComponent<niddleNew>();
        }
    }
}
