using System.Security.Cryptography;
using System.Text;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The packed atlas pages on disk, so that a start with nothing changed uploads them instead of
/// painting every picture again. One file: a header with the key it was made for (a hash of the
/// painting code and its inputs), the pages' sizes, every picture's place and summary, a block
/// the renderer keeps for itself (its fonts), the pages' pixels, and a SHA-256 of all of it.
/// A file that is short, damaged, of another format or made for another key is refused with a
/// log line; the caller paints instead, and nothing of the refused file is ever shown.
/// </summary>
public static class AtlasCacheFile
{
    public const int FormatVersion = 3;

    private const int BandBytes = 4 << 20;
    private const int BandsInFlight = 2;
    private static readonly byte[] Magic = "ZHATLAS\n"u8.ToArray();

    /// <summary>Writes the file next to its place and moves it there, so a reader never sees half of one.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> key, AtlasCacheContents contents, Func<int, int, int, ReadOnlySpan<byte>> pageRows)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            using (var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
            {
                void Put(ReadOnlySpan<byte> bytes)
                {
                    file.Write(bytes);
                    hash.AppendData(bytes);
                }

                Put(Header(key, contents));
                for (var page = 0; page < contents.Pages.Count; page++)
                {
                    var (width, height) = contents.Pages[page];
                    var bandRows = Math.Max(1, BandBytes / (width * 4));
                    for (var y = 0; y < height; y += bandRows)
                    {
                        Put(pageRows(page, y, Math.Min(bandRows, height - y)));
                    }
                }

                file.Write(hash.GetHashAndReset());
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"The picture cache could not be written to '{path}': {error.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>
    /// Reads the file made for <paramref name="key"/>: the contents, told to <paramref name="beforeRows"/>
    /// once the header is read, then every page's rows handed to <paramref name="writeRows"/>
    /// (page, first row, rows, pixels) in bands as they are read. Null (and a log line) when there
    /// is no such file or it cannot be trusted; rows handed over by then must not be shown.
    /// </summary>
    public static AtlasCacheContents? TryRead(string path, ReadOnlySpan<byte> key, Action<AtlasCacheContents> beforeRows, Action<int, int, int, ReadOnlySpan<byte>> writeRows)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
            var contents = ReadHeader(reader, key, out var headerLength);
            if (contents is null) return null;
            var expected = headerLength + contents.Pages.Sum(p => (long)p.Width * p.Height * 4) + 32;
            if (file.Length != expected) return Refuse(path, $"it holds {file.Length} bytes, not {expected}");

            beforeRows(contents);
            file.Position = 0;
            var header = new byte[headerLength];
            file.ReadExactly(header);
            hash.AppendData(header);

            // Reading and hashing run on a thread of their own while the caller uploads the
            // bands already read: the two take about as long as each other.
            using var filled = new System.Collections.Concurrent.BlockingCollection<(int Page, int Y, int Rows, byte[] Bytes, int Length)>(BandsInFlight);
            using var empty = new System.Collections.Concurrent.BlockingCollection<byte[]>(BandsInFlight + 1);
            for (var i = 0; i <= BandsInFlight; i++) empty.Add(new byte[BandBytes]);
            var reading = Task.Run(() =>
            {
                try
                {
                    for (var page = 0; page < contents.Pages.Count; page++)
                    {
                        var (width, height) = contents.Pages[page];
                        var bandRows = Math.Max(1, BandBytes / (width * 4));
                        for (var y = 0; y < height; y += bandRows)
                        {
                            var rows = Math.Min(bandRows, height - y);
                            var band = empty.Take();
                            var bytes = band.AsSpan(0, rows * width * 4);
                            file.ReadExactly(bytes);
                            hash.AppendData(bytes);
                            filled.Add((page, y, rows, band, bytes.Length));
                        }
                    }
                }
                finally
                {
                    filled.CompleteAdding();
                }
            });
            foreach (var (page, y, rows, bytes, length) in filled.GetConsumingEnumerable())
            {
                writeRows(page, y, rows, bytes.AsSpan(0, length));
                empty.Add(bytes);
            }

            reading.GetAwaiter().GetResult();
            Span<byte> stored = stackalloc byte[32];
            file.ReadExactly(stored);
            if (!stored.SequenceEqual(hash.GetHashAndReset())) return Refuse(path, "its checksum does not match (the file is damaged)");
            return contents;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or EndOfStreamException or FormatException or ArgumentException)
        {
            return Refuse(path, error.Message);
        }
    }

    /// <summary>The key of a set of inputs: every part, in order, hashed with SHA-256.</summary>
    public static byte[] KeyOf(IEnumerable<string> parts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(FormatVersion));
        foreach (var part in parts)
        {
            var bytes = Encoding.UTF8.GetBytes(part);
            hash.AppendData(BitConverter.GetBytes(bytes.Length));
            hash.AppendData(bytes);
        }

        return hash.GetHashAndReset();
    }

    private static byte[] Header(ReadOnlySpan<byte> key, AtlasCacheContents contents)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(key.Length);
            writer.Write(key);
            writer.Write(contents.Pages.Count);
            foreach (var (width, height) in contents.Pages)
            {
                writer.Write(width);
                writer.Write(height);
            }

            writer.Write(contents.Entries.Count);
            foreach (var entry in contents.Entries)
            {
                writer.Write(entry.Name);
                writer.Write(entry.Page);
                writer.Write(entry.X);
                writer.Write(entry.Y);
                writer.Write(entry.Width);
                writer.Write(entry.Height);
                writer.Write(entry.Summary is not null);
                if (entry.Summary is not { } summary) continue;
                writer.Write(summary.IsOpaque);
                writer.Write(summary.OpaqueFromRow);
                var c = summary.BottomCentre;
                writer.Write((uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A));
                writer.Write(summary.Visible.Left);
                writer.Write(summary.Visible.Top);
                writer.Write(summary.Visible.Right);
                writer.Write(summary.Visible.Bottom);
                writer.Write(summary.Slices?.Length ?? 0);
                foreach (var (visibleFrom, opaqueFrom) in summary.Slices ?? [])
                {
                    writer.Write(visibleFrom);
                    writer.Write(opaqueFrom);
                }
            }

            writer.Write(contents.RendererData.Length);
            writer.Write(contents.RendererData);
        }

        return memory.ToArray();
    }

    private static AtlasCacheContents? ReadHeader(BinaryReader reader, ReadOnlySpan<byte> key, out long length)
    {
        length = 0;
        var path = (reader.BaseStream as FileStream)?.Name ?? "the picture cache";
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) return Refuse(path, "it is not a picture cache");
        var version = reader.ReadInt32();
        if (version != FormatVersion) return Refuse(path, $"it is of format {version}, not {FormatVersion}");
        var stored = reader.ReadBytes(Bounded(reader.ReadInt32(), 64));
        if (!stored.AsSpan().SequenceEqual(key)) return Refuse(path, "it was painted by other code or from other inputs (stale)");

        var pages = new List<(int Width, int Height)>();
        var pageCount = Bounded(reader.ReadInt32(), 64);
        for (var i = 0; i < pageCount; i++) pages.Add((Bounded(reader.ReadInt32(), 1 << 15, 1), Bounded(reader.ReadInt32(), 1 << 15, 1)));

        var entries = new List<AtlasCacheEntry>();
        var entryCount = Bounded(reader.ReadInt32(), 1 << 16);
        for (var i = 0; i < entryCount; i++)
        {
            var name = reader.ReadString();
            var page = Bounded(reader.ReadInt32(), pageCount - 1);
            var (pageWidth, pageHeight) = pages[page];
            var x = Bounded(reader.ReadInt32(), pageWidth);
            var y = Bounded(reader.ReadInt32(), pageHeight);
            var width = Bounded(reader.ReadInt32(), pageWidth - x);
            var height = Bounded(reader.ReadInt32(), pageHeight - y);
            PictureSummary? summary = null;
            if (reader.ReadBoolean())
            {
                var opaque = reader.ReadBoolean();
                var from = Bounded(reader.ReadInt32(), height);
                var c = reader.ReadUInt32();
                var left = Bounded(reader.ReadInt32(), width);
                var top = Bounded(reader.ReadInt32(), height);
                var visible = (left, top, Bounded(reader.ReadInt32(), width, left), Bounded(reader.ReadInt32(), height, top));
                var slices = new (int, int)[Bounded(reader.ReadInt32(), PictureSummary.MaxSlices)];
                for (var s = 0; s < slices.Length; s++)
                {
                    var visibleFrom = Bounded(reader.ReadInt32(), height);
                    slices[s] = (visibleFrom, Bounded(reader.ReadInt32(), height, visibleFrom));
                }

                summary = new PictureSummary(opaque, from, new Rgba((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c), visible)
                {
                    Slices = slices.Length == PictureSummary.SliceCount(width) ? slices : null,
                };
            }

            entries.Add(new AtlasCacheEntry(name, page, x, y, width, height, summary));
        }

        var data = reader.ReadBytes(Bounded(reader.ReadInt32(), 1 << 24));
        length = reader.BaseStream.Position;
        return new AtlasCacheContents(pages, entries, data);
    }

    /// <summary>A count or coordinate read from the file, refused (as a damaged file) outside its range.</summary>
    private static int Bounded(int value, int max, int min = 0) =>
        value >= min && value <= max ? value : throw new FormatException($"a value {value} lies outside {min}..{max}");

    private static AtlasCacheContents? Refuse(string path, string why)
    {
        Log.Warn($"The picture cache '{path}' is not used: {why}; the pictures are painted again.");
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless; the next write uses another name.
        }
    }
}
