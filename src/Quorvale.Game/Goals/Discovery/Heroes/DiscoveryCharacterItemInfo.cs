/*
 * Shows the chosen hero's portrait beside either the story or a row of belongings.
 * GenerateCharacterItems makes the cells and SetItemInfo picks which of the two is seen; the
 * hero's icon calls them in that order. The scrolling methods work on the list of cells made last,
 * so they must run after it is filled.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>The chosen hero: the story of one who has been met, or the belongings that lead to one who has not.</summary>
public sealed class DiscoveryCharacterItemInfo(Template<DiscoveryItemInfo> itemInfo) : Widget
{
    private const float scrollTime = 0.4f;
    private const float TextWidth = 860;

    private readonly Image characterImage = Icon(420);
    private readonly Label characterName = Caption(size: TextSize.Huge);
    private readonly Label characterDiscription = Paragraph(width: TextWidth);
    private readonly ScrollView scrollRect = ScrollRow(TextWidth, 260, Row(gap: 0));
    private readonly List<DiscoveryItemInfo> allDiscovertItemInfos = [];
    private SceneObject itemsPanel = null!;
    private Routine? scrolling;

    /// <summary>
    /// Levels start at 0, so -1 stands for no hero chosen yet.
    /// </summary>
    public int SelectedCharacterLevel { get; set; } = -1;

    private static CharacterManager Heroes => CharacterManager.Instance;

    public void SetItemInfo(int level)
    {
        SelectedCharacterLevel = level;
        characterImage.ShowHero(level);
        var isMet = Heroes.IsCharacterDiscovered(level);
        // One of three signs is enough: the heroes before are unlocked, the book holds this one,
        // or a belonging has been found.
        var isInReach = Heroes.IsAllAboveCharacterUnlock(level)
            || DiscoveryManager.Instance.IsItemDiscovered(ItemIDConstant.Character, level)
            || Heroes.IsCharacterItemDiscovered(level);
        var showsStory = isInReach && isMet;
        // In reach, a hero not yet met shows belongings. Out of reach, only the first hero does;
        // the others show the unknown name and the call to keep playing.
        var showsItems = isInReach ? !isMet : level == Heroes.GetFirstCharacterLevel();

        characterName.Term =
            showsStory ? ItemCatalogManager.Instance.GetItemName(ItemIDConstant.Character, level) : LocalizationKeyConstant.UNKNOWN;
        characterDiscription.Term = showsStory ? Heroes.GetCharacterStoryConfig(level).story : LocalizationKeyConstant.KEEP_PLAYING;
        ShowCharacterDiscription(!showsItems);
        ShowItemsPanel(showsItems);
    }

    public void ShowCharacterDiscription(bool active) => characterDiscription.SetActive(active);

    public void ShowItemsPanel(bool active)
    {
        itemsPanel.SetActive(active);
        scrollRect.ScrollToStart();
    }

    public void GenerateCharacterItems(int level)
    {
        // Cleared before the chain is looked up, so a missing chain leaves an empty row and not
        // another hero's belongings.
        ClearItemInfoList();
        var chain = Heroes.GetCharacterItemID(level);
        if (ItemCatalogManager.Instance.GetItemContainer(chain) is not { items: var belongings })
        {
            Log.Debug(DiscoveryManager.MissingChainMessage);
            return;
        }

        // The last belonging bears its owner's name, which stays a secret until the hero or that belonging is found.
        var lastLevel = belongings.Keys.Max();
        // Either discovery lifts the secret; until then only the cell of the highest level gets
        // the unknown name.
        var keepsOwnerSecret = !Heroes.IsCharacterDiscovered(level) && !DiscoveryManager.Instance.IsItemDiscovered(chain, lastLevel);
        var secretName = MergeLocalization.GetTranslate(LocalizationKeyConstant.UNKNOWN) ?? LocalizationKeyConstant.UNKNOWN;
        foreach (var itemLevel in belongings.Keys)
        {
            var cell = itemInfo.Create(scrollRect.Content);
            cell.SetItemInfoUI(chain, itemLevel, belongings.Count, keepsOwnerSecret && itemLevel == lastLevel ? secretName : null);
            allDiscovertItemInfos.Add(cell);
        }

        // Must follow the filling of the cell, which switches the arrow on again. The list cannot
        // be empty here, as Max above throws on a chain without levels.
        allDiscovertItemInfos[^1].DisableNextPointer();
    }

    public void ClearItemInfoList()
    {
        scrollRect.Content.DestroyChildren();
        allDiscovertItemInfos.Clear();
    }

    /// <summary>Scrolls the belongings to the first gift.</summary>
    public void SetScrollValue()
    {
        // Two routines would both write the position. The new one starts from wherever the old one
        // left the row.
        scrolling?.Stop();
        var (start, target) = (scrollRect.NormalizedPosition, GetScrollValue());
        scrolling = StartRoutine(
            Progress.Play(scrollTime, t => scrollRect.NormalizedPosition = float.Lerp(start, target, Curve.EaseInOut.Evaluate(t))));
    }

    /// <summary>The index of the first belonging with a gift, else 0.</summary>
    public int GetNotificationCount() => Math.Max(0, allDiscovertItemInfos.FindIndex(cell => cell.IsItemHasReward()));

    /// <summary>
    /// With five cells and the first gift at index 2, this gives 2 / 4 = 0.5. The lower bound of 1
    /// keeps a row of one cell or none from dividing by zero or less, and gives 0.
    /// </summary>
    public float GetScrollValue() => (float)GetNotificationCount() / Math.Max(1, allDiscovertItemInfos.Count - 1);

    protected override SceneObject Build() =>
        Row(gap: 20,
            characterImage,
            Column(gap: 16,
                characterName,
                characterDiscription,
                itemsPanel = Column(gap: 8, Caption("Book Hero Hint"), scrollRect)).Sized(TextWidth))
        .Sized(DiscoveryView.PageWidth - 44, 510).On(Theme.Well);
}
