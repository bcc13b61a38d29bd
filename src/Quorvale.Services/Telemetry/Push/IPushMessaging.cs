namespace Quorvale.Services;

public interface IPushMessaging
{
    /// <summary>Hands this installation's token to each new listener, in a later frame.</summary>
    event Action<string> TokenReceived;

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
