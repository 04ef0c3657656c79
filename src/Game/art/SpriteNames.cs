namespace ZoomHills.Game.Art;

/// <summary>
/// The name of every picture painted in this folder. Saved progress and scene data refer to
/// sprites by name, so these texts never change once shipped; game code uses the constants.
/// </summary>
public static partial class SpriteNames;
