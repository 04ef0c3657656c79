/*
 * Holds the picture names of the round buttons as compile-time constants, with no logic or state.
 * Sound, music and vibration each have an on and an off name, and nothing here chooses between
 * them, so that choice rests with the code that uses the names.
 */
namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Round buttons that carry a picture instead of a word.</summary>
    public static class Buttons
    {
        public const string Play = "ui_button_play";
        public const string Home = "ui_button_home";
        public const string Retry = "ui_button_retry";
        public const string Next = "ui_button_next";
        public const string Back = "ui_button_back";
        public const string Close = "ui_button_close";
        public const string Settings = "ui_button_settings";
        public const string SoundOn = "ui_button_sound_on";
        public const string SoundOff = "ui_button_sound_off";
        public const string MusicOn = "ui_button_music_on";
        public const string MusicOff = "ui_button_music_off";
        public const string VibrationOn = "ui_button_vibration_on";
        public const string VibrationOff = "ui_button_vibration_off";
        public const string Rate = "ui_button_rate";
        public const string Share = "ui_button_share";
        public const string Privacy = "ui_button_privacy";
        public const string Exit = "ui_button_exit";
        /// <summary>
        /// The picture name ends in "video", not "video_ad". Icons.VideoAd is a different picture,
        /// "ui_icon_video", which has no button around it.
        /// </summary>
        public const string VideoAd = "ui_button_video";
        public const string Garage = "ui_button_garage";
        public const string MiniGames = "ui_button_minigames";
        public const string Plus = "ui_button_plus";
    }
}
