namespace Quorvale.Game.Producers;

// TODO(Producers): the main map's reward bubbles.
public sealed class RewardBubbleHelper : SerializedManager<RewardBubbleHelper>
{
    public RewardBubble GetEmptyBubble() => Object.AddChild(Make(new RewardBubble()).Inactive());
}
