/*
 * Records topic changes in the journal and hands the token to listeners through the answer queue.
 */
namespace Quorvale.Services;

internal sealed class JournalPushMessaging(TelemetryJournal journal, AnswerQueue answers, string token) : IPushMessaging
{
    private const string Service = "push";

    private readonly HashSet<Action<string>> waitingListeners = [];

    public event Action<string> TokenReceived
    {
        add
        {
            waitingListeners.Add(value);
            answers.Post(() => HandToken(value));
        }

        remove => waitingListeners.Remove(value);
    }

    public void Subscribe(string topic) => journal.Record(Service, "subscribe", ("topic", topic));

    public void Unsubscribe(string topic) => journal.Record(Service, "unsubscribe", ("topic", topic));

    private void HandToken(Action<string> listener)
    {
        // Removal succeeds once per entry, so a listener that left before its turn hears nothing,
        // and one added twice before delivery is called once.
        if (waitingListeners.Remove(listener))
        {
            listener(token);
        }
    }
}
