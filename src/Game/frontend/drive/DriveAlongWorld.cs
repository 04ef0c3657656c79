using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Scenes.Gameplay;

namespace ZoomHills.Game.Frontend.Drive;

/// <summary>
/// A world behind a menu: a map's sky and hills, a road of its own, and a car from the catalogue
/// driving itself along it with the camera following (the front page and the demo drive).
/// There is no gameplay manager, so the car can never finish a level or book a distance.
/// </summary>
internal static class DriveAlongWorld
{
    public static readonly Vector3 StartPosition = new(0f, 1.4f, 0f);
    public static readonly Vector3 CameraStart = new(4f, 5f, -15f);

    /// <summary>Everyday cars the drive picks from.</summary>
    public static readonly int[] Cars = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public static StartPoint1 Build(int mapNumber, LevelDescription road, Vector2 followPoint, float fieldOfView, float loopAt)
    {
        var map = MapTable.ForMapNumber(mapNumber);
        var ground = TerrainGenerator.Generate(road);

        var cameraObject = new GameObject(SmoothFollow2D.CameraObjectName) { Tag = GameTags.MainCamera };
        cameraObject.Transform.Position = CameraStart;
        cameraObject.AddComponent<Engine.Rendering.Camera>(c =>
        {
            c.FieldOfView = fieldOfView;
            c.BackgroundColor = map.Palette.SkyTop;
        });
        var follow = cameraObject.AddComponent<SmoothFollow2D>(f => f.position = followPoint);
        WorldBackdrop.Build(cameraObject, map.Palette, ground.EndX);

        var world = new GameObject("World");
        LevelBuilder.BuildGround(ground, map.Theme, world);
        TrackEndPosts.Add(ground, world);

        var spot = new GameObject("StartPoint", world);
        spot.Transform.Position = StartPosition;
        var startPoint = spot.AddComponent<StartPoint1>(s => s.cars = Cars.Select(CarTemplates.Build).ToList());
        cameraObject.AddComponent<FollowTheCar>(f =>
        {
            f.follow = follow;
            f.startPoint = startPoint;
            f.loopAt = loopAt;
        });
        return startPoint;
    }
}
