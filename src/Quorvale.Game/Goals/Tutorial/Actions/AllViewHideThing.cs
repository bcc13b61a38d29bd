namespace Quorvale.Game.Goals;

/// <summary>Closes the open views, but for those that take turns in the queue.</summary>
[JsonKind("hideViews")]
public sealed class AllViewHideThing : MomentThing
{
    public bool onActive = true;

    protected override bool ActsOnStart => onActive;

    protected override void Act() => BaseView.OpenViews.Where(view => !view.ManageQueue).ToList().ForEach(view => view.Hide());
}
