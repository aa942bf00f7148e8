using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// The pages of files mapped read-only into the game: the runtime's libraries and assemblies, the drawing library, fonts.
/// Most of them ran or were read once, as the game started or a screen was first built, yet they stay resident: some forty
/// megabytes. Such a page holds nothing but the file's bytes, so the system can have it back and read it again from the
/// file, or from its cache of it, when it is needed again.
/// </summary>
internal sealed partial class ReadOnlyFiles(string detailed = "/proc/self/smaps", int pieceBytes = 256 << 10)
{
    private const int DontNeed = 4;
    // For the loader: a library already loaded, or none; never one loaded for this.
    private const int LoadedOnly = 0x4 | 0x1;

    // The compiler's mappings, of which those in its code were never written.
    private readonly List<(ulong Start, ulong End)> held = [], compilerCode = [];
    private byte[] listing = new byte[pieceBytes];
    private bool isUnlisted, canHold = true;

    /// <summary>
    /// Lets the system have back the pages of every file mapped so that nothing can write to it, unless a page of the mapping
    /// was written before it was made read-only (a library's relocated constants). The listing is read anew each time, so
    /// a mapping is judged as it is now, and a piece at a time through the same buffer, so that it allocates only a handle
    /// however long the listing grows.
    /// </summary>
    /// <returns>The bytes that were resident in the mappings let go of.</returns>
    public long Release()
    {
        if (!NativeHeap.IsGlibc || isUnlisted)
            return 0;
        var listed = new Listed(this);
        try
        {
            using var file = File.OpenHandle(detailed);
            var (offset, kept) = (0L, 0);
            while (RandomAccess.Read(file, listing.AsSpan(kept), offset) is > 0 and var read)
            {
                offset += read;
                var text = listing.AsSpan(0, kept + read);
                var end = text.LastIndexOf((byte)'\n') + 1;
                listed.Take(text[..end]);
                // The start of a line that goes on in the next piece; a line longer than the buffer makes it grow.
                text[end..].CopyTo(listing);
                kept = text.Length - end;
                if (kept == listing.Length)
                    Array.Resize(ref listing, 2 * listing.Length);
            }
            listed.Take(listing.AsSpan(0, kept));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A system may keep the listing to itself; the pages then stay, as they would anyway.
            isUnlisted = true;
        }
        return listed.Released;
    }

    /// <summary>
    /// Lets the system have back the pages of the graphics driver's shader compiler, as <see cref="Release"/> found them,
    /// without reading the listing, which took some twenty milliseconds in a busy tour. The compiler runs in bursts, when a
    /// screen first draws in a new way, and each burst leaves some twenty megabytes of its code resident until the next frame
    /// that draws nothing. It is held loaded from when it is first found, so that its mappings stay where they were found.
    /// </summary>
    public void ReleaseCompiler()
    {
        foreach (var (start, end) in compilerCode)
            _ = Advise((nint)start, (nuint)(end - start), DontNeed);
    }

    /// <summary>
    /// Whether a mapping is of the compiler, which is then held loaded, so that the mapping stays where it is; naming one
    /// that is not loaded loads nothing.
    /// </summary>
    private bool IsCompiler(ReadOnlySpan<byte> path, ulong start, ulong end)
    {
        if (!path[(path.LastIndexOf((byte)'/') + 1)..].StartsWith("libLLVM"u8) || !canHold)
            return false;
        if (held.Contains((start, end)))
            return true;
        try
        {
            if (OpenLoaded(Encoding.UTF8.GetString(path), LoadedOnly) == 0)
                return false;
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library keeps the loader's calls apart; the compiler's pages then wait for a frame at rest.
            canHold = false;
            return false;
        }
        held.Add((start, end));
        return true;
    }

    /// <summary>The mappings read so far, and what was let go of.</summary>
    private struct Listed(ReadOnlyFiles files)
    {
        private (ulong Start, ulong End, bool IsFile, bool IsCompiler) mapping;
        private long resident;

        public long Released { get; private set; }

        /// <summary>Goes through whole lines of the listing.</summary>
        public void Take(ReadOnlySpan<byte> text)
        {
            while (text.Length > 0)
            {
                var end = text.IndexOf((byte)'\n');
                var line = end < 0 ? text : text[..end];
                text = end < 0 ? [] : text[(end + 1)..];
                if (IsHeader(line, out var start, out var stop, out var path))
                {
                    mapping = (start, stop, !path.IsEmpty, !path.IsEmpty && files.IsCompiler(path, start, stop));
                    resident = 0;
                }
                else if (mapping.IsFile && line.StartsWith("Rss:"u8))
                {
                    resident = Kilobytes(line);
                }
                else if (mapping.IsFile && line.StartsWith("Anonymous:"u8))
                {
                    // Judged by its own figures alone: a figure that does not read counts as written.
                    var isClean = Kilobytes(line) == 0;
                    if (isClean && resident > 0
                        && Advise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                        Released += resident << 10;
                    if (isClean && mapping.IsCompiler && !files.compilerCode.Contains((mapping.Start, mapping.End)))
                        files.compilerCode.Add((mapping.Start, mapping.End));
                    mapping.IsFile = false;
                }
            }
        }
    }

    // "7f81e93c9000-7f81e987a000 r-xp 00000000 08:01 1234    /usr/lib/libc.so.6"; a line of figures has no range.
    // The path is given only of a file mapped so that nothing can write to it.
    private static bool IsHeader(ReadOnlySpan<byte> line, out ulong start, out ulong end, out ReadOnlySpan<byte> readOnlyFile)
    {
        (start, end) = (0, 0);
        readOnlyFile = default;
        var dash = line.IndexOf((byte)'-');
        var space = line.IndexOf((byte)' ');
        if (dash <= 0 || space <= dash)
            return false;
        // A range that does not read still begins a mapping, one that is left alone, so that none takes another's figures.
        if (!Utf8Parser.TryParse(line[..dash], out start, out int used, 'x') || used != dash
            || !Utf8Parser.TryParse(line[(dash + 1)..space], out end, out used, 'x') || used != space - dash - 1)
            return true;
        var access = line[(space + 1)..];
        var path = line.IndexOf((byte)'/');
        if (access.Length >= 4 && access[0] == 'r' && access[1] == '-' && path > 0 && IsPlainFile(line[path..]))
            readOnlyFile = line[path..];
        return true;
    }

    // Devices, shared memory and the runtime's own code, which lives in an anonymous file, are not files' bytes.
    private static bool IsPlainFile(ReadOnlySpan<byte> path) =>
        !path.StartsWith("/dev/"u8) && !path.StartsWith("/memfd:"u8) && !path.StartsWith("/SYSV"u8)
        && !path.EndsWith(" (deleted)"u8);

    private static long Kilobytes(ReadOnlySpan<byte> line)
    {
        var figure = line[(line.IndexOf((byte)':') + 1)..].TrimStart((byte)' ');
        return Utf8Parser.TryParse(figure, out long value, out _) ? value : -1;
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);

    [LibraryImport("libc.so.6", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenLoaded(string path, int flags);
}
