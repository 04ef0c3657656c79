/*
 * Picks the next house ad from a shared turn counter: even turns take the maps in order, odd turns
 * take a car, and both lists wrap round.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Services.Cards;

/// <summary>What a house ad shows: one of our maps or one of our cars, taking turns.</summary>
public sealed record HouseAd(string Title, string Picture, Rgba Backdrop, Rgba Accent, bool IsCar)
{
    private static int turn;

    public static HouseAd Next()
    {
        var index = turn++;
        if (index % 2 == 0)
        {
            var maps = SpriteNames.Maps.All;
            var map = maps[(index / 2) % maps.Count];
            var palette = MapPalettes.For(map.Map);
            return new HouseAd(map.Map.ToString(), map.Picture, palette.Accent.Lighten(0.35f), palette.Accent, false);
        }

        var cars = CarCatalogue.All;
        // Turns 1, 3 and 5 give 3, 10 and 17 before wrapping; steps of 7 reach every car only
        // while the count is no multiple of 7.
        var car = cars[(index / 2 * 7 + 3) % cars.Count];
        return new HouseAd(car.Name, car.ButtonSprite, new Rgba(120, 200, 255), new Rgba(255, 170, 40), true);
    }

    internal static void ResetStatics() => turn = 0;
}
