namespace Quorvale.Game.Events;

/// <summary>
/// The reward road of a scheduled event: a strip of stages, the bar toward the stage in progress, the time left, the
/// button of the second track and the button that leads on. A road is one of its subclasses, which says what each
/// stage shows and what the buttons do. Once the event has ended, or its road is complete, closing the road first
/// hands out what is left.
/// </summary>
public abstract partial class EventRoadPopUp : BaseView
{
    public const string ShowTerm = "Show";
    public const string FinishTerm = "Finish";
    public const string EventEndedTerm = "Event has been ended";

    /// <summary>How far before the stage in progress the strip opens while a reward waits.</summary>
    public const float WaitingRewardLead = 0.2f;

    private readonly List<RoadStageView> listOFEventRewardViews = [];
    private Routine? scrollRoutine;

    protected EventRoadPopUp() => ManageQueue = true;

    public IReadOnlyList<RoadStageView> Stages => listOFEventRewardViews;

    public string? RemainingText => timerText.Text;

    public string? BarText => fillBarText.Text;

    public float BarFill => fillBar.FillAmount;

    public string? IndexText => curruntRewardIndexCount.Text;

    public string? ShowButtonText => showButtonText.Text;

    public bool IsEndTextShown => eventEndText.Object.IsActiveSelf;

    /// <summary>How far along the strip is scrolled, from its first stage (0) to its last (1).</summary>
    public float ScrollPosition => scrollRect.NormalizedPosition;

    /// <summary>The road's event has ended, or its road is complete: closing hands out what is left.</summary>
    protected abstract bool IsRoadClosing { get; }

    /// <summary>When the event ends.</summary>
    protected abstract DateTime EndTime { get; }

    /// <summary>How many stages the road has now.</summary>
    protected abstract int StageCount { get; }

    /// <summary>How many stages lie before the one the strip moves to.</summary>
    protected abstract int FocusIndex { get; }

    /// <summary>A reward is reached and not yet given, so the strip opens where it is.</summary>
    protected abstract bool IsRewardWaiting { get; }

    /// <summary>Where no reward waits, the arrow may point at the button that leads on.</summary>
    protected virtual bool PointsAtShowButton => false;

    public override void Hide()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        if (IsActive && IsRoadClosing)
        {
            GiveRemainRewards(OnViewHide);
            return;
        }

        OnViewHide();
    }

    /// <summary>Closes the road without handing anything out.</summary>
    public virtual void OnViewHide()
    {
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[pointerArrowConfig, claimArrow, lastClaimArrow])
        {
            arrow.SetParent(arrowHome, keepWorldPose: false);
            arrow.SetActive(false);
        }

        base.Hide();
    }

    /// <summary>Redraws the bar and the stages.</summary>
    public virtual void SetView()
    {
        SetFillBarSlot();
        SetRewardSlots();
        SetScrollValue();
    }

    /// <summary>The time left, which after the end stays at zero rather than running below it.</summary>
    public void SetTimer(DateTime now)
    {
        var remaining = EndTime - now;
        var running = remaining > TimeSpan.Zero;
        timerObject.SetActive(running);
        timerText.Text = running ? remaining.FormateTimeSpanForDaysInTwoDigit() : "00:00";
        eventEndText.Object.SetActive(!running);
        eventEndText.Term = EventEndedTerm;
        showButtonText.Term = running && !IsRoadClosing ? ShowTerm : FinishTerm;
    }

    /// <summary>The share of the strip that lies before the stage in focus.</summary>
    public float GetContainerValue()
    {
        var rows = listOFEventRewardViews.Take(FocusIndex).Sum(view => view.Object.Rect.Extent.X + ColumnGap);
        var travel = content.Rect.Extent.X - scrollRect.Object.Rect.Extent.X;
        return travel > 0 ? Math.Clamp(rows / travel, 0, 1) : 0;
    }

    /// <summary>Hands out what the road holds, then runs the action; an offer that comes first keeps the road open.</summary>
    protected abstract void GiveRemainRewards(Action then);

    /// <summary>Fills one stage's row from stage <paramref name="index"/> of the road, in road order.</summary>
    protected abstract void SetRow(RoadStageView row, int index);

    /// <summary>A road of its own kind of row gives it here.</summary>
    protected virtual RoadStageView MakeRow() => new();

    /// <summary>The bar of the road, its text and the number of the stage in progress.</summary>
    protected abstract void SetFillBarSlot();

    /// <summary>The button that leads on while the event runs.</summary>
    protected virtual void OnShowButtonClick()
    {
    }

    protected virtual void OnGemButtonClick()
    {
    }

    protected virtual void OnTicketInfoButtonClick() => GameplayUIManager.Current?.ShowView<GoldenTicketInfoView>();

    /// <summary>Opens the road filled by the action; the action runs when the road really opens.</summary>
    protected void ShowRoad(Action fill) => Show(() =>
    {
        fill();
        InitRewardSlots();
        SetFillBarSlot();
        SetRewardSlots();
        SetTimer(TimeManager.Now);
        TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        buttonAnimation.isLooping = true;
        buttonAnimation.StartAnimation();
    });

    protected void SetBar(float fill, string text, int index)
    {
        fillBar.Fill(fill);
        fillBarText.Text = text;
        curruntRewardIndexCount.Text = $"{index}";
    }

    protected void SetEventInfo(string? title, string? description, Picture? logo, Picture? ticket)
    {
        TitleText.Text = MergeLocalization.GetTranslate(title) ?? title;
        discriptionText.Text = MergeLocalization.GetTranslate(description) ?? description;
        mainLogoImage.Sprite = logo;
        ticketImage.Sprite = ticket;
    }

    /// <summary>The second track's button: its price while the ticket is not taken, the activated mark once it is.</summary>
    protected void SetTicketButton(bool isBought, string? priceText)
    {
        gemBuyButton.SetActive(!isBought && priceText is not null);
        activatedButton.SetActive(isBought);
        buttonText.Text = priceText;
    }

    protected void ShowGoldenTicketParticles()
    {
        goldenTicketBuyParticles.SetActive(true);
        After(GoldenTicketParticleSeconds, () => goldenTicketBuyParticles.SetActive(false));
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        // The strip opens at the stage in progress, so nothing else flashes by before it.
        var focus = GetContainerValue();
        scrollRect.NormalizedPosition = IsRewardWaiting ? Math.Max(0, focus - WaitingRewardLead) : focus;
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        SetRewardSlots();
        SetScrollValue();
        After(ButtonPulseSeconds, () => buttonAnimation.isLooping = false);
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    private void InitRewardSlots()
    {
        listOFEventRewardViews.ForEach(view => view.Object.Destroy());
        listOFEventRewardViews.Clear();
        for (var i = 0; i < StageCount; i++)
        {
            listOFEventRewardViews.Add(content.AddChild(Make(MakeRow())));
        }
    }

    // The arrow points at the claim button of the last stage whose free reward waits. Above the button it would cover the
    // reward and the stage's number, so it points from beside it: from the next stage's claim row, which is empty, as no
    // later reward waits. The last stage has no next one, and the strip would cut an arrow past it, so there it points from
    // the left.
    private void SetRewardSlots()
    {
        var waiting = -1;
        var count = Math.Min(StageCount, listOFEventRewardViews.Count);
        for (var i = 0; i < count; i++)
        {
            var row = listOFEventRewardViews[i];
            SetRow(row, i);
            if (row.IsNormalClaimable)
            {
                waiting = i;
            }
        }

        var (shown, holder) = waiting < 0 ? (null, null)
            : waiting == count - 1 ? (lastClaimArrow, listOFEventRewardViews[waiting].NormalClaimRow)
            : (claimArrow, listOFEventRewardViews[waiting + 1].NormalClaimRow);
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[claimArrow, lastClaimArrow])
        {
            arrow.SetActive(arrow == shown);
            arrow.SetParent(arrow == shown ? holder! : arrowHome, keepWorldPose: false);
        }

        pointerArrowConfig.SetActive(waiting < 0 && PointsAtShowButton);
    }

    // The strip glides to the stage in progress unless a reward waits, where it opened already.
    private void SetScrollValue()
    {
        scrollRoutine?.Stop();
        if (IsActive && !IsRewardWaiting)
        {
            var (from, to) = (scrollRect.NormalizedPosition, GetContainerValue());
            scrollRoutine = StartRoutine(Progress.Play(1, t => scrollRect.NormalizedPosition = from + ((to - from) * Math.Min(t, 1))));
        }
    }
}
