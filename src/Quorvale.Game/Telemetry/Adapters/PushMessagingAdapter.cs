using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Subscribes this installation to the game's topic whenever the push service hands out a token.</summary>
public sealed class PushMessagingAdapter(string topicName = "Quorvale") : Component
{
    public bool isInit { get; private set; }

    private static IPushMessaging Service => Platform.Services.Push;

    public void Init()
    {
        Service.TokenReceived += OnTokenReceive;
        isInit = true;
    }

    public void Subscribe() => Service.Subscribe(topicName);

    public void Unsubscribe() => Service.Unsubscribe(topicName);

    protected override void OnDestroy() => Service.TokenReceived -= OnTokenReceive;

    private void OnTokenReceive(string token) => Subscribe();
}
