namespace Quorvale.Benchmarks;

/// <summary>A board that is made once and quit, and started again for each of its turns beside other boards.</summary>
internal interface ITakesTurns : IDisposable
{
    /// <summary>Starts the board, measures what it measures, and quits it.</summary>
    void TakeTurn();
}
