using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>The colours one car is painted with, derived from its look and rarity.</summary>
internal sealed class CarPalette
{
    public static readonly Rgba GlassTop = Rgba.FromHex("#E8FAFF");
    public static readonly Rgba GlassBottom = Rgba.FromHex("#5DB8F0");
    public static readonly Rgba Tyre = Rgba.FromHex("#3B3F4C");
    public static readonly Rgba TyreOutline = Rgba.FromHex("#1F2129");
    public static readonly Rgba Chrome = Rgba.FromHex("#D9E1EA");
    public static readonly Rgba Gold = Rgba.FromHex("#FFC928");
    public static readonly Rgba HeadlightColour = Rgba.FromHex("#FFF6B0");
    public static readonly Rgba TaillightColour = Rgba.FromHex("#FF3B3B");
    public static readonly Rgba Ink = Rgba.FromHex("#2B2B3A");
    public static readonly Rgba Cheek = Rgba.FromHex("#FF8FB1");

    public CarPalette(CarInfo car)
    {
        Paint = car.Look.Paint;
        Accent = car.Look.Accent;
        Rim = car.Look.RimColour;
        Outline = OutlineOf(Paint);
        Trim = car.Look.Has(CarDecorations.GoldTrim) ? Gold : car.Rarity == CarRarity.Common ? Rgba.FromHex("#C5CDD8") : Chrome;
    }

    public Rgba Paint { get; }

    public Rgba Accent { get; }

    public Rgba Rim { get; }

    /// <summary>The body's outline: its own colour, darkened, so no black lines.</summary>
    public Rgba Outline { get; }

    /// <summary>Bumpers and small metal bits: grey for common cars, chrome for rare, gold for epic.</summary>
    public Rgba Trim { get; }

    public static Rgba OutlineOf(Rgba colour)
    {
        // Light colours need a stronger darkening to keep the outline bold.
        var brightness = (colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f) / 255f;
        return colour.Darken(0.42f + 0.2f * brightness);
    }
}
