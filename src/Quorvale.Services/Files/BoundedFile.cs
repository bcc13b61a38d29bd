using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvale.Services;

/// <summary>
/// Reads a text file that someone else may have put in place: a regular file only, and no more of it than its owner can
/// honestly need. A pipe would hold the frame until something writes to it, and a device or a huge file would fill the memory.
/// </summary>
public static class BoundedFile
{
    private const int OpenReadOnlyWithoutWaitingOnLinux = 0x800;
    private const int OpenReadOnlyWithoutWaitingOnMac = 0x4;

    /// <summary>Reads the whole file as UTF-8, or gives the reason in a sentence for the player.</summary>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    public static bool TryReadText(string path, long largestBytes, [NotNullWhen(true)] out string? text, [NotNullWhen(false)] out string? refusal)
    {
        (text, refusal) = (null, null);
        using var file = Open(path);
        if (!file.CanSeek)
        {
            refusal = "It is not a file that can be read.";
            return false;
        }

        var bytes = new byte[Math.Min(file.Length, largestBytes) + 1];
        var read = 0;
        for (int count; read < bytes.Length && (count = file.Read(bytes, read, bytes.Length - read)) > 0;)
        {
            read += count;
        }

        if (read > largestBytes)
        {
            refusal = largestBytes >= 1024 * 1024
                ? $"It is larger than {largestBytes / (1024 * 1024)} MB."
                : $"It is larger than {largestBytes / 1024} KB.";
            return false;
        }

        text = Encoding.UTF8.GetString(bytes, 0, read);
        return true;
    }

    /// <summary>Opens the file without waiting for a writer, so that a pipe answers at once and can be refused.</summary>
    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        }

        if (Directory.Exists(path))
        {
            throw new UnauthorizedAccessException($"{path} is a folder.");
        }

        var flags = OperatingSystem.IsLinux() ? OpenReadOnlyWithoutWaitingOnLinux : OpenReadOnlyWithoutWaitingOnMac;
        var descriptor = OpenFile(Encoding.UTF8.GetBytes(path + '\0'), flags);
        if (descriptor < 0)
        {
            throw new IOException($"{path} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int OpenFile(byte[] nullTerminatedPath, int flags);
}
