using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Xlib's own answer to an error is to end the process on the spot, unsaved and unlogged. That is what happens when
/// another program destroys the window. Here an error closes the window the way a close request does.
/// </summary>
internal static unsafe partial class X11Errors
{
    private static int firstErrorCode;

    /// <summary>The code of the first error since <see cref="Catch"/>, or zero.</summary>
    public static int FirstErrorCode => Volatile.Read(ref firstErrorCode);

    /// <summary>Takes over the errors of the X connection, if the window has one.</summary>
    public static void Catch()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            XSetErrorHandler(&OnError);
        }
    }

    // Xlib calls this inside whatever call met the error, so it touches nothing of Xlib's.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (Interlocked.CompareExchange(ref firstErrorCode, Math.Max((int)error->error_code, 1), 0) == 0)
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }

        return 0;
    }

    [LibraryImport("libX11.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }
}
