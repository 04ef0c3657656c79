/*
 * Builds the title scene with each piece in its starting pose and leaves the motion to MainMenu.
 * Build lays out the lamp, roads, helmet, steam, title and hand on a centred stage, then calls
 * Buttons and Sounds and attaches MainMenu to the screen. MainMenu finds the pieces by their name
 * strings and moves them to its own stops, so a name changed here alone silently drops that piece
 * from the animation. Positions are given in stage units and pass through StageSpace.ToCanvas.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Ui;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Title;

/// <summary>
/// "MainMenu", the title of the claw-and-toys corner: a lamp swings in and lights up, a racing
/// helmet slides to the middle, the "Fun Corner" title bounces down in a puff of steam, and a
/// gloved hand draws a little road under the helmet again and again. Four buttons bounce up:
/// play (the corner's next scene), sound, rate (behind the parents' gate) and home (back to
/// the mini-game menu; the back key presses it).
/// </summary>
internal static class TitleScreen
{
    public const float StageScale = 1f;
    public const float ButtonSize = 100f;
    public const float RoadY = -1.9f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("TitleScene", mapNumber: 6);
        var stage = Widgets.Rect(screen, "Stage", UiAnchor.Center, new Vector2(1280f, 720f));
        stage.Transform.LocalScale = new Vector3(StageScale, StageScale, 1f);

        // The lamp's light waits unseen where the lamp will hang, and lights up when it arrives.
        var glow = Piece(stage, "Light-Effect", SpriteNames.Front.TitleGlow, new Vector2(360f), MainMenu.LightStop + new Vector2(0f, -0.95f));
        glow.GetComponent<UiImage>()!.Color = Rgba.White.WithAlpha(0f);
        // Hangs at LightStop's own X, so the move from height 7 to 0.35 is a straight drop.
        Piece(stage, "Light", SpriteNames.Front.TitleLamp, new Vector2(150f, 182f), new Vector2(MainMenu.LightStop.X, 7f));

        // Both roads share one place and size, so the drawn line covers the dotted one as it
        // fills. The fills 1 and 0 are the same values MainMenu.ResetFills restores after each
        // pass of the hand.
        foreach (var (name, sprite, fill) in new[] { ("ReadyStich", SpriteNames.Front.TitleRoadDotted, 1f), ("StichComplt", SpriteNames.Front.TitleRoad, 0f) })
        {
            var road = Piece(stage, name, sprite, new Vector2(FrontArt.RoadWidth * 0.7f, FrontArt.RoadHeight * 0.7f), new Vector2(2.95f, RoadY));
            var image = road.GetComponent<UiImage>()!;
            image.PreserveAspect = false;
            image.Type = UiImageType.Filled;
            image.FillAmount = fill;
            // The fill components wait disabled until the hand reaches HandPath[0], when
            // MainMenu.SetFills turns both on; enabled here, the road would draw itself before the
            // hand arrives.
            if (fill == 0f) road.AddComponent<FillUp>().Enabled = false;
            else road.AddComponent<FillDown>().Enabled = false;
        }

        Piece(stage, "OxygenMask", SpriteNames.Front.TitleHelmet, new Vector2(250f, 219f), new Vector2(11f, 0f));
        // Only sets up the puff; DropTitle finds this object by name and plays its UiSpray as the
        // title starts to fall.
        var steam = Widgets.Rect(stage, "Steam", UiAnchor.Center, new Vector2(10f), StageSpace.ToCanvas(new Vector2(0.15f, 1.6f)));
        steam.AddComponent<UiSpray>(s =>
        {
            s.Confetti = false;
            s.Colour = Rgba.White.WithAlpha(0.85f);
            s.Count = 14;
            s.Speed = 160f;
            s.Spread = 35f;
            s.Gravity = -60f;
            s.PieceSize = 34f;
            s.Growth = 2.2f;
            s.LifeSeconds = 1.8f;
        });

        // Shares its X of 0.36 with TitleStop, so it falls straight from 9 to 3.3; a change to one
        // X needs the other.
        var title = Piece(stage, "Title", SpriteNames.Front.LogoPlate, new Vector2(480f, 145f), new Vector2(0.36f, 9f));
        var words = ScreenKit.Title(title, "Words", "Fun Corner", 70f, UiAnchor.Stretch, new Vector2(-70f, -50f), new Vector2(0f, -10f));
        words.OutlineColor = new Rgba(180, 90, 0);
        words.OutlineWidth = 5f;

        Piece(stage, "Hand", SpriteNames.Front.TitleHand, new Vector2(110f), new Vector2(-1.2f, -1.3f));
        Buttons(stage);
        Sounds(screen);
        // Goes on the screen, the stage's parent, because that is where the button handlers look
        // for it.
        screen.AddComponent<MainMenu>();
    }

    private static void Buttons(GameObject stage)
    {
        // Looked up at each press, not now: Build adds MainMenu only after this method returns, so
        // an immediate lookup would find nothing.
        var menu = () => stage.Parent!.GetComponent<MainMenu>();
        for (var i = 0; i < MainMenu.Buttons.Length; i++)
        {
            // Numbered from 1 to match ButtonRoutine's loop: slot 0 becomes "Button-Shadow1". The
            // image stays off until the routine shows it, about two seconds in, so no shadow lies
            // there without its button.
            var shadow = Piece(stage, MainMenu.ShadowPrefix + (i + 1), SpriteNames.Front.ButtonShadow, new Vector2(118f, 34f),
                new Vector2(MainMenu.Buttons[i].X, MainMenu.ButtonRow - 0.72f));
            shadow.GetComponent<UiImage>()!.Enabled = false;
        }

        // Name and slot must agree with the same entry of MainMenu.Buttons: the slot sets the
        // starting X here, while ButtonRoutine finds the button by name and moves it to that
        // entry's X.
        Button(stage, "PBtn", SpriteNames.Buttons.Play, 0, () => menu()?.Play(), ScreenKit.Green);
        var on = Button(stage, "SBtnOn", SpriteNames.Buttons.SoundOn, 1, () => menu()?.SoundOff(), ScreenKit.Blue);
        // A child of the on face at zero offset, so it rides along when ButtonRoutine moves
        // "SBtnOn" and needs no entry in the row.
        var off = ScreenKit.IconButton(on.GameObject, "SBtnOff", SpriteNames.Buttons.SoundOff, UiAnchor.Center, ButtonSize, Vector2.Zero,
            () => menu()?.SoundOn(), ScreenKit.Grey, handlerClicks: true);
        off.ClickSound = MainMenu.ClickSounds;
        off.PlaysClickSound = true;
        // Takes the starting face from the live volume, so a game already silenced opens on the
        // crossed-out speaker. Image and button are switched together, as in MainMenu.SetFace,
        // while the "SBtnOn" object stays active because it carries the off face.
        var muted = AudioListener.Volume <= 0f;
        on.GetComponent<UiImage>()!.Enabled = !muted;
        on.Enabled = !muted;
        off.GetComponent<UiImage>()!.Enabled = muted;
        off.Enabled = muted;
        Button(stage, "RUBtn", SpriteNames.Buttons.Rate, 2, () => ParentalGate.OpenLink(StorePages.ThisGame), ScreenKit.Yellow);
        ScreenKit.PressedByBackKey(Button(stage, "AFBtn", SpriteNames.Buttons.Home, 3, ScreenKit.Load(SceneNames.MiniGameMenu), ScreenKit.Blue));
    }

    /// <summary>A round button waiting below the screen for its bounce up; it plays the title's own clicks.</summary>
    private static UiButton Button(GameObject stage, string name, string sprite, int slot, Action onClick, Rgba fallback)
    {
        var button = ScreenKit.IconButton(stage, name, sprite, UiAnchor.Center, ButtonSize,
            StageSpace.ToCanvas(new Vector2(MainMenu.Buttons[slot].X, -8f)), onClick, fallback, handlerClicks: true);
        button.ClickSound = MainMenu.ClickSounds;
        button.PlaysClickSound = true;
        return button;
    }

    /// <summary>The four random-sound players and the title's sound cues on their timeline.</summary>
    private static void Sounds(GameObject screen)
    {
        // These names are the ones MainMenu's random-sound routines search for; without its object
        // a routine still picks a clip but plays nothing.
        foreach (var name in new[] { "AppSnd", "Sndclick", "effclick", "moveclick" }) new GameObject(name, screen).AddComponent<AudioSource>();
        var cues = new GameObject("TitleSound", screen);
        AudioSource Cue(string clip) => SoundSources.Child(clip, cues, clip);
        cues.AddComponent<TitleSound>(t =>
        {
            t._OpenBoard = Cue(SoundPaths.Move(1));
            t.Baloon1 = Cue(SoundPaths.Move(3));
            t.Baloon2 = Cue(SoundPaths.BalloonPop);
            t.word1 = Cue(SoundPaths.Effect(2));
            t.word2 = Cue(SoundPaths.Effect(4));
            t.word3 = Cue(SoundPaths.Effect(6));
            t.openGift = Cue(SoundPaths.StarDing);
            t.titleEnd = Cue(SoundPaths.Appreciation(8));
        });
        // Sits beside TitleSound because the messages go to its own object. Keep the times
        // ascending: the timeline stops at the first event not yet due, so a late entry would hold
        // back earlier ones behind it. A frame ending at 1.12 after one at 0.95 sends both the 1
        // and 1.1 cues.
        cues.AddComponent<TitleTimeline>(t => t.events =
        [
            (0f, nameof(TitleSound.OpenBoard)), (1f, nameof(TitleSound.Baloon11)), (1.1f, nameof(TitleSound.word11)),
            (2.05f, nameof(TitleSound.word12)), (2.55f, nameof(TitleSound.word13)), (2.8f, nameof(TitleSound.Baloon12)),
            (3f, nameof(TitleSound.OpenGift)), (3.3f, nameof(TitleSound.TitleEnd)),
        ]);
    }

    private static GameObject Piece(GameObject stage, string name, string sprite, Vector2 size, Vector2 at) =>
        ScreenKit.Decoration(stage, name, sprite, UiAnchor.Center, size, StageSpace.ToCanvas(at), ScreenKit.Cream).GameObject;
}
