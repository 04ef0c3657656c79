namespace ZoomHills.Game.Content.Cars;

/// <summary>Extras painted over a car's body. Rare cars get stripes or decals, epic cars gold trim and sparkles.</summary>
[Flags]
public enum CarDecorations
{
    None = 0,
    Stripes = 1 << 0,
    StarDecals = 1 << 1,
    Flames = 1 << 2,
    GoldTrim = 1 << 3,
    Sparkles = 1 << 4,
    Hearts = 1 << 5,
    Flowers = 1 << 6,
    Bow = 1 << 7,
    Lightning = 1 << 8,
    Mask = 1 << 9,
    Cape = 1 << 10,
    Emblem = 1 << 11,
    RaceNumber = 1 << 12,
    Spoiler = 1 << 13,

    /// <summary>Big friendly eyes in the windscreen.</summary>
    WindscreenEyes = 1 << 14,

    /// <summary>A smile on the front bumper.</summary>
    Smile = 1 << 15,
}
