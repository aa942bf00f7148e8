/*
 * Maps real files and library copies into the test process, has ReadOnlyFiles let go of pages, and
 * checks three things: how many bytes it reports, what smaps still shows as resident, and whether
 * the memory reads as before. Pages that equal their file may go, since the kernel can read them
 * again; pages written to have no other copy and must stay. Some tests pass a listing of their own
 * instead of the system's, to control which figures are read. All of it relies on Linux calls and
 * on /proc.
 */
using System.Runtime.InteropServices;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tests;

public sealed class ReadOnlyFilesTests : IDisposable
{
    private const int Page = 4096;
    /// <summary>
    /// Read and Write are the protection bits of mmap and mprotect and may be combined. Shared and
    /// Private go into the separate flags argument, so the equal numbers do not clash.
    /// </summary>
    private const int Read = 1;
    private const int Write = 2;
    private const int Shared = 1;
    private const int Private = 2;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ALibraryLetsGoOfItsCodeKeepsItsRelocatedConstantsAndStillRuns()
    {
        // A copy of its own, so that its pages are this process's alone.
        var library = folder["libcompress.so"];
        File.Copy(Zlib, library);
        var handle = NativeLibrary.Load(library);
        var version = Marshal.GetDelegateForFunctionPointer<Version>(NativeLibrary.GetExport(handle, "zlibVersion"));
        var expected = Marshal.PtrToStringUTF8(version());
        // The loader writes relocated addresses into some constants and then makes them read-only.
        // Those show as r--p with an Anonymous figure above zero, and dropping them would bring
        // back the unrelocated bytes of the file.
        var (code, written) = (Resident(library, "r-xp"), Resident(library, "r--p", isWritten: true));
        Assert.True(code > 0);
        Assert.True(written > 0);

        // At least, not exactly: the release covers the read-only file mappings of the whole
        // process, of which this library is one.
        Assert.True(new ReadOnlyFiles().Release() >= code);
        Assert.Equal(0, Resident(library, "r-xp"));
        Assert.Equal(written, Resident(library, "r--p", isWritten: true));

        Assert.Equal(expected, Marshal.PtrToStringUTF8(version()));
        Assert.True(Resident(library, "r-xp") > 0);
        NativeLibrary.Free(handle);
    }

    [Fact]
    public void TheCompilersCodeIsLetGoOfWithoutTheListingAndStaysLoadedForIt()
    {
        // Both files have the same contents, so only the name can tell ReleaseCompiler which of
        // them is the compiler.
        var (compiler, other) = (folder["libLLVM-test.so"], folder["libother.so"]);
        File.Copy(Zlib, compiler);
        File.Copy(Zlib, other);
        var (handle, otherHandle) = (NativeLibrary.Load(compiler), NativeLibrary.Load(other));
        var version = Marshal.GetDelegateForFunctionPointer<Version>(NativeLibrary.GetExport(handle, "zlibVersion"));
        var otherVersion = Marshal.GetDelegateForFunctionPointer<Version>(NativeLibrary.GetExport(otherHandle, "zlibVersion"));
        var expected = Marshal.PtrToStringUTF8(version());
        var files = new ReadOnlyFiles();
        // Has to come before ReleaseCompiler, which goes by what this pass over the listing found.
        files.Release();

        // Freed by whoever loaded it, it stays mapped where the listing found it.
        NativeLibrary.Free(handle);
        var written = Resident(compiler, "r--p", isWritten: true);
        Assert.True(written > 0);
        // These two calls bring the code of both copies back in after the release. Without them
        // the zero expected of the compiler below would prove nothing, and the other copy would
        // have no pages to keep.
        Assert.Equal(expected, Marshal.PtrToStringUTF8(version()));
        Assert.Equal(expected, Marshal.PtrToStringUTF8(otherVersion()));
        Assert.True(Resident(compiler, "r-xp") > 0);
        files.ReleaseCompiler();
        Assert.Equal(0, Resident(compiler, "r-xp"));
        Assert.Equal(written, Resident(compiler, "r--p", isWritten: true));
        Assert.True(Resident(other, "r-xp") > 0);
        Assert.Equal(expected, Marshal.PtrToStringUTF8(version()));
        NativeLibrary.Free(otherHandle);
    }

    [Fact]
    public void APageWrittenBeforeItsMappingWasMadeReadOnlyKeepsWhatWasWritten()
    {
        var (plain, changed) = (folder["plain.bin"], folder["changed.bin"]);
        File.WriteAllBytes(plain, Enumerable.Repeat((byte)7, 2 * Page).ToArray());
        File.Copy(plain, changed);
        using var plainFile = File.OpenHandle(plain);
        using var changedFile = File.OpenHandle(changed, FileMode.Open, FileAccess.Read);
        // Three mappings of two pages each: a shared and a private one that stay unwritten, and a
        // private one of a second file that is written to. The second file keeps the residency
        // figures of the two kinds apart.
        var shared = Map(plainFile, Read, Shared);
        var kept = Map(plainFile, Read, Private);
        var written = Map(changedFile, Read | Write, Private);
        // A write to a private mapping gives the process its own copy of that page; the file still
        // holds 7.
        Marshal.WriteByte(written, 42);
        // From here on the mapping is listed as r--p, just like the unwritten one, and only its
        // Anonymous figure shows that it was changed.
        Assert.Equal(0, mprotect(written, 2 * Page, Read));
        // Reading a byte of each brings its pages in, so that there is something to let go of.
        Assert.Equal(7 + 7, Marshal.ReadByte(shared) + Marshal.ReadByte(kept));
        var before = Resident(changed, "r--p");
        Assert.True(before > 0);

        new ReadOnlyFiles().Release();
        Assert.Equal(0, Resident(plain, "r--s") + Resident(plain, "r--p"));
        Assert.Equal(before, Resident(changed, "r--p"));
        // Had the page been dropped, it would be read from the file again and give 7.
        Assert.Equal(42, Marshal.ReadByte(written));
        Assert.Equal(7 + 7, Marshal.ReadByte(shared) + Marshal.ReadByte(kept));
        foreach (var mapping in (nint[])[shared, kept, written])
            Assert.Equal(0, munmap(mapping, 2 * Page));
    }

    [Fact]
    public void AMappingIsJudgedByItsOwnFiguresAlone()
    {
        var changed = folder["changed.bin"];
        File.WriteAllBytes(changed, Enumerable.Repeat((byte)7, 2 * Page).ToArray());
        using var file = File.OpenHandle(changed, FileMode.Open, FileAccess.Read);
        var written = Map(file, Read | Write, Private);
        Marshal.WriteByte(written, 42);
        Assert.Equal(0, mprotect(written, 2 * Page, Read));
        // Its own figures say it was written; those after a range that does not read belong to no mapping.
        var listing = folder["smaps"];
        // The first entry is the real mapping, with 4 kB written. The second has an end, "zz",
        // that is no hexadecimal number. If its 8 kB and 0 kB were taken for the first entry's,
        // the page would look unchanged, be dropped, and the 42 would be lost.
        File.WriteAllText(listing, $"""
            {written:x}-{written + 2 * Page:x} r--p 00000000 08:01 1234    {changed}
            Rss:                   4 kB
            Anonymous:             4 kB
            {written:x}-zz r--p 00000000 08:01 1234    {changed}
            Rss:                   8 kB
            Anonymous:             0 kB

            """);

        Assert.Equal(0, new ReadOnlyFiles(listing).Release());
        Assert.Equal(42, Marshal.ReadByte(written));
        Assert.Equal(0, munmap(written, 2 * Page));
    }

    /// <summary>The listing is read a piece at a time, and a line cut between two pieces still reads whole.</summary>
    [Theory]
    [InlineData(256 << 10)]
    [InlineData(37)]
    [InlineData(5)]
    public void AListingReadInPiecesGivesWhatItGivesWhole(int pieceBytes)
    {
        var unchanged = folder["unchanged.bin"];
        File.WriteAllBytes(unchanged, Enumerable.Repeat((byte)7, 2 * Page).ToArray());
        using var file = File.OpenHandle(unchanged, FileMode.Open, FileAccess.Read);
        var mapped = Map(file, Read, Private);
        Assert.Equal(7, Marshal.ReadByte(mapped));
        var listing = folder["smaps"];
        // Forty writable entries come first, so that the one that counts lies many pieces into the
        // listing. The empty line at the end of the raw string supplies the line break between
        // entries. The last entry has none, so its Anonymous line ends with the file and must
        // still be read.
        File.WriteAllText(listing, string.Concat(Enumerable.Range(0, 40).Select(i => $"""
            {0x1000 * i:x}-{0x1000 * i + 0x1000:x} rw-p 00000000 00:00 0
            Rss:                   4 kB
            Anonymous:             4 kB

            """)) + $"""
            {mapped:x}-{mapped + 2 * Page:x} r--p 00000000 08:01 1234    {unchanged}
            Rss:                   8 kB
            Anonymous:             0 kB
            """);

        // Only the last entry is read-only and unwritten: its 8 kB are 8 << 10 = 8192 bytes, and
        // the forty others add nothing.
        Assert.Equal(8 << 10, new ReadOnlyFiles(listing, pieceBytes).Release());
        Assert.Equal(7, Marshal.ReadByte(mapped));
        Assert.Equal(0, munmap(mapped, 2 * Page));
    }

    [Fact]
    public void WhereTheSystemListsNoMappingsNothingIsLetGoOf()
    {
        // Nothing was written under this name, so the listing does not exist. The second call
        // shows that the first failure leaves the object usable.
        var files = new ReadOnlyFiles(folder["smaps"]);
        Assert.Equal(0, files.Release());
        Assert.Equal(0, files.Release());
    }

    private delegate nint Version();

    // A small library that every system has, of which a test loads copies of its own.
    private static string Zlib => new[] { "/usr/lib/x86_64-linux-gnu", "/usr/lib64", "/lib" }
        .Select(directory => Path.Combine(directory, "libz.so.1")).First(File.Exists);

    private static nint Map(Microsoft.Win32.SafeHandles.SafeFileHandle file, int access, int sharing)
    {
        // The mapping starts at the beginning of the file and outlives the file's handle, so each
        // caller unmaps it with the same length of two pages.
        var start = mmap(0, 2 * Page, access, sharing, (int)file.DangerousGetHandle(), 0);
        // mmap reports failure as -1, not as zero.
        Assert.NotEqual(-1, start);
        return start;
    }

    // What of a file's mappings with this access is resident in this process, in bytes; perhaps only where pages were written.
    private static long Resident(string path, string access, bool isWritten = false)
    {
        var total = 0L;
        // Rss comes before Anonymous in each entry, so it is held until the Anonymous line decides
        // whether it counts. With isWritten, an entry of Rss 8 kB and Anonymous 4 kB adds its
        // whole 8192 bytes, and one with Anonymous 0 kB adds nothing.
        var (isThere, rss) = (false, 0L);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header has six fields when it names a file. Five mean memory without one, which
            // ends the previous entry's turn; a path with a space would give more and not match.
            if (fields.Length >= 5 && fields[0].Contains('-'))
                isThere = fields.Length == 6 && fields[5] == path && fields[1] == access;
            else if (isThere && fields[0] == "Rss:")
                rss = long.Parse(fields[1]) * 1024;
            else if (isThere && fields[0] == "Anonymous:" && (!isWritten || fields[1] != "0"))
                total += rss;
        }
        return total;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern nint mmap(nint start, nint length, int access, int flags, int file, nint offset);

    [DllImport("libc", SetLastError = true)]
    private static extern int mprotect(nint start, nint length, int access);

    [DllImport("libc", SetLastError = true)]
    private static extern int munmap(nint start, nint length);
}
