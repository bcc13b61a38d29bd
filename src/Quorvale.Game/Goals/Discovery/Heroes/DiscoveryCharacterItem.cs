/*
 * Draws a hero's icon with its gift and badge, and makes the hero the chosen one when it is
 * clicked. The icon keeps no record of its own: it asks the book about gifts and CharacterManager
 * about heroes. The tab holds the shared panel, which SetAsSelected fills with this hero's
 * details.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>A hero's icon in the book. Opening its gift also settles the gifts of the hero's belongings.</summary>
public sealed class DiscoveryCharacterItem(DiscoveryCharacterTab tab, int characterLevel) : Widget
{
    private const float Size = 176;
    private const float SelectedScale = 1.1f;
    private const float GrowSeconds = 0.3f;

    private readonly Image itemRender = Icon(Size * 0.92f);
    private readonly Image questionMark = Icon("icons/question", 56);
    private readonly SceneObject notifyIcon = Badge().Inactive();
    private DiscoveryGift gift = null!;

    public bool IsNotificationActive => notifyIcon.IsActiveSelf;

    private static CharacterManager Heroes => CharacterManager.Instance;

    private static DiscoveryManager Book => DiscoveryManager.Instance;

    /// <summary>
    /// A hero that the book does not hold counts as claimed, so no box shows for one not yet found.
    /// </summary>
    private bool IsGiftWaiting => !Book.IsDiscoveredItemClaim(ItemIDConstant.Character, characterLevel);

    public void SetCharacterInfoUI()
    {
        itemRender.ShowHero(characterLevel);
        questionMark.SetActive(!Heroes.IsCharacterDiscovered(characterLevel) && !Heroes.IsCharacterItemDiscovered(characterLevel));
        gift.SetWaiting(IsGiftWaiting);
    }

    /// <summary>Sets the badge, and tells whether it is on.</summary>
    public bool SetNotificationIcon()
    {
        // The badge is lit by the hero's own gift or by one among the belongings. Asking for the
        // chain's key is enough, as the book drops a chain when its last waiting gift goes.
        notifyIcon.SetActive(
            Book.UnClaimedItem.ContainsKey(Heroes.GetCharacterItemID(characterLevel))
            || !Book.IsItemClaimed(ItemIDConstant.Character, characterLevel));
        return IsNotificationActive;
    }

    public void OnItemClick()
    {
        if (IsGiftWaiting)
        {
            // The claim turns IsGiftWaiting off, so a later click only selects. However many
            // belongings are settled with it, one default payment is made here.
            Book.AddRewardClaim(ItemIDConstant.Character, characterLevel);
            Heroes.RemoveAllCharacterItemsFromUnClaimItems(characterLevel);
            gift.Open(DiscoveryUiItemConfig.DefaultCoins);
        }

        // Clicking the chosen hero again would destroy and rebuild its cells for nothing.
        if (!tab.IsSelectedCharacter(characterLevel))
        {
            SetAsSelected();
        }
    }

    public void SetAsSelected()
    {
        // The cells are made before SetItemInfo, which decides whether their panel shows and
        // scrolls it to the start.
        GenerateCharacterItems();
        tab.discoveryCharacterItemInfo.SetItemInfo(characterLevel);
        // Comes before the growth, so that the reset does not act on an icon that has begun to
        // grow.
        tab.ResetIcon();
        this.ScaleTo(SelectedScale, GrowSeconds);
    }

    /// <summary>Whether this is the hero that the player works towards, or one whose belongings have turned up.</summary>
    public bool IsCharacterDiscoveryStarted() =>
        (Heroes.IsAllAboveCharacterUnlock(characterLevel) && !Heroes.IsCharacterDiscovered(characterLevel))
        || Heroes.IsCharacterItemDiscovered(characterLevel);

    /// <summary>
    /// When the test fails, the cells made earlier stay in the panel. That is so for a hero who was
    /// met without a belonging being found.
    /// </summary>
    public void GenerateCharacterItems()
    {
        if (IsCharacterDiscoveryStarted())
        {
            tab.discoveryCharacterItemInfo.GenerateCharacterItems(characterLevel);
        }
    }

    protected override SceneObject Build() =>
        Clickable(
            $"Hero {characterLevel}",
            Spacer(Size, Size).On(Theme.Tile).Containing(itemRender, questionMark, gift = Make(new DiscoveryGift(itemRender)), notifyIcon),
            OnItemClick).Object;
}
