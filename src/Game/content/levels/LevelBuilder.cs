/*
 * Turns a level description, which holds only x positions, into a tree of game objects standing on
 * the terrain. The track and the coin rows come from two separate entry points, and each generates
 * the ground again from the same description; they line up because the same level gives the same
 * ground. BuildTrack lays the ground first, then hands that one profile to the helpers for stands,
 * items, keys and hazards. The helpers read a height from the profile at an x and add a fixed
 * lift. No state is kept between calls.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Creates one level's track objects from its description: the ground chain tagged "Ground"
/// (whole, for physics) with its look in chunks (only chunks near the camera are drawn), the
/// single coins, fuel cans, boosters, bubbles and keys, and separately the level's coin rows.
/// Everything is placed on the generated ground, so a level builds the same every time.
/// </summary>
public static class LevelBuilder
{
    /// <summary>
    /// Placement depends on this too: the generator and the hazard planner reserve Count *
    /// CoinSpacing for a row. A row of 6 reserves 9.6 units plus margins, while its last coin
    /// stands 8 units past the first. Changing the spacing therefore also moves what is placed
    /// around the rows.
    /// </summary>
    public const float CoinSpacing = 1.6f;
    public const float RowCoinLift = 1.5f;
    /// <summary>
    /// LevelKeys.Lift is set from this value, so keys rise and sink with the single coins. Coins in
    /// rows use RowCoinLift instead.
    /// </summary>
    public const float CoinLift = 1.5f;
    public const float FuelLift = 1.3f;
    public const float BoosterLift = 0.35f;
    /// <summary>
    /// With BubbleRadius 0.9, the trigger spans 1.9 to 3.7 units above the ground at the bubble's
    /// x.
    /// </summary>
    public const float BubbleLift = 2.8f;
    public const float CoinRadius = 0.55f;
    public const float BubbleRadius = 0.9f;
    public const float ChunkLength = 24f;

    /// <summary>Where the level's finish-line arch stands: on the ground, a few units past the target.</summary>
    public static Vector2 FinishLinePosition(LevelDescription level, TerrainProfile ground)
    {
        var x = level.TargetDistance + TrackLayout.FinishLineOffset;
        return new Vector2(x, ground.HeightAt(x));
    }

    /// <summary>The ground and the single pickups, under a new object named "Track &lt;index&gt;".</summary>
    public static GameObject BuildTrack(LevelDescription level, MapTheme theme, GameObject? parent)
    {
        var ground = TerrainGenerator.Generate(level);
        var track = new GameObject($"Track {level.Index}", parent);
        BuildGround(ground, theme, track);
        TrackEndPosts.Add(ground, track);

        if (theme.Stands) AddStands(track, ground, level, theme);
        var items = new GameObject("Items", track);
        foreach (var x in level.Coins) AddScoreItem(items, ground, x, CoinLift, ScoreType.Coin);
        foreach (var x in level.FuelCans) AddScoreItem(items, ground, x, FuelLift, ScoreType.Fuel);
        foreach (var booster in level.Boosters) AddBooster(items, ground, booster);
        foreach (var x in level.Bubbles) AddBubble(items, ground, x);
        AddKeys(track, ground, level);
        var hazards = new GameObject("Hazards", track);
        var rolling = 0;
        foreach (var hazard in level.HazardList)
        {
            // The counter advances only for kinds that take the map's rolling picture, so other
            // hazards use up no turn: a ball, a crate and a ball get picture turn 0, no sprite and
            // turn 1.
            var sprite = HazardDefinitions.For(hazard.Kind).TakesMapRollingPicture
                ? HazardFactory.RollingSpriteFor(theme.RollingSprites, rolling++)
                : null;
            HazardFactory.Place(hazards, hazard, ground, sprite);
        }
        return track;
    }

    /// <summary>The coin rows of the level, under a new object named "Coin Rows &lt;index&gt;".</summary>
    public static GameObject BuildCoinRows(LevelDescription level, GameObject? parent)
    {
        var ground = TerrainGenerator.Generate(level);
        var rows = new GameObject($"Coin Rows {level.Index}", parent);
        foreach (var row in level.CoinRows) AddCoinRow(rows, ground, row);
        return rows;
    }

    /// <summary>The physics chain over every sample, and the drawn chunks.</summary>
    public static GameObject BuildGround(TerrainProfile ground, MapTheme theme, GameObject parent)
    {
        var groundObject = new GameObject("Ground", parent) { Tag = GameTags.Ground };
        var points = new Vector2[ground.Count];
        for (var i = 0; i < ground.Count; i++) points[i] = new Vector2(ground.XAt(i), ground[i]);
        var chain = groundObject.AddComponent<EdgeCollider2D>();
        chain.Points = points;
        chain.SharedMaterial = new PhysicsMaterial2D(theme.GroundFriction, 0f);

        // Whole samples per chunk, rounded down. The ground's spacing must not exceed ChunkLength,
        // because a step of 0 would keep the loop below from advancing.
        var perChunk = (int)(ChunkLength / ground.Spacing);
        for (var first = 0; first < ground.Count - 1; first += perChunk)
        {
            // Neighbouring chunks share their border sample, so the drawn ground has no gap. With
            // 100 samples and 48 per chunk the ranges are 0-48, 48-96 and 96-99; the last one is
            // cut short at the final sample.
            var last = Math.Min(first + perChunk, ground.Count - 1);
            TrackLooks.AddGroundChunk(groundObject, ground, first, last, theme);
        }

        return groundObject;
    }

    /// <summary>Distance between two grandstands along a circuit.</summary>
    public const float StandSpacing = 150f;

    /// <summary>Grandstands on level stretches from the start to the finish.</summary>
    private static void AddStands(GameObject track, TerrainProfile ground, LevelDescription level, MapTheme theme)
    {
        var stands = new GameObject("Stands", track);
        // A generator of its own, seeded from the level, so the stands repeat with the level and
        // draw nothing from another sequence.
        var random = new SeededRandom(level.TerrainSeed ^ 0x1F83D9AB);
        // The kinds take turns from a level's own start, so two stands in a row never match.
        var kind = (int)(random.NextFloat() * Grandstands.Kinds);
        // Steps run from 120 to 180 units and start from x, not from the shifted spot. The search
        // below moves a stand at most 80 units ahead, so two stands stay at least 40 units apart.
        for (var x = 30f; x < level.TargetDistance + 40f; x += StandSpacing * random.Range(0.8f, 1.2f))
        {
            var spot = x;
            for (var tries = 0; tries < 40 && !Level(ground, spot); tries++) spot += 2f;
            // Tested again because the search may also end by running out of tries. In that case
            // no stand is placed and the kind keeps its turn for the next one.
            if (Level(ground, spot)) TrackLooks.AddStand(stands, spot, ground.HeightAt(spot), theme, level.TerrainSeed + (int)spot, kind++);
        }
    }

    /// <summary>
    /// Compares the ground heights under the stand's two edges only; the shape between them plays
    /// no part.
    /// </summary>
    private static bool Level(TerrainProfile ground, float x) =>
        MathF.Abs(ground.HeightAt(x - TrackLooks.StandWidth * 0.5f) - ground.HeightAt(x + TrackLooks.StandWidth * 0.5f)) < 0.8f;

    /// <summary>
    /// Any type other than Coin is built as a fuel can, with a trigger of 0.55 * 1.2 = 0.66. Both
    /// types are given the same score value.
    /// </summary>
    private static void AddScoreItem(GameObject parent, TerrainProfile ground, float x, float lift, ScoreType type)
    {
        var item = new GameObject(type == ScoreType.Coin ? "Coin" : "Fuel", parent);
        item.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) + lift, 0f);
        var trigger = item.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = type == ScoreType.Coin ? CoinRadius : CoinRadius * 1.2f;
        item.AddComponent<ScoreItem>(s =>
        {
            s.type = type;
            s.Score = ScoreItem.AuthoredCoinValue;
        });
        if (type == ScoreType.Coin) TrackLooks.AddCoinPicture(item);
        else TrackLooks.AddFuelPicture(item);
    }

    /// <summary>The level's keys, under their own object so the other items stay as they are.</summary>
    private static void AddKeys(GameObject track, TerrainProfile ground, LevelDescription level)
    {
        var positions = LevelKeys.For(level, ground);
        // The list is empty on levels before FirstKeyLevel and where no free gentle spot was
        // found. The track then has no "Keys" object at all, whereas "Items" and "Hazards" exist
        // even when empty.
        if (positions.Count == 0) return;
        var keys = new GameObject("Keys", track);
        foreach (var x in positions)
        {
            var key = new GameObject("Key", keys);
            key.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) + LevelKeys.Lift, 0f);
            var trigger = key.AddComponent<CircleCollider2D>();
            trigger.IsTrigger = true;
            trigger.Radius = LevelKeys.Radius;
            TrackLooks.AddKeyPicture(key);
            key.AddComponent<KeysCollect_Controller>();
        }
    }

    private static void AddCoinRow(GameObject parent, TerrainProfile ground, CoinRowPlacement row)
    {
        var rowObject = new GameObject("Coin Row", parent);
        for (var i = 0; i < row.Count; i++)
        {
            var x = row.X + i * CoinSpacing;
            // Runs from 0 at the first coin to 1 at the last, so the sine lifts the middle and
            // leaves the ends at the plain lift. With 6 coins and an arch of 2.5, the third coin
            // has t = 0.4 and rises by about 2.38. A single coin takes 0.5, which avoids dividing
            // by zero and puts it at the top of the arch.
            var t = row.Count == 1 ? 0.5f : i / (float)(row.Count - 1);
            var arch = row.Arch * MathF.Sin(MathF.PI * t);
            var coin = new GameObject("Row Coin", rowObject);
            coin.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) + RowCoinLift + arch, 0f);
            var trigger = coin.AddComponent<CircleCollider2D>();
            trigger.IsTrigger = true;
            trigger.Radius = CoinRadius;
            coin.AddComponent<CoinAdd_Controller>(c => c.score = CoinAdd_Controller.AuthoredRowCoinValue);
            TrackLooks.AddCoinPicture(coin);
        }
    }

    private static void AddBooster(GameObject parent, TerrainProfile ground, BoosterPlacement placement)
    {
        var values = BoosterValues.For(placement.Strength);
        var x = placement.X;
        var booster = new GameObject("Booster", parent);
        booster.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) + BoosterLift, 0f);
        // Tilts the booster to lie along the ground: the slope is rise over run, and the rotation
        // is given in degrees, so a slope of 0.5 becomes about 26.6.
        booster.Transform.LocalRotation = MathF.Atan(ground.SlopeAt(x)) * 180f / MathF.PI;
        var trigger = booster.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(2.4f, 2.2f);
        // Shifts the box upwards so that it reaches from 0.2 below the booster's origin to 2.0
        // above it, covering the space a car passes through rather than the ground.
        trigger.Offset = new Vector2(0f, 0.9f);
        TrackLooks.AddBoosterPicture(booster);
        // The controller receives this same list as BoostParticle. Its element type allows null,
        // so code that plays the bursts has to accept missing entries.
        var effects = new List<GameObject?>
        {
            TrackLooks.AddBoostBurst(booster, new Vector3(0f, 1.2f, 0f)),
            TrackLooks.AddBoostBurst(booster, new Vector3(0.8f, 2f, 0f)),
        };
        TrackLooks.AddBoosterSound(booster);
        booster.AddComponent<Booster_Controller>(b =>
        {
            b.motorPower = values.MotorPower;
            b.MaxSpeed = values.MaxSpeed;
            b.speed = values.Speed;
            b.motorPowerDown = values.MotorPowerDown;
            b.MaxSpeedDown = values.MaxSpeedDown;
            b.speedDown = values.SpeedDown;
            b.BoostParticle = effects;
        });
    }

    private static void AddBubble(GameObject parent, TerrainProfile ground, float x)
    {
        var bubble = new GameObject("Bubble", parent);
        bubble.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) + BubbleLift, 0f);
        var trigger = bubble.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = BubbleRadius;
        TrackLooks.AddBubblePicture(bubble);
        bubble.AddComponent<Bubble_Blast>(b => b.hit = TrackLooks.BubblePop);
    }
}
