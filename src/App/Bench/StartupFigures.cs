namespace ZoomHills.App.Bench;

/// <summary>Times since the process started at which each start-up step had finished.</summary>
public readonly record struct StartupFigures(TimeSpan Main, TimeSpan Window, TimeSpan Sprites, TimeSpan FirstFrame);
