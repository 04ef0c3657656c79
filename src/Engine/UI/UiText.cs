using System.Numerics;
using System.Text;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Text in the element's rect, placed by <see cref="Alignment"/>, with an optional outline so it
/// reads on any background. <see cref="BestFit"/> shrinks the font (down to
/// <see cref="MinFontSize"/>) until the text fits the rect; <see cref="WordWrap"/> breaks long
/// lines at spaces. Sizes are canvas units. Text stays upright when its element is turned.
/// The fitted layout is worked out again only when the text, the sizes or the rect change.
/// </summary>
public sealed class UiText : UiGraphic
{
    /// <summary>Used to guess sizes when no renderer is running (headless games).</summary>
    private const float EstimatedAdvance = 0.5f;

    private string text = string.Empty;

    // The layout last worked out, and what it was worked out for.
    private string? laidOutText;
    private float laidOutFontSize;
    private float laidOutMinSize;
    private Vector2 laidOutBox;
    private float laidOutScale;
    private FontStyle laidOutFont;
    private bool laidOutBestFit;
    private bool laidOutWrap;
    private string lines = string.Empty;
    private float drawSize;
    private Vector2 measuredPx;

    public UiText()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    public float FontSize { get; set; } = 36f;

    public FontStyle Font { get; set; } = FontStyle.Regular;

    public UiTextAlignment Alignment { get; set; } = UiTextAlignment.MiddleCenter;

    public Rgba OutlineColor { get; set; } = Rgba.Transparent;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 12f;

    public bool WordWrap { get; set; }

    /// <summary>The font size the text was last drawn at (smaller than <see cref="FontSize"/> when best fit shrank it).</summary>
    public float DrawnFontSize => laidOutText is null ? FontSize : drawSize;

    /// <summary>The size the text needs at <see cref="FontSize"/> on one line per '\n', in canvas units.</summary>
    public Vector2 PreferredSize => Measure(RenderSystem.Current?.Renderer, text, FontSize);

    internal override void Draw(UiDrawContext context, in UiFrame frame, Rgba tint)
    {
        if (text.Length == 0) return;
        var colour = UiColor.Multiply(Color, tint);
        if (colour.A == 0) return;
        var matrix = frame.ToScreen;
        var scale = new Vector2(matrix.M21, matrix.M22).Length();
        if (scale <= 0f) return;
        var renderer = context.Renderer;
        Layout(renderer, frame.Size, scale);

        var sizePx = drawSize * scale;
        var heightUnits = measuredPx.Y / scale;
        var (column, row) = ((int)Alignment % 3, (int)Alignment / 3);
        var x = column switch { 0 => frame.Min.X, 1 => frame.Min.X + frame.Size.X * 0.5f, _ => frame.Max.X };
        var y = row switch
        {
            0 => frame.Min.Y,
            1 => frame.Min.Y + (frame.Size.Y - heightUnits) * 0.5f,
            _ => frame.Max.Y - heightUnits,
        };
        var align = column switch { 0 => TextAlign.Left, 1 => TextAlign.Center, _ => TextAlign.Right };
        var outline = UiColor.Multiply(OutlineColor, tint);
        renderer.DrawTextOutlined(Font, lines, frame.LocalToScreen(new Vector2(x, y)), sizePx, colour, outline, OutlineWidth * scale, align);
    }

    private void Layout(IRenderer renderer, Vector2 box, float scale)
    {
        if (ReferenceEquals(laidOutText, text) && laidOutFontSize == FontSize && laidOutMinSize == MinFontSize && laidOutBox == box
            && laidOutScale == scale && laidOutFont == Font && laidOutBestFit == BestFit && laidOutWrap == WordWrap)
        {
            return;
        }

        laidOutText = text;
        laidOutFontSize = FontSize;
        laidOutMinSize = MinFontSize;
        laidOutBox = box;
        laidOutScale = scale;
        laidOutFont = Font;
        laidOutBestFit = BestFit;
        laidOutWrap = WordWrap;

        var size = MathF.Max(1f, FontSize);
        var smallest = Math.Clamp(MinFontSize, 1f, size);
        lines = WordWrap ? Wrap(renderer, text, size, box.X) : text;
        var needed = Measure(renderer, lines, size);
        if (BestFit && needed.X > 0f && needed.Y > 0f && (needed.X > box.X || needed.Y > box.Y))
        {
            // Text grows in proportion to its size, so one measure gives the fitting size; wrapping
            // changes with the size, so a wrapped text steps down until it fits.
            var fit = MathF.Min(box.X / needed.X, box.Y / needed.Y);
            size = MathF.Max(smallest, size * fit);
            lines = WordWrap ? Wrap(renderer, text, size, box.X) : text;
            for (var step = 0; WordWrap && step < 12 && size > smallest; step++)
            {
                needed = Measure(renderer, lines, size);
                if (needed.X <= box.X && needed.Y <= box.Y) break;
                size = MathF.Max(smallest, size * 0.9f);
                lines = Wrap(renderer, text, size, box.X);
            }
        }

        drawSize = size;
        measuredPx = Measure(renderer, lines, size * scale);
    }

    /// <summary>Breaks lines at spaces so that each fits <paramref name="width"/> where a word allows.</summary>
    private string Wrap(IRenderer? renderer, string source, float size, float width)
    {
        var builder = new StringBuilder(source.Length + 8);
        foreach (var paragraph in source.Split('\n'))
        {
            if (builder.Length > 0) builder.Append('\n');
            var lineStart = builder.Length;
            foreach (var word in paragraph.Split(' '))
            {
                if (builder.Length > lineStart)
                {
                    var candidate = builder.ToString(lineStart, builder.Length - lineStart) + " " + word;
                    if (Measure(renderer, candidate, size).X > width)
                    {
                        builder.Append('\n');
                        lineStart = builder.Length;
                    }
                    else
                    {
                        builder.Append(' ');
                    }
                }

                builder.Append(word);
            }
        }

        return builder.ToString();
    }

    /// <summary>The text's size at <paramref name="sizePx"/> pixels (canvas units when the scale is 1).</summary>
    private Vector2 Measure(IRenderer? renderer, string value, float sizePx)
    {
        if (renderer is not null) return renderer.MeasureText(Font, value, sizePx);
        var widest = 0;
        foreach (var line in value.Split('\n')) widest = Math.Max(widest, line.Length);
        return new Vector2(widest * sizePx * EstimatedAdvance, TextLayout.Height(TextLayout.CountLines(value), sizePx));
    }
}
