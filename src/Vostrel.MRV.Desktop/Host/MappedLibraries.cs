using System.Globalization;
using System.Runtime.InteropServices;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// The shared libraries mapped into the game. Some can never be unloaded: when OpenGL fails, its driver and the compiler that
/// came with it stay mapped for the rest of the game, and the pages they touched while starting would stay resident.
/// </summary>
internal static partial class MappedLibraries
{
    private const int DontNeed = 4;
    private const string Listing = "/proc/self/smaps";

    /// <summary>The files mapped now; empty where the system does not list them.</summary>
    public static HashSet<string> Files()
    {
        if (!File.Exists(Listing))
            return [];
        return [.. Mappings().Select(mapping => mapping.File)];
    }

    /// <summary>
    /// Lets the system have back the pages of the files mapped since <paramref name="before" /> that hold nothing but the
    /// files' own bytes: code and constants that no one wrote to. Should they be read again, they are read from the file, so
    /// this is safe even for a library that is still used. Returns how many bytes were resident.
    /// </summary>
    public static long Release(IReadOnlySet<string> before)
    {
        if (!File.Exists(Listing))
            return 0;
        long released = 0;
        foreach (var mapping in Mappings())
        {
            if (before.Contains(mapping.File) || !mapping.IsUnwritten || mapping.Resident == 0)
                continue;
            if (Advise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                released += mapping.Resident;
        }
        return released;
    }

    private static List<Mapping> Mappings()
    {
        var mappings = new List<Mapping>();
        Mapping? current = null;
        foreach (var line in File.ReadLines(Listing))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-'))
            {
                current = null;
                if (fields.Length < 6 || !fields[5].StartsWith('/'))
                    continue;
                var range = fields[0].Split('-');
                current = new Mapping(
                    fields[5].Trim(), ulong.Parse(range[0], NumberStyles.HexNumber), ulong.Parse(range[1], NumberStyles.HexNumber),
                    fields[1]);
                mappings.Add(current);
            }
            else if (current is not null && fields.Length >= 2 && long.TryParse(fields[1], out var kilobytes))
            {
                switch (fields[0])
                {
                    case "Rss:":
                        current.Resident = kilobytes * 1024;
                        break;
                    case "Private_Dirty:" or "Shared_Dirty:" or "Anonymous:":
                        current.Written += kilobytes;
                        break;
                }
            }
        }
        return mappings;
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);

    private sealed class Mapping(string file, ulong start, ulong end, string access)
    {
        public string File { get; } = file;
        public ulong Start { get; } = start;
        public ulong End { get; } = end;
        public long Resident { get; set; }
        public long Written { get; set; }

        // A mapping that can be written may be written to at any moment, so only read-only ones are let go.
        public bool IsUnwritten => Written == 0 && access[1] != 'w';
    }
}
