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
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
        }

        File.Move(draft, path, overwrite: true);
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
