namespace ZoomHills.Game.Content.Cars;

/// <summary>One car of the catalogue.</summary>
/// <param name="Index">0..59: the same index in every car list, button and saved key.</param>
/// <param name="Name">The store name: shown to the player and used in "Unlockcar" + name; never changes.</param>
/// <param name="SpriteName">Stem of the car's sprite names and of the "UnlockCarpercent" / "SelectedCarStatic" keys; never changes.</param>
/// <param name="Price">Coins on the car screen; 0 for the starting cars.</param>
public sealed record CarInfo(
    int Index,
    string Name,
    string SpriteName,
    CarRarity Rarity,
    CarGroup Group,
    int Price,
    CarLook Look,
    CarBuild Build)
{
    public string BodySprite => SpriteName + "_body";

    public string WheelSprite => SpriteName + "_wheel";

    public string ButtonSprite => SpriteName + "_button";

    public string ShadowSprite => SpriteName + "_shadow";
}
