using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>One mine of the mine building as it is configured.</summary>
public sealed class MineConfig
{
    /// <summary>As many as the mine window has room for.</summary>
    public const int SlotCount = 6;

    /// <inheritdoc cref="SlotCount"/>
    public const int MostStars = 5;

    /// <summary>The mine's id, which is also the chain on its tab.</summary>
    public int factoryTypeID;

    /// <summary>The chain that is shown as the mine's product.</summary>
    public int rewardSpriteItemID;

    /// <summary>The chain whose first level stands for a finished reward.</summary>
    public int rewardbubbleSpriteItemId;

    /// <summary>When the last item of these chains leaves the board, the mine draws attention to itself.</summary>
    public List<int> listOfMineSource = [];
    public List<FindAction> findActions = [];

    /// <summary>A term.</summary>
    public string mineName = "";
    public required Picture picture;

    /// <summary>Whether a healed cell opens the mine instead of an area.</summary>
    public bool unlockByCellHeal;
    public int healAreaId;
    public int healCellId;
    public int unlockAtAreaId;
    public List<MineData> mineData = [];
    public List<MineSlotData> mineSlotData = [];
}
