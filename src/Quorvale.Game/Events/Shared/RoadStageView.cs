namespace Quorvale.Game.Events;

/// <summary>
/// One stage of a reward road: its number, the picture that opens it where a road has one, its free reward and, where
/// a road has a second track, the reward of that track. Each reward shows one of the looks of <see cref="RoadSideLook"/>.
/// </summary>
public class RoadStageView : Widget
{
    private const float RewardSize = 80;
    private const float ClaimWidth = 140;
    private const float ClaimHeight = 68;

    private readonly RoadSide normal = new("Normal", Tone.Green);
    private readonly RoadSide ticket = new("Ticket", Tone.Gold);
    private Label indexText = null!;
    private SceneObject greenChecksImage = null!;
    private SceneObject BrownChecksImage = null!;
    private SceneObject pieceObject = null!;
    private Image itemImage = null!;
    private SceneObject lockImage = null!;
    private SceneObject ticketTrack = null!;
    private Action? onClaim;

    public int StageIndex { get; private set; }

    public bool IsNormalClaimable => normal.Look == RoadSideLook.Claimable;

    public bool IsTicketClaimable => ticket.Look == RoadSideLook.Claimable;

    public RoadSideLook NormalLook => normal.Look;

    /// <summary>The free reward's claim button, over which a hint stays inside the strip of stages.</summary>
    public SceneObject NormalClaim => normal.ClaimButton;

    /// <summary>The place of the free reward's claim button and its tick, empty while neither shows.</summary>
    public SceneObject NormalClaimRow => normal.ClaimRow;

    public RoadSideLook TicketLook => ticket.Look;

    public string? NormalCountText => normal.Count.Text;

    public string? TicketCountText => ticket.Count.Text;

    /// <summary>What pressing a claimable reward does.</summary>
    public void SetClaim(Action? claim) => onClaim = claim;

    public void SetIndex(int index, bool passed)
    {
        StageIndex = index;
        indexText.Text = $"{index}";
        greenChecksImage.SetActive(passed);
        BrownChecksImage.SetActive(!passed);
    }

    public void SetNormal(Picture? sprite, int count, RoadSideLook look) => normal.Set(sprite, count, look, IsActiveInScene);

    public void SetTicket(Picture? sprite, int count, RoadSideLook look) => ticket.Set(sprite, count, look, IsActiveInScene);

    /// <summary>A road without a second track hides it.</summary>
    public void ShowTicketTrack(bool shown) => ticketTrack.SetActive(shown);

    /// <summary>The picture that opens the stage, shut under a lock until it does; none hides it.</summary>
    public void SetPiece(Picture? sprite, bool open)
    {
        pieceObject.SetActive(sprite is not null);
        itemImage.Sprite = sprite;
        itemImage.Material = open ? Material.Default : Material.Grey;
        lockImage.SetActive(!open);
    }

    public void OnNormalImageButtonClick() => onClaim?.Invoke();

    public void OnTicketImageButtonClick() => onClaim?.Invoke();

    // The number and the piece share the top line, and each track's count lies on its reward, with the tick and the
    // claim button in one place below it, so that a stage with a piece and two tracks still fits the strip's height.
    protected override SceneObject Build() =>
        Card(
            Row(gap: 8,
                Layered(
                    BrownChecksImage = Icon("road/stage", 56).Object,
                    greenChecksImage = Icon("road/stage-reached", 56).Object,
                    indexText = Outlined()),
                pieceObject = Layered(itemImage = ItemIcon(RewardSize), lockImage = Icon("icons/lock", 48).Object).Inactive()),
            normal.Build(null, OnNormalImageButtonClick),
            ticketTrack = ticket.Build("icons/golden-ticket", OnTicketImageButtonClick));

    private bool IsActiveInScene => Object.IsActiveInHierarchy;

    /// <summary>One track's reward within a stage.</summary>
    private sealed class RoadSide(string name, Tone tone)
    {
        public RoadSideLook Look { get; private set; }

        public Label Count { get; private set; } = null!;

        public SceneObject ClaimButton => button.Object;

        public SceneObject ClaimRow { get; private set; } = null!;

        private Image sprite = null!;
        private SceneObject tick = null!;
        private PushButton button = null!;
        private SceneObject rays = null!;
        private ScaleWithCurve pulse = null!;

        public void Set(Picture? picture, int count, RoadSideLook look, bool animate)
        {
            Look = look;
            sprite.Sprite = picture;
            Count.Text = "x" + count;
            sprite.Material = look is RoadSideLook.Locked or RoadSideLook.Claimed ? Material.Grey : Material.Default;
            tick.SetActive(look == RoadSideLook.Claimed);
            button.SetActive(look == RoadSideLook.Claimable);
            rays.SetActive(look == RoadSideLook.Claimable);
            pulse.StopAnimation();
            if (look == RoadSideLook.Claimable && animate)
            {
                pulse.StartAnimation();
            }
        }

        public SceneObject Build(string? mark, Action onClick)
        {
            pulse = new ScaleWithCurve { isLooping = true, interval = 0.4f };
            return Column(gap: 4,
                Layered(
                    rays = Rays(RewardSize * 1.6f).Object.Inactive(),
                    sprite = ItemIcon(RewardSize),
                    Count = Outlined(size: TextSize.Count).At(Anchor.BottomRight),
                    mark is null ? null : Icon(mark, 32).Object.At(Anchor.TopLeft))
                    .Sized(RewardSize, RewardSize)
                    .With(pulse),
                ClaimRow = Layered(
                    tick = Icon("icons/check", 40).Object.Inactive(),
                    button = SmallButton("Claim", tone, onClick, ClaimWidth).Named("Claim" + name).Inactive())
                    .Sized(ClaimWidth, ClaimHeight));
        }
    }
}
