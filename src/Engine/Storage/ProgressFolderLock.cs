using System.Globalization;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// One running game per data folder: an exclusive lock on "progress.lock", held open for the
/// life of the store. The operating system drops it when the process ends, however it ends, so a
/// killed game never leaves a stale lock behind.
/// </summary>
internal sealed class ProgressFolderLock : IDisposable
{
    public const string FileName = "progress.lock";

    private readonly FileStream _stream;

    private ProgressFolderLock(FileStream stream) => _stream = stream;

    /// <summary>
    /// Takes the lock. Null with <paramref name="heldElsewhere"/> when another open store (in this
    /// or another process) holds it; null with <paramref name="problem"/> when the folder cannot
    /// take the lock file at all (read-only, full).
    /// </summary>
    public static ProgressFolderLock? TryAcquire(string folder, out bool heldElsewhere, out Exception? problem)
    {
        heldElsewhere = false;
        problem = null;
        try
        {
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // Who holds it, for a person looking at the folder; nothing reads it.
                stream.SetLength(0);
                var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
                stream.Write(id);
                stream.Flush();
            }
            catch (IOException)
            {
                // A full disk cannot take the note; the lock holds all the same.
            }

            return new ProgressFolderLock(stream);
        }
        catch (IOException exception) when (IsHeldByOther(exception))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = exception;
            return null;
        }
    }

    public void Dispose() => _stream.Dispose();

    /// <summary>The lock is taken: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.</summary>
    private static bool IsHeldByOther(IOException exception) =>
        exception.GetType() == typeof(IOException)
        && exception.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
