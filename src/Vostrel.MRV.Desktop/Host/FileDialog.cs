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

    private FileDialog(FileQuestion question, Action<FilePick> answer)
    {
        this.answer = answer;

        // SDL reads the filter until it answers, so it cannot live on the stack.
        filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        *filter = new SDL_DialogFileFilter
        {
            name = (byte*)Marshal.StringToCoTaskMemUTF8(question.Kind),
            pattern = (byte*)Marshal.StringToCoTaskMemUTF8(question.Extension.TrimStart('.')),
        };
    }

    public static void Show(GameWindow window, FileQuestion question, Action<FilePick> answer)
    {
        var dialog = new FileDialog(question, answer);
        var asked = SDL_CreateProperties();
        SDL_SetPointerProperty(asked, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)dialog.filter);
        SDL_SetNumberProperty(asked, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetPointerProperty(asked, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(asked, SDL_PROP_FILE_DIALOG_TITLE_STRING, question.Title);
        if (question.StartFolder is { } folder)
            SDL_SetStringProperty(asked, SDL_PROP_FILE_DIALOG_LOCATION_STRING, folder);

        // SDL takes what it needs from the properties before this returns, as its own shorter calls do.
        var state = (nint)GCHandle.Alloc(dialog);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, state, asked);
        SDL_DestroyProperties(asked);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** files, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(state);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        Marshal.FreeCoTaskMem((nint)dialog.filter->name);
        Marshal.FreeCoTaskMem((nint)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);

        dialog.answer(files is null
            ? new FilePick(Failure: SDL_GetError())
            : new FilePick(PtrToStringUTF8(files[0]) is { Length: > 0 } path ? path : null));
    }
}
