using System.Diagnostics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Contact sheets of every car, for looking the art over.</summary>
public static class CarGallery
{
    /// <summary>
    /// Writes "cars.png" (body with wheels), "car_buttons.png" and "car_shadows.png" into
    /// <paramref name="folder"/>; returns the paths written.
    /// </summary>
    public static IReadOnlyList<string> WriteContactSheets(string folder)
    {
        var library = new SpriteLibrary();
        CarPainter.RegisterAll(library);
        var watch = Stopwatch.StartNew();
        var images = library.PaintAll();
        watch.Stop();
        var bytes = images.Values.Sum(i => (long)i.ByteCount);
        Log.Info($"Painted {images.Count} car sprites in {watch.Elapsed.TotalMilliseconds:F0} ms, {bytes / 1024.0 / 1024.0:F1} MiB of pixels.");

        var composites = new PixelImage[CarCatalogue.Count];
        Parallel.For(0, CarCatalogue.Count, i => composites[i] = CarPainter.PaintComposite(CarCatalogue.All[i], 48f));

        var cars = new ContactSheet(6, Rgba.FromHex("#DDEFFC"));
        var buttons = new ContactSheet(8);
        var shadows = new ContactSheet(8);
        foreach (var car in CarCatalogue.All)
        {
            var label = $"{car.Index} {car.Name}";
            cars.Add(label, composites[car.Index]);
            buttons.Add(label, images[car.ButtonSprite]);
            shadows.Add(label, images[car.ShadowSprite]);
        }
        var paths = new[] { Path.Combine(folder, "cars.png"), Path.Combine(folder, "car_buttons.png"), Path.Combine(folder, "car_shadows.png") };
        cars.Save(paths[0]);
        buttons.Save(paths[1]);
        shadows.Save(paths[2]);
        return paths;
    }
}
