using Quorvale.Engine;
using Quorvale.Engine.Scenes;

namespace Quorvale.Game.Framework;

/// <summary>The views of a map.</summary>
public sealed class GameplayUIManager(IReadOnlyList<BaseView> views) : UIManager<GameplayUIManager>(views)
{
    private static bool isQueueHeld;

    static GameplayUIManager() => Statics.ResetOnBoot(() => isQueueHeld = false);

    /// <summary>Where views made during play go.</summary>
    public static SceneObject UiParent => Instance.ParentOf(ViewLayer.Dialogs);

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

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseView.ClearLists();
        BaseItemPopup.LastOpenPopup = null;

        // Whoever held the queue on the previous map cannot release it any more.
        isQueueHeld = false;
    }
}
