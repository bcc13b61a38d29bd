namespace Quorvale.Game.Events;

/// <summary>One premium reward that the pass offer shows: the reward of the stage at its position of the road.</summary>
public sealed class SeasonalEventPremiumPassUIItemSlot(int index) : Widget
{
    private Image? itemImage;
    private Label? itemName;

    public int Index => index;

    public string? ItemNameText => itemName?.Text;

    /// <summary>A position past the road shows the first stage's reward.</summary>
    public void Init(SeasonalEventRewardProgressData progress)
    {
        if (progress.eventData.GetSeasonalEventRewardConfig(index) is not { } stage)
        {
            return;
        }

        itemImage?.Sprite = stage.GetTicketRewardSprite();
        if (itemName is not null)
        {
            var name = stage.ticketRewardData.GetRewardName() ?? "";
            itemName.Text = MergeLocalization.GetTranslate(name) ?? name;
        }
    }

    protected override SceneObject Build() =>
        Well(Row(gap: 10, itemImage = ItemIcon(90), itemName = Caption(size: TextSize.Small)));
}
