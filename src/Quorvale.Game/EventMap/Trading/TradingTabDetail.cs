namespace Quorvale.Game.EventMap;

/// <summary>One tab of the trading view: a building, its logo and the terms of its texts.</summary>
public sealed class TradingTabDetail
{
    public int tabId;
    public int itemID;
    public int level;
    public Picture? logoImage;
    public string tabName = "";
    public string orderHeader = "";
    public string orderRewardHeader = "";
    public float x = 320;
    public float y = 600;

    [System.Text.Json.Serialization.JsonIgnore]
    public ViewTabButton? tabButton { get; set; }

    public bool HasSameIdAndLevel(int itemID, int level) => this.itemID == itemID && this.level == level;

    public void SetTabButtonLock(bool isLock) => tabButton?.SetButtonLock(isLock);

    public void SetTabName() => tabButton?.SetName(tabName);
}
