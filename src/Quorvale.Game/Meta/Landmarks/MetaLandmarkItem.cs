using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Meta;

/// <summary>
/// A landmark of the valley: a large picture that covers several cells of one area, two by two unless its kind says
/// otherwise. It never moves, ignores taps, and its cells never save it; which landmark stands where is the helper's
/// record. A tap on its picture offers to exchange it.
/// </summary>
public sealed class MetaLandmarkItem : MultiCellItem
{
    private const float GrowSeconds = 0.35f;
    private const float SettleSeconds = 0.1f;
    private const float Overshoot = 1.1f;
    private const float FlashSeconds = 0.6f;
    private const float ParticleSeconds = 2;

    private static readonly Vector3 AnswerSpot = MapSpace.OnScreen(1.75f, 0.35f);
    private static readonly LayerMask InFront = Layers.Pixie | Layers.Bubble | Layers.Key;

    private readonly ChangeLandmarkConfirmationPopUp changeLandmarkConfirmationPopup = Make(new ChangeLandmarkConfirmationPopUp());
    private readonly ParticleEmitter landmarkChangePS = Make(new ParticleEmitter(Particles.CastleSparks) { SortingLayer = SortLayer.PickItem });
    private ChangeLandmarkPopup changeLandmarkPopup = null!;
    private ColorAnimation? flashAnimation;

    /// <summary>Where the landmark was put.</summary>
    public Vector3 currentPostion { get; private set; }

    /// <summary>The landmark's level tells it from the others of its chain.</summary>
    public int Id => Level;

    public ChangeLandmarkPopup ChangePopup => changeLandmarkPopup;

    public ChangeLandmarkConfirmationPopUp ConfirmationPopup => changeLandmarkConfirmationPopup;

    public bool IsFlashing { get; private set; }

    private static MetaLandmarkItemHelper Helper => MetaLandmarkItemHelper.Instance;

    public override bool CanMoveItem() => false;

    public override void OnItemClicked()
    {
    }

    public override bool CanCellSaveData() => false;

    /// <summary>Grey on the ground layer while any of its cells is fogged or in a locked area.</summary>
    public override void SetMaterial(Material material, string layerName)
    {
        var isBlocked = IsItemBlock();
        base.SetMaterial(
            isBlocked ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial,
            isBlocked ? SortLayer.Default : SortLayer.ItemLayer);
    }

    public bool IsItemBlock() => Cells.Any(cell => cell.IsBlock || !cell.myArea.IsAreaUnlock);

    /// <summary>Not used: the landmark is placed by its helper, which keeps the record.</summary>
    public override void Init() => Init(currentPostion, isDeleteCelldata: false);

    /// <summary>
    /// Stands the landmark at the position. An item that stood under it is taken off its cell, as the landmark's place
    /// belongs to it alone.
    /// </summary>
    public void Init(Vector3 position, bool isDeleteCelldata)
    {
        StandAt(position, isDeleteCelldata);
        InitItem(MyCell, null);
        SetMaterial(ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        Appear();
    }

    /// <summary>
    /// Stands the landmark as the candidate of an exchange. The items on the cells that it covers and the one before it
    /// did not move to the nearest free cells, or into a bubble; the helper remembers where they stood.
    /// </summary>
    /// <returns>The items moved, each with the cell that it left.</returns>
    public List<(BaseItem Item, BaseCell From)> InitByExchange(Vector3 position, Action sucessAction, Action failAction, bool canShowChangeView)
    {
        HighlightItem();
        if (canShowChangeView)
        {
            changeLandmarkConfirmationPopup.Show(sucessAction, failAction);
        }

        Position = GridPoint.Under(position).ToWorld();
        var displaced = GetCurrentPositionItems().Select(item => (item, item.MyCell)).ToList();
        StandAt(position, isDeleteCelldata: true);
        displaced.ForEach(entry => MoveAside(entry.item));
        InitItem(MyCell, null);
        Appear();
        return displaced;
    }

    /// <summary>Takes the landmark off the map: its cells from the second on at once, the first with its removal.</summary>
    public void RemoveItem()
    {
        StopHighlightItem();
        HideConfirmationView();
        changeLandmarkPopup.Hide();
        foreach (var cell in Cells.Skip(1).Where(cell => cell.Item == this))
        {
            cell.SetItem(null, addToIndex: true);
        }

        if (MyCell.Item == this)
        {
            MyCell.RemoveItem(null, BaseCell.RemoveSeconds);
        }
    }

    public void RemoveAndCreateItem(int itemId, int level)
    {
        var areaId = MyCell.myArea.AreaId;
        RemoveItem();
        Helper.CreateLandmarkItemByExchanege(itemId, level, areaId);
    }

    /// <summary>The change pop-up's button: the exchange begins with this landmark, ending any other that runs.</summary>
    public void OnChangeButtonclick()
    {
        changeLandmarkPopup.Hide();
        if (Helper.GetSelectedLandmarkItem() is { } running && running != this)
        {
            Helper.StopExchangeItems(this);
            return;
        }

        SetViewAsPerSelectedItem();
    }

    public void SetViewAsPerSelectedItem()
    {
        HighlightItem();
        changeLandmarkPopup.Hide();
        var view = GameplayUIManager.Instance.GetView<MetaLandmarkExchangeView>();
        view.Show(null);
        Helper.SetSelectedLandmarkItem(this);
        view.EnableSelectedSlot(MyItemID, Level);
        view.SetSelectedItemName(MyItemID, Level);
        if (CameraMovement.Current is { } camera)
        {
            camera.SetCameraPosition(Middle.Position);
            camera.SetMinZoom();
        }
    }

    public bool IsExchanging() => changeLandmarkConfirmationPopup.IsActive;

    public void HideConfirmationView() => changeLandmarkConfirmationPopup.Hide();

    public void HighlightItem()
    {
        IsFlashing = true;
        flashAnimation?.StartAnimation();
    }

    public void StopHighlightItem()
    {
        IsFlashing = false;
        flashAnimation?.StopAnimation();
    }

    /// <summary>The sparkles of a change, stopped after two seconds.</summary>
    public void PlayLandmarkselectionParticle(Action? onComplete)
    {
        landmarkChangePS.Play();
        Tween.Delay(this, ParticleSeconds, () =>
        {
            landmarkChangePS.Stop();
            onComplete?.Invoke();
        });
    }

    public override Dictionary<string, object> GetData() => new() { [Cell.ItemId] = MyItemID, [Cell.ItemLevel] = Level };

    /// <summary>The helper records this landmark as the one standing in its area.</summary>
    public override void SaveData() => Helper.AddLandmarkToMapping(MyItemID, Level, MyCell.myArea.AreaId);

    protected internal override void BuildParts()
    {
        base.BuildParts();
        changeLandmarkPopup = Make(new ChangeLandmarkPopup(OnChangeButtonclick));
        PopupAnchor.Containing(changeLandmarkPopup);

        // Beside the landmark rather than over it: over a tall one it would reach under the top bar.
        Middle.Containing(landmarkChangePS, new SceneObject("Answer").Placed(AnswerSpot).Containing(changeLandmarkConfirmationPopup));
        if (ItemSprite is { } sprite)
        {
            flashAnimation = sprite.Object.Add(new ColorAnimation(sprite, Palette.Highlight, FlashSeconds));
        }

        // The picture is the button that offers the exchange; the board's own tap on the landmark does nothing.
        var footprint = Footprint.Aggregate((Min: Footprint[0], Max: Footprint[0]), (box, square) =>
            (new GridPoint(Math.Min(box.Min.X, square.X), Math.Min(box.Min.Z, square.Z)), new GridPoint(Math.Max(box.Max.X, square.X), Math.Max(box.Max.Z, square.Z))));
        var size = new Vector3(footprint.Max.X - footprint.Min.X + 1, 1.6f, footprint.Max.Z - footprint.Min.Z + 1);
        var click = new ColliderClickEvent();
        click.clickEvent.Add(OnLandmarkClick);
        Object.Containing(new SceneObject("Button").With(click, new BoxCollider(Layers.Default)
        {
            Center = ((footprint.Min.ToWorld() + footprint.Max.ToWorld()) / 2) + new Vector3(0, 0.8f, 0),
            Size = size,
        }));
    }

    /// <summary>
    /// Only an open landmark's place can take another; a second tap takes the offer back. A pixie, a bubble or a key in front
    /// of the landmark takes the tap for itself.
    /// </summary>
    private void OnLandmarkClick()
    {
        if (Camera.Main is { } camera && Colliders.Raycast(camera.ScreenToRay(Pointer.Position), InFront, out _))
        {
            return;
        }

        if (changeLandmarkPopup.IsActive)
        {
            changeLandmarkPopup.Hide();
        }
        else if (!IsItemBlock() && Helper.GetSelectedLandmarkItem() is null)
        {
            changeLandmarkPopup.Show();
        }
    }

    private void StandAt(Vector3 position, bool isDeleteCelldata)
    {
        currentPostion = position;
        Position = GridPoint.Under(position).ToWorld();
        SetCells(isDeleteCelldata);
    }

    private void Appear()
    {
        if (ItemSprite is not { } sprite)
        {
            return;
        }

        sprite.Object.LocalScale = Vector3.Zero;
        sprite.Object.ScaleTo(Overshoot, GrowSeconds).Eased(Ease.OutSine).OnComplete(() => sprite.Object.ScaleTo(1, SettleSeconds));
    }
}

/// <summary>The kind "valley-landmark": a landmark of the valley, whose level is the landmark, not a growth.</summary>
[JsonKind("valley-landmark")]
public sealed record MetaLandmarkDefinition : ItemDefinition
{
    /// <summary>The middle of the two by two plot drawn in the picture, as a share of its size from the top left.</summary>
    public static Vector2 PlotMiddle { get; } = new(0.5f, 188 / 256f);

    /// <summary>The squares that the landmark covers, as [x, z] from its main one; two by two when absent.</summary>
    public IReadOnlyList<int[]>? Footprint { get; init; }

    protected internal override Vector2 Foot => PlotMiddle;

    protected internal override float PopupHeight => 1.35f;

    protected internal override BaseItem CreateItem() => Footprint is { Count: > 0 } squares
        ? new MetaLandmarkItem { Footprint = [.. squares.Select(square => new GridPoint(square[0], square[1]))] }
        : new MetaLandmarkItem();
}

/// <summary>Stands a landmark whole where it was dropped, or sends it back. Landmarks never move in play, so only a caller that moves one reaches it.</summary>
public sealed class MetaLandmarkItemPlacementRule : MultiCellPlacementRule<MetaLandmarkItem>;
