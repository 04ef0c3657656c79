using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>
/// The never-ending road of a map: a fixed start with the back wall, then three pieces that take
/// turns. Reaching a piece's joint (just past its start) brings the next piece to its end, so
/// the piece under the car and the one ahead are always shown; entering a piece hides the one
/// behind and raises a wall at its start. Pieces carry coins, which come back each time a
/// piece is reused; they carry no fuel, so a run lasts one tank.
/// </summary>
public static class EndlessTrack
{
    public const int PieceCount = 3;
    public const float PieceLength = 180f;
    public const float StartTriggerX = 6f;
    public const float JointX = 14f;

    /// <summary>How far before its end a piece makes sure the next one shows.</summary>
    public const float EndTriggerBefore = 20f;

    private const float TriggerHeight = 60f;
    private const float ChainOverlap = 1f;

    /// <summary>The pieces' share of the map's difficulty: the first is gentle, the last like a late level.</summary>
    private static readonly float[] PieceProgress = [0.3f, 0.5f, 0.7f];

    /// <summary>Builds the start and the three wired pieces under <paramref name="parent"/>; the first two pieces are shown.</summary>
    public static IReadOnlyList<EndlessPiece> Build(MapTheme theme, GameObject parent)
    {
        var root = new GameObject("Endless Track", parent);
        BuildStart(theme, root);
        var course = MapCourses.For(theme.Map);
        var pieces = new EndlessPiece[PieceCount];
        for (var i = 0; i < PieceCount; i++) pieces[i] = BuildPiece(course, theme, i, root);

        for (var i = 0; i < PieceCount; i++)
        {
            var piece = pieces[i];
            var next = pieces[(i + 1) % PieceCount];
            var previous = pieces[(i + PieceCount - 1) % PieceCount];
            piece.Start.AddComponent<StartColliderHit_Controller>(s =>
            {
                s.Terrian = previous.Root;
                s.BackCollider = piece.BackWall;
                s.jointCollider = piece.Joint;
            });
            piece.Joint.AddComponent<Joint_Terrian>(j =>
            {
                j.terrian = next.Root;
                j.myEndPoint = piece.EndPoint;
                j.StartCollider = next.BackWall;
                j.ObjectHolder = new List<GameObject?> { next.Pickups };
            });
            piece.EndTrigger.AddComponent<EndColliderHit_Controller>(e => e.Terrian = next.Root);
        }

        pieces[1].Root.Transform.Position = pieces[0].EndPoint.Transform.Position;
        pieces[2].Root.SetActive(false);
        return pieces;
    }

    /// <summary>Level ground from the back wall (with its post, so a reversing car cannot drop off) to x = 0, where the first piece begins.</summary>
    private static void BuildStart(MapTheme theme, GameObject parent)
    {
        var start = TrackLayout.ChainStartX;
        var spacing = TrackLayout.VertexSpacing;
        var count = (int)MathF.Round((ChainOverlap - start) / spacing) + 1;
        var heights = new float[count];
        for (var i = 0; i < count; i++)
        {
            var x = start + i * spacing;
            var t = x < TrackLayout.BackWallX ? (TrackLayout.BackWallX - x) / (TrackLayout.BackWallX - start) : 0f;
            heights[i] = TrackLayout.BackWallHeight * t * t;
        }

        var holder = new GameObject("Endless Start", parent);
        var ground = new TerrainProfile(start, spacing, heights);
        LevelBuilder.BuildGround(ground, theme, holder);
        TrackEndPosts.AddBack(ground, holder);
        EndlessScenery.AddToStart(holder, ground, theme);
    }

    private static EndlessPiece BuildPiece(MapCourse course, MapTheme theme, int index, GameObject parent)
    {
        var progress = PieceProgress[index];
        var seed = unchecked(course.Seed * 31 + index * 977 + 5);
        var random = new SeededRandom(seed);
        var character = new TerrainCharacter(course.Amplitude.At(progress), course.Wavelength.At(progress),
            course.Roughness.At(progress), course.Shape, course.MaxSlope);
        var ramps = new List<RampPlacement>();
        if (course.RampHeight.At(progress) > 0f && course.Ramps.At(progress) >= 1f)
            ramps.Add(new RampPlacement(MathF.Round(random.Range(70f, 120f)), MathF.Round(course.RampHeight.At(progress) * 10f) / 10f));
        var ground = Overlapped(TerrainGenerator.GeneratePiece(seed, character, ramps, PieceLength));

        var root = new GameObject($"Endless Piece {index}", parent);
        LevelBuilder.BuildGround(ground, theme, root);
        EndlessScenery.Add(root, ground, PieceLength, theme, seed);
        var start = Trigger(root, "Start", StartTriggerX);
        var joint = Trigger(root, "Joint", JointX);
        var endTrigger = Trigger(root, "End Trigger", PieceLength - EndTriggerBefore);
        var endPoint = new GameObject("End Point", root);
        endPoint.Transform.LocalPosition = new Vector3(PieceLength, 0f, 0f);

        var wall = new GameObject("Back Wall", root);
        wall.Transform.LocalPosition = new Vector3(-0.5f, TriggerHeight * 0.5f - 2f, 0f);
        wall.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(1f, TriggerHeight));
        wall.SetActive(false);

        var pickups = new GameObject("Pickups", root);
        pickups.AddComponent<Object_Holder>();
        foreach (var ramp in ramps) AddCoinRow(pickups, ground, ramp.X + 4f, 6, 2.5f);
        for (var x = 30f + random.Range(0f, 10f); x < PieceLength - 30f; x += random.Range(35f, 50f))
        {
            if (ramps.Any(r => x + 12f > r.X - TerrainGenerator.RampRise(r.Height) && x < r.X + 16f)) continue;
            AddCoinRow(pickups, ground, x, 5 + (int)(random.NextFloat() * 3f), 0f);
        }

        return new EndlessPiece(root, start, joint, endTrigger, wall, endPoint, pickups, PieceLength);
    }

    /// <summary>The piece's profile with a short flat lip at each end, so neighbouring chains overlap at the joint.</summary>
    private static TerrainProfile Overlapped(TerrainProfile piece)
    {
        var extra = (int)MathF.Round(ChainOverlap / piece.Spacing);
        var heights = new float[piece.Count + extra * 2];
        for (var i = 0; i < piece.Count; i++) heights[i + extra] = piece[i];
        return new TerrainProfile(-extra * piece.Spacing, piece.Spacing, heights);
    }

    private static GameObject Trigger(GameObject piece, string name, float x)
    {
        var trigger = new GameObject(name, piece);
        trigger.Transform.LocalPosition = new Vector3(x, TriggerHeight * 0.5f - 10f, 0f);
        trigger.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector2(1f, TriggerHeight);
        });
        return trigger;
    }

    /// <summary>Single coins along the ground (or arched over a landing), each put back when its piece is reused.</summary>
    private static void AddCoinRow(GameObject pickups, TerrainProfile ground, float x, int count, float arch)
    {
        for (var i = 0; i < count; i++)
        {
            var cx = x + i * LevelBuilder.CoinSpacing;
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var coin = new GameObject("Coin", pickups);
            coin.Transform.LocalPosition = new Vector3(cx, ground.HeightAt(cx) + LevelBuilder.CoinLift + arch * MathF.Sin(MathF.PI * t), 0f);
            coin.AddComponent<CircleCollider2D>(c =>
            {
                c.IsTrigger = true;
                c.Radius = LevelBuilder.CoinRadius;
            });
            coin.AddComponent<ScoreItem>(s =>
            {
                s.type = ScoreType.Coin;
                s.Score = ScoreItem.AuthoredCoinValue;
            });
            TrackLooks.AddCoinPicture(coin);
            coin.AddComponent<EndlessItem_Handler>();
        }
    }
}
