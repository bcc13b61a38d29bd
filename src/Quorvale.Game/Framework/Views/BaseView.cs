using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Framework;

/// <summary>A view waiting its turn, with the action that fills it just before it shows.</summary>
public sealed record QueueViewConfig(BaseView view, Action? action);

/// <summary>
/// A screen or dialog. Showing switches input off while the view animates in. A hiding view lets the pointer pass through it
/// to what lies behind at once, so that a click after the close acts, and a view that manages the queue waits until no other
/// view is open.
/// </summary>
public abstract class BaseView : Component
{
    // A stream of gains must not keep the queue shut.
    private const float LongestFlight = 3;

    /// <summary>Keeps the pointer from the map while the view is open.</summary>
    protected bool blockRayCast = true;

    protected bool enableBackButton = true;

    /// <summary>By default the animation on the object that <see cref="Build"/> returns.</summary>
    protected BaseUiAnimation? viewAnimation;

    private static readonly List<BaseView> OpenList = [];
    private static readonly List<BaseView> BlockingList = [];
    private static readonly List<QueueViewConfig> Queue = [];
    private static readonly List<BaseView> HidingList = [];
    private static readonly Listeners<BaseView> ViewHidden = new();
    private static Routine? queueHold;

    private readonly Dictionary<Type, SubView> mapViews = [];
    private List<SubView> subViews = [];
    private bool canShow;
    private bool canHide;
    private bool isAnimationInProgress;

    // A show asked for while the view still animates out, as when its button is clicked again at once. A queued view's
    // show waits in the queue instead.
    private Action? showAfterHide;
    private bool isShowAfterHide;

    static BaseView() => Statics.ResetOnBoot(ResetViews);

    /// <summary>The views shown or showing, oldest first.</summary>
    public static IReadOnlyList<BaseView> OpenViews => OpenList;

    public static bool IsAnyViewBlocking => BlockingList.Count > 0;

    /// <summary>Whether a closed view still animates out.</summary>
    public static bool IsAnyViewHiding => HidingList.Count > 0;

    /// <summary>True also while the last queued view is still open.</summary>
    public static bool IsViewInQueue => Queue.Count > 0;

    /// <summary>Whether the view waits its turn in the show queue, or stands open from it.</summary>
    public bool IsInQueue => Queue.Exists(entry => entry.view == this);

    /// <summary>Whether the queue's head waits a moment before it opens, or for gains in flight.</summary>
    public static bool IsOpeningHeld => queueHold is { IsRunning: true };

    public bool IsActive => Object.IsActiveSelf;

    /// <summary>Whether the view takes part in the show queue.</summary>
    public bool ManageQueue { get; protected set; }

    public bool AllowBackButton => enableBackButton;

    public virtual ViewLayer Layer => ViewLayer.Dialogs;

    /// <summary>Whether the view speaks along the bottom of the screen, where nothing should lie over it.</summary>
    public virtual bool FillsBottom => false;

    /// <summary>
    /// How long a pop-up that answers a deed on the map, as a merge that finishes a quest, leaves the deed in sight. The gains of
    /// the deed start to fly within this pause, and the pop-up then waits for them to land.
    /// </summary>
    protected const float DeedInSightSeconds = 0.8f;

    /// <summary>Seconds that a queued view waits when it would open at once, so that the player first sees what it answers.</summary>
    protected virtual float OpeningDelay => 0;

    /// <summary>Views that are always there start active and never pass through <see cref="Show"/>.</summary>
    protected virtual bool StartsActive => Layer is not (ViewLayer.Dialogs or ViewLayer.Loading or ViewLayer.Gates);

    private bool hasSubview => subViews.Count > 0;

    public static void ResetViews()
    {
        ClearLists();
        ViewHidden.Clear();
    }

    public static void RegisterOnViewHide(Action<BaseView> listener) => ViewHidden.Add(listener);

    public static void DeregisterOnViewHide(Action<BaseView> listener) => ViewHidden.Remove(listener);

    /// <summary>Called once by the registry, possibly before the view has come alive.</summary>
    public virtual void Init() => (canHide, canShow) = (IsActive, !IsActive);

    /// <param name="action">Fills the view. It runs when the view really opens, which for a queued view may be later.</param>
    public virtual void Show(Action? action = null)
    {
        if (ManageQueue)
        {
            Queue.Add(new QueueViewConfig(this, action));
            if (GameplayUIManager.StopUIInteraction || Queue.Count > 1 || OpenList.Count > 0 || HoldsBack(OpeningDelay))
            {
                return;
            }
        }

        if (canShow && !isAnimationInProgress)
        {
            action?.Invoke();
            Open();
        }
        else if (!ManageQueue && HidingList.Contains(this))
        {
            (isShowAfterHide, showAfterHide) = (true, action);
        }
    }

    /// <summary>Has the show that the action asks for wait its turn in the queue, as a queued view's does.</summary>
    protected void InTurn(Action show)
    {
        var manages = ManageQueue;
        ManageQueue = true;
        try
        {
            show();
        }
        finally
        {
            ManageQueue = manages;
        }
    }

    public virtual void Hide()
    {
        if (!canHide || isAnimationInProgress)
        {
            return;
        }

        OpenList.Remove(this);
        BlockingList.Remove(this);
        HidingList.Add(this);
        PassPointer(true);
        isAnimationInProgress = true;
        OnHideStart();
        if (viewAnimation is null)
        {
            CompleteHide();
        }
        else
        {
            viewAnimation.HideAnimation(CompleteHide);
        }
    }

    /// <summary>
    /// A press on the gift bubble that the view shows takes what it holds: the view closes, and the bubble that it hands out
    /// as it closes pops at once, as a press on it on the map does.
    /// </summary>
    public virtual void TakeGift() => BaseRewardBubble.TakeAsTheyComeOut(Hide);

    /// <summary>The back key: closes the view, or first whatever lies open inside it.</summary>
    public virtual void GoBack() => Hide();

    public virtual void OnBackgroundClick()
    {
        if (ITutorialManager.OfMap is not { IsTutorialComplete: false })
        {
            Hide();
        }
    }

    public void MapSubViews()
    {
        if (!hasSubview)
        {
            return;
        }

        foreach (var subView in subViews.Where(subView => !mapViews.ContainsKey(subView.GetType())))
        {
            subView.InitSubView();
            mapViews[subView.GetType()] = subView;
        }
    }

    public TSubView? GetView<TSubView>()
        where TSubView : SubView => mapViews.GetValueOrDefault(typeof(TSubView)) as TSubView;

    public void ShowView<TSubView>()
        where TSubView : SubView => GetView<TSubView>()?.Show();

    public void HideView<TSubView>()
        where TSubView : SubView => GetView<TSubView>()?.Hide();

    public void HideAllSubView() => subViews.ForEach(subView => subView.Hide());

    internal static void ClearLists()
    {
        queueHold?.Stop();
        queueHold = null;
        OpenList.Clear();
        BlockingList.Clear();
        HidingList.Clear();
        Queue.Clear();
    }

    internal static void ShowQueueHead() => ShowQueueHead(waited: false);

    private static void ShowQueueHead(bool waited)
    {
        if (OpenList.Count == 0 && Queue is [var head, ..] && head.view is { canShow: true, isAnimationInProgress: false }
            && (waited || !HoldsBack(delay: 0)))
        {
            head.action?.Invoke();
            head.view.Open();
        }
    }

    /// <summary>
    /// Holds the queue's head back for a delay and until the gains in flight have reached their counters, so that a pop-up
    /// neither hides what it answers nor has the last one's reward fly across it. Later views queue behind it meanwhile.
    /// </summary>
    private static bool HoldsBack(float delay)
    {
        if (queueHold is { IsRunning: true })
        {
            return true;
        }

        var flights = GameplayUIManager.Exists ? GameplayUIManager.Instance.FindView<VFXView>() : null;
        if (delay <= 0 && flights is not { IsRewardFlying: true })
        {
            return false;
        }

        queueHold = RoutineRunner.instance.RoutineStart(Hold());
        return true;

        IEnumerator<Wait> Hold()
        {
            yield return Wait.Seconds(delay);
            var waited = 0f;
            yield return Wait.Until(() => flights is not { IsRunning: true, IsRewardFlying: true } || (waited += Time.Delta) > LongestFlight);

            queueHold = null;
            ShowQueueHead(waited: true);
        }
    }

    /// <summary>What the view is made of. It runs before the scene comes alive, so it must not ask any manager of that scene.</summary>
    protected abstract SceneObject Build();

    protected virtual void OnViewShowDone()
    {
    }

    protected virtual void OnViewHideDone()
    {
    }

    protected virtual void OnShowStart() => Pixi.isViewOpen = true;

    protected virtual void OnHideStart() => Pixi.isViewOpen &= OpenList.Count > 0;

    protected sealed override void OnAttach()
    {
        Object.Fill().SetActive(StartsActive);
        var content = Object.AddChild(Build());
        viewAnimation ??= content.Get<BaseUiAnimation>();
        subViews = [.. content.GetInChildren<SubView>()];
    }

    protected override void OnDestroy()
    {
        OpenList.Remove(this);
        BlockingList.Remove(this);
        HidingList.Remove(this);
        Queue.RemoveAll(entry => entry.view == this);
    }

    private static void SetInput(bool on) => EventSystemHelper.Current?.SetIntractable(on);

    private void PassPointer(bool passes) => (Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup())).BlocksRays = !passes;

    private void Open()
    {
        // A pop-up over the map would linger under the dialog and answer for a thing that the player has left. A lesson
        // places its own pop-ups beside its dialogs.
        if (Layer == ViewLayer.Dialogs && ITutorialManager.OfMap is not { IsTutorialComplete: false })
        {
            BaseItemPopup.HideItemLastView();
        }

        SetInput(false);
        OpenList.Add(this);
        if (blockRayCast)
        {
            BlockingList.Add(this);
        }

        isAnimationInProgress = true;
        Object.BringToFront();
        Object.SetActive(true);
        OnShowStart();
        if (viewAnimation is null)
        {
            CompleteShow();
        }
        else
        {
            viewAnimation.ShowAnimation(CompleteShow);
        }
    }

    private void CompleteShow()
    {
        (isAnimationInProgress, canShow, canHide) = (false, false, true);
        OnViewShowDone();
        SetInput(true);
        AnalyticsEventManager.Current?.LogEvent_ViewOpen(GetType().Name);
    }

    private void CompleteHide()
    {
        (isAnimationInProgress, canShow, canHide) = (false, true, false);
        HidingList.Remove(this);
        PassPointer(false);
        Object.SetActive(false);

        // A view that a click opened while this one went out keeps input off until it is in.
        if (!OpenList.Exists(view => view.isAnimationInProgress))
        {
            SetInput(true);
        }

        OnViewHideDone();
        AnalyticsEventManager.Current?.LogEvent_ViewClose(GetType().Name);

        // The entry goes even while another view is open; left behind, it would open this view again later.
        if (Queue.FindIndex(entry => entry.view == this) is >= 0 and var own)
        {
            Queue.RemoveAt(own);
        }

        ShowQueueHead();
        ViewHidden.Raise(this);
        if (isShowAfterHide)
        {
            var action = showAfterHide;
            (isShowAfterHide, showAfterHide) = (false, null);
            Show(action);
        }
    }
}
