using System.Security.Cryptography;
using System.Text;

namespace Quorvale.Game.Content;

/// <summary>
/// The content check's last verdict, kept beside the save. Content comes with the game and does not change between launches:
/// once a build has found the content sound, a launch of the same build on the very same files trusts that verdict and spares
/// the player the check. Any change to a file, a file more or less, or another build checks again.
/// </summary>
public static class CheckedContent
{
    public const string FileName = "content-checked";

    /// <summary>The problems of the content in the folder, as <paramref name="check"/> finds them, or none when it was found sound before.</summary>
    /// <param name="dataFolder">Where the verdict is kept. A verdict that cannot be read or written only means checking again.</param>
    public static IReadOnlyList<string> Run(string contentFolder, string dataFolder, Func<IReadOnlyList<string>> check)
    {
        var verdict = Path.Combine(dataFolder, FileName);
        var fingerprint = Fingerprint(contentFolder);
        if (Read(verdict) == fingerprint)
        {
            return [];
        }

        var problems = check();
        if (problems is [])
        {
            Write(verdict, fingerprint);
        }

        return problems;
    }

    /// <summary>Names the build of the game's code and every file of the folder, its place, its length and its bytes.</summary>
    internal static string Fingerprint(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var code in new[] { typeof(CheckedContent).Assembly, typeof(Picture).Assembly })
        {
            hash.AppendData(code.ManifestModule.ModuleVersionId.ToByteArray());
        }

        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path: path, Name: Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .OrderBy(file => file.Name, StringComparer.Ordinal);
        foreach (var (path, name) in files)
        {
            var bytes = File.ReadAllBytes(path);
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(BitConverter.GetBytes((long)bytes.Length));
            hash.AppendData(bytes);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static string? Read(string verdict)
    {
        try
        {
            return File.Exists(verdict) ? File.ReadAllText(verdict) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Write(string verdict, string fingerprint)
    {
        var draft = $"{verdict}.{Environment.ProcessId}.tmp";
        try
        {
            File.WriteAllText(draft, fingerprint);
            File.Move(draft, verdict, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The content check's verdict could not be kept, and the next launch checks again: {exception.Message}");
            try
            {
                File.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
