using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>An ad pixie of the event map, whose tap opens its choice of rewards while a video is ready.</summary>
public sealed class EventAdPixi(string pictureKey) : Pixi(new MapPixiBehaviour<ActiveEventPixiHelper>(), pictureKey)
{
    public EventAdPixiRewardData AdPixiRewardData { get; private set; } = new();

    public void Init(EventAdPixiRewardData data) => AdPixiRewardData = data;

    public override void OnClick()
    {
        if (!AdManager.Instance.IsRewardVideoAvailable())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Reward ad not available");
            return;
        }

        GameplayUIManager.Instance.GetView<EventAdPixiRewardView>().Show(this);
    }
}
