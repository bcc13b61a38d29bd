namespace Quorvale.Game.Shop;

/// <summary>What an item balloon does differently on each map.</summary>
public abstract class BaseItemBuyBalloonBehaviuor
{
    public abstract void SaveBalloon(Balloon balloon);

    public abstract void RemoveBalloon(Balloon balloon);

    /// <summary>Reports a purchase.</summary>
    public abstract void AnalyticsEvent(int itemId, int level);

    /// <summary>Keeps a bought item for which the board has no room.</summary>
    public abstract void AddRewardBubble(int itemId, int level);
}
