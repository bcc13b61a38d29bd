namespace Quorvale.Services;

public static class FileFailures
{
    /// <summary>Whether the exception is the file system's refusal, as opposed to a fault in the code.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
