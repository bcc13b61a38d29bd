namespace Quorvale.Game.Shop;

/// <summary>An amount of energy on the free wheel.</summary>
public sealed class SpinWheelSlot(int rewardAmount) : Widget
{
    private const int BigAmount = 80;

    protected override SceneObject Build() =>
        Column(gap: -4,
            Title().Showing($"{rewardAmount}"),
            rewardAmount < BigAmount ? Icon("icons/energy", 76) : Icon("shop/energy-2", 104));
}
