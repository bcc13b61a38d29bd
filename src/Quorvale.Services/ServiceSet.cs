using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// Every outside service of one running game. Each property can be replaced, which is how a test
/// wraps a service to make it fail or answer late.
/// </summary>
public sealed class ServiceSet : IDisposable
{
    private readonly Queue<string> notices = [];
    private readonly DataFolderLock folderLock;
    private readonly SqlitePreferenceStore save;
    private readonly SqliteCloudStore accounts;
    private readonly TelemetryJournal journal;

    private ServiceSet(ServiceFolders folders, DataFolderLock folderLock, TimeProvider time, IShell shell, ILogger logger)
    {
        this.folderLock = folderLock;
        Answers = new AnswerQueue(logger);
        Shell = shell;
        Device = LocalDevice.Open(folders.Data);
        Credentials = new FileCredentialStore(folders.Data, logger);
        SocialLogin = new LocalSocialLogin(folders.Account, Answers, logger);
        Cloud = accounts = new SqliteCloudStore(folders.Account, time, Answers);
        Connectivity = new LocalConnectivity(Answers);
        RemoteConfiguration = new FileRemoteConfiguration(folders, time, Answers, logger);
        Content = new FileContentStore(folders.Content, Answers, logger);
        Notifications = new FileNotificationSchedule(folders.Data, logger);
        Review = new LocalReviewPrompt(Answers, notices.Enqueue);
        InstallSource = new LocalInstallSource(Device, Answers);
        Videos = PlaceholderVideos = new PlaceholderVideos(Answers);
        AltMediation = new LocalAltMediation(Answers);

        journal = new TelemetryJournal(folders.Data, time);
        Analytics = new JournalAnalytics(journal);
        DesignAnalytics = new JournalDesignAnalytics(journal);
        Attribution = new JournalAttribution(journal);
        CrashReports = new JournalCrashReports(journal);
        Push = new JournalPushMessaging(journal, Answers, Device.Id);

        Preferences = save = SqlitePreferenceStore.Open(folders.Data, time, notices.Enqueue, logger);
    }

    /// <summary>The queue through which a service, or a test's stand-in for one, answers in a later frame.</summary>
    public AnswerQueue Answers { get; }

    /// <summary>The local form of <see cref="Videos"/>, which the game's placeholder panel plays.</summary>
    public PlaceholderVideos PlaceholderVideos { get; }

    public IShell Shell { get; set; }
    public IDevice Device { get; set; }
    public IPreferenceStore Preferences { get; set; }
    public ICredentialStore Credentials { get; set; }
    public ISocialLogin SocialLogin { get; set; }
    public ICloudStore Cloud { get; set; }
    public IConnectivity Connectivity { get; set; }
    public IRemoteConfiguration RemoteConfiguration { get; set; }
    public IContentStore Content { get; set; }
    public INotificationSchedule Notifications { get; set; }
    public IReviewPrompt Review { get; set; }
    public IInstallSource InstallSource { get; set; }
    public IVideoMediation Videos { get; set; }
    public IAltMediation AltMediation { get; set; }
    public IAnalytics Analytics { get; set; }
    public IDesignAnalytics DesignAnalytics { get; set; }
    public IAttribution Attribution { get; set; }
    public ICrashReports CrashReports { get; set; }
    public IPushMessaging Push { get; set; }

    /// <summary>Takes ownership of the data folder and opens the local form of every service.</summary>
    /// <exception cref="StartupException">The data folder is unwritable or in use by another instance.</exception>
    public static ServiceSet Open(ServiceFolders folders, TimeProvider time, IShell shell, ILogger logger)
    {
        var folderLock = DataFolderLock.Acquire(folders.Data);
        try
        {
            return new ServiceSet(folders, folderLock, time, shell, logger);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Answers, in request order, every request made before the last <see cref="Commit"/>. Call it once a frame.</summary>
    public void DeliverAnswers() => Answers.DeliverDue();

    /// <summary>Abandons every open request. A cloud write that was not answered is not applied either.</summary>
    public void DropPendingAnswers() => Answers.Clear();

    /// <summary>Ends the frame: its preference writes reach the disk as one transaction.</summary>
    public void Commit()
    {
        Preferences.Commit();
        journal.Flush();
        Answers.EndFrame();
    }

    /// <summary>Queues a sentence for the player, which outlasts a restart of the game.</summary>
    public void Tell(string text) => notices.Enqueue(text);

    /// <summary>Takes the next sentence that the player should be shown, such as that the game could not be saved.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out string? text) => notices.TryDequeue(out text);

    /// <summary>
    /// The keys that a damaged save lost whole when it was opened, once: the game tells the player what they held, since the
    /// notice of the damage cannot name them.
    /// </summary>
    public IReadOnlyList<string> TakeLostKeys() => save.TakeLostKeys();

    /// <summary>Commits what is still unsaved and releases the data folder.</summary>
    public void Dispose()
    {
        save.Dispose();
        accounts.Dispose();
        journal.Dispose();
        folderLock.Dispose();
    }
}
