using System.Text.Json.Serialization;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Goals;

/// <summary>One action of a step. It works from the step's start to its end.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AddQuestThing), "quest")]
[JsonDerivedType(typeof(ActiveCell), "allow")]
[JsonDerivedType(typeof(AllViewHideThing), "hideViews")]
[JsonDerivedType(typeof(BaseItemPopupShowHideThing), "itemPopups")]
[JsonDerivedType(typeof(CreateItem), "create")]
[JsonDerivedType(typeof(FindItemAndSetCameraThing), "cameraToItem")]
[JsonDerivedType(typeof(SceneObjectToggleAction), "toggle")]
[JsonDerivedType(typeof(LevelUpThing), "levelUp")]
[JsonDerivedType(typeof(MessageBox), "message")]
[JsonDerivedType(typeof(TutorialMessageBoxWithImage), "picture")]
[JsonDerivedType(typeof(DailogueThing), "dialogue")]
[JsonDerivedType(typeof(PickSpecificItem), "pickOnly")]
[JsonDerivedType(typeof(RemoveItemFromCell), "remove")]
[JsonDerivedType(typeof(SaveDataThing), "save")]
[JsonDerivedType(typeof(StopSavingData), "saveSwitch")]
[JsonDerivedType(typeof(ToastMessage), "toast")]
[JsonDerivedType(typeof(TutorialButtons), "buttons")]
[JsonDerivedType(typeof(TutorialButtonUntilNotClick), "buttonsUntilClicked")]
[JsonDerivedType(typeof(TutorialCameraMovement), "camera")]
[JsonDerivedType(typeof(TutorialColliderEventThing), "tapAreas")]
[JsonDerivedType(typeof(ViewActiveDeActiveThing), "view")]
[JsonDerivedType(typeof(WaitAndDoThing), "wait")]
[JsonDerivedType(typeof(UIPointer), "arrowInView")]
[JsonDerivedType(typeof(CellPointer), "arrowOnMap")]
[JsonDerivedType(typeof(ItemPointerThing), "arrowOnItems")]
[JsonDerivedType(typeof(CellHandPointer), "hand")]
[JsonDerivedType(typeof(CellBaseHandPointer), "handWithItem")]
[JsonDerivedType(typeof(CellToUIHandPointer), "handToView")]
[JsonDerivedType(typeof(UIToCellHandPointer), "handFromView")]
[JsonDerivedType(typeof(AreaUnlockThing), "onAreaUnlock")]
[JsonDerivedType(typeof(FixItemPutInCellThings), "onDrop")]
[JsonDerivedType(typeof(MoveItemThing), "onMove")]
[JsonDerivedType(typeof(OnAllItemRemoveThing), "onAllRemoved")]
[JsonDerivedType(typeof(OnCellHealThings), "onHeal")]
[JsonDerivedType(typeof(OnInstantBuilderUse), "onInstantWorkerUse")]
[JsonDerivedType(typeof(OnInstantWorkerTap), "onInstantWorkerTap")]
[JsonDerivedType(typeof(OnItemClickThing), "onTap")]
[JsonDerivedType(typeof(OnItemCreateThing), "onCreate")]
[JsonDerivedType(typeof(OnItemMergeThing), "onMerge")]
[JsonDerivedType(typeof(OnMultipleItemRemove), "onCellsCleared")]
[JsonDerivedType(typeof(OnQuestCompleteThing), "onQuestComplete")]
[JsonDerivedType(typeof(OnRemoveItemThing), "onRemove")]
[JsonDerivedType(typeof(FixItemPutInMetaStorageUIThings), "onStore")]
[JsonDerivedType(typeof(FixItemPutInMetaStorageUIToCellThings), "onTakeOut")]
public abstract class TutorialThings
{
    protected int tutorialId;

    /// <summary>The events that the action can raise, for the content check.</summary>
    public virtual IEnumerable<AuthoredEvent> Events => [];

    protected static AreaManager Board => AreaManager.Instance;

    protected static GameplayUIManager Views => GameplayUIManager.Instance;

    public virtual void Init(int tutorialId) => this.tutorialId = tutorialId;

    /// <summary>The action's message, for tools that gather texts.</summary>
    public virtual string GetMessage() => "";

    public abstract void Active();

    public virtual void Deactive()
    {
    }

    /// <summary>Checks that everything the action names exists.</summary>
    public virtual void Check(ContentCheck check, string file, string path)
    {
    }

    protected static bool Holds(BaseCell? cell, int itemId, int level) =>
        cell?.Item is { } item && item.MyItemID == itemId && item.Level == level;
}
