namespace Quorvale.Testing;

/// <summary>A test class whose every test starts on the island as the opening leaves it, in a game of its own.</summary>
public abstract class AfterOpeningTest : IDisposable
{
    protected readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
