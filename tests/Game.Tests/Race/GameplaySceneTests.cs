/*
 * Loads the gameplay scenes through a fresh harness and checks what stands in them after two
 * frames. The theories take their cases from MapTable, so a map added there is tested without a
 * change here. They cover the named objects, the per-level lists, the finish line and the looping
 * music. The last test covers endless mode in the city scene, where the race flag is set without a
 * countdown and no finish line exists.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Race;

/// <summary>Every map's gameplay scene is built by the same builder and holds what the other screens look for.</summary>
public sealed class GameplaySceneTests
{
    public static TheoryData<string> GameplayScenes => new(MapTable.All.Select(m => m.GameplayScene));

    [Theory]
    [MemberData(nameof(GameplayScenes))]
    public void The_scene_holds_its_named_objects_and_one_entry_per_level(string sceneName)
    {
        using var harness = GameHarness.CreateFresh();
        // A level other than 0 shows that the stored value is really read, since 0 is also what an
        // unset level would look like.
        harness.Store.SetInt(Keys.SelectedLevel, 4);
        harness.LoadScene(sceneName);
        harness.StepFrames(2);

        Assert.NotNull(harness.Get("Main Camera").GetComponent<Camera>());
        Assert.NotNull(harness.Get(Sound_Effect.ObjectName).GetComponent<Sound_Effect>());
        Assert.Equal(GameTags.GameManager, harness.Get("GameManager").Tag);
        Assert.NotNull(MultiPlayer_Controller.instance);
        var setUp = Switch_GamePlay.instance!;
        // The lists are parallel, indexed by the same level number, so a list of another length
        // would pair a level with the wrong entry or run out of range.
        Assert.All(
            new[] { setUp.currentGamePlayTerrian.Count, setUp.currentGamePlayBackGround.Count, setUp.Levels.Count, setUp.CoinCollect.Count },
            count => Assert.Equal(setUp.LevelDistance.Count, count));

        // Only the stored level is shown, with its finish line standing beyond its target.
        Assert.Equal(4, setUp.starValue);
        // Single fails on none as well as on several, so finish lines left over from other levels
        // would be caught.
        var line = Assert.Single(harness.FindObjectsOfType<Rank_Count>());
        Assert.InRange(line.Transform.Position.X, setUp.LevelDistance[4], setUp.LevelDistance[4] + GameManager.FinishCoast);
        Assert.Equal(setUp.LevelDistance[4], harness.FindObjectOfType<GameManager>()!.targetDistance);
    }

    public static TheoryData<int> MapNumbers => new(MapTable.All.Select(m => m.Number));

    [Theory]
    [MemberData(nameof(MapNumbers))]
    public void The_scene_plays_the_music_of_its_map_record(int number)
    {
        var map = MapTable.ForMapNumber(number);
        using var harness = GameHarness.CreateFresh();
        harness.LoadScene(map.GameplayScene);
        harness.StepFrames(2);

        var music = harness.FindObjectOfType<GamePlayBgSound_Controll>()!;
        Assert.Equal(map.Music, music.Playing?.Clip?.Name);
        var output = (SilentAudioOutput)harness.Runtime.GetSystem<AudioSystem>()!.Output;
        // The output's record is checked too, because a clip can be set on the component without
        // being played as a loop.
        Assert.Contains(output.Played, p => p.ClipName == map.Music && p.Loop);
    }

    [Fact]
    public void In_endless_mode_driving_starts_at_once_and_the_computer_cars_never_drive()
    {
        using var harness = GameHarness.CreateFresh();
        // This static flag and the store key are set before LoadScene, so the scene starts up with
        // both in place.
        GameManager.IsEndless = true;
        harness.Store.SetInt(Keys.NextGamePlay, 1);
        harness.LoadScene(SceneNames.CityGamePlay);
        harness.StepFrames(2);
        var race = MultiPlayer_Controller.instance!;
        Assert.True(race.isRace);
        Assert.Empty(harness.FindObjectsOfType<Rank_Count>());

        // Eight seconds is past the arrival at 4.5, so both cars exist and isAI can be read.
        harness.Step(8);
        Assert.NotNull(race.enemy1);
        Assert.NotNull(race.enemy2);
        Assert.False(race.enemy1!.isAI || race.enemy2!.isAI);
    }
}
