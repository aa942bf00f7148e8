using System.Text;

namespace Vostrel.Engine;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a part of either.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // On a full disk the file is left empty or cut short, and would hold what little room is left.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception removal) when (removal.IsFileError())
            {
                // The write's own failure is the one to report.
            }
            throw;
        }
    }

    /// <summary>Whether an exception is the file system's refusal, and not a mistake in the program.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether an exception says that the disk, or the user's share of it, is full: the system's codes for that on Linux and
    /// macOS, then on Windows.
    /// </summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException && (exception.HResult & 0xFFFF) is 28 or 122 or 69 or 112 or 39;
}
