using Quorvale.Game.Scenes;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The button of an event with a road of stages. Under its face, a bar shows the points of the stage under way, with the
/// star that the event's stars fly to; while they fly, the shown points trail the record and meet it with the last.
/// </summary>
public abstract class RoadEventButton<TId, TRecord> : EventButton<TId>
    where TRecord : RewardRoadProgress
{
    protected const float Size = 128;

    private const float BarHeight = 30;
    private const float StarSide = 34;

    private RectFillBar bar = null!;
    private SceneObject stageBar = null!;
    private Label points = null!;
    private Image star = null!;
    private int trailing;

    public override SceneObject starImage => star.Object;

    public string? PointsText => points.Text;

    protected TRecord? Record { get; private set; }

    /// <summary>The bar with its star and points, which the button may hide whole.</summary>
    protected SceneObject StageBar => stageBar;

    private static CurrencyAnimation? StarFlight => GameplayUIManager.Current?.FindView<VFXView>()?.StarAnimation;

    public void SetButtonFillBar(TId id, TRecord record)
    {
        if (!EqualityComparer<TId>.Default.Equals(id, eventID))
        {
            return;
        }

        var previous = record.GetPreviousIndexStar();
        ShowPoints(record.curruntPoint - previous, record.GetCurrentIndexStar() - previous);
    }

    public void SetFillBarAnimation(int value, bool isLast)
    {
        if (Record is not { } record)
        {
            return;
        }

        trailing = isLast ? record.curruntPoint : trailing + value;
        var previous = record.GetPreviousIndexStar();
        ShowPoints(Math.Max(0, trailing - previous), record.GetCurrentIndexStar() - previous);
    }

    protected override void OnDisable()
    {
        StarFlight?.DeregisterObjectAnimationComplete($"{eventID}", SetFillBarAnimation);
        base.OnDisable();
    }

    /// <summary>Takes up the event's record: the button follows its points from here on.</summary>
    protected void Follow(TId id, TRecord record)
    {
        Record = record;
        eventID = id;
        StarFlight?.RegisterObjectAnimationComplete($"{id}", SetFillBarAnimation);
        trailing = record.curruntPoint;
        SetButtonFillBar(id, record);
    }

    protected void WithRecord(Action<TRecord> action)
    {
        if (Record is { } record)
        {
            action(record);
        }
    }

    // The points stand in the middle of the bar beside the star, so that their larger digits keep off it.
    protected SceneObject PointsBar() => stageBar =
        Layered(bar = Bar(Size, BarHeight, Tone.Gold), star = Icon("icons/star", StarSide).At(Anchor.Left),
            points = Outlined(size: TextSize.Count).At(Anchor.Center, x: StarSide / 2));

    private void ShowPoints(int shown, int target)
    {
        points.Text = $"{shown}/{target}";
        bar.Fill(target > 0 ? shown / (float)target : 1);
    }
}
