namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): one mine of the building.
public sealed class Mine
{
    public bool CanShowAerrow() => false;
}
