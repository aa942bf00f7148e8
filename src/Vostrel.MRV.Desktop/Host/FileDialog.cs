using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>One showing of the system's open-file dialog. It answers on a thread of the system's choosing.</summary>
internal sealed unsafe class FileDialog
{
    private readonly Action<FilePick> answer;
    private readonly SDL_DialogFileFilter* filter;

    private FileDialog(string extension, Action<FilePick> answer)
    {
        this.answer = answer;

        // SDL reads the filter until it answers, so it cannot live on the stack.
        var pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extension.TrimStart('.'));
        filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        *filter = new SDL_DialogFileFilter { name = pattern, pattern = pattern };
    }

    public static void Show(GameWindow window, string extension, string? startFolder, Action<FilePick> answer)
    {
        var dialog = new FileDialog(extension, answer);
        SDL_ShowOpenFileDialog(&OnClosed, (nint)GCHandle.Alloc(dialog), window.Handle, dialog.filter, 1, startFolder, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** files, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(state);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        Marshal.FreeCoTaskMem((nint)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);

        dialog.answer(files is null
            ? new FilePick(Failure: SDL_GetError())
            : new FilePick(PtrToStringUTF8(files[0]) is { Length: > 0 } path ? path : null));
    }
}
