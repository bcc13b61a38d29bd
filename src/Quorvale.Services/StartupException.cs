namespace Quorvale.Services;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static StartupException Unwritable(string folder, Exception cause) => cause.IsDiskFull()
        ? new($"The game cannot start: the disk is full, in \"{folder}\".", cause)
        : new($"The data folder \"{folder}\" cannot be written to.", cause);
}
