/*
 * Draws a whole level as one still image and can save it as a PNG. Write calls Draw, which looks
 * up the theme and level description, generates the terrain, measures its height range to size the
 * image and then paints one Strip after another. Strip.ToPixel turns world positions into pixels
 * for the ground line, the items and the finish alike, so marks sit on the ground drawn beneath
 * them. The class keeps no state between calls.
 */
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tools;

/// <summary>
/// A picture of a whole level for looking over its layout: the track profile cut into strips
/// stacked top to bottom, with the coins, fuel cans, boosters, bubbles, obstacles, ramps and
/// the finish drawn where the level puts them. Drawn in software, so it needs no window.
/// </summary>
public static class LevelPreview
{
    /// <summary>
    /// A strip of 300 units becomes 1200 pixels wide, and the image 1232 with both margins.
    /// </summary>
    public const int PixelsPerUnit = 4;

    /// <summary>Track length shown in one strip.</summary>
    public const float StripLength = 300f;

    /// <summary>
    /// Used around the image and also as the gap between strips.
    /// </summary>
    private const int Margin = 16;
    private const int HeaderHeight = 34;
    /// <summary>
    /// World units of sky kept above the highest ground, and below it the earth kept under the
    /// lowest.
    /// </summary>
    private const float SkyAbove = 9f;
    private const float EarthBelow = 4f;

    /// <summary>Draws level <paramref name="level"/> (0-based) of map <paramref name="map"/> (1 … 9) and saves it; false (logged) when it cannot be saved.</summary>
    public static bool Write(int map, int level, string path)
    {
        // Drawing stays outside the try, so an error in building the level reaches the caller;
        // only path, folder, encoding and file errors of the listed kinds become a logged false.
        var image = Draw(map, level);
        try
        {
            // The full path gives a bare file name a folder too, and CreateDirectory does nothing
            // when the folder exists.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, image.EncodePng());
            Log.Info($"Level preview of map {map} level {level} saved to {path}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not save the level preview to '{path}': {e.Message}");
            return false;
        }
    }

    public static PixelImage Draw(int map, int level)
    {
        var theme = MapTable.ForMapNumber(map).Theme;
        var description = MapLevels.Get(theme.Map, level);
        var ground = TerrainGenerator.Generate(description);

        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i < ground.Count; i++)
        {
            var x = ground.XAt(i);
            // Terrain outside the drawn range is skipped, so a peak or dip out there cannot
            // stretch the strips.
            if (x < TrackLayout.BackWallX || x > description.TargetDistance + TrackLayout.RunOutLength) continue;
            low = Math.Min(low, ground[i]);
            high = Math.Max(high, ground[i]);
        }

        var from = TrackLayout.BackWallX;
        var to = description.TargetDistance + TrackLayout.RunOutLength;
        // Rounding up keeps the tail of the track: 650 units need 3 strips, the last one reaching
        // past the end.
        var strips = (int)MathF.Ceiling((to - from) / StripLength);
        // All strips share this height. With ground spanning 20 units it is (20 + 9 + 4) × 4 = 132
        // pixels.
        var stripHeight = (int)MathF.Ceiling((high - low + SkyAbove + EarthBelow) * PixelsPerUnit);
        var width = (int)(StripLength * PixelsPerUnit) + Margin * 2;
        var height = HeaderHeight + strips * (stripHeight + Margin) + Margin;
        var image = new PixelImage(width, height);
        var painter = new Painter(image);
        painter.Clear(theme.Palette.SkyBottom.Lighten(0.5f));
        var title = string.Create(CultureInfo.InvariantCulture,
            $"{theme.Name} level {description.Index}  target {description.TargetDistance}  {description.Character.Shape}");
        PixelFont.DrawText(image, Margin, 10, title, new Rgba(40, 44, 60), 2);

        for (var s = 0; s < strips; s++)
        {
            // The same top height goes to each strip, so a hill can be compared with one in
            // another strip by eye.
            var strip = new Strip(from + s * StripLength, HeaderHeight + s * (stripHeight + Margin), stripHeight, high + SkyAbove);
            DrawStrip(painter, strip, ground, description, theme);
        }

        return image;
    }

    /// <summary>One strip: world x from <see cref="StartX"/>, top row <see cref="Top"/>, world y <see cref="TopY"/> at the top.</summary>
    private readonly record struct Strip(float StartX, int Top, int Height, float TopY)
    {
        public float EndX => StartX + StripLength;

        /// <summary>
        /// World y grows upwards and pixel y downwards, hence TopY - y. A point 10 units right of
        /// StartX and 5 below TopY lands 40 pixels in from the margin and 20 below Top.
        /// </summary>
        public Vector2 ToPixel(float x, float y) =>
            new(Margin + (x - StartX) * PixelsPerUnit, Top + (TopY - y) * PixelsPerUnit);

        /// <summary>
        /// The end is left out, so an item exactly on a boundary is drawn in the next strip and not
        /// twice.
        /// </summary>
        public bool Holds(float x) => x >= StartX && x < EndX;
    }

    private static void DrawStrip(Painter painter, Strip strip, TerrainProfile ground, LevelDescription level, MapTheme theme)
    {
        var area = new RectF(Margin, strip.Top, StripLength * PixelsPerUnit, strip.Height);
        // Sets the strip's pixels directly, so it has to come before the items or it would cover
        // them.
        PaintSkyAndGround(painter.Target, strip, ground, theme);
        painter.Save();
        // Keeps marks near an edge from spilling into the margin or a neighbouring strip; the
        // Restore below lifts it before the label.
        painter.ClipTo(Shape.Rectangle(area));

        foreach (var ramp in level.Ramps)
            if (strip.Holds(ramp.X)) Marker(painter, strip, ramp.X, ground.HeightAt(ramp.X) + 1.2f, new Rgba(255, 255, 255), 3f);
        foreach (var row in level.CoinRows)
        {
            for (var i = 0; i < row.Count; i++)
            {
                var x = row.X + i * LevelBuilder.CoinSpacing;
                // Runs from 0 to 1 along the row, so the sine lifts the middle by the full Arch
                // and the ends by nothing. With 5 coins and an Arch of 2, the second coin gets t =
                // 0.25 and rises about 1.41. A single coin takes 0.5, which avoids dividing zero
                // by zero.
                var t = row.Count == 1 ? 0.5f : i / (float)(row.Count - 1);
                // Each coin is tested by itself, so a row crossing a boundary is shared between
                // two strips.
                if (strip.Holds(x)) Coin(painter, strip.ToPixel(x, ground.HeightAt(x) + LevelBuilder.RowCoinLift + row.Arch * MathF.Sin(MathF.PI * t)));
            }
        }

        foreach (var x in level.Coins)
            if (strip.Holds(x)) Coin(painter, strip.ToPixel(x, ground.HeightAt(x) + LevelBuilder.CoinLift));
        foreach (var x in level.FuelCans)
            if (strip.Holds(x)) FuelCan(painter, strip.ToPixel(x, ground.HeightAt(x) + LevelBuilder.FuelLift));
        foreach (var booster in level.Boosters)
            if (strip.Holds(booster.X)) Booster(painter, strip.ToPixel(booster.X, ground.HeightAt(booster.X)), booster.Strength);
        foreach (var x in level.Bubbles)
            if (strip.Holds(x)) painter.Fill(Shape.Ring(strip.ToPixel(x, ground.HeightAt(x) + LevelBuilder.BubbleLift), 2.5f, 4f), new Rgba(90, 170, 240));
        // Key positions are worked out from the level and its terrain, unlike the items read
        // straight from the description.
        foreach (var x in LevelKeys.For(level, ground))
            if (strip.Holds(x)) painter.Fill(Art.Ui.Glyphs.Key(strip.ToPixel(x, ground.HeightAt(x) + LevelKeys.Lift), 12f), KeyGold);
        foreach (var hazard in level.HazardList)
            if (strip.Holds(hazard.X)) Hazard(painter, strip.ToPixel(hazard.X, ground.HeightAt(hazard.X)), hazard.Kind);

        // The flag stands at an offset from the target distance, while the faint line below marks
        // the target itself.
        var finish = level.TargetDistance + TrackLayout.FinishLineOffset;
        if (strip.Holds(finish)) Finish(painter, strip.ToPixel(finish, ground.HeightAt(finish)));
        if (strip.Holds(level.TargetDistance))
        {
            var top = strip.ToPixel(level.TargetDistance, strip.TopY);
            var foot = strip.ToPixel(level.TargetDistance, ground.HeightAt(level.TargetDistance));
            painter.Fill(Shape.Line(top, foot, 1f), new Rgba(255, 255, 255, 160));
        }

        painter.Restore();
        var label = ((int)strip.StartX).ToString(CultureInfo.InvariantCulture);
        PixelFont.DrawText(painter.Target, Margin + 3, strip.Top + 3, label, new Rgba(255, 255, 255), 1);
    }

    /// <summary>Sky, earth and surface band, column by column: a long profile is too many edges for shape filling.</summary>
    private static void PaintSkyAndGround(PixelImage image, Strip strip, TerrainProfile ground, MapTheme theme)
    {
        var columns = (int)(StripLength * PixelsPerUnit);
        var band = theme.SurfaceDepth * PixelsPerUnit;
        for (var column = 0; column < columns; column++)
        {
            // Samples the middle of the pixel column, so column 0 reads the ground 0.125 units
            // past StartX.
            var x = strip.StartX + (column + 0.5f) / PixelsPerUnit;
            var surfaceY = strip.ToPixel(x, ground.HeightAt(x)).Y;
            var px = Margin + column;
            for (var row = 0; row < strip.Height; row++)
            {
                var y = strip.Top + row;
                // Pixels below the surface; negative means sky.
                var depth = y - surfaceY;
                var t = row / (float)strip.Height;
                // The order matters, as each case relies on the ones before it. With a band of 8
                // pixels, depth 1 is kerb, 5 is surface and 20 is fill, blended 12 / strip height
                // of the way to the deep colour.
                var colour = depth < 0f ? Rgba.Lerp(theme.Palette.SkyTop, theme.Palette.SkyBottom, t)
                    : depth < 2f ? theme.KerbDark
                    : depth < band ? theme.Surface
                    : Rgba.Lerp(theme.Fill, theme.FillDeep, Math.Clamp((depth - band) / strip.Height, 0f, 1f));
                image.SetPixel(px, y, colour);
            }
        }
    }

    private static readonly Rgba KeyGold = new(240, 170, 20);

    private static void Marker(Painter painter, Strip strip, float x, float y, Rgba colour, float size)
    {
        var p = strip.ToPixel(x, y);
        // A triangle pointing down, with its tip on the given point.
        painter.Fill(Shape.Polygon(new Vector2(p.X - size, p.Y - size * 2), new Vector2(p.X + size, p.Y - size * 2), p), colour);
    }

    private static void Coin(Painter painter, Vector2 at)
    {
        painter.Fill(Shape.Circle(at, 2.4f), new Rgba(214, 140, 20));
        painter.Fill(Shape.Circle(at, 1.7f), new Rgba(255, 206, 40));
    }

    private static void FuelCan(Painter painter, Vector2 at) =>
        painter.Fill(Shape.RoundedRect(at.X - 3f, at.Y - 4f, 6f, 8f, CornerRadii.All(1f)), new Rgba(230, 50, 50));

    private static void Booster(Painter painter, Vector2 at, BoosterStrength strength)
    {
        var size = strength == BoosterStrength.Big ? 7f : 5f;
        // Points right, with its lower corner on the ground; a big booster is 14 pixels tall and
        // others 10.
        painter.Fill(Shape.Polygon(new Vector2(at.X - size, at.Y), new Vector2(at.X + size, at.Y - size), new Vector2(at.X - size, at.Y - size * 2)),
            new Rgba(255, 140, 20));
    }

    /// <summary>The obstacle's mark from its definition, on a dark outline.</summary>
    private static void Hazard(Painter painter, Vector2 at, HazardKind kind)
    {
        var definition = HazardDefinitions.For(kind);
        var body = definition.PreviewShape(at);
        // The grown shape goes first, so the body painted over it leaves a dark rim of 1.5 pixels.
        painter.Fill(body.Offset(1.5f), new Rgba(30, 30, 40));
        painter.Fill(body, definition.PreviewColour);
    }

    private static void Finish(Painter painter, Vector2 foot)
    {
        // The pole rises 40 pixels, or 10 world units, and the 16 by 12 pixel flag hangs from its
        // top.
        painter.Fill(Shape.Line(foot, foot - new Vector2(0f, 40f), 2f), new Rgba(40, 40, 40));
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 4; col++)
        {
            // Squares alternate because the parity of row + col flips with each step across or
            // down.
            var colour = ((row + col) & 1) == 0 ? new Rgba(255, 255, 255) : new Rgba(20, 20, 20);
            painter.Fill(Shape.Rectangle(new RectF(foot.X + 1f + col * 4f, foot.Y - 40f + row * 4f, 4f, 4f)), colour);
        }
    }
}
