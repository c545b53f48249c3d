using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>Copies rectangles of an X11 window's GL back buffer to the screen, which leaves the back buffer as it was.</summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;

    private SubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>The copy for a GL window on X11 whose display offers it, or null.</summary>
    public static SubBufferCopy? Find(SDL_Window* window, Func<string, nint> findFunction)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        long screen = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, nint>)findFunction("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)findFunction("glXCopySubBufferMESA");
        if (display == 0 || drawable == 0 || extensions == null || copy == null)
        {
            return null;
        }

        string offered = Marshal.PtrToStringUTF8(extensions(display, (int)screen)) ?? "";
        return offered.Split(' ').Contains(Extension) ? new SubBufferCopy(display, (nuint)drawable, copy) : null;
    }

    /// <summary>Shows the given rectangles of the back buffer, in pixels from its top left.</summary>
    public void Show(IReadOnlyList<SKRectI> changed, SKSizeI size)
    {
        // The copy counts rows from the bottom, as GL does.
        for (int index = 0; index < changed.Count; index++)
        {
            SKRectI rect = changed[index];
            copySubBuffer(display, drawable, rect.Left, size.Height - rect.Bottom, rect.Width, rect.Height);
        }
    }
}
