using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// One level's roadside props (lamps, cones, haystacks … by map), standing just behind the
/// track on its ground. Built the first time the level is shown, like the level's track.
/// </summary>
public sealed class LevelScenery : Component
{
    public const float Depth = 2.5f;
    public const float MinGap = 9f;
    public const float MaxGap = 19f;

    public LevelDescription? level;
    public MapTheme? theme;

    public bool IsBuilt { get; private set; }

    protected override void OnEnable()
    {
        if (IsBuilt || level is null || theme is null) return;
        IsBuilt = true;
        var ground = TerrainGenerator.Generate(level);
        var random = new Random(level.TerrainSeed * 17 + theme.MapNumber);
        var props = theme.Sprites.Props;
        var end = level.TargetDistance + 60f;
        var index = 0;
        for (var x = -18f; x < end; x += MinGap + (float)random.NextDouble() * (MaxGap - MinGap))
        {
            // Keep the start grid and the finish arch clear.
            if (x is > -4f and < 19f) continue;
            if (MathF.Abs(x - (level.TargetDistance + TrackLayout.FinishLineOffset)) < 6f) continue;
            var kind = random.Next(props.Count);
            var prop = new GameObject($"Prop {index++}", GameObject);
            prop.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) - 0.15f, Depth);
            // A painted prop shows at its sprite's own world size; the sizes below are the stand-ins'.
            var size = StandInSize(kind);
            WorldPieces.ScaledPicture(prop, props[kind], 1f, "Default", 2, () => PropMesh(kind, size, theme.Palette.Accent, theme.Palette.Grass));
        }
    }

    private static Vector2 StandInSize(int kind) => kind switch
    {
        0 => new Vector2(1.6f, 4.2f),
        1 => new Vector2(1.2f, 1.3f),
        _ => new Vector2(2.4f, 1.6f),
    };

    /// <summary>Stand-ins standing on their base: a lamp post, a cone and a bush.</summary>
    private static ShapeMesh PropMesh(int kind, Vector2 size, Rgba accent, Rgba leaf)
    {
        var dark = new Rgba(50, 52, 70);
        var mesh = new ShapeMesh();
        switch (kind)
        {
            case 0:
                mesh.AddRect(-0.1f, 0f, 0.1f, size.Y - 0.4f, dark)
                    .AddCircle(new Vector2(0f, size.Y - 0.35f), 0.38f, dark, 16)
                    .AddCircle(new Vector2(0f, size.Y - 0.35f), 0.28f, new Rgba(255, 236, 140), 16);
                break;
            case 1:
                mesh.AddRect(-size.X * 0.5f, 0f, size.X * 0.5f, 0.15f, dark)
                    .AddTriangle(new Vector2(-size.X * 0.38f, 0.15f), new Vector2(size.X * 0.38f, 0.15f), new Vector2(0f, size.Y), accent)
                    .AddRect(-size.X * 0.22f, size.Y * 0.4f, size.X * 0.22f, size.Y * 0.55f, Rgba.White);
                break;
            default:
                mesh.AddCircle(new Vector2(-size.X * 0.25f, size.Y * 0.4f), size.Y * 0.4f, leaf.Darken(0.15f), 20)
                    .AddCircle(new Vector2(size.X * 0.25f, size.Y * 0.4f), size.Y * 0.4f, leaf.Darken(0.15f), 20)
                    .AddCircle(new Vector2(0f, size.Y * 0.55f), size.Y * 0.45f, leaf, 20)
                    .AddRect(-size.X * 0.45f, 0f, size.X * 0.45f, size.Y * 0.4f, leaf.Darken(0.15f));
                break;
        }

        return mesh;
    }
}
