namespace ZoomHills.Game.Services.Promotion;

/// <summary>An app of the more-apps page's built-in list: a painted icon, a name and a store id.</summary>
public sealed record BuiltInApp(string AppIcon, string AppName, string AppId);
