namespace ZoomHills.Game.Sound;

/// <summary>One clip written by the sound gallery, with its measured levels.</summary>
public sealed record GalleryEntry(string Path, string File, double Seconds, bool IsLoop, double PeakDb, double RmsDb);
