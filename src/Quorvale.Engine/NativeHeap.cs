using System.Runtime.InteropServices;

namespace Quorvale.Engine;

/// <summary>The heap of the native libraries, where the pixels of pictures are kept.</summary>
public static class NativeHeap
{
    /// <summary>
    /// Gives back to the system the pages that the heap holds free, as it does when a map's pictures go: the C library keeps
    /// them otherwise, in the middle of its heap, for what it may be asked for next. Only GNU's C library has the call.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its free pages in its own way.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Trim(nuint pad);
}
