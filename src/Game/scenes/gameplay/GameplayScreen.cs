using ZoomHills.Engine.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Scenes.Gameplay.Ui;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>The nine gameplay scenes: one builder, parameterised by map number.</summary>
public static class GameplayScreen
{
    /// <summary>The builder of map <paramref name="mapNumber"/>'s gameplay scene.</summary>
    public static Action For(int mapNumber) => () => Build(mapNumber);

    public static void Build(int mapNumber)
    {
        var world = GameplaySceneBuilder.Build(mapNumber);
        GameplayUiBuilder.Build(world);
        // The settings menu's choices: coin sound, music volume, distance bar, particle density.
        var settings = new GameObject("SettingsLoader");
        settings.AddComponent<SettingsLoader>(l =>
        {
            l.coinAudio = world.CoinSound;
            l.distanceSlider = world.Manager.DitanceSlider;
            l.distanceText = world.Manager.DistanceTXT;
            l.musicVolume = [.. world.Music.bgPlay];
        });
        settings.AddComponent<QualityParticles>();
    }
}
