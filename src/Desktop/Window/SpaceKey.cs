using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Lets Space close SDL's box on X11, as it would any other box on the desktop: that box knows only Return and
/// Escape. While the box shows, a connection of its own holds Space on the box's window and, as Space goes up, hands
/// the box a Return instead. Where there is no X, or the box cannot be found, it does nothing.
/// </summary>
internal sealed unsafe partial class SpaceKey : IDisposable
{
    private const string X = "libX11.so.6";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const long KeyPressMask = 1;
    private const long KeyReleaseMask = 2;
    private const uint AnyModifier = 1 << 15;
    private const int GrabModeAsync = 1;
    private const nuint SpaceSymbol = 0x20;
    private const nuint ReturnSymbol = 0xff0d;

    /// <summary>The size of Xlib's union of events, and where a key's event keeps its fields, on 64 bits.</summary>
    private const int EventSize = 192;
    private const int WindowAt = 32, RootAt = 40, SameScreenAt = 88, KeyCodeAt = 84, SendEventAt = 16;

    private readonly string _title;
    private readonly Thread _thread;
    private readonly ManualResetEventSlim _ready = new();
    private volatile bool _closed;

    private SpaceKey(string title)
    {
        _title = title;
        _thread = new Thread(Watch) { IsBackground = true, Name = "Space key" };
    }

    /// <summary>Returns once the windows that were there before the box are known, so that the box is the new one.</summary>
    public static SpaceKey? Watch(string title)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return null;

        var key = new SpaceKey(title);
        key._thread.Start();
        key._ready.Wait(TimeSpan.FromSeconds(1));
        return key;
    }

    public void Dispose()
    {
        _closed = true;
        _thread.Join(TimeSpan.FromSeconds(1));
        _ready.Dispose();
    }

    private void Watch()
    {
        nint display = 0;
        try
        {
            display = XOpenDisplay(0);
            if (display == 0)
                return;

            var before = Named(display);
            _ready.Set();
            var space = XKeysymToKeycode(display, SpaceSymbol);
            var enter = XKeysymToKeycode(display, ReturnSymbol);
            nint box = 0;
            var @event = stackalloc byte[EventSize];
            while (!_closed)
            {
                if (box == 0 && Named(display).Except(before).FirstOrDefault() is var found and not 0)
                {
                    box = found;
                    Quietly(display, () => XGrabKey(display, space, AnyModifier, box, 0, GrabModeAsync, GrabModeAsync));
                }

                while (XPending(display) > 0)
                {
                    XNextEvent(display, @event);
                    if (*(int*)@event == KeyRelease && *(uint*)(@event + KeyCodeAt) == space && box != 0)
                        Press(display, box, enter);
                }

                Thread.Sleep(30);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without X has nothing to hold.
        }
        finally
        {
            _ready.Set();
            if (display != 0)
                XCloseDisplay(display);
        }
    }

    private static void Press(nint display, nint box, byte key)
    {
        var @event = stackalloc byte[EventSize];
        new Span<byte>(@event, EventSize).Clear();
        *(int*)(@event + SendEventAt) = 1;
        *(nint*)(@event + WindowAt) = box;
        *(nint*)(@event + RootAt) = XDefaultRootWindow(display);
        *(uint*)(@event + KeyCodeAt) = key;
        *(int*)(@event + SameScreenAt) = 1;
        var pointer = (nint)@event;
        Quietly(display, () =>
        {
            *(int*)pointer = KeyPress;
            XSendEvent(display, box, 1, KeyPressMask, (byte*)pointer);
            *(int*)pointer = KeyRelease;
            XSendEvent(display, box, 1, KeyReleaseMask, (byte*)pointer);
        });
    }

    /// <summary>The windows with the box's title, also those inside a window manager's frames.</summary>
    private HashSet<nint> Named(nint display)
    {
        var named = new HashSet<nint>();
        Quietly(display, () => Search(display, XDefaultRootWindow(display), depth: 0, named));
        return named;
    }

    private void Search(nint display, nint window, int depth, HashSet<nint> named)
    {
        // SDL names the box in UTF-8, which Xlib's simpler question for a name passes over.
        TextProperty name;
        if (XGetWMName(display, window, &name) != 0 && name.Value is not null)
        {
            if (name.Format == 8 && Marshal.PtrToStringUTF8((nint)name.Value, (int)name.Count) == _title)
                named.Add(window);
            XFree(name.Value);
        }

        nint root, parent;
        nint* children;
        uint count;
        if (depth == 2 || XQueryTree(display, window, &root, &parent, &children, &count) == 0)
            return;

        for (var child = 0; child < count; child++)
            Search(display, children[child], depth + 1, named);
        if (children is not null)
            XFree(children);
    }

    /// <summary>
    /// A window may close at any moment, and Xlib's own answer to a request about a closed one is to end the
    /// process: while this connection asks, such an error is passed over.
    /// </summary>
    private static void Quietly(nint display, Action ask)
    {
        var previous = XSetErrorHandler(&Ignore);
        try
        {
            ask();
            XSync(display, 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public byte* Value;
        public nint Encoding;
        public int Format;
        public nuint Count;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(X)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X)]
    private static partial byte XKeysymToKeycode(nint display, nuint symbol);

    [LibraryImport(X)]
    private static partial int XGrabKey(nint display, int key, uint modifiers, nint window, int ownerEvents,
        int pointerMode, int keyboardMode);

    [LibraryImport(X)]
    private static partial int XPending(nint display);

    [LibraryImport(X)]
    private static partial int XNextEvent(nint display, byte* @event);

    [LibraryImport(X)]
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, byte* @event);

    [LibraryImport(X)]
    private static partial int XGetWMName(nint display, nint window, TextProperty* name);

    [LibraryImport(X)]
    private static partial int XQueryTree(nint display, nint window, nint* root, nint* parent, nint** children,
        uint* count);

    [LibraryImport(X)]
    private static partial int XFree(void* data);

    [LibraryImport(X)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
