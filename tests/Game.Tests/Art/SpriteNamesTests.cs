/*
 * Holds the sprite names declared in SpriteNames against what is registered, painted and listed in
 * the gallery. Reflection gathers the names from constants, static lists and the per-map sprite
 * sets, so a new name is tested without being added here. The painted library and its log come
 * from the shared PaintedArt fixture. Further tests check nine-slice borders, the coin's spin and
 * the fallback for an unknown map number.
 */
using System.Reflection;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Art;

public sealed class SpriteNamesTests(PaintedArt art) : IClassFixture<PaintedArt>
{
    /// <summary>Read straight from the declarations, so a name added to a group without a painting is caught.</summary>
    private static IEnumerable<string> DeclaredConstants() =>
        typeof(SpriteNames).GetNestedTypes().SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!);

    /// <summary>
    /// Joins three sources: the constants, the static string lists of the nested types, and the
    /// strings and string lists held by each map's MapSprites. Duplicates are removed here, so a
    /// test for repeated names has to use DeclaredConstants instead.
    /// </summary>
    private static IEnumerable<string> DeclaredNames()
    {
        // OfType drops properties of other types. A plain string is dropped too, since it is a
        // sequence of characters and not of strings.
        var lists = typeof(SpriteNames).GetNestedTypes().SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(p => p.GetValue(null)).OfType<IEnumerable<string>>().SelectMany(l => l);
        var maps = SpriteNames.Maps.All.SelectMany(m => typeof(MapSprites).GetProperties()
            .SelectMany(p => p.GetValue(m) switch { string s => [s], IEnumerable<string> l => l, _ => Array.Empty<string>() }));
        return DeclaredConstants().Concat(lists).Concat(maps).Distinct();
    }

    [Fact]
    public void Every_declared_name_is_registered_and_paints_a_visible_picture()
    {
        var names = DeclaredNames().ToArray();
        // Without this floor, reflection that found nothing would let the checks below pass on an
        // empty list.
        Assert.True(names.Length > 200, $"only {names.Length} names found: the reflection missed a group");
        // Must come before the blank check, which looks each name up in Images and would throw on
        // one that was never painted.
        var missing = names.Where(n => !art.Library.Contains(n)).ToArray();
        Assert.True(missing.Length == 0, "not registered: " + string.Join(", ", missing));
        // Needs about one percent of the canvas covered: at 64x64 the division gives 40, so 39
        // covered pixels fail.
        var empty = names.Where(n => art.Images[n].CountCovered(16) < art.Images[n].Width * art.Images[n].Height / 100).ToArray();
        Assert.True(empty.Length == 0, "blank or nearly blank: " + string.Join(", ", empty));
    }

    [Fact]
    public void Names_are_unique_and_registering_and_painting_log_no_fault()
    {
        var constants = DeclaredConstants().ToArray();
        var repeated = constants.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key).ToArray();
        Assert.True(repeated.Length == 0, "declared twice: " + string.Join(", ", repeated));
        Assert.Equal(art.Library.Count, art.Library.Names.Distinct().Count());
        // Lines beginning with "Car '" are not counted as faults here.
        var faults = art.Lines.Where(l => l.Level >= LogLevel.Warning && !l.Message.StartsWith("Car '", StringComparison.Ordinal)).ToArray();
        Assert.True(faults.Length == 0, string.Join("\n", faults.Select(f => f.Message)));
    }

    [Fact]
    public void Gallery_groups_cover_every_declared_name_outside_the_cars()
    {
        var declared = DeclaredNames().ToHashSet();
        var grouped = ArtNames.All().ToHashSet();
        // Both directions are needed: this one finds names the gallery lacks, the next finds
        // gallery entries that are not declared.
        Assert.Empty(declared.Except(grouped));
        Assert.Empty(grouped.Except(declared));
    }

    [Fact]
    public void Nine_slice_borders_leave_a_stretchable_middle()
    {
        foreach (var name in DeclaredConstants().Where(n => n.StartsWith("ui_panel_", StringComparison.Ordinal)))
        {
            var border = SpriteNames.NineSlices.For(name);
            var picture = art.Library.Get(name)!;
            // Strictly less, so at least one pixel remains between opposite borders to be
            // stretched.
            Assert.True(border.Left + border.Right < picture.Width && border.Top + border.Bottom < picture.Height, $"{name}: border {border} on {picture.Width}x{picture.Height}");
            if (name != SpriteNames.Panels.Dim) Assert.False(border.IsZero, $"{name} has no border");
        }
    }

    [Fact]
    public void Spinning_coin_narrows_to_its_edge_and_widens_again()
    {
        var widths = SpriteNames.Pickups.CoinFrames.Select(n => CoveredWidth(art.Images[n])).ToArray();
        // IndexOf returns the first of equal widths, so a tie counts as the earlier frame.
        var narrowest = Array.IndexOf(widths, widths.Min());
        Assert.Equal(SpriteNames.Pickups.CoinFrameCount / 2, narrowest);
        // Reads frames 0 to 5, so the spin needs at least six of them. The width must fall over
        // the first three and rise from frame 3 to frame 5.
        Assert.True(widths[0] > widths[1] && widths[1] > widths[2] && widths[4] > widths[3] && widths[5] > widths[4], string.Join(", ", widths));
    }

    [Fact]
    public void Unknown_map_number_logs_and_falls_back_to_the_city()
    {
        using var log = new Core.LogCapture();
        Assert.Equal(MapStyle.City, MapTable.ForMapNumber(0).Palette.Map);
        Assert.Equal(MapStyle.IceCream, MapTable.ForMapNumber(9).Palette.Map);
        // Exactly one warning may mention 0. Map 9 is a known number and must not add another.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains('0'));
    }

    /// <summary>
    /// Counts the columns holding at least one pixel with alpha above 128. The break leaves the
    /// column at its first such pixel, so each column counts once, and empty columns between
    /// covered ones are not counted.
    /// </summary>
    private static int CoveredWidth(PixelImage image)
    {
        var columns = 0;
        for (var x = 0; x < image.Width; x++)
            for (var y = 0; y < image.Height; y++)
                if (image.GetPixel(x, y).A > 128)
                {
                    columns++;
                    break;
                }
        return columns;
    }
}
