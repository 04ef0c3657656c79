/*
 * Assembles the loading scene's object tree and wires it to the LoadingManager, which then runs
 * it. Build lays down the party balloons' spawn points, adds the manager, then gives it the
 * bunnies and the bar. The manager's Start sets the ticket sliding and spawns the party balloons,
 * so these fields have to be filled before it runs. A press travels from BunnyBalloon to the
 * manager, which finds the pieces by child index and the hint by name. The fourth pop opens the
 * next scene; the bar reaching its end does not.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// "LoadingScene": four bunnies float under balloons over the fairground while a ticket slides
/// along the bar; popping all four balloons opens the chosen scene. Party balloons drift up behind
/// them (they pop too). The back button returns to the machine choice.
/// </summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Indexed by bunny number from 0, so it needs at least LoadingManager.BunnyCount entries.
    /// </summary>
    public static readonly float[] BunnyColumns = [-450f, -150f, 150f, 450f];

    /// <summary>
    /// Canvas units below the screen's middle, y down: a bunny's root drops from 40 to GroundY's
    /// 182, 142 units.
    /// </summary>
    public const float BunnyRow = 40f;

    /// <summary>Where a dropped bunny rests: its middle this far below the screen's middle, its feet on the grass.</summary>
    public const float GroundY = 182f;

    public static void Build()
    {
        var screen = ClawKit.Screen("Loading");
        MiniGameAudio.Music(SoundPaths.CandyMusic);
        var pop = MiniGameAudio.Effect("Pop", SoundPaths.BalloonPop);
        var land = MiniGameAudio.Effect("Land", SoundPaths.Landing, 0.8f);

        var party = Widgets.Rect(screen, "PartyBalloons", UiAnchor.Stretch, Vector2.Zero);
        var spawnPoints = new List<GameObject>();
        // Ten points, x from -580 to 572 in steps of 128, at heights cycling through 520, 590 and
        // 660 below the middle. The manager shuffles the numbers 0 to 9 and takes the first eight,
        // so no two balloons share a point.
        for (var i = 0; i < 10; i++)
            spawnPoints.Add(Widgets.Rect(party, "Spawn" + i, UiAnchor.Center, new Vector2(10f), new Vector2(-580f + i * 128f, 520f + (i % 3) * 70f)));

        var bunnies = Widgets.Rect(screen, "Bunnies", UiAnchor.Stretch, Vector2.Zero);
        var burst = PopBurstTemplate.Balloon;
        var manager = screen.AddComponent<LoadingManager>(m =>
        {
            m._BaloonPrefeb = PartyBalloon(burst, pop);
            m._SapwnPosition = spawnPoints;
            m._HowManySpawnBaloon = 8;
            m.groundY = GroundY;
            m.popSound = pop;
            m.landSound = land;
        });

        // The list order matters: bunny i carries the number i + 1, and the manager looks it up at
        // that number minus 1.
        for (var i = 0; i < LoadingManager.BunnyCount; i++) manager._Bunnies.Add(Bunny(bunnies, manager, i, burst));

        BuildBar(screen, manager);
        // The manager hides this hint by searching for the name "Hand" when a balloon is pressed,
        // so renaming it would leave it on screen.
        var hand = ScreenKit.Decoration(screen, "Hand", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(110f, 138f),
            new Vector2(BunnyColumns[0] + 120f, BunnyRow - 150f), ScreenKit.Cream);
        hand.Transform.LocalRotation = 30f;
        hand.GameObject.AddComponent<arrowneweffect>();

        ScreenKit.BackButton(screen, SceneNames.ClawMachineSelection);
    }

    /// <summary>
    /// Bunny n: the root falls when its balloon pops; child 0 sways (its animator); child 0 of that
    /// is the balloon, whose child 0 is the pop; the bunny's picture comes after.
    /// </summary>
    private static GameObject Bunny(GameObject parent, LoadingManager manager, int i, Template burst)
    {
        // PopRoutine walks this tree with GetChild(0), not by name. Were the picture added before
        // the balloon, it would find no BunnyBalloon there and the press would do nothing.
        var bunny = Widgets.Rect(parent, "Bunny" + (i + 1), UiAnchor.Center, new Vector2(BunnyArt.Width, BunnyArt.Height), new Vector2(BunnyColumns[i], BunnyRow));
        var swing = Widgets.Rect(bunny, "Swing", UiAnchor.Stretch, Vector2.Zero);
        // Turns the paw's point, measured from the picture's top left corner, into an offset from
        // its middle. The balloon is then centred half its height above, less 4, so its bottom
        // edge sits 4 units below the paw.
        var paw = new Vector2(BunnyArt.RaisedPaw.X - BunnyArt.Width * 0.5f, BunnyArt.RaisedPaw.Y - BunnyArt.Height * 0.5f);
        // The sprite below uses this same index (1, 3, 5, 7, wrapped by the colour count), which
        // keeps the burst's colour paired with its balloon.
        var colour = BalloonPopArt.Colours[(i * 2 + 1) % BalloonPopArt.Colours.Length];
        var balloon = ScreenKit.Picture(swing, "Balloon", SpriteNames.BalloonPop.Balloons[(i * 2 + 1) % BalloonPopArt.Colours.Length], UiAnchor.Center,
            new Vector2(BalloonPopArt.BalloonWidth, BalloonPopArt.BalloonHeight), paw + new Vector2(0f, -BalloonPopArt.BalloonHeight * 0.5f + 4f), colour);
        balloon.RaycastPadding = 16f;
        var popAt = Widgets.Rect(balloon.GameObject, "Pop", UiAnchor.Top, new Vector2(10f), new Vector2(0f, 90f));
        popAt.AddComponent<PopEffect>(e =>
        {
            e.burst = burst;
            e.color = colour;
        });
        balloon.GameObject.AddComponent<BunnyBalloon>(b =>
        {
            b.bunny = i + 1;
            b.manager = manager;
        });
        ScreenKit.Decoration(swing, "Picture", SpriteNames.Bunnies.Hanging[i], UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Cream);

        // The hanging motion: a gentle bob, each bunny a little out of step.
        var delay = i * 0.35f;
        // The bob moves the swing, not the root, so the root stays at BunnyRow until it falls. On
        // a pop the manager switches this animator off and pauses the swing's tweens.
        swing.AddComponent<Animator>(a => a.AddState("Hang", new TweenAction(animator =>
            animator.Transform.MoveLocalTo(new Vector3(0f, -18f, 0f), 1.1f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetDelay(delay))));
        return bunny;
    }

    /// <summary>A dark trough along the bottom with a green fill that follows a ticket sliding to the end marker.</summary>
    private static void BuildBar(GameObject screen, LoadingManager manager)
    {
        const float width = 700f;
        var trough = Widgets.Panel(screen, "Bar", UiAnchor.Bottom, new Vector2(width, 44f), SpriteNames.Panels.ProgressFrame, SpriteNames.NineSlices.Progress,
            new Vector2(0f, -30f));
        trough.GetComponent<UiImage>()!.Fallback = new Engine.Drawing.Painting.Rgba(40, 34, 72);
        var fill = Widgets.Panel(trough, "Fill", UiAnchor.Left, new Vector2(0f, 28f), SpriteNames.Panels.ProgressFill, SpriteNames.NineSlices.ProgressFill,
            new Vector2(8f, 0f));
        fill.GetComponent<UiImage>()!.Fallback = ScreenKit.Green;
        // Start and end lie 8 units inside the trough, at x -342 and 342. The fill begins 8 units
        // from the left edge, so its width runs from 0 to 684 as the ticket crosses.
        var start = Widgets.Rect(trough, "Start", UiAnchor.Center, new Vector2(10f), new Vector2(-width * 0.5f + 8f, 0f));
        var end = Widgets.Rect(trough, "End", UiAnchor.Center, new Vector2(10f), new Vector2(width * 0.5f - 8f, 0f));
        var knob = ScreenKit.Decoration(trough, "Knob", SpriteNames.Claw.Ticket, UiAnchor.Center, new Vector2(100f, 60f), new Vector2(-width * 0.5f + 8f, 0f),
            ScreenKit.Orange);
        manager._FillBar = knob.GameObject;
        // MoveBar slides the ticket to entry 1 and does nothing with fewer than two entries, so
        // the end marker has to come second.
        manager._StartEndPos = [start, end];
        trough.AddComponent<FillFollow>(f =>
        {
            f.fill = fill.GetComponent<UiRect>();
            f.knob = knob.GameObject;
            // Comparable with the knob's local x only because both are children of the trough.
            f.startX = start.Transform.LocalPosition.X;
        });
    }

    private static Template PartyBalloon(Template burst, Engine.Audio.AudioSource pop) => new("PartyBalloon", () =>
    {
        var balloon = new GameObject("PartyBalloon");
        balloon.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(BalloonPopArt.BalloonWidth, BalloonPopArt.BalloonHeight) * 0.6f);
        // No sprite is set here: BaloonEffect's Start picks one at random and puts it on this
        // image, which a tap later hides.
        var image = balloon.AddComponent<UiImage>();
        image.PreserveAspect = true;
        image.Color = new Engine.Drawing.Painting.Rgba(255, 255, 255, 220);
        // Has to stay the balloon's first child, since BaloonEffect plays the burst through
        // GetChild(0).
        var popAt = Widgets.Rect(balloon, "Pop", UiAnchor.Top, new Vector2(10f), new Vector2(0f, 54f));
        popAt.AddComponent<PopEffect>(e => e.burst = burst);
        // The unit keeps its default of 100, so the rise is 1500 canvas units: a balloon starting
        // at y 520 ends at -980.
        balloon.AddComponent<BaloonEffect>(b =>
        {
            b._baloonSprt = SpriteNames.BalloonPop.Balloons.ToList();
            b.popSound = pop;
        });
        return balloon;
    });
}
