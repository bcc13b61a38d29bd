using System.Text.Json.Nodes;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Scenes;
using Quorvale.Services;

namespace Quorvale.Testing;

/// <summary>
/// Plays the real game without a window: real content, a real save file, a manual clock and a seeded random source.
/// An exception logged in any frame is thrown from the call that ran the frame.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-");
    private readonly DriverOptions options;
    private GameHost? host;

    private GameDriver(DriverOptions options)
    {
        this.options = options;
        Clock = new ManualClock(options.StartTime);
        DataFolder = folder.CreateSubdirectory("data").FullName;
        AccountFolder = options.AccountFolder ?? folder.CreateSubdirectory("account").FullName;
    }

    public static string ShippedContent { get; } = FindContent(new DirectoryInfo(AppContext.BaseDirectory));

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public string AccountFolder { get; }

    public RecordingLogger Logger { get; } = new();

    public RecordingShell Shell { get; private set; } = new();

    public ServiceSet Services { get; private set; } = null!;

    /// <summary>A map takes input: the island once its start sequence is through, a map without one once its board is alive.</summary>
    public static bool IsMapReady =>
        (GamePlaySceneInitializer.Current is { IsInit: true } || (MapContext.Current is { HasStartSequence: false } && AreaManager.Current is not null))
        && !SceneLoader.IsLoaded(BuildInSceneName.RESTART_SCENE) && IsLoadingDone;

    public static bool IsLoadingDone => !GlobalUIManager.Instance.GetView<LoadingView>().IsActive;

    /// <summary>
    /// The island at level 12 with every kind of event running at once, on the driver's first day, in a window of the size
    /// given, settled with the events' opening views closed.
    /// </summary>
    public static GameDriver StartInEveryEvent(int width, int height)
    {
        var game = Start(Saves.InEveryEvent(Saves.AtLevel(12)), new DriverOptions { WindowSize = new(width, height), ScheduledEvents = true });
        game.Settle();
        game.CloseViews();
        game.Settle();
        return game;
    }

    public static GameDriver Start(Save save, DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        if (game.RemoteOverrides() is { } overrides)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), overrides);
        }

        game.Launch(save);
        return game;
    }

    // The test's own values win over those that quieten the scheduled events.
    private string? RemoteOverrides()
    {
        if (options.ScheduledEvents)
        {
            return options.RemoteConfig;
        }

        var merged = new JsonObject();
        foreach (var (key, value) in DriverOptions.QuietEvents)
        {
            merged[key] = JsonNode.Parse(value);
        }

        if (options.RemoteConfig is { } own && JsonNode.Parse(own) is JsonObject values)
        {
            foreach (var (key, value) in values.ToList())
            {
                values.Remove(key);
                merged[key] = value;
            }
        }
        else if (options.RemoteConfig is { } text)
        {
            return text;
        }

        return merged.ToJsonString();
    }

    /// <summary>Closes the window, lets some time pass, and starts the game again on the same save.</summary>
    public void Relaunch(TimeSpan closedFor = default, Save? changeSave = null)
    {
        Quit();
        Clock.Now += closedFor;
        Launch(changeSave);
    }

    /// <summary>
    /// As <see cref="Relaunch"/>, with the island's scheduled events on their shipped weeks from this launch on, whatever the
    /// driver's options: the events that the player meets after playing on.
    /// </summary>
    public void RelaunchWithScheduledEvents(TimeSpan closedFor = default)
    {
        Quit();
        File.Delete(Path.Combine(DataFolder, "remote-config.json"));
        if (options.RemoteConfig is { } own)
        {
            File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), own);
        }

        Clock.Now += closedFor;
        Launch(null);
    }

    public void Quit()
    {
        host?.RequestQuit();
        Close();
        Logger.ThrowIfFaulted();
    }

    /// <summary>Draws each frame that the driver runs, at the place in the frame where the window draws.</summary>
    public Action? DrawEachFrame { get; set; }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds, Action? draw = null)
    {
        draw ??= DrawEachFrame;
        for (var i = 0; i < frames; i++)
        {
            Clock.AdvanceFrame(frameSeconds);
            host!.RunFrame(frameSeconds, draw);
            Logger.ThrowIfFaulted();
        }
    }

    /// <summary>Plays on, frame by frame.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * 60));

    /// <summary>
    /// Plays on in quarter-second frames, for a wait that a clock decides, such as an offer's half minute, where the test looks
    /// at what the wait leads to and not at the frames on the way.
    /// </summary>
    public void RunByTheClock(double seconds) => Step((int)Math.Ceiling(seconds * 4), frameSeconds: 0.25f);

    public void RunUntil(Func<bool> condition, double limitSeconds = 20)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limitSeconds * 60)
            {
                throw new TimeoutException(
                    $"Waited {limitSeconds} s in vain. Open: {string.Join(", ", BaseView.OpenViews)}. "
                    + $"Log: {string.Join(" | ", Logger.Messages.TakeLast(4))}");
            }

            Step();
        }
    }

    /// <summary>Runs until no view is animating or waiting to open, and input is on.</summary>
    public void Settle() => RunUntil(() => UiEvents.Enabled && !BaseView.IsOpeningHeld && !BaseView.IsAnyViewHiding);

    /// <summary>Runs through a restart that has just been asked for.</summary>
    public void AwaitRestart()
    {
        RunUntil(() => !IsMapReady);
        RunUntil(() => IsMapReady);
    }

    /// <summary>Lets a long time pass as a minimised window does, then plays on until the timers have noticed.</summary>
    public void Skip(TimeSpan span, float frameSeconds = FrameSeconds)
    {
        host!.SetPaused(true);
        Clock.Now += span;
        host.SetPaused(false);
        Step((int)Math.Round(2.5 / frameSeconds), frameSeconds);
    }

    public TView View<TView>()
        where TView : BaseView => GameplayUIManager.Current?.FindView<TView>() ?? GlobalUIManager.Instance.GetView<TView>();

    /// <summary>The row of the events' buttons under the top bar.</summary>
    public SceneObject EventButtons => View<MainView>().Object.SelfAndDescendants().Single(part => part.Name == "Event buttons");

    /// <summary>Whether an effect of the kind has started in this game. Nothing is mixed here, so nothing that starts ends.</summary>
    public static bool HasPlayed(SFXType kind) => Platform.Audio.Playing.Contains(SoundEventRef.ScoreName(kind));

    public bool IsOpen<TView>()
        where TView : BaseView => BaseView.OpenViews.OfType<TView>().Any();

    /// <summary>Closes the views that are open or waiting, such as those which celebrate a quest on the side.</summary>
    public void CloseViews() => RunUntil(() =>
    {
        Settle();
        var top = BaseView.OpenViews.Count > 0 ? BaseView.OpenViews[^1] : null;
        top?.Hide();
        return top is null;
    });

    public void Dispose()
    {
        Close();
        folder.Delete(recursive: true);
        Logger.ThrowIfFaulted();
    }

    private static string FindContent(DirectoryInfo directory) =>
        File.Exists(Path.Combine(directory.FullName, "Quorvale.slnx"))
            ? Path.Combine(directory.FullName, "content")
            : FindContent(directory.Parent!);

    private void Launch(Save? save)
    {
        Shell = new RecordingShell();
        Services = ServiceSet.Open(new ServiceFolders(DataFolder, AccountFolder, options.ContentFolder), Clock, Shell, Logger);
        save?.Invoke(Services.Preferences);
        options.AdjustServices?.Invoke(Services);
        host = new GameHost(new GameEnvironment(Services, options.ContentFolder, Clock, new Random(options.Seed), Logger)
        {
            SetLogLevel = level => Logger.Level = level,
            IsContentChecked = options.IsContentChecked,
        });
        options.DefineScenes?.Invoke();
        Screen.Size = options.WindowSize;
        Pointer.ReportMove(Screen.Size / 2);
        if (options.WaitsForMap)
        {
            RunUntil(() => IsMapReady);
        }
    }

    private void Close()
    {
        if (host is not null)
        {
            host.Dispose();
            Services.Dispose();
            host = null;
        }
    }
}
