namespace ZoomHills.Game.Services.Promotion;

/// <summary>One promoted app of a descriptor: its shown name, the address of its picture (or video) and its store id.</summary>
public sealed record PromotionItem(string AppTitle, string IconUrl, string Id);
