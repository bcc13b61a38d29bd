namespace Quorvale.Game.Shop;

// TODO(Shop): the main map's reward bubbles.
public sealed class RewardBubbleHelper : SerializedManager<RewardBubbleHelper>
{
    public RewardBubble GetEmptyBubble() => Object.AddChild(Make(new RewardBubble()).Inactive());

    public void AddNewBubble(List<RewardConfig> rewards)
    {
    }
}
