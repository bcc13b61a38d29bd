namespace Quorvale.Game.Landmarks;

/// <summary>One slot of a mine as it is configured.</summary>
public sealed class MineSlotData
{
    public MineSlotType mineSlotType;

    /// <summary>The price of a <see cref="MineSlotType.GemBuySlot"/>.</summary>
    public int gemBuyCount;
    public int slotId;
}
