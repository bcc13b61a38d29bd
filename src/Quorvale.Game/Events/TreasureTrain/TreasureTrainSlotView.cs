using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// One box of the train as a card: its rewards, and its claim button while it is the box to open, its lock while an
/// earlier box waits, or its tick once claimed. The items it lists are a roll of its own.
/// </summary>
public sealed class TreasureTrainSlotView : Widget
{
    public const string LOCK_ANIOMATION = "Lock_Open_Anim";
    public const string LockedToast = "Claim previous reward to unlock";
    public const float UnlockSeconds = 1.25f;

    // The card's frame, and what stands in it around the reward lines, in canvas pixels.
    private const float CardWidth = 300;
    private const float CardHeight = 620;
    private const float PaddingX = 24;
    private const float PaddingY = 20;
    private const float PartGap = 12;
    private const float LineGap = 6;
    private const float BoxSide = 150;
    private const float SmallBoxSide = 110;
    private const float ButtonHeight = 80;

    /// <summary>Past this many lines the box's picture is drawn smaller, to leave the lines more room.</summary>
    private const int LinesBesideFullBox = 3;

    private static readonly Template<TreasureTrainRewardInfoView> itemRewardInfoView = new(() => Make(new TreasureTrainRewardInfoView()));

    private readonly List<TreasureTrainRewardInfoView> treasureTrainItemRewardInfoViews = [];
    private readonly List<TreasureTrainRewardInfoView> tempSizeSet = [];
    private SceneObject rewardParent = null!;
    private TreasureTrainRewardInfoView enegyRewardInfoView = null!;
    private TreasureTrainRewardInfoView coinRewardInfoView = null!;
    private TreasureTrainRewardInfoView gemRewardInfoView = null!;
    private SceneObject itemSlotParent = null!;
    private Label claimButtonText = null!;
    private Label lockButtonText = null!;
    private PushButton claimButton = null!;
    private SceneObject claimedButton = null!;
    private PushButton lockButton = null!;
    private Engine.Animation.Animator lockAnimator = null!;
    private Image boxPicture = null!;
    private List<RewardConfig> roll = [];

    public TreasureTrainBoxConfig treasureTrainBoxConfig = new();

    public int ID { get; private set; }

    public CanvasGroup cg { get; private set; } = null!;

    public IReadOnlyList<TreasureTrainRewardInfoView> Lines => tempSizeSet;

    public PushButton ClaimButton => claimButton;

    /// <summary>The box's picture, which a press acts on as on the card's button.</summary>
    public PushButton BoxButton { get; private set; } = null!;

    public bool ShowsClaim => claimButton.Object.IsActiveSelf;

    public bool ShowsLock => lockButton.Object.IsActiveSelf;

    public bool ShowsClaimed => claimedButton.IsActiveSelf;

    public void Init(int id, TreasureTrainBoxConfig box, bool isLastBox = false)
    {
        (ID, treasureTrainBoxConfig) = (id, box);
        ClearItemSlot();
        tempSizeSet.Clear();
        boxPicture.Sprite = Picture.Get(BoxPictureOf(box));
        AddLine(enegyRewardInfoView, box.energyValue);
        AddLine(coinRewardInfoView, box.coinValue);
        AddLine(gemRewardInfoView, box.gemValue);
        roll = box.rewardData?.GetRewards() ?? [];
        if (box.rewardData is { } table && roll.Count > 0)
        {
            var pictures = table.GetRewardsSprites();
            for (var i = 0; i < Math.Min(pictures.Count, roll.Count); i++)
            {
                var line = itemRewardInfoView.Create(itemSlotParent);
                line.SetView($"x {Math.Max(1, FindSameRewardNumber(roll, roll[i]))}", pictures[i]);
                treasureTrainItemRewardInfoViews.Add(line);
                tempSizeSet.Add(line);
            }
        }

        SetRewardSpriteSize();
        SetView();
        rewardParent.SetActive(false);
        rewardParent.SetActive(true);
    }

    public void SetView()
    {
        claimButtonText.Text = lockButtonText.Text = treasureTrainBoxConfig.GetButtonText();
        var claimed = TreasureTrainManager.Current?.IsCurrentTrainSlotUse(ID) ?? false;
        var current = TreasureTrainManager.Current?.GetCurrentBoxIndex() == ID;
        claimedButton.SetActive(claimed);
        claimButton.SetActive(!claimed && current);
        lockButton.SetActive(!claimed && !current);
        tempSizeSet.ForEach(line => line.AnimationObject.Object.SetActive(false));
    }

    public void OnClaimButtonClick() => treasureTrainBoxConfig.GiveReward(ID, Object.Position, () =>
    {
        RewardBubbleFillFx();
        SetView();
    });

    /// <summary>
    /// A press on the box's picture, or on the picture of one of its rewards, does what its card offers: the box to open is
    /// claimed, and a box not yet reached says that the one before it comes first. A claimed box has nothing more to give.
    /// </summary>
    public void OnBoxPictureClick()
    {
        if (ShowsClaim)
        {
            OnClaimButtonClick();
        }
        else if (ShowsLock)
        {
            OnLockButtonClick();
        }
    }

    public void OnLockButtonClick() => GameplayUIManager.Current?.FindView<ToastMessageView>()?.Show(LockedToast);

    /// <summary>The box that has just become the one to open shakes its lock off, then offers its claim.</summary>
    public void PlayLockAnimation()
    {
        if (TreasureTrainManager.Current is not { } train || train.IsCurrentTrainSlotUse(ID) || train.GetCurrentBoxIndex() != ID)
        {
            return;
        }

        lockAnimator.Play(LOCK_ANIOMATION);
        RoutineRunner.instance.Wait(UnlockSeconds, SetView);
    }

    public void PlayCardInAnimation()
    {
        Object.SetActive(true);
        cg.Alpha = 0;
        Engine.Tweens.Tween.Run(this, 0.3f, t => cg.Alpha = t);
    }

    public void PlayCardOutAnimation() => Engine.Tweens.Tween.Run(this, 0.3f, t => cg.Alpha = 1 - t).OnComplete(() => Object.SetActive(false));

    /// <summary>Shows the card faded out, and lays its lines out afresh.</summary>
    public void RefreshCard()
    {
        cg.Alpha = 0;
        Object.SetActive(true);
        rewardParent.SetActive(false);
        RoutineRunner.instance.Wait(0, () => rewardParent.SetActive(true));
    }

    /// <summary>The first item flies into the view's bubble, which then shows every picture of the box's table.</summary>
    public void RewardBubbleFillFx()
    {
        if (treasureTrainBoxConfig.rewardData is null || roll.Count == 0 || tempSizeSet.Count == 0 || GameplayUIManager.Current?.FindView<TreasureTrainView>() is not { } view)
        {
            return;
        }

        var flying = treasureTrainItemRewardInfoViews.FirstOrDefault()?.AnimationObject;
        if (flying is not null)
        {
            flying.Sprite = roll[0].GetRewardSprite();
        }

        var shown = view.IsBubbleShown;
        if (!shown)
        {
            view.PopInBubble();
        }

        RoutineRunner.instance.Wait(shown ? 0 : 0.1f, () => view.FlyToBubble(flying));
        RoutineRunner.instance.Wait(shown ? 0.7f : 0.8f, SetSpriteInBubble);
    }

    public void SetSpriteInBubble()
    {
        foreach (var picture in treasureTrainBoxConfig.rewardData?.GetRewardsSprites() ?? [])
        {
            GameplayUIManager.Current?.FindView<TreasureTrainView>()?.SetSpeiteInBubble(picture);
        }
    }

    public void ClearItemSlot()
    {
        treasureTrainItemRewardInfoViews.ForEach(line => line.Object.Destroy());
        treasureTrainItemRewardInfoViews.Clear();
    }

    public static int FindSameRewardNumber(IEnumerable<RewardConfig> rewardConfigs, RewardConfig rewardConfig) =>
        rewardConfigs.Count(other => other.itemID == rewardConfig.itemID && other.level == rewardConfig.level);

    /// <summary>
    /// Sizes the box's picture and the lines' pictures so that all of them, with the button, stand within the card: the box
    /// with the most rewards, bought with gems, lists five.
    /// </summary>
    public void SetRewardSpriteSize()
    {
        var count = tempSizeSet.Count;
        var boxSide = count > LinesBesideFullBox ? SmallBoxSide : BoxSide;
        boxPicture.Sized(boxSide, boxSide);
        var room = CardHeight - (2 * PaddingY) - boxSide - ButtonHeight - (2 * PartGap) - (LineGap * Math.Max(0, count - 1));
        var mostSide = count > 0 ? room / count : room;
        tempSizeSet.ForEach(line => line.SetRewardSize(count, mostSide));
    }

    protected override SceneObject Build()
    {
        var card = Layered(
            Column(gap: PartGap,
                BoxButton = Clickable("Box", boxPicture = Icon(BoxSide), OnBoxPictureClick),
                rewardParent = Column(gap: LineGap,
                    Hidden(enegyRewardInfoView = Line(GiftBoxes.EnergyIcon)),
                    Hidden(coinRewardInfoView = Line(GiftBoxes.CoinIcon)),
                    Hidden(gemRewardInfoView = Line(GiftBoxes.GemIcon)),
                    itemSlotParent = Column(gap: LineGap)),
                Layered(
                    claimButton = TextButton(null, Tone.Green, OnClaimButtonClick, 240, ButtonHeight).Named("ClaimBox"),
                    lockButton = TextButton(null, Tone.Grey, OnLockButtonClick, 240, ButtonHeight).Named("LockedBox"),
                    claimedButton = Pill(Tone.Blue, Icon("icons/check", 48)).Inactive()))
                .Padded(PaddingX, PaddingY).On(Theme.Card)
                .Sized(CardWidth, CardHeight));
        claimButtonText = claimButton.Label;
        lockButtonText = lockButton.Label;
        var lockIcon = Icon("icons/lock", 56);
        lockButton.Face.AddChild(lockIcon.Pinned(Anchor.Left, 20, 0));
        lockAnimator = lockIcon.Object.Add(new Engine.Animation.Animator(
            new Engine.Animation.AnimationClip(LOCK_ANIOMATION, UnlockSeconds, t => lockIcon.Object.Angle = 25 * MathF.Sin(6 * MathF.PI * t) * (1 - t))));
        cg = card.Add(new CanvasGroup());
        return card;
    }

    private static string BoxPictureOf(TreasureTrainBoxConfig box) => box.baseTrainRewardClaimConfig switch
    {
        AdWatchTrainRewardClaimConfig => "train/box-video",
        IAPTrainRewardClaimConfig => "train/box-grand",
        _ => "train/box-free",
    };

    private static SceneObject Hidden(TreasureTrainRewardInfoView line) => line.Object.Inactive();

    private static TreasureTrainRewardInfoView Line(string icon)
    {
        var line = Make(new TreasureTrainRewardInfoView());
        line.SetView("", Picture.Get(icon));
        return line;
    }

    private void AddLine(TreasureTrainRewardInfoView line, int value)
    {
        line.Object.SetActive(value > 0);
        if (value > 0)
        {
            line.SetView($"x {value}", null);
            tempSizeSet.Add(line);
        }
    }
}
