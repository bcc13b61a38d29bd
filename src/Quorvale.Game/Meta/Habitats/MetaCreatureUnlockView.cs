using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// Celebrates a habitat that has woken and shows what its animal pays. Closing starts the animal's flight home; the habitat hides the
/// view once the animal lands.
/// </summary>
public sealed class MetaCreatureUnlockView : CelebrationView
{
    private readonly Image creatureImage = Icon(260);
    private UnlockRewardsConfig? unlockRewards;
    private Action? onHide;

    public MetaCreatureUnlockView()
        : base(Heading()) => enableBackButton = false;

    /// <param name="onHide">Runs once, when the close button is pressed and the view has played itself away.</param>
    public void Show(int itemId, int level, Action? onHide) => Show(() => OnShow(itemId, level, onHide));

    public void OnShow(int itemId, int level, Action? onHide)
    {
        this.onHide = onHide;
        unlockRewards = ItemCatalogManager.Instance.GetMetaCreatureUnlockRewards(itemId);
        Present(itemId, level, unlockRewards?.GetRewardString() ?? "");
    }

    public void OnHideButtonClick()
    {
        unlockRewards?.PlayAnimaion(Rewards.Object);
        viewAnimation?.HideAnimation(() =>
        {
            (var action, onHide) = (onHide, null);
            action?.Invoke();
        });
    }

    // A tap beside the view would skip the flight home and leave the animal hidden.
    public override void OnBackgroundClick()
    {
    }

    protected override void ShowPicture(Picture? picture) => creatureImage.Sprite = picture;

    protected override SceneObject Build() =>
        Celebration("Habitat Awake", null, Prize(creatureImage).Containing(Spray(Particles.Confetti)), "Claim", OnHideButtonClick);
}
