using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// OpenGL reaches a graphics card on an X display only through the display's direct rendering. A display without it, as a
/// virtual frame buffer or most remote desktops, leaves OpenGL to draw on the processor, and loading its driver only to learn
/// that keeps some fifty megabytes of libraries in the game's memory for the rest of the run.
/// </summary>
internal static partial class X11Rendering
{
    private static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>False where the game's X display offers no direct rendering; true elsewhere, and where that cannot be told.</summary>
    public static bool MayReachCard()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return true;
        }

        // The same display as the window's, which the same variable names.
        var display = XOpenDisplay(0);
        if (display == 0)
        {
            return true;
        }

        try
        {
            return DirectRendering.Any(name => XQueryExtension(display, name, out _, out _, out _));
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int XCloseDisplay(nint display);
}
