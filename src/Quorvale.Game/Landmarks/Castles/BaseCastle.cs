using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>What the board and the registry know of a castle: where it stands and what it is built of.</summary>
public class BaseCastle(int putItemID, int putItemLevel) : MultiCellItem
{
    private const string CASTLE_POSITION = "CastlePosition";

    public int Id => Level;

    /// <summary>The chain of the castle's pieces.</summary>
    public int PutItemID => putItemID;

    public int PutItemLevel => putItemLevel;

    public string PutItemIDWithLevel => $"{putItemID}-{putItemLevel}";

    /// <summary>Whether a piece for this castle has become ready.</summary>
    public bool IsActive { get; private set; }

    protected ParticleAnimation? particleAnimation { get; set; }

    /// <summary>Whether the castle shows its colours on usable ground.</summary>
    protected virtual bool IsInColour => true;

    private CustomVector3 startPos => new(Home.MainCell.Point.ToWorld());

    public override void Init()
    {
        SetCastlePosition(DataManager.Instance.GetCastleData(Id));
        SetMaterial(Material.Default, MyCell.myArea.IsAreaUnlock ? SortLayer.ItemLayer : SortLayer.Default);
    }

    public override Dictionary<string, object> GetData() => new() { [CASTLE_POSITION] = SavedPosition };

    public override void SaveData() => DataManager.Instance.SaveCastleData(Id, GetData());

    public override void OnItemClicked()
    {
    }

    /// <summary>A cell only knows its own fog, so the castle chooses its material itself.</summary>
    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(Body.Material, layerName);
        ShowColours();
    }

    public virtual bool IsCastleMaxLevel() => false;

    public virtual void ActivateCastle() => IsActive = true;

    /// <summary>Offers the castle an item of its piece chain, which was dropped on it or tapped.</summary>
    public virtual void AddItemInCastle(BaseItem baseItem, bool isItemClicked) => baseItem.ResetItemPosition();

    public virtual bool IsFirstTimeConstructed() => false;

    public virtual bool IsCastleReadyForBuild() => false;

    public virtual void HighlightCurrentStar()
    {
    }

    public virtual void DeHighlightCurrentStar()
    {
    }

    protected void ShowColours()
    {
        var isColoured = IsInColour && !IsAnyCellBlocked;
        Body.Material = isColoured ? Material.Default : Material.Grey;
        if (isColoured)
        {
            particleAnimation?.StartAnimation();
        }
        else
        {
            particleAnimation?.StopAnimation();
        }
    }

    private void SetCastlePosition(Dictionary<string, object>? data) =>
        TakeStand(data.GetJObjectCast(CASTLE_POSITION, startPos).GetVector());
}
