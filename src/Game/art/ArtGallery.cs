using System.Diagnostics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Cars;

namespace ZoomHills.Game.Art;

/// <summary>Contact sheets of the world, track and UI pictures, one per group, for looking the art over.</summary>
public static class ArtGallery
{
    /// <summary>How long painting every sprite of the game took and how much memory the pictures hold.</summary>
    public sealed record PaintReport(int Count, double Milliseconds, long Bytes);

    /// <summary>Registers and paints every sprite of the game (cars too) and reports the time and the bytes (width x height x 4 summed).</summary>
    public static PaintReport MeasurePaintAll(out IReadOnlyDictionary<string, PixelImage> images)
    {
        var library = new SpriteLibrary();
        GameArt.RegisterAll(library);
        var watch = Stopwatch.StartNew();
        images = library.PaintAll();
        watch.Stop();
        return new PaintReport(images.Count, watch.Elapsed.TotalMilliseconds, images.Values.Sum(i => (long)i.ByteCount));
    }

    /// <summary>
    /// Writes "world_&lt;map&gt;.png" for every map, "track.png" (pickups, hazards, race pieces, effects),
    /// "ui_icons.png" (buttons, controls, icons, HUD, countdown) and "ui_panels.png" (panels and menus)
    /// into <paramref name="folder"/>; returns the paths written.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        var report = MeasurePaintAll(out var images);
        Log.Info($"Painted {report.Count} sprites in {report.Milliseconds:F0} ms; {report.Bytes / 1024.0 / 1024.0:F1} MiB of pixels.");

        var sheets = new List<(string File, int Columns, Rgba Background, IReadOnlyList<string> Names)>();
        foreach (var map in SpriteNames.Maps.All)
            sheets.Add(($"world_{map.Map.ToString().ToLowerInvariant()}.png", 4, new Rgba(200, 206, 216), ArtNames.Of(map)));
        sheets.Add(("track.png", 8, new Rgba(206, 232, 250), [.. ArtNames.Of(typeof(SpriteNames.Pickups)), .. ArtNames.Of(typeof(SpriteNames.Hazards)),
            .. ArtNames.Of(typeof(SpriteNames.Race)), .. ArtNames.Of(typeof(SpriteNames.Effects))]));
        sheets.Add(("ui_icons.png", 8, new Rgba(120, 190, 240), [.. ArtNames.Of(typeof(SpriteNames.Buttons)), .. ArtNames.Of(typeof(SpriteNames.Controls)),
            .. ArtNames.Of(typeof(SpriteNames.Icons)), .. ArtNames.Of(typeof(SpriteNames.Hud)), .. ArtNames.Of(typeof(SpriteNames.Countdown))]));
        sheets.Add(("ui_front.png", 6, new Rgba(120, 190, 240), ArtNames.Of(typeof(SpriteNames.Front))));
        sheets.Add(("ui_panels.png", 6, new Rgba(120, 190, 240), [.. ArtNames.Of(typeof(SpriteNames.Panels)), .. ArtNames.Of(typeof(SpriteNames.Menus)),
            .. ArtNames.Of(typeof(SpriteNames.Garage))]));
        sheets.Add(("minigames.png", 6, new Rgba(150, 206, 246), [.. MiniGames.MiniGameArt.Groups.SelectMany(ArtNames.Of)]));

        var paths = new List<string>();
        foreach (var (file, columns, background, names) in sheets)
        {
            var sheet = new ContactSheet(columns, background);
            foreach (var name in names)
            {
                if (images.TryGetValue(name, out var image)) sheet.Add(name, Fit(image, name));
                else Log.Warn($"Gallery: no picture named '{name}'.");
            }
            var path = Path.Combine(folder, file);
            if (sheet.Save(path)) paths.Add(path);
        }
        paths.AddRange(CarGallery.WriteContactSheets(folder));
        return paths;
    }

    /// <summary>Skies are a few pixels wide: widen them so the sheet shows the gradient.</summary>
    private static PixelImage Fit(PixelImage image, string name)
    {
        if (image.Width >= 32) return image;
        var wide = new PixelImage(64, image.Height);
        for (var x = 0; x < 64; x += image.Width) wide.Blit(image, x, 0);
        return wide;
    }
}
