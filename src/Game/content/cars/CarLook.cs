using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Content.Cars;

/// <summary>How a car is painted.</summary>
/// <param name="Paint">Main body colour; outlines are this colour darkened.</param>
/// <param name="Accent">Second colour: roof, stripes, trim, decals, depending on the body.</param>
/// <param name="RimColour">Colour of plain rims and hub details.</param>
/// <param name="Number">Race number painted on the side when <see cref="CarDecorations.RaceNumber"/> is set.</param>
public sealed record CarLook(
    CarBodyKind Kind,
    Rgba Paint,
    Rgba Accent,
    Rgba RimColour,
    RimStyle Rims,
    TyreStyle Tyres,
    CarDecorations Decorations,
    int Number = 0)
{
    public bool Has(CarDecorations decoration) => (Decorations & decoration) == decoration;
}
