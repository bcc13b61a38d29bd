using Microsoft.Extensions.Logging;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Quorvale.Engine.Assets;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Scenes;

namespace Quorvale.Desktop;

/// <summary>Puts the game together and runs it until it quits.</summary>
internal sealed class GameLoop(GameHost host, GameWindow window, DesktopShell shell, AudioOutput audio, FrameClock clock)
{
    private const int MinimisedWaitMilliseconds = 250;

    // Behind other windows or beside the player's work, the game keeps time and saves, and has little to show.
    private const int UnattendedFrameRate = 10;

    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan UndrawnSpan = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch frameWatch = Stopwatch.StartNew();
    private bool isPaused;
    private bool wasOutOfSight;


    /// <exception cref="StartupException">The game cannot start; the message tells the player why.</exception>
    public static void Play(ServiceFolders folders)
    {
        // From the first moment, a request to stop waits for the loop's first frame and quits there as at any other time.
        using var onInterrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var onTerminate = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        var clock = new FrameClock(TimeProvider.System);
        using var logger = new FileLogger(folders.Data, TimeProvider.System);
        // The first frame waits for the loading screen's scenery, which takes longer to rasterise than anything before it, and
        // for the boot scene's content. Both begin on workers first of all, the scenery at the size that the window is likely
        // to open at; should the window open at another size, the scenery is rasterised again for that.
        var placement = WindowPlacement.Read(folders.Data, logger);
        Stage.UseArt(Path.Combine(folders.Content, "art"));
        LoadingView.DrawCoverAhead(GameWindow.LikelyPixelSize(placement));
        _ = Task.Run(() => StartUpReads.ReadAhead(folders.Content, StartUpReads.Boot(folders.Content)));
        using var window = new GameWindow(logger);
        var shell = new DesktopShell(window);
        using var services = ServiceSet.Open(folders, clock, shell, logger);
        logger.LogInformation("Quorvale {Version} starts, saving in {Folder}", services.Device.Version, folders.Data);
        var random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue));
        Task<IReadOnlyList<string>>? contentCheck = null;
        using var host = new GameHost(new GameEnvironment(services, folders.Content, clock, random, logger)
        {
            SetLogLevel = level => logger.MinimumLevel = level,
            IsContentChecked = () => contentCheck is { IsCompletedSuccessfully: true, Result: [] },
        });

        // The check, the window, its icon and the loading screen take a while, and they share nothing once looked up. The
        // loading screen shows while the check runs, and start-up waits for the check before it reads the save. Content that
        // this build found sound before, file for file, is not checked again.
        var icon = Picture.Get("icons/app");
        var isChecking = false;
        contentCheck = Task.Run(() => CheckedContent.Run(folders.Content, folders.Data, () =>
        {
            isChecking = true;
            return ContentCheck.Run();
        }));
        window.Open(icon, placement);
        LoadingView.DrawCoverAhead(window.PixelSize);
        using var audio = new AudioOutput(Platform.Audio, logger);
        var loop = new GameLoop(host, window, shell, audio, clock);
        Task? readingAhead = null;
        while (!shell.IsQuitting)
        {
            ThrowIfUnsound(contentCheck);
            loop.RunOnce();

            // A check has read every kind of record, and the island's scene finds them all known. Content that is trusted is
            // not read, so once the first frame is up a worker reads ahead what the scene will read, while the managers come up.
            if (readingAhead is null && contentCheck.IsCompletedSuccessfully && !isChecking)
            {
                readingAhead = Task.Run(() => StartUpReads.ReadAhead(folders.Content, StartUpReads.Island));
            }
        }

        window.Placement.Write(folders.Data, logger);
        if (X11Errors.FirstErrorCode is not 0 and var code)
        {
            logger.LogWarning("The window's display reported error {Code}, and the game closed as if asked to", code);
        }

        logger.LogInformation("Quorvale closes");
    }

    /// <exception cref="StartupException">The content check has ended and found problems, each named in the message.</exception>
    private static void ThrowIfUnsound(Task<IReadOnlyList<string>> contentCheck)
    {
        if (contentCheck.IsCompleted && contentCheck.GetAwaiter().GetResult() is [_, ..] problems)
        {
            throw new StartupException(string.Join(Environment.NewLine, problems));
        }
    }

    private void RunOnce()
    {
        // The pause is reported while the clock still shows the last frame's time, so the game measures the true span.
        SetPaused(isPaused || clock.Lag > SleepGap);
        clock.CatchUp();
        if (WindowEvents.Pump(window))
        {
            host.RequestQuit();
        }

        SetPaused(window.IsMinimised);
        if (isPaused)
        {
            WindowEvents.Await(MinimisedWaitMilliseconds);
            return;
        }

        var seconds = (float)frameWatch.Elapsed.TotalSeconds;
        frameWatch.Restart();
        Screen.Size = window.PixelSize;
        shell.DeliverPick(Platform.Services.Answers);
        HurryStartUp();
        var isOutOfSight = window.IsOutOfSight;
        if (wasOutOfSight && !isOutOfSight)
        {
            window.Refresh();
        }

        wasOutOfSight = isOutOfSight;

        // Start-up runs at full speed wherever the pointer is, so that the map is there as soon as it can be. Beside the player's
        // work, the map holds its ambient motion and draws only what the game changes.
        var isUnattended = SceneManager.LoadedMap is not null && (isOutOfSight || !window.IsAttended);
        Time.HoldsAmbient = isUnattended;
        host.RunFrame(seconds, isOutOfSight ? null : window.Draw);
        window.FollowInterface();
        audio.Feed();

        var frameRate = isUnattended ? Math.Min(UnattendedFrameRate, shell.TargetFrameRate) : shell.TargetFrameRate;
        var spare = TimeSpan.FromSeconds(1.0 / frameRate) - frameWatch.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    // Start-up loads one asset in each frame. Nobody needs to see every one of those frames.
    private void HurryStartUp()
    {
        while (SceneManager.LoadedMap is null && Platform.Services.Answers.HasPending && frameWatch.Elapsed < UndrawnSpan)
        {
            host.RunFrame(seconds: 0);
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused != isPaused)
        {
            isPaused = paused;
            host.SetPaused(paused);
            frameWatch.Restart();
        }
    }
}
