/*
 * Keeps the secrets in memory and rewrites the whole of credentials.json at each change. The file
 * is read once, at construction, so later reads do not touch the disk.
 */
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

internal sealed class FileCredentialStore : ICredentialStore
{
    private const string FileName = "credentials.json";

    private readonly JsonFile<Dictionary<string, string>> file;
    private readonly Dictionary<string, string> secrets;

    public FileCredentialStore(string dataFolder, ILogger logger)
    {
        file = new(Path.Combine(dataFolder, FileName), logger);
        secrets = file.Read();
    }

    public string Read(string key) => secrets.GetValueOrDefault(key) ?? "";

    public void Write(string key, string secret)
    {
        if (secret.Length == 0)
        {
            secrets.Remove(key);
        }
        else
        {
            secrets[key] = secret;
        }

        // JsonFile only logs a failed write, so the change then stays in memory until a later
        // write succeeds.
        file.Write(secrets);
    }

    public void Clear()
    {
        secrets.Clear();
        file.Write(secrets);
    }
}
