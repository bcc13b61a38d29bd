namespace Quorvale.Game.Landmarks;

public enum MineSlotType
{
    None,
    NormalSlot,

    /// <summary>Started by a video instead of energy, once in each cycle.</summary>
    AdSlot,

    /// <summary>Bought once, and a normal slot from then on.</summary>
    GemBuySlot,
}
