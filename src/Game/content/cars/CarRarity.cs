namespace ZoomHills.Game.Content.Cars;

/// <summary>Rarity bands by car index: common 0–23, rare 24–41, epic 42–59.</summary>
public enum CarRarity
{
    Common,
    Rare,
    Epic,
}
