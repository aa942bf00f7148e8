using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// The code of shared libraries mapped into the game. The graphics driver's compiler can never be unloaded, and is needed only
/// while a new shader is compiled, yet the pages of code it ran would stay resident: some forty megabytes, on the processor
/// path too, where OpenGL was tried and failed.
/// </summary>
internal sealed partial class MappedLibraries
{
    private const int DontNeed = 4;
    private const string Listing = "/proc/self/maps";
    private const string Detailed = "/proc/self/smaps";

    private readonly List<Mapping> code;
    private byte[]? listing;

    private MappedLibraries(List<Mapping> code) => this.code = code;

    /// <summary>The files mapped now; empty where the system does not list them.</summary>
    public static HashSet<string> Files() => [.. Read(Listing).Select(mapping => mapping.File)];

    /// <summary>The code of the files mapped since <paramref name="before" />.</summary>
    public static MappedLibraries Since(IReadOnlySet<string> before) => new(NativeHeap.IsGlibc
        ? [.. Read(Detailed).Where(mapping => !before.Contains(mapping.File) && mapping.IsPlainCode)]
        : []);

    /// <summary>
    /// Lets the system have back the pages of that code. Code is read-only and never relocated, so a page that is run again
    /// is read again from the file, or from the system's cache of it. A mapping that has gone since is left alone. It runs
    /// between frames, and so allocates nothing.
    /// </summary>
    public void Release()
    {
        if (code.Count == 0)
            return;
        var now = ReadListing();
        foreach (var mapping in code)
        {
            if (now.IndexOf(mapping.Header) >= 0)
                _ = Advise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed);
        }
    }

    private ReadOnlySpan<byte> ReadListing()
    {
        using var file = File.OpenHandle(Listing);
        listing ??= new byte[256 << 10];
        var length = 0;
        while (RandomAccess.Read(file, listing.AsSpan(length), length) is > 0 and var read)
        {
            length += read;
            if (length == listing.Length)
                Array.Resize(ref listing, 2 * listing.Length);
        }
        return listing.AsSpan(0, length);
    }

    private static List<Mapping> Read(string listing)
    {
        var mappings = new List<Mapping>();
        if (!File.Exists(listing))
            return mappings;
        Mapping? current = null;
        foreach (var line in File.ReadLines(listing))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-'))
            {
                current = null;
                if (fields.Length < 6 || !fields[5].StartsWith('/'))
                    continue;
                var range = fields[0].Split('-');
                current = new Mapping(
                    fields[5].Trim(), ulong.Parse(range[0], NumberStyles.HexNumber),
                    ulong.Parse(range[1], NumberStyles.HexNumber), fields[1],
                    Encoding.ASCII.GetBytes($"\n{string.Join(' ', fields[..5])} "));
                mappings.Add(current);
            }
            else if (current is not null && fields is ["Anonymous:", var size, ..])
            {
                // Pages copied as they were written. A file's own pages may be dirty too, but only until they are saved.
                current.Written = size != "0";
            }
        }
        return mappings;
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);

    // Its line in the listing names the range, the access, the place in the file, the device and the file's number.
    private sealed record Mapping(string File, ulong Start, ulong End, string Access, byte[] Header)
    {
        public bool Written { get; set; }

        // Only a library's code is sure to hold nothing but the file's bytes: its constants are relocated as it loads.
        public bool IsPlainCode => Access is ['r', '-', 'x', _] && !Written;
    }
}
