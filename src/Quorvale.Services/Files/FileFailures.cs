namespace Quorvale.Services;

public static class FileFailures
{
    /// <summary>Whether the exception is the file system's refusal, as opposed to a fault in the code.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file system refused for want of room: ENOSPC on Unix, or the disk-full errors of Windows.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };
}
