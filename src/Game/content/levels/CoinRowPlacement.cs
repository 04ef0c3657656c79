namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// A row of <see cref="Count"/> coins starting at <see cref="X"/>, following the ground.
/// A non-zero <see cref="Arch"/> lifts the middle of the row that many units (a rainbow over a jump).
/// </summary>
public readonly record struct CoinRowPlacement(float X, int Count, float Arch = 0f);
