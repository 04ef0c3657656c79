using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>
/// On the kept music object: after every scene load the menu music carries on if the new screen
/// asks for it and falls silent where it does not (races, the home screen's own music).
/// </summary>
public sealed class MenuMusicFollower : Component
{
    private SceneDirector? scenes;

    protected override void Awake()
    {
        scenes = GameObject.Runtime.Scenes;
        scenes.SceneLoaded += Follow;
    }

    protected override void OnDestroy()
    {
        if (scenes is not null) scenes.SceneLoaded -= Follow;
    }

    private void Follow(Scene scene)
    {
        if (GetComponent<UiBgSound_Controll>() is not { } music) return;
        if (MenuMusic.IsWantedHere()) music.OnCheckSoundPlay();
        else music.Silence();
    }
}
