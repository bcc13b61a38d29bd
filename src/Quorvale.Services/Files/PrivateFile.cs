using System.Text;

namespace Quorvale.Services;

/// <summary>Writes small files that only their owner can read and that are never seen half written.</summary>
internal static class PrivateFile
{
    public static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // A draft that failed, on a full disk say, would otherwise be left behind at every try.
            try
            {
                File.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup.IsFileFailure())
            {
            }

            throw;
        }
    }

    /// <summary>Reads the random identifier kept in the file, making one if the file is missing or damaged.</summary>
    public static string ReadOrCreateIdentifier(string path)
    {
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var identifier))
        {
            identifier = Guid.NewGuid();
            Write(path, identifier.ToString("N"));
        }

        return identifier.ToString("N");
    }
}
