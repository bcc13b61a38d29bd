namespace Quorvale.Game.Framework;

/// <summary>The views of a map.</summary>
public sealed class GameplayUIManager(IReadOnlyList<BaseView> views) : UIManager<GameplayUIManager>(views)
{
    private static bool isQueueHeld;

    static GameplayUIManager() => Statics.ResetOnBoot(() => isQueueHeld = false);

    /// <summary>Where views made during play go.</summary>
    public static SceneObject UiParent => Instance.ParentOf(ViewLayer.Dialogs);

    /// <summary>
    /// Puts a view made during play under <see cref="UiParent"/>, at the given place among its siblings or the last,
    /// and readies it. Without the map's views there is nowhere to put it.
    /// </summary>
    public static T? AddRunTimeView<T>(T view, int siblingIndex = int.MaxValue)
        where T : BaseView
    {
        if (Current is null)
        {
            return null;
        }

        UiParent.AddChild(SceneObject.For(view).Object).SiblingIndex = siblingIndex;
        view.Init();
        return view;
    }

    /// <summary>While set, queued views wait. It does not block input.</summary>
    public static bool StopUIInteraction
    {
        get => isQueueHeld;
        set
        {
            isQueueHeld = value;
            if (!value)
            {
                BaseView.ShowQueueHead();
            }
        }
    }

    /// <summary>
    /// While held, the HUD lets the pointer through to the map under it, so that a press that misses what a lesson asks to
    /// drag opens no view over the lesson.
    /// </summary>
    public void HoldHudClicks(bool held)
    {
        var hud = ParentOf(ViewLayer.Hud);
        (hud.Get<CanvasGroup>() ?? hud.Add(new CanvasGroup())).BlocksRays = !held;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseView.ClearLists();
        BaseItemPopup.LastOpenPopup = null;

        // Whoever held the queue on the previous map cannot release it any more.
        isQueueHeld = false;
    }
}
