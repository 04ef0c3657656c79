/*
 * Paints the sprites of every catalogued car in one go, logs how long that took, and saves three
 * labelled sheets for viewing. Sprites must be registered before PaintAll, whose result is then
 * looked up by sprite name. Buttons and shadows go onto their sheets as painted, while Assemble
 * first joins each body with its two wheels.
 */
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
    /// Writes "cars.png" (body with wheels, at sprite size), "car_buttons.png" and "car_shadows.png" into
    /// <paramref name="folder"/>; returns the paths written.
    /// </summary>
    public static IReadOnlyList<string> WriteContactSheets(string folder)
    {
        var library = new SpriteLibrary();
        CarPainter.RegisterAll(library);
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var images = library.PaintAll();
        watch.Stop();
        // Process keeps the values it has read, so without Refresh the second reading could repeat
        // the first and give a difference of zero.
        process.Refresh();
        var cpu = process.TotalProcessorTime - cpuBefore;
        // The cast to long keeps the sum from overflowing an int.
        var bytes = images.Values.Sum(i => (long)i.ByteCount);
        Log.Info($"Painted {images.Count} car sprites in {watch.Elapsed.TotalMilliseconds:F0} ms on {Environment.ProcessorCount} cores " +
            $"({cpu.TotalMilliseconds:F0} ms of processor time, first use of the code included), {bytes / 1024.0 / 1024.0:F1} MiB of pixels.");

        var cars = new ContactSheet(6, Rgba.FromHex("#DDEFFC"));
        var buttons = new ContactSheet(8);
        var shadows = new ContactSheet(8);
        foreach (var car in CarCatalogue.All)
        {
            var label = $"{car.Index} {car.Name}";
            cars.Add(label, Assemble(library, images, car));
            buttons.Add(label, images[car.ButtonSprite]);
            shadows.Add(label, images[car.ShadowSprite]);
        }
        var paths = new[] { Path.Combine(folder, "cars.png"), Path.Combine(folder, "car_buttons.png"), Path.Combine(folder, "car_shadows.png") };
        cars.Save(paths[0]);
        buttons.Save(paths[1]);
        shadows.Save(paths[2]);
        return paths;
    }

    /// <summary>The body sprite with its wheel sprites on the axles, as the game puts them together.</summary>
    private static PixelImage Assemble(SpriteLibrary library, IReadOnlyDictionary<string, PixelImage> images, CarInfo car)
    {
        var body = library.Get(car.BodySprite)!;
        var (rearAxle, frontAxle) = CarPainter.WheelPositions(car);
        // Cars with equal wheels get the same sprite name for both axles, so one picture is used
        // twice.
        var wheels = new[] { (Name: CarPainter.RearWheelSprite(car), Axle: rearAxle), (Name: car.WheelSprite, Axle: frontAxle) }
            .Select(w =>
            {
                var definition = library.Get(w.Name)!;
                // The box uses the body's pixel scale, since a wheel sprite has a slightly
                // different one. A wheel of radius 0.3 is painted 41 pixels wide but covers 0.6 *
                // 64 = 38.4 here.
                return (Image: images[w.Name], Box: RectF.FromCentre(body.WorldToPixel(w.Axle), definition.WorldWidth * body.PixelsPerUnit, definition.WorldHeight * body.PixelsPerUnit));
            })
            .ToArray();
        // Starts from the body picture and grows to take in wheels that stick out, so Left and Top
        // are never above zero.
        var extent = new RectF(0, 0, body.Width, body.Height);
        foreach (var (_, box) in wheels) extent = extent.Union(box);
        var image = new PixelImage((int)MathF.Ceiling(extent.Width), (int)MathF.Ceiling(extent.Height));
        // Subtracting Left and Top moves everything into the new picture. The body goes first so
        // the wheels lie over it.
        image.Blit(images[car.BodySprite], (int)-extent.Left, (int)-extent.Top);
        foreach (var (wheel, box) in wheels) image.DrawScaled(wheel, new RectF(box.X - extent.Left, box.Y - extent.Top, box.Width, box.Height));
        return image;
    }
}
