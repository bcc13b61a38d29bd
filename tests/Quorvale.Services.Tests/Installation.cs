/*
 * Gives each test its own data and content folders under one temporary directory, and passes
 * itself to the services as both clock and shell. The services open on first use of `Services`, so
 * files can be prepared before that. `Close` followed by another use acts as a relaunch on the
 * same files. `NextFrame` stands for one turn of the game loop, and `Await` builds on it.
 */
using Microsoft.Extensions.Logging;

namespace Quorvale.Services.Tests;

/// <summary>The real services on temporary folders, with a clock that the test moves.</summary>
internal sealed class Installation : TimeProvider, IShell, IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quorvale-services-");
    private ServiceSet? services;

    public Installation(string? accountFolder = null)
    {
        // A folder passed in is shared and not deleted here, so the installation that owns it must
        // be disposed last.
        Folders = new ServiceFolders(Folder("data"), accountFolder ?? Folder("account"), Folder("content"));
        Logger = new FileLogger(Folders.Data, this) { MinimumLevel = LogLevel.Trace };

        string Folder(string name) => root.CreateSubdirectory(name).FullName;
    }

    public ServiceFolders Folders { get; }

    public FileLogger Logger { get; }

    public DateTimeOffset Now { get; set; } = new(2025, 3, 5, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// If opening throws, the field stays null and the next use tries again.
    /// </summary>
    public ServiceSet Services => services ??= ServiceSet.Open(Folders, this, this, Logger);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    int IShell.TargetFrameRate { get; set; }

    public override DateTimeOffset GetUtcNow() => Now;

    public string DataPath(string name) => Path.Combine(Folders.Data, name);

    public string ReadData(string name)
    {
        // Sharing for writing lets a file be read that a service still holds open, such as the
        // log.
        using var reader = new StreamReader(new FileStream(DataPath(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void WriteContent(string name, string text)
    {
        var file = new FileInfo(Path.Combine(Folders.Content, name));
        // The name may contain folders, as in `remote/Key.json`.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void NextFrame()
    {
        // Comes before the answers, so what an answer handler changes waits for a later commit.
        Services.Commit();
        Services.DeliverAnswers();
    }

    /// <summary>Makes a request and returns its one answer, which must not come before the next frame.</summary>
    public T Await<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        Assert.Empty(answers);
        NextFrame();
        return Assert.Single(answers);
    }

    /// <summary>Closes the services. The next use of <see cref="Services"/> opens them again.</summary>
    public void Close()
    {
        services?.Dispose();
        services = null;
    }

    public void Dispose()
    {
        // The services go before the logger they were given, and both before the folder, since
        // open files can block its deletion.
        Close();
        Logger.Dispose();
        root.Delete(recursive: true);
    }

    void IShell.SetClipboard(string text) => throw new NotSupportedException();

    bool IShell.OpenLink(string url) => throw new NotSupportedException();

    void IShell.PickFile(Action<FilePick> answer) => throw new NotSupportedException();

    void IShell.Quit() => throw new NotSupportedException();
}
