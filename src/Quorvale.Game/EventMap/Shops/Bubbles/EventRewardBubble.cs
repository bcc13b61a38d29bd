using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A bubble over an event map, kept in the event's own record. It holds what the event's shops, chests, balloons and pixies
/// gave until the board has room, and takes no notice of heroes.
/// </summary>
public sealed class EventRewardBubble(string bodyPicture) : BaseRewardBubble
{
    protected override string BodyPicture => bodyPicture;

    public override void SaveData() => ActiveEventRewardBubbleHelper.Current?.SaveBubbleData(this);

    protected override void RemoveFromList() => ActiveEventRewardBubbleHelper.Current?.RemoveFromList(this);
}
