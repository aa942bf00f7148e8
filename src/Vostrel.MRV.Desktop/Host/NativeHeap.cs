using System.Runtime.InteropServices;

namespace Vostrel.MRV.Desktop;

/// <summary>The C library's heap, where decoded pictures and the graphics driver's buffers live.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 128 << 10;

    internal static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, glibc takes the first freed picture as a sign
    /// to keep all blocks of that size, in a separate heap for every decoding thread.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (IsGlibc)
            _ = SetOption(MappingThreshold, LargeBlock);
    }

    /// <summary>
    /// Gives the free pages between the blocks in use back to the system. glibc only ever returns the free end of a heap, and
    /// the driver's textures and the decoders' scratch leave free pages all through them: some fifteen megabytes in a tour.
    /// </summary>
    public static void Trim()
    {
        if (IsGlibc)
            _ = TrimFree(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimFree(nuint keep);
}
