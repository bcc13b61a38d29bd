namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the castle.
public class BaseCastle : BaseItem
{
    public void AddItemInCastle(BaseItem item, bool isTapped)
    {
    }
}
