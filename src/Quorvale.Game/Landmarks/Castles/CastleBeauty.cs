/*
 * Loads and saves the state of the castle and decides by it what a click or an offered item does.
 * Init reads the saved data and resumes whatever was running, a rest or a construction.
 * OnItemClicked then picks the pop-up or action for the present phase, and AddItemInCastle either
 * feeds a built castle or delivers a missing piece. GetData and SetData have to agree on keys and
 * defaults, because a value that is not written comes back as its default.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>A wonder of the island. It is gathered piece by piece and built; then it is fed for stars, and crafted for rewards.</summary>
public sealed partial class CastleBeauty(CastleDefinition definition) : BaseCastle(definition.PutItemID, definition.PutItemLevel)
{
    /// <summary>
    /// Saved castles are read by these exact strings; with a changed key, the old value is no
    /// longer found and the default takes its place.
    /// </summary>
    private const string PendingRewardKey = "LastPeddingReward";
    private const string StarCountKey = "StarCount";
    private const string CurrentCountKey = "CurrentCount";
    private const string RestEndKey = "EndTimeForCastle";
    private const string IsAllItemPutKey = "IsAllItemPut";
    private const string IsDeadCastleKey = "IsDeadCastle";
    private const string BuildingCountKey = "BuildingCount";
    private const string IsBuiltKey = "IsFirstTimeConstructed";
    private const string ConstructionEndKey = "ConstructionEndTime";
    private const string IsInstantWorkerUsedKey = "IsInstantWokerUse";

    /// <summary>The pieces that are still missing.</summary>
    private int buildingCount;
    /// <summary>
    /// Stays true through construction, cancelling and crafting.
    /// </summary>
    private bool isAllItemPut;
    /// <summary>
    /// Not saved; Init works it out again through ActivateCastle.
    /// </summary>
    private bool isMyItemIsReadyToPut;

    /// <summary>Neither built nor being built.</summary>
    private bool isDeadCastle;
    private bool isFirstTimeConstructed;

    public CastleDefinition Definition => definition;

    // A ruin is drawn by its walls and pieces while the castle's own picture is hidden.
    public override IEnumerable<SpriteRenderer> Pictures => [.. base.Pictures, .. ruin.Pictures];

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    /// <summary>
    /// With 5 pieces needed and 3 missing, 2 are delivered.
    /// </summary>
    private int DeliveredCount => definition.NoOfBuildingForCastle - buildingCount;

    public override bool IsFirstTimeConstructed() => isFirstTimeConstructed;

    public override bool IsCastleReadyForBuild() => isAllItemPut;

    public override void Init()
    {
        // Has to precede base.Init, which sets the material and thereby draws the castle from
        // these fields.
        SetData(DataManager.Instance.GetCastleData(Id));
        base.Init();
        SetCastleBeauty();
        if (isFirstTimeConstructed)
        {
            // Draws the star row, and exchanges surplus points for one more star.
            FillStar();
        }

        // Needed only before the first delivery, since later the ruin shows by its delivered
        // pieces.
        if (DeliveredCount == 0 && AreaManager.Instance.IsCastlePutItemTypeItemIsReady(PutItemID, PutItemLevel))
        {
            ActivateCastle();
        }

        SetforSpritesCastle();
    }

    public override Dictionary<string, object> GetData()
    {
        var data = base.GetData();
        // A copy, so that handing out rewards later does not change the data already given away.
        data[PendingRewardKey] = pendingReward.ToList();
        (data[StarCountKey], data[CurrentCountKey]) = (starNum, currentPoint);
        (data[IsAllItemPutKey], data[IsDeadCastleKey]) = (isAllItemPut, isDeadCastle);
        (data[BuildingCountKey], data[IsBuiltKey]) = (buildingCount, isFirstTimeConstructed);
        // The two end times and the instant worker's mark are written only while they apply; a
        // missing key loads as no rest, no construction and no instant worker.
        if (isReBuildingCastle)
        {
            data[RestEndKey] = endTime;
        }

        if (isBuldingConstructionInProgress)
        {
            data[ConstructionEndKey] = constructEndTime;
        }

        if (isInstantWokerUse)
        {
            data[IsInstantWorkerUsedKey] = true;
        }

        return data;
    }

    public override void AddToDiscovery()
    {
        // OnConstructionTimerEnd sets the flag before it calls this, so a ruin is not recorded as
        // discovered.
        if (isFirstTimeConstructed)
        {
            base.AddToDiscovery();
        }
    }

    public override void ActivateCastle()
    {
        base.ActivateCastle();
        // Once true it stays true, even if a later call finds a cell blocked.
        isMyItemIsReadyToPut |= !IsAnyCellBlocked;
        SetforSpritesCastle();
    }

    public override void OnItemClicked()
    {
        if (isCrafting || IsInstantWorkerAnimRunning)
        {
            return;
        }

        // The order of these tests matters. After the first three, an unbuilt castle can only be
        // one with all its pieces that waits for its start, and a built one is neither resting nor
        // crafting.
        if (isDeadCastle && !isAllItemPut)
        {
            Views.GetView<BuildCastlePopUp>().Show(PutItemID, PutItemLevel, Body.Sprite, definition.Ruin, Id);
        }
        else if (isBuldingConstructionInProgress)
        {
            ShowFinishNow();
        }
        else if (isReBuildingCastle)
        {
            ShowRest();
        }
        else if (!isFirstTimeConstructed)
        {
            ShowTimerDetailView();
        }
        else if (HasPendingReward)
        {
            GiveRemainItems();
        }
        else
        {
            craftView.Toggle(ShowCraftView);
        }
    }

    public override void AddItemInCastle(BaseItem baseItem, bool isItemClicked)
    {
        // A built castle takes any offered item except a timer item that is not ready. An unbuilt
        // one takes pieces only while some are missing, so during the construction items go back
        // to their place.
        if (!MyCell.IsBlock && isFirstTimeConstructed && baseItem is not TimerItem { IsItemReady: false })
        {
            FeedToCastle(baseItem, isItemClicked);
        }
        else if (!MyCell.IsBlock && !isAllItemPut && baseItem.IsReadyToPutInCastle())
        {
            PutBuildingInCastle(baseItem, isItemClicked);
        }
        else
        {
            base.AddItemInCastle(baseItem, isItemClicked);
        }
    }

    /// <summary>Takes an item off the board. A copy of its picture flies into the castle in its place.</summary>
    private static void Swallow(BaseItem item)
    {
        item.ItemRenderTransform.SetActive(false);
        item.MyCell.RemoveItem();
    }

    private void SetData(Dictionary<string, object>? data)
    {
        pendingReward = [.. data.GetJObjectCast<List<RewardConfig>>(PendingRewardKey, [])];
        // Keeps a saved number within the stars that the definition has now.
        starNum = Math.Clamp(data.GetConverted(StarCountKey, 0), 0, castleStarData.LastStar);
        currentPoint = data.GetConverted(CurrentCountKey, castleStarData.GetUpGradePoint(0));
        endTime = data.GetConverted(RestEndKey, DateTime.MinValue);
        isAllItemPut = data.GetConverted(IsAllItemPutKey, false);
        isDeadCastle = data.GetConverted(IsDeadCastleKey, true);
        // A new castle has no count, so the minimum of int.MaxValue and the needed number gives
        // all pieces as missing. It also caps a saved 6 at 5 if the definition asks for only 5.
        buildingCount = Math.Min(data.GetConverted(BuildingCountKey, int.MaxValue), definition.NoOfBuildingForCastle);
        isFirstTimeConstructed = data.GetConverted(IsBuiltKey, false);
        constructEndTime = data.GetConverted(ConstructionEndKey, DateTime.MinValue);
        isInstantWokerUse = data.GetConverted(IsInstantWorkerUsedKey, false);
    }

    private void SetCastleBeauty()
    {
        ShowPendingReward();
        if (isReBuildingCastle)
        {
            StartRestCountdown();
        }

        if (isBuldingConstructionInProgress)
        {
            ResumeConstruction();
        }

        // Tested after ResumeConstruction, which may just have finished the castle; a built one
        // does not follow the booster.
        if (!isFirstTimeConstructed)
        {
            FollowBooster();
        }
    }

    private void PutBuildingInCastle(BaseItem item, bool isItemClicked)
    {
        // AddItemInCastle comes here only while pieces are missing, so the count does not fall
        // below zero.
        buildingCount--;
        isAllItemPut = buildingCount == 0;
        if (isAllItemPut)
        {
            ShowTimerDetailView();
        }

        SaveData();
        SetforSpritesCastle();
        // Pieces are numbered from 0: the third delivery makes DeliveredCount 3 and flies in as
        // number 2. The start is read before Swallow takes the item off its cell.
        ruin.FlyIn(DeliveredCount - 1, isItemClicked ? item.MyCell.Position : item.Position);
        Swallow(item);
    }
}
