using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Outlined labels kept as pictures: an outline is eight offset copies of the text under the
/// text itself, nine times the glyphs a software rasteriser blends, on every frame. A label that
/// stays the same (its text, size, colours and where it falls within a pixel) for a few frames
/// is drawn once into a texture of its own, premultiplied, and from then on shown as one quad,
/// texel for pixel. A label that changes every frame (a speed read-out) keeps being drawn glyph
/// by glyph: rendering a picture it would use once costs more than it saves. The renderer makes
/// and frees the pictures (<typeparamref name="TPicture"/>); this decides when.
/// </summary>
internal sealed class OutlinedTextPictures<TPicture>
    where TPicture : struct
{
    /// <summary>Frames in a row a label must be drawn unchanged before it gets a picture.</summary>
    public const int SteadyFrames = 3;

    /// <summary>Pictures kept at most; a label past that is drawn glyph by glyph.</summary>
    public const int MaxPictures = 64;

    /// <summary>A picture not drawn for this many frames is let go.</summary>
    public const int IdleFrames = 120;

    private readonly Dictionary<int, Entry> entries = new();
    private readonly List<int> idle = new();
    private int frame;
    private int pictures;

    /// <summary>Starts a frame; pictures idle for long are handed to <paramref name="release"/> (their page).</summary>
    public void BeginFrame(Action<int, TPicture> release)
    {
        frame++;
        if (frame % 30 != 0) return;
        idle.Clear();
        foreach (var (hash, entry) in entries)
        {
            if (frame - entry.LastFrame > IdleFrames) idle.Add(hash);
        }

        foreach (var hash in idle)
        {
            if (entries.Remove(hash, out var entry) && entry.Picture is { } picture)
            {
                release(entry.Page, picture);
                pictures--;
            }
        }
    }

    /// <summary>
    /// The picture of this label, if it has one (<paramref name="build"/> makes it once the label
    /// has held still long enough); null when it is to be drawn glyph by glyph this frame.
    /// </summary>
    public Entry? Find(in Label label, Func<Label, (TPicture Picture, int Page, Vector2 Offset)?> build)
    {
        var hash = label.Hash();
        if (!entries.TryGetValue(hash, out var entry) || !entry.Label.SameAs(label))
        {
            if (entry?.Picture is not null) return null;
            entries[hash] = new Entry(label.Keep()) { LastFrame = frame, Steady = 1 };
            return null;
        }

        if (entry.Picture is null)
        {
            if (entry.LastFrame == frame) return null;
            entry.Steady = entry.LastFrame == frame - 1 ? entry.Steady + 1 : 1;
            entry.LastFrame = frame;
            if (entry.Steady < SteadyFrames || pictures >= MaxPictures) return null;
            if (build(label) is not { } made) return null;
            entry.Picture = made.Picture;
            entry.Page = made.Page;
            entry.Offset = made.Offset;
            pictures++;
        }

        entry.LastFrame = frame;
        return entry;
    }

    /// <summary>Hands every picture to <paramref name="release"/> and forgets them all.</summary>
    public void Clear(Action<int, TPicture> release)
    {
        foreach (var entry in entries.Values)
        {
            if (entry.Picture is { } picture) release(entry.Page, picture);
        }

        entries.Clear();
        pictures = 0;
    }

    /// <summary>
    /// What a label's pixels depend on. Glyphs land on whole pixels after the position's offsets,
    /// so only where it falls within two pixels matters, not where on screen it is.
    /// </summary>
    internal readonly ref struct Label(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, Rgba outline, float outlinePx, TextAlign align)
    {
        public readonly FontStyle Font = font;
        public readonly ReadOnlySpan<char> Text = text;
        public readonly Vector2 Position = position;
        public readonly float SizePx = sizePx;
        public readonly Rgba Color = color;
        public readonly Rgba Outline = outline;
        public readonly float OutlinePx = outlinePx;
        public readonly TextAlign Align = align;

        /// <summary>Where the label falls within two pixels: glyph positions are rounded half to even.</summary>
        public Vector2 Fraction => Position - Base(Position);

        /// <summary>The even pixel at or before <paramref name="v"/>: moving a label by whole even pixels moves every glyph by as much.</summary>
        public static Vector2 Base(Vector2 v) => new(2f * MathF.Floor(v.X * 0.5f), 2f * MathF.Floor(v.Y * 0.5f));

        public int Hash() => HashCode.Combine(string.GetHashCode(Text), Font, SizePx, Color, Outline, OutlinePx, Align, Fraction);

        public KeptLabel Keep() => new(Font, Text.ToString(), Fraction, SizePx, Color, Outline, OutlinePx, Align);
    }

    internal sealed record KeptLabel(FontStyle Font, string Text, Vector2 Fraction, float SizePx, Rgba Color, Rgba Outline, float OutlinePx, TextAlign Align)
    {
        public bool SameAs(in Label label) =>
            Font == label.Font && SizePx == label.SizePx && Color == label.Color && Outline == label.Outline && OutlinePx == label.OutlinePx
            && Align == label.Align && Fraction == label.Fraction && Text.AsSpan().SequenceEqual(label.Text);
    }

    internal sealed class Entry(KeptLabel label)
    {
        public KeptLabel Label { get; } = label;

        public int LastFrame { get; set; }

        public int Steady { get; set; }

        public TPicture? Picture { get; set; }

        public int Page { get; set; }

        /// <summary>The picture's top-left corner from the label's <see cref="Label.Base"/>.</summary>
        public Vector2 Offset { get; set; }
    }
}
