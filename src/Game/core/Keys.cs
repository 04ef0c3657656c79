namespace ZoomHills.Game.Core;

/// <summary>
/// Every key of the saved progress. Constants are named after their key; where two keys
/// differ only in case, or a key is a bare number, the constant says what it holds.
/// Composed keys are a prefix followed directly, without separator, by a decimal number or a
/// name; the methods build them. Where a word is both a plain key and a prefix, the method
/// ends in "For" ("AchievedCars" and <see cref="AchievedCarsFor"/>).
/// The groups live in the files Keys.*.cs.
/// </summary>
public static partial class Keys
{
}
