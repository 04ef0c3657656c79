using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.Tests.Art;

/// <summary>
/// The name boards' flags must be made up. Guards against the fault where three of them were
/// real countries' flags (a tricolour, a mirrored tricolour, a disc on a plain field): no flag
/// may be the kind of plain pattern most national flags are made of.
/// </summary>
public sealed class FlagArtTests
{
    /// <summary>The cloth below its glossy top rim, inside its border.</summary>
    private const int Left = 12, Right = 84, Top = 18, Bottom = 54;

    private static readonly Lazy<IReadOnlyList<PixelImage>> Flags = new(() =>
    {
        var library = new SpriteLibrary();
        GameArt.RegisterAll(library);
        return SpriteNames.Race.Flags.Select(name => SpriteLibrary.PaintOne(library.Get(name)!)).ToList();
    });

    public static TheoryData<int> FlagIndices => new(Enumerable.Range(0, SpriteNames.Race.FlagCount));

    [Theory]
    [MemberData(nameof(FlagIndices))]
    public void The_flag_is_no_plain_band_cross_or_disc_pattern(int index)
    {
        var flag = Flags.Value[index];
        Assert.False(AllLinesUniform(flag, rows: true), $"flag {index} is horizontal stripes");
        Assert.False(AllLinesUniform(flag, rows: false), $"flag {index} is vertical stripes");
        Assert.False(IsCrossOrBand(flag), $"flag {index} is a cross or band on a field");
        Assert.False(IsDiscOnField(flag), $"flag {index} is a disc on a plain field");
    }

    [Fact]
    public void No_two_flags_look_alike()
    {
        var flags = Flags.Value;
        for (var i = 0; i < flags.Count; i++)
        for (var j = i + 1; j < flags.Count; j++)
            Assert.True(MeanDifference(flags[i], flags[j]) > 25, $"flags {i} and {j} look alike");
    }

    private static IEnumerable<(int X, int Y)> Cloth()
    {
        for (var y = Top; y < Bottom; y++)
        for (var x = Left; x < Right; x++)
            yield return (x, y);
    }

    /// <summary>Colours within a small distance of one another count as one (soft edges, gradients).</summary>
    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 60;

    private static Rgba Mode(IEnumerable<Rgba> colours) =>
        colours.GroupBy(c => (c.R / 24, c.G / 24, c.B / 24)).OrderByDescending(g => g.Count()).First().First();

    private static bool AllLinesUniform(PixelImage flag, bool rows)
    {
        var (outer, inner) = rows ? (Enumerable.Range(Top, Bottom - Top), Enumerable.Range(Left, Right - Left)) : (Enumerable.Range(Left, Right - Left), Enumerable.Range(Top, Bottom - Top));
        return outer.All(o =>
        {
            var line = inner.Select(i => rows ? flag.GetPixel(i, o) : flag.GetPixel(o, i)).ToList();
            var mode = Mode(line);
            return line.Count(c => Near(c, mode)) >= line.Count * 0.93;
        });
    }

    /// <summary>A colour that lies only on whole rows and whole columns of itself: a cross, a band, a frame.</summary>
    private static bool IsCrossOrBand(PixelImage flag)
    {
        var field = Mode(Cloth().Select(p => flag.GetPixel(p.X, p.Y)));
        var others = Cloth().Where(p => !Near(flag.GetPixel(p.X, p.Y), field)).ToList();
        if (others.Count < 0.06 * (Right - Left) * (Bottom - Top)) return false;
        var mark = Mode(others.Select(p => flag.GetPixel(p.X, p.Y)));
        bool Full(IEnumerable<Rgba> line) => line.Count(c => Near(c, mark)) >= line.Count() * 0.9;
        var fullRows = Enumerable.Range(Top, Bottom - Top).Where(y => Full(Enumerable.Range(Left, Right - Left).Select(x => flag.GetPixel(x, y)))).ToHashSet();
        var fullColumns = Enumerable.Range(Left, Right - Left).Where(x => Full(Enumerable.Range(Top, Bottom - Top).Select(y => flag.GetPixel(x, y)))).ToHashSet();
        var marked = others.Where(p => Near(flag.GetPixel(p.X, p.Y), mark)).ToList();
        return marked.Count(p => fullRows.Contains(p.Y) || fullColumns.Contains(p.X)) >= marked.Count * 0.9;
    }

    /// <summary>Everything off the field colour fills a round blob about as a disc fills its box.</summary>
    private static bool IsDiscOnField(PixelImage flag)
    {
        var field = Mode(Cloth().Select(p => flag.GetPixel(p.X, p.Y)));
        var others = Cloth().Where(p => !Near(flag.GetPixel(p.X, p.Y), field)).ToList();
        if (others.Count < 40) return false;
        var width = others.Max(p => p.X) - others.Min(p => p.X) + 1f;
        var height = others.Max(p => p.Y) - others.Min(p => p.Y) + 1f;
        var fill = others.Count / (MathF.PI / 4f * width * height);
        return width / height is > 0.85f and < 1.15f && fill is > 0.9f and < 1.1f;
    }

    private static double MeanDifference(PixelImage a, PixelImage b) =>
        Cloth().Average(p =>
        {
            var (ca, cb) = (a.GetPixel(p.X, p.Y), b.GetPixel(p.X, p.Y));
            return (Math.Abs(ca.R - cb.R) + Math.Abs(ca.G - cb.G) + Math.Abs(ca.B - cb.B)) / 3.0;
        });
}
