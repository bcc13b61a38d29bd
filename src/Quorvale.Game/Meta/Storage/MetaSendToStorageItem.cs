using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>An item of the valley that a tap offers to send to the storage. It may be moved while the storage is open.</summary>
public sealed class MetaSendToStorageItem : MetaBaseItem
{
    private readonly MetaSendToStorageItemView metaSendToStorageItemView = Make(new MetaSendToStorageItemView()).Placed(ItemSpots.Popup);

    public MetaSendToStorageItemView SendView => metaSendToStorageItemView;

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    public override bool CanMoveItem() => true;

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (!Storage.IsStorageViewActive() && !metaSendToStorageItemView.IsActive && Storage.IsEnableStorage)
        {
            metaSendToStorageItemView.Show(OnSendButtonClick);
            Storage.MetaStorageButton?.SetDropItemCountInfoPopUp(true, MyItemID, Level);
        }
    }

    public void OnSendButtonClick() => Storage.SendToStorage(this);

    protected internal override void BuildParts()
    {
        base.BuildParts();
        Object.Containing(metaSendToStorageItemView);
    }
}

/// <summary>The kind "valley-sendable": an item of the valley with a button that sends it to the storage.</summary>
[JsonKind("valley-sendable")]
public sealed record MetaSendToStorageItemDefinition : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new MetaSendToStorageItem();
}
