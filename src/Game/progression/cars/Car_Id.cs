using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>The identity of a car item in the carousel and the garage: which car it shows and where it sits.</summary>
public sealed class Car_Id : Component
{
    /// <summary>Tag of the items whose arrival at the carousel's centre chooses their car.</summary>
    public const string PickTag = "PickBunny";

    public int vehicle_Id;
    public int contentValue;

    /// <summary>The rarity picture the garage shows with the car; none for common cars.</summary>
    public string? tagSprite;
}
