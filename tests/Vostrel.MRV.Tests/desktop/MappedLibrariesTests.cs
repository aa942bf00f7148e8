/*
 * Loads two copies of zlib from a temporary folder, one before and one after a snapshot of the
 * mapped files, and checks that releasing what came since drops the code pages of the second copy
 * only. Resident memory is read from /proc/self/smaps, so this needs Linux. The snapshot has to
 * fall between the two loads, and the figures taken before the release are what the later ones are
 * held against.
 */
using System.Runtime.InteropServices;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tests;

public sealed class MappedLibrariesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheCodeOfALibraryLoadedSinceLetsGoOfItsPagesAndStillRuns()
    {
        // A copy of its own, so that no other part of the process has it mapped already.
        var library = folder["libcompress.so"];
        File.Copy(new[] { "/usr/lib/x86_64-linux-gnu", "/usr/lib64", "/lib" }
            .Select(directory => Path.Combine(directory, "libz.so.1")).First(File.Exists), library);
        var unrelated = folder["unrelated.so"];
        File.Copy(library, unrelated);
        var unrelatedHandle = NativeLibrary.Load(unrelated);
        var before = MappedLibraries.Files();
        var handle = NativeLibrary.Load(library);
        var version = Marshal.GetDelegateForFunctionPointer<Version>(NativeLibrary.GetExport(handle, "zlibVersion"));
        var expected = Marshal.PtrToStringUTF8(version());
        var (code, constants) = (Resident(library, 'x'), Resident(library, '-'));
        Assert.True(code > 0);

        var mapped = MappedLibraries.Since(before);
        mapped.Release();
        Assert.Equal(0, Resident(library, 'x'));
        Assert.Equal(constants, Resident(library, '-'));
        Assert.True(Resident(unrelated, 'x') > 0);

        // Calling into the dropped pages makes the kernel read them from the file again, so code
        // is resident once more.
        Assert.Equal(expected, Marshal.PtrToStringUTF8(version()));
        Assert.True(Resident(library, 'x') > 0);
        NativeLibrary.Free(handle);
        NativeLibrary.Free(unrelatedHandle);
    }

    /// <summary>
    /// Returns the bare pointer, because zlib owns the string and the marshaller would free a
    /// returned string.
    /// </summary>
    private delegate nint Version();

    // What of a file's mappings that can or cannot run is resident in this process, in bytes.
    private static long Resident(string path, char running)
    {
        var total = 0L;
        var isThere = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-'))
                isThere = fields.Length == 6 && fields[5] == path && fields[1][2] == running;
            else if (isThere && fields[0] == "Rss:")
                total += long.Parse(fields[1]) * 1024;
        }
        return total;
    }
}
