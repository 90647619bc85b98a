/*
 * Puts a procedure of its own in front of SDL's on a Windows window. Watch keeps SDL's procedure
 * and the save action in one object, ties that object to the window through a GCHandle in a window
 * property, and then swaps the procedures. Procedure finds the object again at each message, saves
 * or cleans up where the message asks for it, and hands the message on to SDL's procedure.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Desktop;

/// <summary>
/// Windows ends a session by telling each window and then ending its process, which SDL passes on as no event. The
/// window's messages therefore pass here first, so that the game can save while it is being told.
/// </summary>
internal sealed unsafe partial class SessionEnd
{
    private const string Property = "Bumperhold.SessionEnd";
    private const int WindowProcedure = -4;
    private const uint EndSession = 0x0016;
    /// <summary>
    /// The last message that a window gets, so nothing needs the property after it.
    /// </summary>
    private const uint Destroyed = 0x0082;

    private readonly nint _sdlProcedure;
    private readonly Action _save;

    private SessionEnd(nint sdlProcedure, Action save) => (_sdlProcedure, _save) = (sdlProcedure, save);

    /// <summary>Calls <paramref name="save"/> when Windows ends the session. Elsewhere it does nothing.</summary>
    public static void Watch(SDL_Window* window, Action save)
    {
        if (!OperatingSystem.IsWindows())
            return;

        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        var procedure = (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Procedure;
        var watch = new SessionEnd(GetWindowLongPtrW(handle, WindowProcedure), save);
        // The handle keeps the object alive while only the window refers to it. It must be in
        // place before the swap, since Procedure reads it at its first message.
        SetPropW(handle, Property, GCHandle.ToIntPtr(GCHandle.Alloc(watch)));
        SetWindowLongPtrW(handle, WindowProcedure, procedure);
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        var handle = GCHandle.FromIntPtr(GetPropW(window, Property));
        var watch = (SessionEnd)handle.Target!;
        // A wParam of zero means that the session goes on after all, so nothing is saved.
        if (message == EndSession && wParam != 0)
        {
            // An exception that left this method for native code would end the process, so a
            // failed save is only logged.
            try
            {
                watch._save();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        else if (message == Destroyed)
        {
            SetWindowLongPtrW(window, WindowProcedure, watch._sdlProcedure);
            RemovePropW(window, Property);
            // The local still holds the object, so SDL's procedure can be read from it below.
            handle.Free();
        }

        return CallWindowProcW(watch._sdlProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetPropW(nint window, string name, nint data);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint RemovePropW(nint window, string name);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
