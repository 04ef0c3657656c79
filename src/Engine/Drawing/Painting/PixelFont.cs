/*
 * Draws single-line text into an image from bitmaps held in code. BuildGlyphs turns drawn rows of
 * '#' into bit masks once, when the type is initialised, and DrawText looks up each character and
 * paints a square for each set bit. Both rely on the same bit order, with the leftmost column in
 * the highest of five bits, so a change to one needs the same change in the other. Pixels without
 * ink are left as they were.
 */
namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// A tiny 5x7 capitals font for labels on debug pictures (contact sheets). Lower case prints as
/// upper case; characters it lacks print as a hollow box.
/// </summary>
public static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;
    /// <summary>
    /// One blank column follows each glyph. BuildGlyphs also uses this as the stride between rows
    /// in the glyph strings, so wider letter spacing would need a separate constant there.
    /// </summary>
    private const int Advance = GlyphWidth + 1;

    /// <summary>
    /// Filled once and only read afterwards, so all calls share it.
    /// </summary>
    private static readonly Dictionary<char, ushort[]> Glyphs = BuildGlyphs();

    /// <summary>
    /// Leaves out the gap after the last character: three characters at scale 2 take (3 * 6 - 1) *
    /// 2 = 34 pixels. It agrees with what DrawText paints for scales of 1 or more.
    /// </summary>
    public static int MeasureWidth(string text, int scale = 1) => text.Length == 0 ? 0 : (text.Length * Advance - 1) * scale;

    /// <summary>
    /// The glyph height alone, with no space between lines; a caller stacking lines adds its own
    /// gap.
    /// </summary>
    public static int LineHeight(int scale = 1) => GlyphHeight * scale;

    /// <summary>Writes <paramref name="text"/> with its top-left at (x, y), each font pixel <paramref name="scale"/> image pixels square.</summary>
    public static void DrawText(PixelImage image, int x, int y, string text, Rgba colour, int scale = 1)
    {
        // Zero or negative scales draw at 1.
        scale = Math.Max(1, scale);
        foreach (var ch in text)
        {
            // The '\0' entry is the hollow box and must stay in the table, because this fallback
            // looks it up directly. A line break has no glyph either, so it prints as a box and
            // does not start a new line.
            var rows = Glyphs.TryGetValue(char.ToUpperInvariant(ch), out var glyph) ? glyph : Glyphs['\0'];
            for (var row = 0; row < GlyphHeight; row++)
            for (var column = 0; column < GlyphWidth; column++)
            {
                // Column 0 tests bit 4 and column 4 tests bit 0.
                if ((rows[row] & (1 << (GlyphWidth - 1 - column))) == 0) continue;
                for (var sy = 0; sy < scale; sy++)
                for (var sx = 0; sx < scale; sx++)
                    image.SetPixel(x + column * scale + sx, y + row * scale + sy, colour);
            }
            // Moves on by the same step for every character, spaces and boxes included, which is
            // what MeasureWidth counts on.
            x += Advance * scale;
        }
    }

    private static Dictionary<char, ushort[]> BuildGlyphs()
    {
        // Each glyph: seven rows of five columns, '#' for ink.
        var source = new (char Ch, string Rows)[]
        {
            ('\0', "##### #   # #   # #   # #   # #   # #####"),
            (' ', "                                   "),
            ('A', " ###  #   # #   # ##### #   # #   # #   #"),
            ('B', "####  #   # #   # ####  #   # #   # #### "),
            ('C', " ###  #   # #     #     #     #   #  ### "),
            ('D', "####  #   # #   # #   # #   # #   # #### "),
            ('E', "##### #     #     ####  #     #     #####"),
            ('F', "##### #     #     ####  #     #     #    "),
            ('G', " ###  #   # #     # ### #   # #   #  ####"),
            ('H', "#   # #   # #   # ##### #   # #   # #   #"),
            ('I', " ###    #     #     #     #     #    ### "),
            ('J', "  ###    #     #     #     # #   #  ###  "),
            ('K', "#   # #  #  # #   ##    # #   #  #  #   #"),
            ('L', "#     #     #     #     #     #     #####"),
            ('M', "#   # ## ## # # # #   # #   # #   # #   #"),
            ('N', "#   # ##  # # # # #  ## #   # #   # #   #"),
            ('O', " ###  #   # #   # #   # #   # #   #  ### "),
            ('P', "####  #   # #   # ####  #     #     #    "),
            ('Q', " ###  #   # #   # #   # # # # #  #   ## #"),
            ('R', "####  #   # #   # ####  # #   #  #  #   #"),
            ('S', " #### #     #      ###      #     # #### "),
            ('T', "#####   #     #     #     #     #     #  "),
            ('U', "#   # #   # #   # #   # #   # #   #  ### "),
            ('V', "#   # #   # #   # #   # #   #  # #    #  "),
            ('W', "#   # #   # #   # # # # # # # ## ## #   #"),
            ('X', "#   # #   #  # #    #    # #  #   # #   #"),
            ('Y', "#   # #   #  # #    #     #     #     #  "),
            ('Z', "#####     #    #    #    #    #     #####"),
            ('0', " ###  #   # #  ## # # # ##  # #   #  ### "),
            ('1', "  #    ##     #     #     #     #    ### "),
            ('2', " ###  #   #     #   ##   #    #     #####"),
            ('3', "####      #     #  ###      #     # #### "),
            ('4', "   #    ##   # #  #  #  #####    #     # "),
            ('5', "##### #     ####      #     # #   #  ### "),
            ('6', "  ##   #    #     ####  #   # #   #  ### "),
            ('7', "#####     #    #    #    #     #     #   "),
            ('8', " ###  #   # #   #  ###  #   # #   #  ### "),
            ('9', " ###  #   # #   #  ####     #    #   ##  "),
            ('_', "                              #####"),
            ('-', "                  #####                  "),
            ('.', "                              ##    ##   "),
            (':', "       ##    ##          ##    ##        "),
            ('/', "          #    #    #    #    #          "),
            ('(', "   #    #    #     #     #      #      # "),
            (')', " #      #      #     #     #    #    #   "),
            ('#', " # #  # #  #####  # #  #####  # #  # #  "),
            ('+', "        #     #   #####   #     #        "),
            ('!', "  #     #     #     #     #           #  "),
            ('?', " ###  #   #     #    #    #           #  "),
            ('%', "##    ##  #    #    #    #    #  ##    ##"),
        };
        // Keys must be in upper case where a letter has one, since DrawText raises each character
        // before the lookup.
        var glyphs = new Dictionary<char, ushort[]>();
        foreach (var (ch, text) in source)
        {
            // Rows start every six characters: five columns and a separator. Strings may stop
            // early, such as the space's 35 characters, so padding to 42 keeps the last row's
            // index, up to 40, in range.
            var padded = text.PadRight(GlyphHeight * Advance);
            var rows = new ushort[GlyphHeight];
            for (var row = 0; row < GlyphHeight; row++)
            for (var column = 0; column < GlyphWidth; column++)
                if (padded[row * Advance + column] == '#') rows[row] |= (ushort)(1 << (GlyphWidth - 1 - column));
            // If a character were listed twice, the later drawing would replace the earlier one
            // without an error.
            glyphs[ch] = rows;
        }
        return glyphs;
    }
}
