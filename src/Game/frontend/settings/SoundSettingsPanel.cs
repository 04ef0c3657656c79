using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The menus' settings popup: a sound switch and a music switch, each a big round button showing
/// what is on now with a tick (or a red cross when off) beside it. Pressing flips it.
/// </summary>
internal static class SoundSettingsPanel
{
    public const float SwitchSize = 150f;

    /// <summary>Builds the popup (hidden) on <paramref name="canvas"/> and returns its veil.</summary>
    public static GameObject Build(GameObject canvas)
    {
        var veil = ScreenKit.Popup(canvas, "SettingsPanel", new Vector2(700f, 420f), out var body, closable: true, title: "Settings");
        var setting = body.AddComponent<Sound_Setting>();
        var sound = Widgets.Rect(body, "Sound", UiAnchor.Center, new Vector2(260f, 220f), new Vector2(-150f, 30f));
        setting.soundoffbtn = Switch(sound, "SoundOffButton", SpriteNames.Buttons.SoundOn, setting.OnCheckSoundStop);
        setting.soundonbtn = Switch(sound, "SoundOnButton", SpriteNames.Buttons.SoundOff, setting.OnCheckSoundPlay);
        setting.soundOnIcon = Badge(sound, "SoundOnIcon", on: true);
        setting.soundOffIcon = Badge(sound, "SoundOffIcon", on: false);

        var music = Widgets.Rect(body, "Music", UiAnchor.Center, new Vector2(260f, 220f), new Vector2(150f, 30f));
        setting.musicoffbtn = Switch(music, "MusicOffButton", SpriteNames.Buttons.MusicOn, setting.OnCheckMusicStop);
        setting.musiconbtn = Switch(music, "MusicOnButton", SpriteNames.Buttons.MusicOff, setting.OnCheckMusicPlay);
        setting.musicOnIcon = Badge(music, "MusicOnIcon", on: true);
        setting.musicOffIcon = Badge(music, "MusicOffIcon", on: false);
        veil.SetActive(false);
        return veil;
    }

    private static GameObject Switch(GameObject parent, string name, string sprite, Action onClick) =>
        ScreenKit.IconButton(parent, name, sprite, UiAnchor.Center, SwitchSize, Vector2.Zero, onClick).GameObject;

    private static GameObject Badge(GameObject parent, string name, bool on) =>
        ScreenKit.Decoration(parent, name, on ? SpriteNames.Icons.Tick : SpriteNames.Front.OffBadge, UiAnchor.Center, new Vector2(64f),
            new Vector2(64f, 56f), on ? ScreenKit.Green : ScreenKit.Red).GameObject;
}
