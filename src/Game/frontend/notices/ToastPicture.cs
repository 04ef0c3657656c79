namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// What a toast shows and plays besides its words: a picture (a sprite name), a red "no" mark
/// over it for a thing that did not happen (no video, no reward), and the sound it comes with.
/// </summary>
public sealed record ToastPicture(string Icon, bool Refused, string Sound);
