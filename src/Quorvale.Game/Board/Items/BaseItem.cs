using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>
/// Anything that stands on a cell, on any map. <see cref="ItemBuilder"/> gives it its identity and its parts;
/// a kind overrides what it does differently.
/// </summary>
public class BaseItem : Component
{
    private const float SettleSeconds = 0.5f;
    private const float FollowSharpness = 10;
    private const float RewardFlightDelay = 0.8f;

    private static readonly Vector3 RewardFlightOffset = new(0.2f, 0, 0.2f);

    private Vector3 initPos;
    private INode? spawnBuilder;
    private Tween? settling;

    public int Level { get; internal set; }

    public int MyItemID { get; internal set; }

    public int UpgradeItemLevel { get; internal set; }

    public int UpgradeItemID { get; internal set; }

    public bool isFinalItem { get; internal set; }

    public bool Irremovable { get; internal set; }

    /// <summary>Awarded when a merge produces this item.</summary>
    public int mergeXp { get; internal set; }

    /// <inheritdoc cref="mergeXp"/>
    public int mergeCoin { get; internal set; }

    /// <summary>Where the item hangs from the point to which it is dragged.</summary>
    public Vector3 positionOffSet { get; internal set; }

    public BaseVFX? vfx { get; internal set; }

    public AnimationType animationType { get; internal set; }

    public BaseAnimationConfig animationConfig { get; internal set; } = null!;

    /// <summary>Loops that run while the item's cell is usable.</summary>
    public IReadOnlyList<ItemAnimation> animations { get; protected set; } = [];

    public SceneObject? TransformWorkerSpawnPoint { get; internal set; }

    /// <summary>The point above the item on which its pop-ups stand.</summary>
    public SceneObject PopupAnchor { get; internal set; } = null!;

    public RuntimeSortApplier? SortApplier { get; private set; }

    /// <summary>Set by <see cref="InitItem"/>, which runs just after the item has come alive.</summary>
    public BaseCell MyCell { get; set; } = null!;

    public SpriteRenderer? ItemSprite => animationConfig.ItemSprite;

    /// <summary>Signs that float over the item. They are drawn in front of every picture of the map, and a press on one is the item's.</summary>
    public virtual IEnumerable<SceneObject> Signs => [];

    /// <summary>The pictures of the item that the player sees, and so can take it by.</summary>
    public virtual IEnumerable<SpriteRenderer> Pictures => animationConfig.Drawn is { } drawn ? [drawn] : [];

    public SceneObject ItemRenderTransform => animationConfig.GetRenderTrasform();

    public Picture? Render => ItemCatalogManager.Instance.GetItemRender(MyItemID, Level);

    public static bool IsMyTypeAndLevel(BaseItem a, BaseItem b) => a.MyItemID == b.MyItemID && a.Level == b.Level;

    /// <param name="cell">The cell that has created or loaded the item.</param>
    /// <param name="itemData">What <see cref="GetSaveData"/> gave, to be read with <c>GetConverted</c>; none for a new item.</param>
    public virtual void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        MyCell = cell;
        initPos = ItemSprite?.Object.LocalPosition ?? default;
        animationConfig.StartAnimations();
        vfx?.Init(ItemRenderTransform);
    }

    public virtual bool CanMoveItem() => true;

    /// <summary>
    /// Whether it trades places with another item when either is dropped on the other without a merge, as two loose items do:
    /// the one that stood there is pushed aside to make room.
    /// </summary>
    public virtual bool GivesWayOnDrop => true;

    public virtual bool CanMergeItem() => !isFinalItem;

    public virtual bool IsReadyToPutInCastle() => false;

    public virtual bool CanCallHold() => true;

    public virtual RewardData? GetRewardData() => null;

    public virtual void AddToDiscovery()
    {
        MapContext.Current?.Book?.AddToDiscovery(MyItemID, Level);
    }

    public virtual Dictionary<string, object> GetSaveData() => new() { [Cell.ItemLevel] = Level, [Cell.ItemId] = MyItemID };

    public virtual void OnItemPick() => PlaySelectionParticle();

    public virtual void OnItemPut(BaseCell? putCell) => StopSelectionParticle();

    public virtual void OnHoldItem()
    {
        StopSelectionParticle();
        GameplayUIManager.Instance.FindView<AreaToastMessageView>()?.Show(MyItemID, Level);
    }

    public virtual void OnItemClicked()
    {
        vfx?.PlayOnclickAnimation();
        AreaManager.Instance.OnOnItemClick(MyItemID, Level, MyCell);
    }

    /// <summary>
    /// Eases the item into its cell. The ease counts from this frame on, so that the first frame drawn shows the item where it
    /// was let go: on a slow frame it would otherwise be most of the way home before the player saw it leave. Arriving sorts
    /// the whole board, so this must not be called every frame.
    /// </summary>
    public virtual void ResetItemPosition()
    {
        Object.SetParent(MyCell.myArea.Object);
        settling?.Kill();
        settling = this.MoveLocalTo(MyCell.Object.LocalPosition, SettleSeconds).Delayed(Time.Delta).OnComplete(RuntimeSortHandler.Instance.Arrange);
    }

    public virtual bool CanUseInstantWorker() => false;

    public virtual void UseBooster(BaseItem booster)
    {
    }

    public virtual bool CanCellSaveData() => true;

    public virtual bool IsMyCell(BaseCell? cell) => cell == MyCell;

    public virtual void SetMaterial(Material material, string layerName)
    {
        animationConfig.SetMaterial(material, layerName, vfx is null ? null : vfx.SetLayer);
        SetAnimation();
    }

    public virtual void SetShovelAnimation(bool play)
    {
        if (play)
        {
            PlaySelectionParticle();
            PlayHighlightAnimation();
        }
        else
        {
            StopSelectionParticle();
            StopHighlightAnimation();
        }
    }

    public virtual void MakeReadyItem(bool isReady)
    {
    }

    public virtual void UseWorker(Action? action, bool canSendEventToDailyTask) =>
        WorkerHelper.Instance.UseWorker(this, action, canSendEventToDailyTask);

    public virtual void FreeWorker(bool canSendEventToDailyTask)
    {
        if (IsWorkerInProgress())
        {
            WorkerHelper.Instance.FreeWorker(this, canSendEventToDailyTask);
            StopWokerAnimation();
        }
    }

    public virtual void GiveXp()
    {
        if (mergeXp <= 0 || MapContext.Current?.Experience is not { } experience)
        {
            return;
        }

        vfx?.PointAnimation(Constant.XPIcon, mergeXp, 1);
        VFXView.Instance.XpAnimation.StartAfter(RewardFlightDelay, () => PlayXpAnimation(mergeXp));
        experience.Add(mergeXp);
    }

    public virtual void GiveMergeCoin()
    {
        if (mergeCoin <= 0)
        {
            return;
        }

        vfx?.PointAnimation(Constant.CoinIcon, mergeCoin, 1.5f);
        VFXView.Instance.CoinAnimation.StartAfter(RewardFlightDelay, () => PlayCoinAnimation(mergeCoin));
        DataManager.Coin.Add(mergeCoin);
    }

    public virtual void ShowBonustext(int mergedCount) => vfx?.BonusTextAnimation(mergedCount, 0.5f);

    public virtual void OnItemMergeDone()
    {
    }

    public virtual float GetBuilderUseTimeForNotification(TimeSpan timeSpan) => 0;

    public virtual void GiveEventPoint() => MapContext.Current?.EventPoints?.AddPoint(MyCell.Position, MyItemID, Level);

    public virtual bool IsItemReadyToGiveAnySystem() => true;

    /// <summary>Plays the item away and destroys it. Its cell calls this; everyone else calls <see cref="BaseCell.RemoveItem"/>.</summary>
    public void RemoveItems(BaseCell? putCell, float animationTime)
    {
        OnLeaveBoard();
        if (vfx is null)
        {
            Object.Destroy();
        }
        else
        {
            vfx.RemoveAnimation(Object.Destroy, putCell, animationTime);
        }
    }

    public void PlaySelectionParticle() => vfx?.StartTileSelectionAnimation();

    public void StopSelectionParticle()
    {
        SortApplier?.IsHeld = false;
        vfx?.StopTileSelectionAnimation();
    }

    public void ShowDropMarker(bool isShown) => vfx?.ShowDropMarker(isShown);

    public void PlayHighlightAnimation() => vfx?.HighlightItem();

    public void StopHighlightAnimation() => vfx?.DeHighlightItem();

    public void PlayInitAnimation(bool play)
    {
        if (play)
        {
            vfx?.InitAnimation();
        }
    }

    public void PlayMergeAnimation(BaseCell putCell) => vfx?.StartMergeAnimation(MyCell, putCell);

    public void StopMergeAnimation(bool resetLastPosition)
    {
        if (resetLastPosition)
        {
            ResetItemPosition();
            ItemSprite?.Object.LocalPosition = initPos;
        }

        vfx?.StopMergeAnimation();
    }

    public void PlayPositionAnimation(Vector3 start, float delay) => vfx?.PlayPositionAnimation(start, delay, MyCell);

    /// <summary>One frame of following the pointer.</summary>
    public void SyncPosition(Vector3 target)
    {
        // An item picked up again while it settles or flies in would otherwise be pulled two ways.
        settling?.Kill();
        vfx?.CutFlightShort();
        SortApplier?.IsHeld = true;
        Position = Vector3.Lerp(Position, target + positionOffSet, Maths.Clamp01(FollowSharpness * Time.Delta));
    }

    public void SetScaleZero(bool isZero) => Object.LocalScale = isZero ? Vector3.Zero : Vector3.One;

    public void SetAnimation() => RunWhileUsable(animations);

    public bool IsWorkerInProgress() => WorkerHelper.Instance.WokerInUse(this);

    public void PlayUseWokerAnimation()
    {
        if (TransformWorkerSpawnPoint is not null)
        {
            spawnBuilder ??= WorkerHelper.Instance.Builder.Spawn(TransformWorkerSpawnPoint);
        }
    }

    public void StopWokerAnimation()
    {
        // Once recycled, the figure may already be working on another item.
        spawnBuilder?.Recycle();
        spawnBuilder = null;
    }

    public void PlayXpAnimation(int amount) => VFXView.Instance.XpAnimation.StartAnimation(MyCell.Position + RewardFlightOffset, amount);

    public void PlayCoinAnimation(int amount) =>
        VFXView.Instance.CoinAnimation.StartAnimation(MyCell.Position + RewardFlightOffset, amount);

    internal void SetSortGrp() => SortApplier = Object.Add(new RuntimeSortApplier { Item = this });

    /// <summary>Adds the kind's own parts: pop-ups, hints and badges. The common parts exist, and nothing is alive yet.</summary>
    protected internal virtual void BuildParts()
    {
    }

    /// <summary>
    /// A pop-up of the item's own, made the first time that it is asked for: a board holds thousands of items, and few of them
    /// ever show theirs.
    /// </summary>
    protected TPopup PopupOnDemand<TPopup>(ref TPopup? popup)
        where TPopup : BaseItemPopup, new() => popup ??= PopupAnchor.AddChild(Make(new TPopup()));

    /// <summary>The item has been merged, shovelled or handed over. Its object lives on while it plays itself away.</summary>
    protected virtual void OnLeaveBoard()
    {
        if (WorkerHelper.Exists)
        {
            FreeWorker(false);
        }
    }

    protected void RunWhileUsable(IEnumerable<ItemAnimation> loops)
    {
        foreach (var loop in loops)
        {
            if (MyCell.IsBlock)
            {
                loop.StopAnimation();
            }
            else
            {
                loop.StartAnimation();
            }
        }
    }
}
