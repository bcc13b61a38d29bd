using System.Text;

namespace Quorvale.Services;

/// <summary>
/// A text file that grows line by line up to a limit, then becomes "name.1" and starts afresh.
/// Lines that cannot be written are lost: a log must never stop the game, and has nowhere to report its own failure.
/// </summary>
internal sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    private readonly StringBuilder unwritten = new();
    private FileStream? file;

    public void AppendLine(string line) => unwritten.Append(line).Append('\n');

    public void Flush()
    {
        if (unwritten.Length == 0)
        {
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(unwritten.ToString());
        unwritten.Clear();
        try
        {
            file ??= Open();
            if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
            {
                Close();
                File.Move(path, path + ".1", overwrite: true);
                file = Open();
            }

            file.Write(bytes);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Close();
        }
    }

    public void Dispose()
    {
        Flush();
        Close();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
