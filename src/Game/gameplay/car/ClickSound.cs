using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>The shared click, played by the sound effects object "Sound_Manager" when the scene has one.</summary>
public static class ClickSound
{
    public const string SoundManagerName = "Sound_Manager";

    public static void Play() =>
        GameObject.Find(SoundManagerName)?.SendMessage("Click_SoundPlay", requireReceiver: false);
}
