namespace Quorvale.Game.Board;

// TODO(Board): the item effects.
/// <summary>An item's visual feedback, on a child of the item.</summary>
public class BaseVFX : Component
{
    public virtual void Init(SceneObject itemRender) => SetLayer(SortLayer.ItemLayer);

    public virtual void InitAnimation()
    {
    }

    public virtual void RemoveAnimation(Action onComplete, BaseCell? putCell, float time) => onComplete();

    public virtual void StartTileSelectionAnimation()
    {
    }

    public virtual void StopTileSelectionAnimation()
    {
    }

    public virtual void StartMergeAnimation(BaseCell currentCell, BaseCell putCell)
    {
    }

    public virtual void HighlightItem()
    {
    }

    public virtual void DeHighlightItem()
    {
    }

    public virtual void StopMergeAnimation()
    {
    }

    public virtual void PlayPositionAnimation(Vector3 start, float delay, BaseCell currentCell) => Object.Parent!.Position = currentCell.Position;

    public void PlayOnclickAnimation()
    {
    }

    public void SetLayer(string layerName) => Object.GetInParents<SortingGroup>()?.Layer = layerName;

    public void PointAnimation(string icon, int amount, float wait)
    {
    }

    public void BonusTextAnimation(int amount, float wait)
    {
    }
}
