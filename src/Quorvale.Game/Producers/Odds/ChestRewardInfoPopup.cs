using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>Lists what an item with a reward table may hold, with the odds. It opens over other views.</summary>
public sealed class ChestRewardInfoPopup : BaseView
{
    private const float GroupWidth = 820;

    /// <summary>The screen height that the dialog's frame and title take, with a margin above and below.</summary>
    private const float FrameHeight = 420;

    private readonly Label titleText = Title();
    private readonly Image contentIcon = Icon(260);
    private readonly ScrollView groups = ScrollList(GroupWidth + 44, 0);
    private (int ItemId, int Level) shownItem;
    private float fittedScreenHeight;

    public void Show(int itemId, int itemLevel) => Show(() =>
    {
        var catalogue = ItemCatalogManager.Instance;
        shownItem = (itemId, itemLevel);
        groups.Content.DestroyChildren();
        groups.ScrollToStart();
        (titleText.Term, contentIcon.Sprite) = (catalogue.GetItemName(itemId, itemLevel), catalogue.GetItemRender(itemId, itemLevel));

        // The chain may have to be loaded first, and by then another item may be showing.
        catalogue.GetItem(itemId, itemLevel, template =>
        {
            if (shownItem == (itemId, itemLevel) && template?.Build().GetRewardData() is { } rewardData)
            {
                SetRewardData(rewardData);
            }
        });
    });

    public void OnCloseButton() => Hide();

    protected override void OnFrame()
    {
        if (Canvas.ScreenExtent.Y != fittedScreenHeight)
        {
            FitToGroups();
        }
    }

    protected override SceneObject Build() =>
        Dialog(titleText, onClose: OnCloseButton, Row(gap: 10, Layered(Rays(340), contentIcon).Padded(30, 0), groups));

    private void SetRewardData(RewardData rewardData)
    {
        foreach (var (type, group) in rewardData.GetRewardProbability().Where(pair => pair.Value.rewardWithProbabilities.Count > 0))
        {
            groups.Content.AddChild(Make(new ChestRewardUiItemContainer(GroupWidth))).SetContainer(type, group);
        }

        FitToGroups();
    }

    /// <summary>As tall as its groups, but no taller than the screen leaves room for, so that a long table scrolls.</summary>
    private void FitToGroups()
    {
        fittedScreenHeight = Canvas.ScreenExtent.Y;
        groups.Content.Rect.LayOutNow();
        var height = MathF.Min(groups.Content.Rect.Preferred.Y, Canvas.ScreenExtent.Y - FrameHeight);
        foreach (var part in groups.Object.Children.Prepend(groups.Object).Where(part => part != groups.Content))
        {
            part.Rect.Size = part.Rect.Size with { Y = height };
        }
    }
}
