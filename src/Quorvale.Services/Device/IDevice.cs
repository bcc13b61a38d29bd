namespace Quorvale.Services;

/// <summary>Facts about this installation.</summary>
public interface IDevice
{
    /// <summary>Random for each installation. It outlives a wipe of the save.</summary>
    string Id { get; }

    /// <summary>The application's version, such as "1.0.0".</summary>
    string Version { get; }

    string ApplicationId { get; }

    /// <summary>How the application reached this machine.</summary>
    string InstallMode { get; }

    string DataFolder { get; }
}
