using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Finish;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// Builds a map's gameplay scene: camera and backdrop, the sounds, the gameplay manager, the
/// level set-up with every level's track, coin rows, scenery and finish line (each built the
/// first time its level is shown), the start line, the race controller and the car input,
/// then hands the world to the canvas builder.
/// </summary>
public static class GameplaySceneBuilder
{
    /// <summary>Where the player's car is created; the computer cars arrive 5 and 10 units ahead.</summary>
    public static readonly Vector3 StartPosition = new(0f, 1.4f, 0f);

    public static readonly Vector3 CameraStart = new(4f, 5f, -15f);

    /// <summary>The viewport point the camera holds the car at before the start glide.</summary>
    public static readonly Vector2 FollowPoint = new(0.3f, 0.35f);

    /// <summary>Computer car candidates: everyday cars, the first from the odd, the second from the even indices.</summary>
    public static readonly int[] FirstComputerCars = [1, 3, 5, 7, 9, 11];

    public static readonly int[] SecondComputerCars = [2, 4, 6, 8, 10, 0];

    public const float EndlessBackdropLength = 8000f;

    public static GameplayWorld Build(int mapNumber)
    {
        var map = MapTable.ForMapNumber(mapNumber);
        var theme = map.Theme;
        var levels = map.Levels;
        var sceneName = map.GameplayScene;
        // An endless road has no end; its backdrop reaches farther than any child drives.
        var backdropEnd = GameManager.IsEndless ? EndlessBackdropLength : (levels.Count == 0 ? 0 : levels.Max(l => l.TargetDistance)) + TrackLayout.RunOutLength;

        var cameraObject = new GameObject(SmoothFollow2D.CameraObjectName) { Tag = GameTags.MainCamera };
        cameraObject.Transform.Position = CameraStart;
        var camera = cameraObject.AddComponent<Engine.Rendering.Camera>(c =>
        {
            c.FieldOfView = SmoothFollow2D.StartFieldOfView;
            c.BackgroundColor = theme.Palette.SkyTop;
        });
        var follow = cameraObject.AddComponent<SmoothFollow2D>(f => f.position = FollowPoint);
        WorldBackdrop.Build(cameraObject, theme.Palette, backdropEnd);

        var audio = GameplayAudio.Build(map);

        var managerObject = new GameObject(GameManager.ObjectTag) { Tag = GameTags.GameManager };
        var fireworks = Fireworks.Build(cameraObject);
        var manager = managerObject.AddComponent<GameManager>(m =>
        {
            m.fireWorks = fireworks;
            m.groundColor = theme.DustColor;
            m.coinSound = audio.Coin;
            m.crowd = audio.Crowd;
        });

        var world = new GameObject("World");
        var setUp = BuildLevels(world, manager, map.Number, levels);
        var start = StartLine.Build(world, 0f);
        StartLine.Fill(audio.Countdown, start, levels.Count);

        var input = new GameObject("CarInput").AddComponent<CarInput>();
        var raceObject = WorldPieces.Node("MultiPlayer_Controller", world, StartPosition);
        var race = raceObject.AddComponent<MultiPlayer_Controller>(r =>
        {
            r.cars = CarTemplates.All.ToList();
            r.aiCars = FirstComputerCars.Select(i => CarTemplates.All[i]).ToList();
            r.aiCars2 = SecondComputerCars.Select(i => CarTemplates.All[i]).ToList();
            r.racing_Set = NameBoardTemplate.Create();
            r.carComing = audio.CarComing;
            r.SmoothFollow2D = follow;
            r.GameManager = manager;
            r.CarInput = input;
        });
        raceObject.AddComponent<NameBoardStack>(s =>
        {
            s.race = race;
            s.plateHalfSize = NameBoardTemplate.PlateHalfSize;
            s.crownTop = NameBoardTemplate.CrownTop;
            s.markerBottom = NameBoardTemplate.MarkerBottom;
        });

        return new GameplayWorld(
            map.Number, sceneName, levels.Count, camera, follow, manager, race, input, setUp,
            audio.Countdown, audio.Effects, audio.Music, audio.Horn, audio.Brake, audio.Coin, audio.Key)
        {
            WorldRoot = world,
        };
    }

    private static Switch_GamePlay BuildLevels(GameObject world, GameManager manager, int mapNumber, IReadOnlyList<LevelDescription> levels)
    {
        var holder = new GameObject("Levels", world);
        var setUp = holder.AddComponent<Switch_GamePlay>(s => s.gameManager = manager);
        var theme = LevelSet.FillMap(setUp, mapNumber, holder);
        if (GameManager.IsEndless) return setUp;
        var finishLine = FinishLineTemplate.Create();
        foreach (var level in levels)
        {
            var scenery = new GameObject($"Level {level.Index} Scenery", holder);
            scenery.SetActive(false);
            scenery.AddComponent<LevelScenery>(s =>
            {
                s.level = level;
                s.theme = theme;
            });
            setUp.currentGamePlayBackGround.Add(scenery);

            var finish = new GameObject($"Level {level.Index} Finish", holder);
            finish.SetActive(false);
            finish.AddComponent<FinishLineSpot>(f =>
            {
                f.finishLine = finishLine;
                f.level = level;
            });
            setUp.Levels.Add(finish);
        }

        return setUp;
    }
}
