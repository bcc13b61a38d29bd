/*
 * Runs one gift box from drop to claim as a chain of timed steps. PlayGiftboxAnimation fills the
 * cells and drops the box, and the end of that clip enables the open button. A tap on it plays the
 * opening and starts ShowRewards, which launches one Fly routine per filled cell, and a landed
 * cell enables the claim button. Claiming runs the caller's action and destroys the widget. The
 * steps share index, the number of filled cells, so SetInitialData has to run before the rest.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// A rank's gift box: it drops in and hops until it is tapped, then opens and lets its rewards fly out to their
/// places one after another; the claim button then closes it. The items it shows are a draw of its own.
/// </summary>
public sealed class GiftboxAnimation : Widget
{
    public const string inAnimation = "InAnimation";
    public const string idelJumpingAnimation = "IdelJumpingAnimation";
    public const string boxOpenAnimation = "BoxOpenAnimation";
    public const string idelFloatingAnimation = "IdelFloatingAnimation";
    public const string boxCloseAnimation = "BoxCloseAnimation";

    public const int CellCount = 5;

    private const float RewardDelay = 1.5f;
    private const float CellInterval = 0.15f;

    private static readonly Curve Dropping = Curve.Through((0, 0), (0.7f, 1.15f), (1, 1));
    /// <summary>
    /// The hop takes the first half of the clip, peaking at 24 when t is 0.3; the box then rests
    /// until the loop repeats.
    /// </summary>
    private static readonly Curve Hopping = Curve.Through((0, 0), (0.3f, 24), (0.5f, 0), (1, 0));

    /// <summary>
    /// Paired with rewardPositions by position in the list: cell 2 flies to place 2. Build adds
    /// CellCount entries to both.
    /// </summary>
    private readonly List<LeaderBoardChestRewardInfoView> rewardImages = [];
    private readonly List<SceneObject> rewardPositions = [];
    private Image _boxTop = null!;
    private Image _boxBottom = null!;
    private Animator _animator = null!;
    private SceneObject giftboxTransform = null!;
    private PushButton giftboxOpenButton = null!;
    private PushButton rewardClaimButton = null!;
    private ParticleEmitter _particles = null!;
    private Action? animationEndAction;

    public float rewardSetAnimationTime = 0.5f;
    public Curve rewardSetCurve = Curve.Through((0, 0), (0.6f, 1.1f), (1, 1));
    /// <summary>
    /// Both the number of filled cells and the slot that the next fill uses, so the filled cells
    /// are those from 0 to index - 1.
    /// </summary>
    public int index;

    public IReadOnlyList<LeaderBoardChestRewardInfoView> Cells => rewardImages.Take(index).ToList();

    /// <summary>
    /// Both checks are needed, since a tap hides the open button but leaves it interactable.
    /// </summary>
    public bool CanOpen => giftboxOpenButton.Interactable && giftboxOpenButton.Object.IsActiveSelf;

    public bool CanClaim => rewardClaimButton.Interactable;

    public void PlayGiftboxAnimation(string bottomSprite, string topSprite, LeaderBoardRankRewardDataConfig rankReward, Action hideAction)
    {
        SetInitialData(bottomSprite, topSprite, rankReward, hideAction);
        PlayGiftboxInAnimation();
    }

    /// <summary>Fills a cell for each currency above 0 and for each distinct drawn item, counting equal items together.</summary>
    public void SetInitialData(string bottomSprite, string topSprite, LeaderBoardRankRewardDataConfig rankReward, Action hideAction)
    {
        (_boxBottom.Sprite, _boxTop.Sprite) = (Picture.Get(bottomSprite), Picture.Get(topSprite));
        giftboxOpenButton.Object.SetActive(true);
        rewardClaimButton.Object.SetActive(true);
        rewardImages.ForEach(cell => cell.Object.SetActive(false));
        index = 0;
        // Currencies go first and take at most three of the five cells. Energy 10, coins 0 and
        // gems 5 fill two cells and leave three for items.
        Fill(rankReward.energyCount, GiftBoxes.EnergyIcon);
        Fill(rankReward.coinCount, GiftBoxes.CoinIcon);
        Fill(rankReward.gemCount, GiftBoxes.GemIcon);
        if (rankReward.rewardData is { } table)
        {
            var drawn = table.GetRewards();
            foreach (var entry in drawn)
            {
                if (index >= rewardImages.Count)
                {
                    // Distinct items beyond the last cell are not shown.
                    break;
                }

                // A draw of A, A, B gives two cells, x2 and x1: the second A finds its picture in
                // a filled cell and is skipped, having been counted with the first.
                var sprite = entry.GetRewardSprite();
                if (!rewardImages.Take(index).Any(cell => cell.HasSameRewardSprite(sprite)))
                {
                    rewardImages[index++].SetView($"x{Math.Max(1, FindSameRewardNumber(drawn, entry))}", sprite);
                }
            }
        }

        foreach (var (cell, place) in rewardImages.Zip(rewardPositions).Take(index))
        {
            // Filled cells stay hidden until ShowRewards launches them, while their places are
            // turned on now to serve as flight targets.
            cell.Object.SetActive(false);
            place.SetActive(true);
        }

        animationEndAction = hideAction;
    }

    public void PlayGiftboxInAnimation()
    {
        _animator.Play(inAnimation);
        // The open button becomes interactable only after the drop, 0.5 seconds with the clip from
        // Build.
        After(GetAnimatorClipLength(_animator, inAnimation), () =>
        {
            _animator.Play(idelJumpingAnimation);
            SetGiftboxOpenButtonInteractables(true);
        });
    }

    public void PlayGiftboxOpenAnimation()
    {
        _animator.Play(boxOpenAnimation);
        _particles.Play();
        // The reward delay counts from the tap, so the lid, which takes 0.4 seconds, is up well
        // before the first cell appears at 1.5.
        StartRoutine(ShowRewards());
        After(GetAnimatorClipLength(_animator, boxOpenAnimation), () => _animator.Play(idelFloatingAnimation));
    }

    public IEnumerator<Wait> ShowRewards()
    {
        yield return Wait.Seconds(RewardDelay);
        for (var cell = 0; cell < index; cell++)
        {
            rewardImages[cell].Object.SetActive(true);
            // Each flight is a routine of its own, so flights overlap: with three cells they start
            // at about 1.5, 1.65 and 1.8 seconds, each lasting 0.5.
            StartRoutine(Fly(cell));
            yield return Wait.Seconds(CellInterval);
        }

        if (index == 0)
        {
            // With no cells there is no landing to enable the claim button, and without this an
            // empty box could not be closed.
            SetRewardClaimButtonInteractables(true);
        }
    }

    public void PlayRewardClaimAnimation()
    {
        _animator.Play(boxCloseAnimation);
        // Called at once, without waiting for the closing clip, and before OnRewardClaimButtonTap
        // destroys the widget.
        animationEndAction?.Invoke();
    }

    public void SetGiftboxOpenButtonInteractables(bool status) => giftboxOpenButton.Interactable = status;

    public void SetRewardClaimButtonInteractables(bool status) => rewardClaimButton.Interactable = status;

    /// <summary>
    /// Equal means the same item at the same level; the entry itself is counted when it is in the
    /// list.
    /// </summary>
    public static int FindSameRewardNumber(IEnumerable<RewardConfig> rewards, RewardConfig entry) =>
        rewards.Count(other => other.itemID == entry.itemID && other.level == entry.level);

    /// <summary>
    /// An unknown clip name gives 0, so a step timed by it gets no delay instead of failing.
    /// </summary>
    public static float GetAnimatorClipLength(Animator animator, string name) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    public void OnGiftboxOpenButtonTap()
    {
        // Hiding the button keeps a second tap from starting another round of flights.
        giftboxOpenButton.Object.SetActive(false);
        PlayGiftboxOpenAnimation();
    }

    public void OnRewardClaimButtonTap()
    {
        PlayRewardClaimAnimation();
        Object.Destroy();
    }

    protected override SceneObject Build()
    {
        var root = Column(gap: 30,
            Layered(
                Row(gap: 24, [.. Enumerable.Range(0, CellCount).Select(_ => Place())]),
                new SceneObject("Cells").Containing([.. Enumerable.Range(0, CellCount).Select(_ => Cell())])).Sized(900, 130),
            giftboxTransform = Layered(
                _particles = Confetti(),
                _boxBottom = Icon(260),
                _boxTop = Icon(260)).Sized(260, 260),
            Row(gap: 30,
                giftboxOpenButton = TextButton("Open", Tone.Green, OnGiftboxOpenButtonTap).Named("Open"),
                rewardClaimButton = TextButton("Claim", Tone.Green, OnRewardClaimButtonTap).Named("Claim")));
        // Added after the tree, which assigns giftboxTransform. Opening and closing move only the
        // lid, and closing starts at 90, where opening left it; the other clips scale or move the
        // whole box. The float's sine is 0 at both ends, so its loop has no jump.
        _animator = giftboxTransform.Add(new Animator(
            new AnimationClip(inAnimation, 0.5f, t => giftboxTransform.LocalScale = new Vector3(Dropping.Evaluate(t))),
            new AnimationClip(idelJumpingAnimation, 1.1f, t => giftboxTransform.Rect.AnchoredPosition = new Vector2(0, Hopping.Evaluate(t)), Loops: true),
            new AnimationClip(boxOpenAnimation, 0.4f, t => _boxTop.Object.Rect.AnchoredPosition = new Vector2(0, 90 * t)),
            new AnimationClip(idelFloatingAnimation, 2f, t => giftboxTransform.Rect.AnchoredPosition = new Vector2(0, 8 * MathF.Sin(2 * MathF.PI * t)), Loops: true),
            new AnimationClip(boxCloseAnimation, 0.3f, t => _boxTop.Object.Rect.AnchoredPosition = new Vector2(0, 90 * (1 - t)))));
        return root;
    }

    // A cell rises from the box to its place along the curve; the last to land lets the reward be claimed.
    private IEnumerator<Wait> Fly(int cell)
    {
        // Start and target are read once, so the box's floating does not bend a flight already
        // under way.
        var (moving, start, target) = (rewardImages[cell].Object, giftboxTransform.Position, rewardPositions[cell].Position);
        // Progress is capped at 1, which ends the loop: frames of 0.25 seconds against a time of
        // 0.5 draw t at 0 and 0.5. The curve reaches 1.1 at 0.6, so a cell overshoots its place by
        // a tenth and comes back.
        for (var t = 0f; t < 1; t = Math.Min(1, t + (Engine.Time.Delta / rewardSetAnimationTime)))
        {
            moving.Position = start + ((target - start) * rewardSetCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        // The loop never draws t = 1, so the exact place is set here.
        moving.Position = target;
        SetRewardClaimButtonInteractables(true);
    }

    private void Fill(int count, string icon)
    {
        if (count > 0 && index < rewardImages.Count)
        {
            rewardImages[index++].SetView($"x{count}", Picture.Get(icon));
        }
    }

    private SceneObject Place()
    {
        var place = Spacer(130, 130).Inactive();
        rewardPositions.Add(place);
        return place;
    }

    private LeaderBoardChestRewardInfoView Cell()
    {
        var cell = Make(new LeaderBoardChestRewardInfoView());
        rewardImages.Add(cell);
        return cell;
    }
}
