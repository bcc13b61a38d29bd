using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// The treasure train: three box cards at a time from the box to open, the time left to the passive event's end, and
/// a bubble that fills with the items claimed. A claimed card keeps its place, ticked, while the view is open, so that
/// the next box's claim never comes under the pointer; once every box in view is claimed, the boxes still to open come
/// forward.
/// </summary>
public sealed class TreasureTrainView : BaseView
{
    public const int ShownCards = 3;
    public const float CardInterval = 0.1f;

    private readonly List<TreasureTrainSlotView> slots = [];
    private readonly Template<TreasureTrainSlotView> treasureTrainSlotView = new(() => Make(new TreasureTrainSlotView()));
    private const float CardPitch = 340;
    private const float FlyingSize = 120;
    private const float BubbleRoom = 250;

    private readonly SceneObject[] cardPoints = [Layered().Sized(300, 620), Layered().Sized(300, 620), Layered().Sized(300, 620)];
    private Label timerText = null!;
    private readonly SceneObject parent = new SceneObject("Waiting").Inactive();
    private UIRewardBubble rewardBubbleObject = null!;
    private SceneObject arrowAnimation = null!;
    private DateTime endTime;
    private ObjectMoveAnimation itemFly = null!;
    private Picture? flyingSprite;
    private int[] shownIds = [];

    public TreasureTrainView() => ManageQueue = true;

    public float cardMoveAnimationTime = 0.35f;
    public Curve cardMoveCurve = Curve.Through((0, 0), (0.7f, 1.05f), (1, 1));

    public IReadOnlyList<TreasureTrainSlotView> Slots => slots;

    /// <summary>The ids of the cards in view, place by place.</summary>
    public IReadOnlyList<int> ShownIds => shownIds;

    public string TimerText => timerText.Text ?? "";

    public bool IsBubbleShown => rewardBubbleObject.Object.IsActiveSelf;

    public int GetFocusIndex() => TreasureTrainManager.Current?.GetCurrentBoxIndex() ?? 0;

    /// <summary>One card per box of the train in use, each waiting at the last place.</summary>
    public void InitSlot()
    {
        ClearSlot();
        if (TreasureTrainManager.Current?.CurrentTrain is not { } train)
        {
            return;
        }

        foreach (var (id, box) in train)
        {
            var card = treasureTrainSlotView.Create(parent);
            card.Init(id, box);
            card.Object.SetActive(false);
            slots.Add(card);
        }
    }

    /// <summary>The end is the running passive event's, or the train's own when none runs any more.</summary>
    public override void Show(Action? action = null) => base.Show(() =>
    {
        action?.Invoke();
        rewardBubbleObject.Object.SetActive(false);
        endTime = TreasureTrainManager.Current?.GetEndTime() ?? TimeManager.Now;
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimer);
        SetTimer(TimeManager.Now);
        slots.ForEach(card => card.Object.SetActive(false));
        arrowAnimation.SetActive(false);
    });

    /// <summary>The bubble goes onto the map before the view closes.</summary>
    public override void Hide()
    {
        TreasureTrainManager.Current?.GiveRewardInBubble();
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.Hide();
    }

    public void SetTimer(DateTime time)
    {
        var remaining = endTime - time;
        timerText.Text = remaining > TimeSpan.Zero ? remaining.FormateTimeSpanForDaysInTwoDigit() : "00:00";
    }

    public void SetView()
    {
        // Only the three cards in view are there to see and to tap; the cards past them wait their turn.
        shownIds = FirstShownIds(GetFocusIndex());
        foreach (var card in slots)
        {
            card.SetView();
            card.Object.SetActive(shownIds.Contains(card.ID));
        }

        SetCurruntSlot();
        After(0.2f, () => arrowAnimation.SetActive(true));
    }

    /// <summary>
    /// The claimed card stays where it is and the next box unlocks in its own place. Only when the next box is not in view
    /// do the cards in view leave, and the boxes still to open slide in, the next one at the first place: the claimed card
    /// was at the last, so what comes under the pointer there is locked or empty.
    /// </summary>
    public void UseSlot(int id)
    {
        if (shownIds.Contains(id + 1) || CardAt(id + 1) is null)
        {
            slots.ForEach(card => card.PlayLockAnimation());
            return;
        }

        var leaving = shownIds.Select(CardAt).ToList();
        int[] coming = [.. slots.Select(card => card.ID).Where(other => other > id).Order().Take(ShownCards)];
        shownIds = coming;
        arrowAnimation.SetActive(false);
        RoutineRunner.instance.Wait(0.3f, () => leaving.ForEach(card => card?.PlayCardOutAnimation()));
        RoutineRunner.instance.Wait(0.6f, () =>
        {
            arrowAnimation.SetActive(true);
            for (var place = 0; place < coming.Length; place++)
            {
                var card = CardAt(coming[place]);
                card?.RefreshCard();
                card?.PlayCardInAnimation();
                var last = place == coming.Length - 1;
                MoveCard(coming[place], place, last ? () => slots.ForEach(other => other.PlayLockAnimation()) : null);
            }
        });
    }

    /// <summary>A card slides from the place after the target to the target; one bound for the last place stays there.</summary>
    public void MoveCard(int id, int targetIndex, Action? action)
    {
        if (CardAt(id) is not { } card)
        {
            action?.Invoke();
            return;
        }

        PutAt(card, targetIndex);
        var from = targetIndex < ShownCards - 1 ? CardPitch : 0;
        StartRoutine(Slide(card.Object, from, action));
    }

    public void SetSpeiteInBubble(Picture? sprite)
    {
        rewardBubbleObject.Object.SetActive(true);
        rewardBubbleObject.SetSprite(sprite);
    }

    public void PopInBubble() => rewardBubbleObject.InitRewardBubble();

    /// <summary>A copy of the claimed item's picture flies from its card into the bubble.</summary>
    public void FlyToBubble(Image? picture)
    {
        if (picture is null)
        {
            return;
        }

        flyingSprite = picture.Sprite;
        itemFly.startPoss = picture.Object;
        itemFly.DefaultAnimation();
    }

    /// <summary>Starts the train anew. No button of the view leads here.</summary>
    public void OnResetTrainButtonClick()
    {
        TreasureTrainManager.Current?.ResetData();
        Hide();
        Init();
    }

    public void PlayLockAnimation() => slots.ForEach(card => card.PlayLockAnimation());

    public void ClearSlot()
    {
        slots.ForEach(card => card.Object.Destroy());
        slots.Clear();
    }

    public void ResetCardsToInAnimation() => slots.ForEach(card => card.cg.Alpha = 1);

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        SetView();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        for (var i = 0; i < shownIds.Length; i++)
        {
            var card = CardAt(shownIds[i]);
            RoutineRunner.instance.Wait(i * CardInterval, () => card?.PlayCardOutAnimation());
        }

        arrowAnimation.SetActive(false);
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Dialog("Treasure Train", onClose: Hide,
            Clock(timerText = Caption()),

            // The bubble waits above the engine, beside the cards, so that while it is hidden it leaves no gap in the view. Its
            // arrow points at it, and goes with it.
            Row(gap: 40, [
                Column(gap: 20,
                    Layered(rewardBubbleObject = Make(new UIRewardBubble { OnPress = TakeGift })
                        .Containing(arrowAnimation = HintArrow(Anchor.Top).Inactive())).Sized(BubbleRoom, BubbleRoom),
                    Icon("train/engine", 220)),
                .. cardPoints, parent]),
            Spacer().Pinned(Anchor.Center).Configure(layer => itemFly = layer.Add(new ObjectMoveAnimation
            {
                objectToAnimate = new Template<SceneObject>(() => Icon(flyingSprite, FlyingSize).Pinned(Anchor.Center).Object),
                startPoss = rewardBubbleObject.Object,
                endPos = rewardBubbleObject.Object,
                endSize = new Vector3(0.5f),
            })));

    // The three cards from the focus; among the last three, the last three, the last of them first.
    private int[] FirstShownIds(int focus) =>
        focus + ShownCards < slots.Count ? [focus, focus + 1, focus + 2] : [slots.Count - 1, slots.Count - 2, slots.Count - 3];

    private void SetCurruntSlot()
    {
        var shown = shownIds;
        foreach (var id in shown)
        {
            CardAt(id)?.RefreshCard();
        }

        After(0, () =>
        {
            for (var place = 0; place < shown.Length; place++)
            {
                var card = CardAt(shown[place]);
                var index = place;
                RoutineRunner.instance.Wait(place * CardInterval, () =>
                {
                    if (card is not null)
                    {
                        PutAt(card, index);
                        card.PlayCardInAnimation();
                    }
                });
            }
        });
    }

    private TreasureTrainSlotView? CardAt(int id) => slots.Find(card => card.ID == id);

    // A card stands in its place; a card that is not in view waits off the view.
    private void PutAt(TreasureTrainSlotView card, int place)
    {
        cardPoints[place].AddChild(card.Object);
        card.Object.Rect.AnchoredPosition = Vector2.Zero;
        card.Object.SetActive(true);
    }

    private IEnumerator<Wait> Slide(SceneObject moving, float from, Action? action)
    {
        for (var t = 0f; t < 1; t = Math.Min(1, t + (Engine.Time.Delta / cardMoveAnimationTime)))
        {
            moving.Rect.AnchoredPosition = new Vector2(from * (1 - cardMoveCurve.Evaluate(t)), 0);
            yield return Wait.NextFrame;
        }

        moving.Rect.AnchoredPosition = Vector2.Zero;
        action?.Invoke();
    }
}
