using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>The event's introduction, as its content gives it: a greeting, and the two merges that lead to its main item.</summary>
public sealed class ActiveEventInformationCardSettings
{
    public string activeEventInformationMessege = "";
    public List<ItemIdAndLevelConfig> primaryItemConfigList = [];
    public List<ItemIdAndLevelConfig> secondaryItemConfigList = [];
    public List<ItemIdAndLevelConfig> mainItemConfigList = [];
    public string characterName = "Selvaria";
    public string characterAnimationName = DailogueCharacterView.IdleAnimation;
}

/// <summary>
/// The event's paged introduction: a character's greeting, then how its first items merge into the next, and those into
/// the event's main item. Its button leads to the next page, and on the last it closes.
/// </summary>
public sealed class ActiveEventInformationCard(ActiveEventInformationCardSettings settings) : BaseView
{
    private const float Page = 1100;

    private readonly List<Image> firstSlotLeftContentList = [];
    private readonly List<Image> firstSlotCenterContentList = [];

    // Three equal items make a merge, so each row shows a third beside the two that the content names.
    private readonly List<Image> firstSlotThirdContentList = [];
    private readonly List<Image> firstSlotRightContentList = [];
    private readonly List<Image> secondSlotLeftContentList = [];
    private readonly List<Image> secondSlotCenterContentList = [];
    private readonly List<Image> secondSlotThirdContentList = [];
    private readonly List<Image> secondSlotRightContentList = [];
    private SceneObject[] pages = [];
    private Label activeEventInformationMessegeText = null!;
    private SceneObject characterParent = null!;

    public int CurrentPage { get; private set; }

    /// <summary>Shows the card of the open event map, if it has one.</summary>
    public static void Open() => GameplayUIManager.Current?.FindView<ActiveEventInformationCard>()?.Show();

    public override void Init()
    {
        base.Init();
        SetAllItemSlots();
        characterParent.DestroyChildren();
        characterParent.AddChild(DailogueCharacterView.SideCharacter(
            settings.characterName, 420, CharacterPosition.Left, settings.characterAnimationName));
    }

    public override void Show(Action? action = null) => base.Show(() =>
    {
        activeEventInformationMessegeText.Term = settings.activeEventInformationMessege;
        GoToPage(0);
        action?.Invoke();
    });

    /// <summary>The next page, or on the last one the card closes.</summary>
    public override void Hide()
    {
        if (CurrentPage >= pages.Length - 1)
        {
            base.Hide();
        }
        else
        {
            GoToPage(CurrentPage + 1);
        }
    }

    protected override SceneObject Build()
    {
        var merges = new[]
        {
            (Left: firstSlotLeftContentList, Centre: firstSlotCenterContentList, Third: firstSlotThirdContentList, Right: firstSlotRightContentList),
            (Left: secondSlotLeftContentList, Centre: secondSlotCenterContentList, Third: secondSlotThirdContentList, Right: secondSlotRightContentList),
        };
        pages =
        [
            Row(gap: 30, characterParent = Spacer(420, 460), activeEventInformationMessegeText = Paragraph(width: 560)).Sized(Page, 480),
            .. merges.Select((merge, index) => MergePage(merge.Left, merge.Centre, merge.Third, merge.Right,
                index == 0 ? settings.primaryItemConfigList.Count : settings.secondaryItemConfigList.Count)),
        ];
        return Dialog("Event Info Title", onClose: Hide, Layered(pages), TextButton("Next", Tone.Green, Hide).Named("Next"));
    }

    private static SceneObject MergePage(List<Image> left, List<Image> centre, List<Image> third, List<Image> right, int rows) =>
        Column(gap: 16, Enumerable.Range(0, rows).Select(_ =>
        {
            left.Add(ItemIcon(120));
            centre.Add(ItemIcon(120));
            third.Add(ItemIcon(120));
            right.Add(ItemIcon(140));
            return Row(gap: 20, left[^1], Plus(), centre[^1], Plus(), third[^1], StepArrow(), right[^1]);
        })).Sized(Page, 480).Inactive();

    private static Label Plus() => Outlined(size: TextSize.Large).Showing("+");

    /// <summary>The first merge's items on the second page, the second merge's on the third; the lists are made to match in length.</summary>
    private void SetAllItemSlots()
    {
        foreach (var (index, item) in settings.primaryItemConfigList.Index())
        {
            firstSlotLeftContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
            firstSlotCenterContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
            firstSlotThirdContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
        }

        foreach (var (index, item) in settings.secondaryItemConfigList.Index())
        {
            firstSlotRightContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
            secondSlotLeftContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
            secondSlotCenterContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
            secondSlotThirdContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
        }

        foreach (var (index, item) in settings.mainItemConfigList.Index())
        {
            secondSlotRightContentList.ElementAtOrDefault(index)?.Configure(image => image.Sprite = Render(item));
        }
    }

    private static Picture? Render(ItemIdAndLevelConfig item) => ItemCatalogManager.Instance.GetItemRender(item.itemId, item.level);

    private void GoToPage(int page)
    {
        CurrentPage = page;
        foreach (var (index, shown) in pages.Index())
        {
            shown.SetActive(index == page);
        }
    }
}
