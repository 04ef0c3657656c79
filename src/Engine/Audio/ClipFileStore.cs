using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// Built clips kept on disk between starts, so that a start with nothing changed reads its
/// music instead of synthesising it again (a long loop takes most of a second on one core). A
/// clip's file is named by a hash of its path, in a folder named by the build of the program's
/// own assemblies, so changed code never reads an old sound (and the old build's folder goes);
/// a damaged file is refused and the clip built anew.
/// </summary>
public sealed class ClipFileStore
{
    private const int FormatVersion = 1;
    private static readonly byte[] Magic = "ZHCLIP\n\0"u8.ToArray();
    private static readonly Lazy<string> CodeBuild = new(() => string.Join(",",
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a.GetName().Name?.StartsWith("ZoomHills", StringComparison.Ordinal) == true)
            .Select(a => a.GetName().Name + ":" + a.ManifestModule.ModuleVersionId)
            .Order(StringComparer.Ordinal)));

    /// <summary>Keeps clips in a folder of this build's own under <paramref name="root"/>; other builds' folders there are removed.</summary>
    public ClipFileStore(string root)
    {
        var build = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{FormatVersion}|{CodeBuild.Value}")), 0, 8).ToLowerInvariant();
        Folder = Path.Combine(root, build);
        RemoveOtherBuilds(root, Folder);
    }

    public string Folder { get; }

    /// <summary>The clip from disk, or built by <paramref name="build"/> and then written for next time.</summary>
    public AudioClip? GetOrBuild(string path, Func<AudioClip?> build)
    {
        var file = FileFor(path);
        if (TryRead(file, path) is { } stored) return stored;
        var clip = build();
        if (clip is not null) Write(file, clip);
        return clip;
    }

    /// <summary>Builds and writes the clip unless its file is there already; nothing is kept in memory.</summary>
    public void EnsureStored(string path, Func<AudioClip?> build)
    {
        var file = FileFor(path);
        if (File.Exists(file)) return;
        if (build() is { } clip) Write(file, clip);
    }

    public string FileFor(string path)
    {
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(path));
        return Path.Combine(Folder, Convert.ToHexString(key, 0, 16).ToLowerInvariant() + ".clip");
    }

    /// <summary>Sounds of other builds are never read again: they would only fill the disk.</summary>
    private static void RemoveOtherBuilds(string root, string keep)
    {
        try
        {
            if (!Directory.Exists(root)) return;
            foreach (var folder in Directory.GetDirectories(root))
            {
                if (!string.Equals(Path.GetFullPath(folder), Path.GetFullPath(keep), StringComparison.Ordinal)) Directory.Delete(folder, recursive: true);
            }

            foreach (var file in Directory.GetFiles(root, "*.clip")) File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Old stored sounds in '{root}' could not be removed: {error.Message}");
        }
    }

    private static AudioClip? TryRead(string file, string path)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            const int header = 8 + 4 + 4 + 1 + 4;
            if (bytes.Length < header + 32 || !bytes.AsSpan(0, 8).SequenceEqual(Magic)) throw new FormatException("not a clip file");
            var body = bytes.AsSpan(0, bytes.Length - 32);
            if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - 32))) throw new FormatException("its checksum does not match");
            var version = BitConverter.ToInt32(bytes, 8);
            var rate = BitConverter.ToInt32(bytes, 12);
            var loop = bytes[16] != 0;
            var count = BitConverter.ToInt32(bytes, 17);
            if (version != FormatVersion || rate <= 0 || count < 0 || (long)count * 4 != body.Length - header) throw new FormatException("its header does not fit");
            var samples = MemoryMarshal.Cast<byte, float>(body[header..]).ToArray();
            return AudioClip.Adopt(path, samples, loop, rate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warn($"The stored sound '{file}' for \"{path}\" is not used ({error.Message}); building it again.");
            return null;
        }
    }

    private void Write(string file, AudioClip clip)
    {
        var temporary = file + $".{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            using (var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
            {
                void Put(ReadOnlySpan<byte> bytes)
                {
                    stream.Write(bytes);
                    hash.AppendData(bytes);
                }

                Put(Magic);
                Put(BitConverter.GetBytes(FormatVersion));
                Put(BitConverter.GetBytes(clip.SampleRate));
                Put([clip.IsLoop ? (byte)1 : (byte)0]);
                Put(BitConverter.GetBytes(clip.SampleCount));
                Put(MemoryMarshal.AsBytes(clip.Samples));
                stream.Write(hash.GetHashAndReset());
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The sound \"{clip.Name}\" could not be stored: {error.Message}");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // A leftover temporary file is harmless.
            }
        }
    }
}
