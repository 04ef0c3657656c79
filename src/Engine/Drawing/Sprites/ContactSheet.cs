/*
 * Entries collect in Add order, and Build measures them all to size one common cell before drawing
 * row by row. Save builds the sheet afresh on each call.
 */
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Drawing.Sprites;

/// <summary>
/// Lays named pictures in a grid, each in an equal cell with its name printed underneath, for
/// looking over a whole set of sprites at once.
/// </summary>
public sealed class ContactSheet
{
    private readonly List<(string Name, PixelImage Image)> entries = new();

    /// <param name="columns">Cells per row.</param>
    public ContactSheet(int columns = 8, Rgba? background = null, Rgba? labelColour = null)
    {
        Columns = Math.Max(1, columns);
        Background = background ?? new Rgba(236, 240, 246);
        LabelColour = labelColour ?? new Rgba(40, 44, 60);
    }

    public int Columns { get; }

    public Rgba Background { get; }

    public Rgba LabelColour { get; }

    public int Padding { get; init; } = 8;

    public int LabelScale { get; init; } = 1;

    public int Count => entries.Count;

    public ContactSheet Add(string name, PixelImage image)
    {
        entries.Add((name, image));
        return this;
    }

    public PixelImage Build()
    {
        // Max throws on an empty sequence, and zero entries would also make the row count divide
        // by zero.
        if (entries.Count == 0) return new PixelImage(1, 1);
        var labelWidth = entries.Max(e => PixelFont.MeasureWidth(e.Name, LabelScale));
        // Labels count too, so a long name widens every cell rather than spilling into its
        // neighbour.
        var cellWidth = Math.Max(entries.Max(e => e.Image.Width), labelWidth) + Padding * 2;
        var labelHeight = PixelFont.LineHeight(LabelScale) + Padding;
        // labelHeight already holds one padding, the gap between the tallest picture and its
        // label; the other two are the top and bottom margins.
        var cellHeight = entries.Max(e => e.Image.Height) + labelHeight + Padding * 2;
        var columns = Math.Min(Columns, entries.Count);
        // Rounds up: 10 entries in 8 columns give (10 + 7) / 8 = 2 rows.
        var rows = (entries.Count + columns - 1) / columns;

        var sheet = new PixelImage(columns * cellWidth, rows * cellHeight);
        sheet.Clear(Background);
        for (var i = 0; i < entries.Count; i++)
        {
            var (name, image) = entries[i];
            var cellX = i % columns * cellWidth;
            var cellY = i / columns * cellHeight;
            sheet.Blit(image, cellX + (cellWidth - image.Width) / 2, cellY + Padding);
            var textWidth = PixelFont.MeasureWidth(name, LabelScale);
            // Measured from the cell's bottom, so labels in a row line up whatever their pictures'
            // heights.
            var textY = cellY + cellHeight - Padding - PixelFont.LineHeight(LabelScale);
            PixelFont.DrawText(sheet, cellX + (cellWidth - textWidth) / 2, textY, name, LabelColour, LabelScale);
        }
        return sheet;
    }

    public bool Save(string path) => Build().SavePng(path);
}
