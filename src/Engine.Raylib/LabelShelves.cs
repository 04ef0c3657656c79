namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Places label pictures on one shared page, so that every label is drawn from one texture and
/// a frame's labels batch into one run. Shelves of rounded heights are filled left to right; a
/// slot given back is reused by the next label that fits it (neighbours given back merge, and
/// a shelf's free end or an empty last shelf goes back to open room). A label that finds no
/// room gets no slot: it is drawn glyph by glyph until room comes free. Slots start on even
/// pixels: glyphs land on pixels rounded half to even, so a label drawn at an odd offset would
/// not match the same label drawn on screen.
/// </summary>
internal sealed class LabelShelves
{
    /// <summary>Shelf heights are multiples of this, so labels of one size share a shelf.</summary>
    public const int HeightStep = 8;

    private readonly List<Shelf> shelves = new();
    private readonly int gap;

    /// <param name="gap">Empty pixels kept right of and below every slot.</param>
    public LabelShelves(int width, int height, int gap = 1)
    {
        Width = width;
        Height = height;
        this.gap = gap;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Slots handed out and not given back.</summary>
    public int Used { get; private set; }

    /// <summary>
    /// A slot at least <paramref name="width"/> x <paramref name="height"/> (its top-left part is
    /// the label's), or null when the page has no room. A free slot whose height suits is taken
    /// first, then open room on a shelf, then a new shelf, and only then any free slot large enough.
    /// </summary>
    public LabelSlot? Allocate(int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        var w = RoundUp(width + gap, 2);
        var h = RoundUp(height + gap, HeightStep);
        if (w > Width || h > Height) return null;
        var slot = TakeFree(w, h, suitedOnly: true) ?? TakeOpen(w, h) ?? TakeNewShelf(w, h) ?? TakeFree(w, h, suitedOnly: false);
        if (slot is not null) Used++;
        return slot;
    }

    /// <summary>Gives a slot from <see cref="Allocate"/> back.</summary>
    public void Release(LabelSlot slot)
    {
        var index = shelves.FindIndex(s => s.Y == slot.Y);
        if (index < 0) return;
        var shelf = shelves[index];
        Used--;
        shelf.Free.Add(slot);
        shelf.Free.Sort((a, b) => a.X.CompareTo(b.X));
        for (var i = shelf.Free.Count - 1; i > 0; i--)
        {
            var left = shelf.Free[i - 1];
            var right = shelf.Free[i];
            if (left.X + left.Width != right.X) continue;
            shelf.Free[i - 1] = left with { Width = left.Width + right.Width };
            shelf.Free.RemoveAt(i);
        }

        if (shelf.Free.Count > 0 && shelf.Free[^1] is var last && last.X + last.Width == shelf.End)
        {
            shelf.End = last.X;
            shelf.Free.RemoveAt(shelf.Free.Count - 1);
        }

        while (shelves.Count > 0 && shelves[^1].End == 0) shelves.RemoveAt(shelves.Count - 1);
    }

    private LabelSlot? TakeFree(int w, int h, bool suitedOnly)
    {
        Shelf? bestShelf = null;
        var bestIndex = -1;
        var bestWaste = long.MaxValue;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < h || (suitedOnly && !Suits(shelf.Height, h))) continue;
            for (var i = 0; i < shelf.Free.Count; i++)
            {
                var free = shelf.Free[i];
                if (free.Width < w) continue;
                var waste = (long)free.Width * shelf.Height - (long)w * h;
                if (waste >= bestWaste) continue;
                bestWaste = waste;
                bestShelf = shelf;
                bestIndex = i;
            }
        }

        if (bestShelf is null) return null;
        var taken = bestShelf.Free[bestIndex];
        // A wide free slot is split, so the rest stays free for another label.
        if (taken.Width - w >= HeightStep)
        {
            bestShelf.Free[bestIndex] = taken with { X = taken.X + w, Width = taken.Width - w };
            return taken with { Width = w };
        }

        bestShelf.Free.RemoveAt(bestIndex);
        return taken;
    }

    private LabelSlot? TakeOpen(int w, int h)
    {
        foreach (var shelf in shelves)
        {
            if (!Suits(shelf.Height, h) || shelf.End + w > Width) continue;
            var slot = new LabelSlot(shelf.End, shelf.Y, w, shelf.Height);
            shelf.End += w;
            return slot;
        }

        return null;
    }

    private LabelSlot? TakeNewShelf(int w, int h)
    {
        var y = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (y + h > Height) return null;
        var shelf = new Shelf(y, h) { End = w };
        shelves.Add(shelf);
        return new LabelSlot(0, y, w, h);
    }

    /// <summary>A shelf suits a label that fills at least two thirds of its height.</summary>
    private static bool Suits(int shelfHeight, int h) => shelfHeight >= h && shelfHeight * 2 <= h * 3;

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;

        public int Height { get; } = height;

        /// <summary>Where the shelf's open room starts.</summary>
        public int End { get; set; }

        public List<LabelSlot> Free { get; } = new();
    }
}
