/*
 * Describes this installation by an identifier kept in the data folder, which stays the same
 * between runs. Open reads or creates it, and turns a file failure into a StartupException.
 */
namespace Quorvale.Services;

internal sealed record LocalDevice(string Id, string DataFolder) : IDevice
{
    private const string IdFileName = "device-id";

    public string Version { get; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public string ApplicationId => "game.quorvale.desktop";

    public string InstallMode => "Standalone";

    public static LocalDevice Open(string dataFolder)
    {
        try
        {
            return new LocalDevice(PrivateFile.ReadOrCreateIdentifier(Path.Combine(dataFolder, IdFileName)), dataFolder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw StartupException.Unwritable(dataFolder, exception);
        }
    }
}
