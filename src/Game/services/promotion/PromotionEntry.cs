namespace ZoomHills.Game.Services.Promotion;

/// <summary>An entry of the more-apps list: the app's picture (a sprite name), its name and its store id.</summary>
public sealed record PromotionEntry(string Icon, string Name, string Id);
