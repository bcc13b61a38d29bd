namespace Quorvale.Game.Goals;

/// <summary>One step of the chain in a quest's details.</summary>
public sealed class QuestInfoItem : ChainCell
{
    /// <summary>Shows one level of the chain; the level that the quest asks for is lit, and in colour.</summary>
    public void SetItemInfoUI(DiscoveryUiItemConfig config, bool isLast, bool isWanted)
    {
        ShowItem(config, DiscoveryManager.Instance.IsItemDiscovered, isWanted);
        SetSelection(isWanted);
        nextPointer.SetActive(!isLast);
    }

    protected override SceneObject Build() => BuildTile();
}
