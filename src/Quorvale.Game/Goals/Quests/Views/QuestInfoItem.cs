namespace Quorvale.Game.Goals;

/// <summary>One step of the chain in a quest's details.</summary>
public sealed class QuestInfoItem : ChainCell
{
    public void SetItemInfoUI(DiscoveryUiItemConfig config, bool isLast)
    {
        ShowItem(config, DiscoveryManager.Instance.IsItemDiscovered);
        nextPointer.SetActive(!isLast);
    }

    protected override SceneObject Build() => BuildTile();
}
