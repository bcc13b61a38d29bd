using Microsoft.Extensions.Logging;
using Quorvale.Game.Scenes;
using Quorvale.Services;

namespace Quorvale.Game;

/// <summary>Everything that the game takes from outside.</summary>
public sealed record GameEnvironment(ServiceSet Services, string ContentFolder, TimeProvider Clock, Random Random, ILogger Logger)
{
    /// <summary>Sets the lowest level of message that reaches the log.</summary>
    public Action<LogLevel>? SetLogLevel { get; init; }

    /// <summary>
    /// Whether the content has been checked and found sound. Start-up shows its loading screen meanwhile, and brings up none of
    /// the managers that read the save before it has. None given, the content counts as checked.
    /// </summary>
    public Func<bool>? IsContentChecked { get; init; }
}

/// <summary>One run of the game. The window and the test driver both play it through this class.</summary>
public sealed class GameHost : IDisposable
{
    private readonly ServiceSet services;
    private readonly Action deliverAnswers;

    /// <exception cref="ContentException">The term table cannot be read.</exception>
    public GameHost(GameEnvironment environment)
    {
        services = environment.Services;
        deliverAnswers = services.DeliverAnswers;
        Stage.Boot(environment.Clock, environment.Random, environment.Logger, Path.Combine(environment.ContentFolder, "art"));
        Platform.Connect(environment);
        ContentFiles.LoadTerms();
        Theme.Install();
        GameScenes.DefineAll();
        SceneLoader.Load(BuildInSceneName.INTRO_SCENE);
    }

    /// <summary>Runs one frame and saves what it changed, as one transaction.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        Stage.RunFrame(seconds, deliverAnswers, draw);
        services.Commit();
    }

    public void SetPaused(bool paused)
    {
        Stage.SetPaused(paused);
        services.Commit();
    }

    /// <summary>The window's close button: the game's own quit where a map is open, else straight out.</summary>
    public void RequestQuit()
    {
        if (InputManager.Exists)
        {
            InputManager.Instance.QuitApplication();
        }
        else
        {
            services.Shell.Quit();
        }
    }

    public void Dispose()
    {
        services.Commit();
        Stage.Shutdown();
    }
}
