namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Places rectangles on atlas pages in shelves (rows as tall as their tallest entry), opening a
/// new page when one is full. Pages are <see cref="PageSize"/> wide and up to
/// <see cref="PageHeight"/> tall; <see cref="UsedHeight"/> tells how much of one is taken, so
/// its texture can be made no taller. Every page starts with a small white block for solid
/// shapes. Each entry gets <see cref="Padding"/> pixels of border on every side.
/// </summary>
public sealed class AtlasPacker
{
    /// <summary>Side of the white block at the top-left of every page.</summary>
    public const int WhiteBlockSize = 4;

    private readonly List<PageShelves> pages = new();

    public AtlasPacker(int pageSize, int padding, int? pageHeight = null)
    {
        if (pageSize < 64) throw new ArgumentOutOfRangeException(nameof(pageSize), "Atlas pages need at least 64 pixels a side.");
        PageSize = pageSize;
        PageHeight = Math.Max(64, pageHeight ?? pageSize);
        Padding = Math.Max(0, padding);
    }

    /// <summary>The width of every page.</summary>
    public int PageSize { get; }

    /// <summary>The most a page may grow to.</summary>
    public int PageHeight { get; }

    /// <summary>Rows of <paramref name="page"/> taken so far (its shelves' extent).</summary>
    public int UsedHeight(int page) => pages[page].UsedHeight;

    public int Padding { get; }

    public int PageCount => pages.Count;

    /// <summary>Raised with the page number when a new page is opened (its white block is already placed).</summary>
    public event Action<int>? PageOpened;

    /// <summary>True when an entry of this size fits on an empty page.</summary>
    public bool Fits(int width, int height) => width + 2 * Padding <= PageSize && height + 2 * Padding <= PageHeight - WhiteBlockSize;

    /// <summary>
    /// Finds room for a <paramref name="width"/> x <paramref name="height"/> picture; (x, y) is
    /// where the picture itself goes (its padding lies around it). False when it can never fit.
    /// </summary>
    public bool TryPack(int width, int height, out int page, out int x, out int y)
    {
        page = x = y = 0;
        if (width <= 0 || height <= 0 || !Fits(width, height)) return false;
        var w = width + 2 * Padding;
        var h = height + 2 * Padding;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].TryPlace(w, h, out x, out y))
            {
                page = i;
                x += Padding;
                y += Padding;
                return true;
            }
        }

        var fresh = new PageShelves(PageSize, PageHeight);
        pages.Add(fresh);
        page = pages.Count - 1;
        PageOpened?.Invoke(page);
        fresh.TryPlace(w, h, out x, out y);
        x += Padding;
        y += Padding;
        return true;
    }


    private sealed class PageShelves
    {
        private readonly int size;
        private readonly int height;
        private readonly List<(int Y, int Height, int UsedWidth)> shelves = new();
        private int nextShelfY;

        public PageShelves(int size, int height)
        {
            this.size = size;
            this.height = height;
            // The white block sits alone on the first shelf, which later entries may extend.
            shelves.Add((0, WhiteBlockSize, WhiteBlockSize));
            nextShelfY = WhiteBlockSize;
        }

        public int UsedHeight => nextShelfY;

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            // The shelf that wastes the least height; the white block's shelf only takes short entries.
            var best = -1;
            for (var i = 0; i < shelves.Count; i++)
            {
                var shelf = shelves[i];
                if (shelf.Height < h || shelf.UsedWidth + w > size) continue;
                if (best < 0 || shelf.Height < shelves[best].Height) best = i;
            }

            if (best >= 0 && shelves[best].Height <= h * 2)
            {
                var shelf = shelves[best];
                x = shelf.UsedWidth;
                y = shelf.Y;
                shelves[best] = (shelf.Y, shelf.Height, shelf.UsedWidth + w);
                return true;
            }

            if (nextShelfY + h <= height && w <= size)
            {
                x = 0;
                y = nextShelfY;
                shelves.Add((nextShelfY, h, w));
                nextShelfY += h;
                return true;
            }

            if (best >= 0)
            {
                var shelf = shelves[best];
                x = shelf.UsedWidth;
                y = shelf.Y;
                shelves[best] = (shelf.Y, shelf.Height, shelf.UsedWidth + w);
                return true;
            }

            x = y = 0;
            return false;
        }
    }
}
