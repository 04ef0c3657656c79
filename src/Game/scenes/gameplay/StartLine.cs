/*
 * Builds the scene objects at the start of the track and hands the countdown controller the ones
 * it has to drive. Build hangs the stripe, both flame pots and the sign under one node at ground
 * height, and returns the two flame emitters and the sign's animator as Pieces. Fill then puts
 * those same three objects into the controller's lists once per level, so Build has to run first.
 * Everything that moves is created switched off: emitters neither play nor emit, and the animator
 * is disabled over an inactive sign.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The start: a chequered stripe behind the cars, a flame pot on each side of the grid that
/// puffs on every countdown number and burns from "go", and a "GO!" sign that pops up in
/// front of the cars at "go". Every level starts on the same flat ground, so one start line
/// serves every entry of the per-level lists.
/// </summary>
internal static class StartLine
{
    /// <summary>
    /// These x values are local to the start node, which stands at x = 0. Pots and sign fit the
    /// stretch from -4 to 19 that LevelScenery leaves free of props: the back pot's edge is at
    /// -3.55 and the sign's at 18.25. Moving them further out means widening that gap too.
    /// </summary>
    public const float BackPotX = -3f;
    public const float FrontPotX = 14.5f;
    public const float SignX = 17f;

    private static readonly Rgba Dark = new(40, 40, 56);
    private static readonly Rgba Metal = new(120, 128, 150);
    private static readonly Rgba Go = new(70, 200, 90);

    public readonly record struct Pieces(ParticleEmitter BackFlames, ParticleEmitter FrontFlames, Animator GoAnimation);

    public static Pieces Build(GameObject parent, float groundY)
    {
        var start = WorldPieces.Node("Start Line", parent, new Vector3(0f, groundY, 0f));
        var stripe = WorldPieces.Node("Start Stripe", start, new Vector3(-1.8f, 0f, -0.05f));
        var chequer = new ShapeMesh();
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                // Squares hang down from the node's ground height and straddle its centre: row 2,
                // column 0 covers x -0.35 to 0 and y -1.05 to -0.7. The parity of row + column
                // alternates the colours, so that square is white and the one beside it dark.
                chequer.AddRect(column * 0.35f - 0.35f, -row * 0.35f - 0.35f, column * 0.35f, -row * 0.35f, (row + column) % 2 == 0 ? Rgba.White : Dark);
            }
        }

        WorldPieces.Shape(stripe, chequer, GameLayers.Track, 0);

        var back = FlamePot(start, "Back Flames", BackPotX);
        var front = FlamePot(start, "Front Flames", FrontPotX);
        var go = GoSign(start);
        return new Pieces(back, front, go);
    }

    /// <summary>The per-level lists of the countdown controller, one entry per level.</summary>
    public static void Fill(StartSound_Controller sounds, Pieces pieces, int levelCount)
    {
        // Entries are appended, never cleared, so a second call would lengthen the lists beyond
        // one entry per level. Every index refers to the same shared objects.
        for (var i = 0; i < levelCount; i++)
        {
            sounds.fireParticle.Add(pieces.BackFlames);
            sounds.fireParticle1.Add(pieces.FrontFlames);
            sounds.Go.Add(pieces.GoAnimation);
        }
    }

    private static ParticleEmitter FlamePot(GameObject start, string name, float x)
    {
        var pot = WorldPieces.Node(name, start, new Vector3(x, 0f, 0.4f));
        var mesh = new ShapeMesh()
            .AddRect(-0.55f, -0.1f, 0.55f, 1.1f, Dark)
            .AddRectGradient(-0.47f, 0f, 0.47f, 1.02f, Metal, new Rgba(190, 196, 214))
            .AddRect(-0.47f, 0.45f, 0.47f, 0.62f, new Rgba(255, 196, 40));
        WorldPieces.Shape(pot, mesh, "Default", 5);

        // The flames start just above the pot's rim, which is at 1.1.
        var flames = WorldPieces.Node("Flames", pot, new Vector3(0f, 1.15f, 0f));
        var emitter = flames.AddComponent<ParticleEmitter>(e =>
        {
            e.PlayOnAwake = false;
            e.EmissionEnabled = false;
            // At the longest lifetime, steady emission keeps about 46 × 0.7 ≈ 32 flames alive,
            // which leaves room under the cap of 80 for extra puffs.
            e.Rate = 46f;
            e.StartLifetime = new FloatRange(0.35f, 0.7f);
            e.StartSpeed = new FloatRange(2.2f, 3.6f);
            e.StartSize = new FloatRange(0.35f, 0.6f);
            e.EndSizeFactor = 0.2f;
            e.Direction = 90f;
            e.SpreadAngle = 24f;
            e.EmitRadius = 0.25f;
            e.StartColor = new Rgba(255, 190, 50);
            e.EndColor = new Rgba(255, 70, 30, 0);
            e.SpriteName = SpriteNames.Effects.Flame;
            e.MaxParticles = 80;
            e.SortingLayer = GameLayers.Effects;
        });

        // The sparks hang under the flames node because only the flame emitter is returned; the
        // hierarchy is the link from it to them.
        var sparks = WorldPieces.Node("Sparks", flames, Vector3.Zero);
        sparks.AddComponent<ParticleEmitter>(e =>
        {
            e.PlayOnAwake = false;
            e.EmissionEnabled = false;
            e.Rate = 14f;
            e.StartLifetime = new FloatRange(0.6f, 1.1f);
            e.StartSpeed = new FloatRange(3f, 5f);
            e.StartSize = new FloatRange(0.08f, 0.16f);
            e.Direction = 90f;
            e.SpreadAngle = 50f;
            e.Gravity = new Vector2(0f, -3f);
            e.StartColor = new Rgba(255, 240, 150);
            e.EndColor = new Rgba(255, 160, 60, 0);
            e.SpriteName = SpriteNames.Effects.Spark;
            e.MaxParticles = 40;
            e.SortingLayer = GameLayers.Effects;
        });
        return emitter;
    }

    private static Animator GoSign(GameObject start)
    {
        var post = WorldPieces.Node("Go Post", start, new Vector3(SignX, 0f, 0.6f));
        WorldPieces.Shape(post, new ShapeMesh().AddRect(-0.12f, 0f, 0.12f, 4.2f, Dark), "Default", 4);

        // The disc's lower edge is at 4.9 - 1.25 = 3.65, below the post's top at 4.2, so the
        // higher drawing order hides the joint.
        var sign = WorldPieces.Node("Go Sign", post, new Vector3(0f, 4.9f, -0.01f));
        var board = new ShapeMesh();
        board.AddCircle(Vector2.Zero, 1.25f, Dark, 36).AddCircle(Vector2.Zero, 1.12f, Go, 36).AddCircle(new Vector2(-0.4f, 0.4f), 0.3f, new Rgba(150, 240, 160), 16);
        WorldPieces.Shape(sign, board, "Default", 5);
        var label = WorldPieces.Node("Label", sign, new Vector3(0f, 0f, -0.01f));
        label.AddComponent<TextRenderer>(t =>
        {
            t.Text = "GO!";
            t.Height = 0.9f;
            t.Color = Rgba.White;
            t.OutlineColor = Dark;
            t.SortingLayer = GameLayers.Default;
            t.OrderInLayer = 6;
        });
        sign.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        sign.SetActive(false);

        // The animator sits on the post, which stays active, because the sign itself starts
        // inactive. Once enabled, its default state activates the sign and then scales it from
        // 0.01 to 1, with OutBack overshooting briefly before it settles.
        return post.AddComponent<Animator>(a =>
        {
            a.AddState(
                "Go",
                new ActivateAction(sign, true),
                new TweenAction(_ => sign.Transform.ScaleTo(1f, 0.45f).SetEase(Ease.OutBack)));
            a.DefaultState = "Go";
            a.Enabled = false;
        });
    }
}
