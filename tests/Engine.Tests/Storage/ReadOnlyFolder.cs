/*
 * Takes write permission away from a folder and the files in it, then tests the effect by really
 * writing a probe file. If the probe still succeeds, the modes are put back and the immutable
 * attribute is tried through the chattr command, followed by a second probe. The caller gets an
 * instance only after a probe has failed, and must dispose it before the folder can be changed or
 * removed.
 */
using System.Diagnostics;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Makes a folder and its files unwritable for the test process, and writable again on dispose.
/// Permissions do that for an ordinary user; the superuser ignores them, so for it the
/// immutable attribute is used where the file system has one. Null when neither works here.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _folder;
    /// <summary>
    /// Listed once, when the folder is locked, so that dispose restores the same files.
    /// </summary>
    private readonly string[] _files;
    private readonly bool _immutable;

    private ReadOnlyFolder(string folder, string[] files, bool immutable)
    {
        _folder = folder;
        _files = files;
        _immutable = immutable;
    }

    public static ReadOnlyFolder? TryMake(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        var files = Directory.GetFiles(folder);
        foreach (var file in files) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Execute stays on, since without it the files inside could not be opened even for
        // reading; without write, no entry can be added or deleted.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute);
        var made = new ReadOnlyFolder(folder, files, immutable: false);
        if (!IsWritable(folder)) return made;
        // Not immutable yet, so this only restores the modes, and the next attempt rests on the
        // attribute alone.
        made.Dispose();

        if (!Chattr("+i", files.Append(folder))) return null;
        made = new ReadOnlyFolder(folder, files, immutable: true);
        if (!IsWritable(folder)) return made;
        made.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows()) return;
        // The attribute must go first: while it is set, the mode changes below are refused.
        if (_immutable) Chattr("-i", _files.Append(_folder));
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (var file in _files)
        {
            if (File.Exists(file)) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            // A fresh name for each probe, so that it cannot overwrite a file already in the
            // folder.
            string probe = Path.Combine(folder, "probe-" + Guid.NewGuid().ToString("N"));
            File.WriteAllText(probe, "x");
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives true only when the command ran and exited with 0. A system without chattr makes
    /// Process.Start throw Win32Exception, which counts as false.
    /// </summary>
    private static bool Chattr(string change, IEnumerable<string> paths)
    {
        try
        {
            var start = new ProcessStartInfo("chattr") { UseShellExecute = false, RedirectStandardError = true };
            start.ArgumentList.Add(change);
            foreach (var path in paths) start.ArgumentList.Add(path);
            using var process = Process.Start(start);
            if (process is null) return false;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
