/*
 * Throws a PlatformException with the task and SDL's own error text when a call reports false or a
 * created pointer is null.
 */
using SDL;

namespace Desktop;

/// <summary>Turns SDL's failures into exceptions.</summary>
internal static unsafe class Sdl
{
    public static void Check(SDLBool succeeded, string task)
    {
        if (!succeeded)
            throw new PlatformException($"Cannot {task}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* created, string task) where T : unmanaged
    {
        Check(created is not null, task);
        return created;
    }
}
