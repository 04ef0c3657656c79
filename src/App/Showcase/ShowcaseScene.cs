/*
 * Builds a drivable stretch of hills entirely in code. Register prepares the pictures and the
 * cars' sorting layer and hands Build to the scene director, which runs it when the scene is
 * loaded. One HillProfile is shared by the ground, trees, cars and coins, so they all sit on the
 * same line. After that the components carry the scene: HillDriver moves the cars in Update, and
 * FollowTarget moves the camera after them in LateUpdate. Fixed seeds make the layout repeat from
 * run to run.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Core;

namespace ZoomHills.App.Showcase;

/// <summary>
/// A look at the drawing layer on its own: a sky gradient, hills at three depths behind the
/// track (parallax comes from the perspective camera), cars on the track with exhaust smoke,
/// bobbing coins, trees and clouds, and screen text. A developer scene: it is registered (and
/// its pictures painted) only when a run asks for it by name.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// The track's ends in world units. The background hills are sampled from these too, with a
    /// margin that grows with depth.
    /// </summary>
    public const float TrackStart = -40f;
    public const float TrackEnd = 400f;

    /// <summary>The showcase's cars get a layer of their own, between the track and the coins.</summary>
    public const string CarsLayer = "Cars";

    /// <summary>
    /// Has to run before the scene is loaded, because BuildCar puts its sprites on the layer added
    /// here. The build index of -1 keeps the scene out of the numbered build list, so it is reached
    /// by name.
    /// </summary>
    public static void Register(AppHost host)
    {
        ShowcaseSprites.Register(host.Render.Sprites.Library);
        SortingLayers.For(host.Runtime).Add(CarsLayer, before: GameLayers.Pickups);
        host.Runtime.Scenes.Register(new SceneDefinition(Name, -1, Build));
    }

    /// <summary>
    /// The camera comes first because the sky and sun become its children; its follower is added
    /// last because it needs the finished leading car.
    /// </summary>
    public static void Build()
    {
        var track = new HillProfile(seed: 11, baseHeight: 0f, roughness: 1.4f);
        var camera = BuildCamera();
        BuildBackdrop(camera);
        BuildGround(track);
        BuildTrees(track);
        // The leader starts 6 units behind the yellow car and gains 0.8 units a second, so it
        // draws level after 7.5 seconds. The blue car starts 5 behind and drops back by 0.4 a
        // second.
        var leader = BuildCar(track, "Player Car", ShowcaseSprites.CarBody, x: 0f, speed: 5f);
        BuildCar(track, "Blue Car", ShowcaseSprites.CarBody + "-blue", x: -5f, speed: 4.6f);
        BuildCar(track, "Yellow Car", ShowcaseSprites.CarBody + "-yellow", x: 6f, speed: 4.2f);
        BuildCoins(track);
        camera.AddComponent<FollowTarget>(f =>
        {
            // The offset holds the camera 3 units ahead of the car and 2.5 above it. FollowTarget
            // leaves z alone, so the distance of -15 set in BuildCamera stays.
            f.Target = leader.Transform;
            f.Offset = new Vector2(3f, 2.5f);
        });
        new GameObject("Overlay").AddComponent<ShowcaseOverlay>();
    }

    private static GameObject BuildCamera()
    {
        var camera = new GameObject(Camera.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(3f, 3f, -15f);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.BackgroundColor = new Rgba(150, 205, 250);
        });
        return camera;
    }

    /// <summary>Sky and sun ride with the camera; clouds and far hills stay in the world and drift by slowly.</summary>
    private static void BuildBackdrop(GameObject camera)
    {
        var sky = new GameObject("Sky", camera);
        sky.Transform.LocalPosition = new Vector3(0, 0, 90f);
        sky.AddComponent<ShapeRenderer>(s =>
        {
            s.SortingLayer = GameLayers.Background;
            // Neighbouring bands use the same colour where they meet, at -20 and at 20, so no seam
            // shows.
            s.Mesh = new ShapeMesh()
                .AddRectGradient(-260, -20, 260, 20, new Rgba(214, 240, 255), new Rgba(150, 205, 250))
                .AddRectGradient(-260, 20, 260, 140, new Rgba(150, 205, 250), new Rgba(70, 140, 230))
                .AddRect(-260, -140, 260, -20, new Rgba(214, 240, 255));
        });

        var sun = new GameObject("Sun", camera);
        sun.Transform.LocalPosition = new Vector3(-38f, 30f, 85f);
        sun.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShowcaseSprites.Sun;
            r.SortingLayer = GameLayers.Background;
        });

        // The farther the range, the higher its base and the rougher its line, so that it still
        // rises behind the nearer ones.
        AddHills("Far Hills", new HillProfile(3, 7f, 7f), z: 45f, new Rgba(168, 206, 232), new Rgba(190, 222, 240));
        AddHills("Middle Hills", new HillProfile(5, 3f, 4.5f), z: 22f, new Rgba(120, 196, 150), new Rgba(150, 210, 170));
        AddHills("Near Hills", new HillProfile(7, 0.5f, 2.5f), z: 8f, new Rgba(84, 176, 96), new Rgba(110, 190, 110));

        var random = new Random(21);
        for (var i = 0; i < 14; i++)
        {
            var cloud = new GameObject($"Cloud {i}");
            // Clouds stand 28 units apart plus up to 10 of jitter, at a depth between the middle
            // and far hills. The random draws are taken in the order x, y, scale, so adding or
            // moving one rearranges the clouds.
            cloud.Transform.Position = new Vector3(-60f + i * 28f + (float)random.NextDouble() * 10f, 17f + (float)random.NextDouble() * 9f, 35f);
            cloud.Transform.LocalScale = new Vector3(0.8f + (float)random.NextDouble() * 0.6f);
            cloud.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ShowcaseSprites.Cloud;
                r.SortingLayer = GameLayers.Background;
                r.Color = new Rgba(255, 255, 255, 235);
            });
        }
    }

    private static void AddHills(string name, HillProfile profile, float z, Rgba top, Rgba bottom)
    {
        var hills = new GameObject(name);
        hills.Transform.Position = new Vector3(0, 0, z);
        // A perspective camera sees a wider stretch at greater depth, so the strip is lengthened
        // with z. At z 45 it runs from -175 to 490.
        var surface = profile.Sample(TrackStart - z * 3f, TrackEnd + z * 2f, 1.5f);
        hills.AddComponent<ShapeRenderer>(s =>
        {
            s.SortingLayer = GameLayers.Background;
            s.Mesh = new ShapeMesh().AddFillBelow(surface, -60f, top, bottom);
        });
    }

    private static void BuildGround(HillProfile track)
    {
        var surface = track.Sample(TrackStart, TrackEnd, 0.5f);
        var ground = new GameObject("Track");
        ground.AddComponent<ShapeRenderer>(s =>
        {
            s.SortingLayer = GameLayers.Track;
            // Earth, grass and outline are made from the same surface points, so their edges
            // follow one another exactly.
            s.Mesh = new ShapeMesh()
                .AddFillBelow(surface, -40f, new Rgba(176, 120, 72), new Rgba(110, 70, 46))
                .AddBandBelow(surface, 0.55f, new Rgba(110, 206, 84), new Rgba(70, 160, 64))
                .AddPolyline(surface, 0.12f, new Rgba(52, 40, 70));
        });
    }

    private static void BuildTrees(HillProfile track)
    {
        var random = new Random(5);
        // Trees stand 7 to 16 units apart. The loop step and the scale draw from the same
        // generator, so changing either shifts the trees that follow.
        for (var x = TrackStart; x < TrackEnd; x += 7f + (float)random.NextDouble() * 9f)
        {
            var tree = new GameObject("Tree");
            // Sunk by 0.2 so that the trunk does not hover on a slope, and set slightly behind the
            // cars' plane at z 0.
            tree.Transform.Position = new Vector3(x, track.HeightAt(x) - 0.2f, 0.6f);
            tree.Transform.LocalScale = new Vector3(0.9f + (float)random.NextDouble() * 0.5f);
            tree.AddComponent<SpriteRenderer>(r => r.Sprite = ShowcaseSprites.Tree);
        }
    }

    private static GameObject BuildCar(HillProfile track, string name, string bodySprite, float x, float speed)
    {
        var car = new GameObject(name);
        // The 0.55 equals HillDriver's default RideHeight; with another value the car would jump
        // on its first update.
        car.Transform.Position = new Vector3(x, track.HeightAt(x) + 0.55f, 0f);
        car.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = bodySprite;
            r.SortingLayer = CarsLayer;
        });

        var driver = car.AddComponent<HillDriver>(d =>
        {
            d.Track = track;
            d.Speed = speed;
        });
        // The wheels are children of the car, so they follow its position and tilt, while
        // HillDriver turns them by their local rotation. At speed 5 and the default radius of 0.3
        // that is about 955 degrees a second.
        foreach (var wheelX in new[] { -0.78f, 0.8f })
        {
            var wheel = new GameObject("Wheel", car);
            wheel.Transform.LocalPosition = new Vector3(wheelX, -0.32f, 0f);
            wheel.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ShowcaseSprites.Wheel;
                r.SortingLayer = CarsLayer;
                r.OrderInLayer = 1;
            });
            driver.Wheels.Add(wheel.Transform);
        }

        var exhaust = new GameObject("Exhaust", car);
        exhaust.Transform.LocalPosition = new Vector3(-1.3f, -0.15f, 0f);
        exhaust.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            // At 24 a second and at most 1.1 seconds of life about 26 puffs exist at once, well
            // under the cap of 64. Raising the rate or lifetime must keep that product below it.
            e.Rate = 24f;
            e.StartLifetime = new FloatRange(0.6f, 1.1f);
            e.StartSpeed = new FloatRange(0.6f, 1.4f);
            e.StartSize = new FloatRange(0.18f, 0.3f);
            e.EndSizeFactor = 3f;
            e.Direction = 170f;
            e.SpreadAngle = 40f;
            // A positive y makes the smoke rise while it grows and fades.
            e.Gravity = new Vector2(0, 0.6f);
            e.StartColor = new Rgba(236, 236, 240, 200);
            e.EndColor = new Rgba(200, 200, 210, 0);
            e.MaxParticles = 64;
        });
        return car;
    }

    private static void BuildCoins(HillProfile track)
    {
        for (var i = 0; i < 24; i++)
        {
            // The row runs from x 4 to 31.6, each coin 1.6 above the track at its own x.
            var x = 4f + i * 1.2f;
            var coin = new GameObject("Coin");
            coin.Transform.Position = new Vector3(x, track.HeightAt(x) + 1.6f, 0f);
            coin.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ShowcaseSprites.Coin;
                r.SortingLayer = GameLayers.Pickups;
            });
            // Each coin starts 0.08 seconds after the one before, which makes the bobbing travel
            // along the row. The local copy matters: the lambda would otherwise capture the loop
            // variable shared by all coins.
            var phase = i * 0.08f;
            coin.AddComponent<Animator>(a =>
            {
                // The target height is read from the coin when the action runs, so each one bobs
                // 0.25 above its own place on the hill.
                a.AddState("Bob", new TweenAction(animator =>
                    animator.Transform.MoveYTo(animator.Transform.Position.Y + 0.25f, 0.6f)
                        .SetEase(Ease.InOutSine)
                        .SetDelay(phase)
                        .SetLoops(LoopKind.PingPong)));
            });
        }

        var sparkle = new GameObject("Sparkles");
        sparkle.Transform.Position = new Vector3(12f, track.HeightAt(12f) + 1.6f, -0.1f);
        sparkle.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.Rate = 30f;
            // Centred on x 12, the radius reaches from 4 to 20 and so covers the first fourteen
            // coins.
            e.EmitRadius = 8f;
            e.StartLifetime = new FloatRange(0.4f, 0.9f);
            e.StartSpeed = new FloatRange(0.2f, 0.8f);
            e.SpreadAngle = 360f;
            e.StartSize = new FloatRange(0.08f, 0.16f);
            e.StartColor = new Rgba(255, 250, 190);
            e.EndColor = new Rgba(255, 220, 90, 0);
            e.MaxParticles = 80;
        });
    }
}
