/*
 * Claims a data folder by holding a file in it open without sharing until Dispose closes it.
 * Acquire creates the folder and file if needed, and reports failure as a StartupException. The
 * open handle is the lock, so a file left from an earlier run does not block the next.
 */
namespace Quorvale.Services;

/// <summary>Keeps a second instance out of a data folder. The system releases the lock when the process dies.</summary>
internal sealed class DataFolderLock(FileStream file) : IDisposable
{
    private const string FileName = "instance.lock";

    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            // This case must be caught before the general one, which would also match an
            // IOException.
            throw new StartupException($"The game is already running with the data folder \"{folder}\".", exception);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            throw StartupException.Unwritable(folder, exception);
        }
    }

    public void Dispose() => file.Dispose();

    private static bool IsHeldElsewhere(IOException exception)
    {
        // On Unix .NET puts the bare errno in HResult, while Windows gives a full HRESULT.
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
