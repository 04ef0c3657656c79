/*
 * Lays out the ticket house and wires its parts so that the scene then runs by itself. Each
 * bunny's BunnyWalk moves its holder to the booth, and the last arrival calls AnimationManager,
 * which wakes the window button. A tap there starts the manager's routine: it sends out copies of
 * TicketTemplate, sets each bunny's TakeTicket flag and finally shows the play button. The manager
 * finds most objects by name and skips missing ones, so a name changed only here would silently
 * drop its step.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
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
/// "MomSelection", the ticket house the title scene leads to: three bunnies hop up to the ticket
/// booth, its window lights up, and a tap on it sends a ticket to each. With their tickets they
/// cheer and the play button opens the claw machines.
/// </summary>
internal static class TicketHouseScreen
{
    /// <summary>
    /// Resting x of bunnies 1 to 3, read as Places[n - 1]; the first stands nearest the booth. It
    /// needs at least AnimationManager.BunnyCount entries.
    /// </summary>
    public static readonly float[] Places = [-170f, -350f, -530f];

    public const float BunnyRow = 168f;

    public static readonly Vector2 BoothPosition = new(250f, 40f);

    public static void Build()
    {
        var screen = ClawKit.Screen("TicketHouse");
        MiniGameAudio.Music(SoundPaths.CandyMusic);
        // The manager comes first because the window's click, bunny 1 and the play button are all
        // tied to it below.
        var manager = screen.AddComponent<AnimationManager>(m =>
        {
            m.BunnyTicketPrefeb = TicketTemplate;
            m.ticketChime = MiniGameAudio.Effect("TicketChime", SoundPaths.TicketChime);
            m.cheer = MiniGameAudio.Effect("Cheer", SoundPaths.KidsCheer);
        });

        var shine = ScreenKit.Decoration(screen, "TickethouseShine", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(760f),
            BoothPosition + new Vector2(0f, 10f), new Rgba(255, 250, 200, 230));
        // Only the image is switched off, since ReachOnTickHouse turns the shine on through the
        // image's Enabled and not through SetActive.
        shine.Enabled = false;
        shine.GameObject.AddComponent<LoopRotate>();
        var booth = ScreenKit.Decoration(screen, "Booth", SpriteNames.Claw.TicketBooth, UiAnchor.Center, new Vector2(520f, 560f) * 0.92f, BoothPosition,
            ScreenKit.Blue);

        // The teddy who sells the tickets, behind the counter.
        ScreenKit.Decoration(booth.GameObject, "Seller", SpriteNames.Claw.Teddy, UiAnchor.Center, new Vector2(150f), new Vector2(0f, 50f), ScreenKit.Orange)
            .GameObject.AddComponent<headEffect>();

        // The booth's window is the ticket button; it wakes up when the bunnies arrive.
        var window = Widgets.Button(booth.GameObject, "TicketBtn", UiAnchor.Center, new Vector2(250f, 200f), new Vector2(0f, 38f), color: Rgba.Transparent,
            onClick: manager.OnClickTickHouse);
        // ReachOnTickHouse makes it interactable, and the ticket routine turns it off again 0.3
        // seconds after the tap.
        window.Interactable = false;
        window.ClickSound = ZoomHills.Game.Gameplay.Car.ClickSound.Play;
        // An unseen marker: the tickets start from its centre, converted into the space of
        // "BunnyTicket".
        Widgets.Rect(booth.GameObject, "BunnyTicketPos", UiAnchor.Center, new Vector2(10f), new Vector2(0f, 60f));

        var indicator = ScreenKit.Decoration(screen, "TicketHouseIndicatore1", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(110f, 138f),
            BoothPosition + new Vector2(130f, 160f), ScreenKit.Cream);
        indicator.Enabled = false;
        indicator.Transform.LocalRotation = 20f;
        indicator.GameObject.AddComponent<arrowneweffect>();

        var queue = Widgets.Rect(screen, "Queue", UiAnchor.Stretch, Vector2.Zero);
        for (var i = 1; i <= AnimationManager.BunnyCount; i++) Bunny(queue, manager, i);
        var hint = ScreenKit.Decoration(screen, "BunnyIndicatore", SpriteNames.Claw.Ticket, UiAnchor.Center, new Vector2(120f, 72f), new Vector2(-350f, -80f),
            ScreenKit.Orange);
        hint.GameObject.AddComponent<DownArrowEffect>();
        // Parent of the flying tickets. Start and target are both converted to this rect's local
        // space.
        Widgets.Rect(screen, "BunnyTicket", UiAnchor.Stretch, Vector2.Zero);

        var next = ScreenKit.IconButton(screen, "Play", SpriteNames.Buttons.Play, UiAnchor.BottomRight, 170f, new Vector2(-50f, -40f),
            ScreenKit.Load(SceneNames.ClawMachineSelection), ScreenKit.Green);
        next.GameObject.AddComponent<PopIn>();
        // Stays hidden until the routine ends, about 3.6 seconds after the tap: 0.3 + 0.5 + 3 *
        // 0.3 + 0.9 + 1.
        next.GameObject.SetActive(false);
        manager.next = next.GameObject;

        ScreenKit.BackButton(screen, SceneNames.MainMenu);
        ClawKit.Tickets(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));
    }

    /// <summary>"BunnyHolder_" + n walks in from the left; its child 0 is the bunny with its animator, holding a ticket once it has one.</summary>
    private static void Bunny(GameObject queue, AnimationManager manager, int n)
    {
        var place = new Vector3(Places[n - 1], BunnyRow, 0f);
        var holder = Widgets.Rect(queue, "BunnyHolder_" + n, UiAnchor.Center, new Vector2(BunnyArt.Width, BunnyArt.Height),
            new Vector2(place.X - 900f, place.Y));
        // The body must stay the holder's child 0, where BunnyWalk and AnimationManager look for
        // the animator. The holder carries the walk and the body the hop, so the two movements
        // don't overwrite each other's position.
        var body = ScreenKit.Decoration(holder, "Bunny", SpriteNames.Bunnies.Standing[n], UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Cream)
            .GameObject;
        var ticket = ScreenKit.Decoration(body, "Ticket", SpriteNames.Claw.Ticket, UiAnchor.Center, new Vector2(110f, 66f), new Vector2(62f, 40f),
            ScreenKit.Orange);
        ticket.Transform.LocalRotation = 18f;
        ticket.GameObject.SetActive(false);

        var animator = body.AddComponent<Animator>(a =>
        {
            // Walking starts true, so the bunny hops until BunnyWalk clears it on arrival.
            a.AddBool(BunnyWalk.Walking, true);
            a.AddBool(AnimationManager.TakeTicket);
            // Staggers the hops by 0.09, 0.18 and 0.27 seconds, so the bunnies don't move in step.
            var delay = n * 0.09f;
            a.AddState("Walk", new TweenAction(x => x.Transform.MoveLocalTo(new Vector3(0f, -22f, 0f), 0.2f).SetEase(Ease.OutSine)
                .SetLoops(LoopKind.PingPong).SetDelay(delay)));
            a.AddState("Stand", new TweenAction(x => x.Transform.MoveLocalTo(Vector3.Zero, 0.15f)));
            a.AddState("Cheer", new TweenAction(x => x.Transform.MoveLocalTo(new Vector3(0f, -46f, 0f), 0.32f).SetEase(Ease.OutQuad)
                .SetLoops(LoopKind.PingPong).SetDelay(delay)));
            // The states run one way, Walk to Stand to Cheer, so a bunny cheers only after it has
            // stopped walking.
            a.AddTransition("Walk", "Stand").WhenFalse(BunnyWalk.Walking);
            a.AddTransition("Stand", "Cheer").WhenTrue(AnimationManager.TakeTicket);
        });
        // Sits on the body rather than on the ticket, which starts inactive and is switched from
        // here by the TakeTicket flag.
        body.AddComponent<TicketInPaw>(t =>
        {
            t.animator = animator;
            t.ticket = ticket.GameObject;
        });
        holder.AddComponent<BunnyWalk>(w =>
        {
            w.target = place;
            // Each bunny covers 900 units, in 3.0, 2.8 and 2.6 seconds for n = 1, 2 and 3. Bunny 1
            // therefore arrives last, and it alone announces; a call from another would wake the
            // window too early.
            w.seconds = 2.6f + (3 - n) * 0.2f;
            // The first in the queue walks farthest and arrives last.
            if (n == 1) w.announceTo = manager;
        });
    }

    /// <summary>
    /// The routine places each copy, adds its jump and destroys it after 1.2 seconds, just past the
    /// 1 second flight. The ticket a bunny then holds is the separate one on its body.
    /// </summary>
    private static readonly Template TicketTemplate = new("BunnyTicketPrefeb", () =>
    {
        var ticket = new GameObject("BunnyTicketPrefeb");
        ticket.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(120f, 72f));
        var image = ticket.AddComponent<UiImage>();
        image.Sprite = SpriteNames.Claw.Ticket;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return ticket;
    });
}
