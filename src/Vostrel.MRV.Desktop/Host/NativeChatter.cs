using System.Runtime.InteropServices;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// What the native libraries print to the terminal while they start: the sound library, for one, reports every card it
/// looks for and does not find. It is kept for the log, and the game says what matters in a line of its own.
/// </summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;

    private static readonly bool CanRedirect = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Runs a step with the process's standard error sent to a file, and gives the lines written there.</summary>
    public static IReadOnlyList<string> Capture(Action step)
    {
        if (!CanRedirect)
        {
            step();
            return [];
        }

        // .NET takes its own copy of the descriptor when it first writes, and that copy must be the terminal's.
        Console.Error.Flush();
        using var file = OpenScratch();
        var terminal = file is null ? -1 : Duplicate(StandardError);
        if (terminal >= 0 && DuplicateOnto((int)file!.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            Close(terminal);
            terminal = -1;
        }

        if (file is null || terminal < 0)
        {
            step();
            return [];
        }

        try
        {
            step();
        }
        finally
        {
            DuplicateOnto(terminal, StandardError);
            Close(terminal);
        }

        file.Position = 0;
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    // Without a place for the words, they go to the terminal as they would have.
    private static FileStream? OpenScratch()
    {
        try
        {
            return new FileStream(
                Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.None, 4096, FileOptions.DeleteOnClose);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc.so.6", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int target);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
