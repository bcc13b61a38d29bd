namespace Quorvale.Game.Shop;

/// <summary>One pack of the gem shop.</summary>
public sealed class GemShopConfig
{
    public int coinValue;
    public int gemValue;

    /// <summary>The key of the pack's picture in the shop's icon table.</summary>
    public int imageIndex;

    public bool isShowGreenLable;
    public bool isShowYellowLable;
}
