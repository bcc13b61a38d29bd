using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// Holds the answers of asynchronous requests until a later frame. No service answers inside the call,
/// so a caller that retries from its failure handler never recurses.
/// </summary>
public sealed class AnswerQueue(ILogger logger)
{
    private readonly Queue<Action> answers = [];
    private int dueCount;

    public bool HasPending => answers.Count > 0;

    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>Makes everything posted so far due in the next frame.</summary>
    internal void EndFrame() => dueCount = answers.Count;

    internal void DeliverDue()
    {
        while (dueCount > 0)
        {
            dueCount--;
            try
            {
                answers.Dequeue()();
            }
            catch (Exception exception)
            {
                logger.LogCritical(exception, "The handler of a service answer failed");
            }
        }
    }

    internal void Clear()
    {
        answers.Clear();
        dueCount = 0;
    }
}
