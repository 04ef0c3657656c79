using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Progression.Garage;

/// <summary>The garage's pictures by rarity band: the card behind a car, chosen or not, and the band's tag.</summary>
public static class GarageLooks
{
    public static string CardFor(CarRarity rarity, bool selected) => rarity switch
    {
        CarRarity.Rare => selected ? SpriteNames.Garage.CardRareSelected : SpriteNames.Garage.CardRare,
        CarRarity.Epic => selected ? SpriteNames.Garage.CardEpicSelected : SpriteNames.Garage.CardEpic,
        _ => selected ? SpriteNames.Garage.CardCommonSelected : SpriteNames.Garage.CardCommon,
    };

    public static string TagFor(CarRarity rarity) => rarity switch
    {
        CarRarity.Rare => SpriteNames.Garage.TagRare,
        CarRarity.Epic => SpriteNames.Garage.TagEpic,
        _ => SpriteNames.Garage.TagCommon,
    };
}
