using System.IO.MemoryMappedFiles;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tests;

public sealed class MappedLibrariesTests : IDisposable
{
    private const int Size = 64 << 12;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyFilesMappedSinceAndUnwrittenLetGoOfTheirPagesAndStillReadTheSame()
    {
        var bytes = Enumerable.Range(0, Size).Select(i => (byte)(i * 7 % 251)).ToArray();
        var (older, unwritten, written) = (folder["older"], folder["unwritten"], folder["written"]);
        foreach (var path in (string[])[older, unwritten, written])
            File.WriteAllBytes(path, bytes);

        using var olderFile = MemoryMappedFile.CreateFromFile(older, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var olderView = Touched(olderFile.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read));
        var before = MappedLibraries.Files();
        Assert.Contains(older, before);

        using var unwrittenFile = MemoryMappedFile.CreateFromFile(unwritten, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var unwrittenView = Touched(unwrittenFile.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read));
        using var writtenFile = MemoryMappedFile.CreateFromFile(
            written, FileMode.Open, null, 0, MemoryMappedFileAccess.CopyOnWrite);
        using var writtenView = Touched(writtenFile.CreateViewAccessor(0, Size, MemoryMappedFileAccess.CopyOnWrite));
        writtenView.Write(Size / 2, (byte)1);

        Assert.True(MappedLibraries.Release(before) >= Size);

        Assert.Equal(0, Resident(unwritten));
        Assert.Equal(Size, Resident(older));
        Assert.Equal(Size, Resident(written));
        Assert.Equal(bytes, Read(unwrittenView));
        Assert.Equal(bytes, Read(olderView));
        Assert.Equal([.. bytes[..(Size / 2)], 1, .. bytes[(Size / 2 + 1)..]], Read(writtenView));
    }

    private static MemoryMappedViewAccessor Touched(MemoryMappedViewAccessor view)
    {
        Read(view);
        return view;
    }

    private static byte[] Read(MemoryMappedViewAccessor view)
    {
        var read = new byte[Size];
        view.ReadArray(0, read, 0, Size);
        return read;
    }

    // What of a file's mappings is resident in this process, in bytes.
    private static long Resident(string path)
    {
        var total = 0L;
        var isThere = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                isThere = line.EndsWith(" " + path, StringComparison.Ordinal);
            else if (isThere && line.StartsWith("Rss:", StringComparison.Ordinal))
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        return total;
    }
}
