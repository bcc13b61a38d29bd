/*
 * Gives each engine test a freshly booted engine and the means to watch it. The test object passes
 * itself to the engine as its logger, so exceptions that the engine logs collect in Faults.
 * Components made by Spy write their lifecycle hooks to Calls in the order they run. Time moves
 * only when a test calls Step.
 */
using Microsoft.Extensions.Logging;

namespace Quorvale.Engine.Tests;

/// <summary>Boots the engine with one empty scene.</summary>
public abstract class EngineTest : ILogger
{
    protected EngineTest()
    {
        // Faults is set by its initialiser before this body runs, so an exception logged during
        // the boot is kept too.
        Stage.Boot(TimeProvider.System, new Random(1), this, artFolder: "");
        SceneLoader.Define("Home", () => []);
        SceneLoader.Load("Home");
        // A load is completed by the next frame, so Root can be used only after this step.
        Step();
    }

    protected static SceneObject Root => SceneLoader.ActiveScene.Root;

    protected List<Exception> Faults { get; } = [];

    protected List<string> Calls { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Messages without an exception are dropped, whatever their level.
        if (exception is not null)
        {
            Faults.Add(exception);
        }
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The frame time is fixed, so 60 frames make one second and tests can count time in
            // frames.
            Stage.RunFrame(1 / 60f);
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}");

    protected Component Spy(string name) => SceneObject.For(new HookSpy(name, Calls), name);

    private sealed class HookSpy(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnPause(bool paused) => calls.Add($"{name} paused {paused}");
    }
}
