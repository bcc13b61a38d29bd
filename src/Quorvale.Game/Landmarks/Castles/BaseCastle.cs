namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the castle, its cells and its stars.
public class BaseCastle : BaseItem
{
    /// <summary>The chain whose pieces the castle takes.</summary>
    public int putItemID { get; internal set; } = ItemIDConstant.None;

    public virtual void AddItemInCastle(BaseItem item, bool isItemClicked) => item.ResetItemPosition();

    public virtual void HighlightCurrentStar()
    {
    }

    public virtual void DeHighlightCurrentStar()
    {
    }
}
