namespace Quorvale.Game.Goals;

/// <summary>Scrolls the daily tasks to their top and makes the first open one blink.</summary>
[JsonKind("firstTask")]
public sealed class CompleteAllTask : FindAction
{
    public override bool FindTask()
    {
        GameplayUIManager.Instance.GetView<DailyTaskView>().SetScrollToTop();
        return true;
    }
}
