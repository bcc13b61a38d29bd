using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>One stage of a tournament's road: its reward, sparkling once reached, ticked once claimed. A tap claims every reached stage.</summary>
public sealed class LeaderBoardRewardSlotItemView : Widget
{
    private Image iconImage = null!;
    private Label countText = null!;
    private SceneObject BackGroundParticle = null!;
    private SceneObject rightTick = null!;
    private LeaderBoardRewardProgressData? progress;

    public bool IsReached => BackGroundParticle.IsActiveSelf;

    public bool IsClaimed => rightTick.IsActiveSelf;

    public string CountText => countText.Text ?? "";

    public void SetDetails(LeaderBoardRewardProgressData record, LeaderBoardRewardConfig stage)
    {
        progress = record;
        iconImage.Sprite = stage.GetNormalRewardSprite();
        countText.Text = $"x{stage.normalRewardsize}";
        var claimed = record.IsNormalRewardClaim(stage.index);
        BackGroundParticle.SetActive(record.curruntPoint >= stage.starPoint && !claimed);
        rightTick.SetActive(claimed);
    }

    public void OnButtonClick()
    {
        if (progress is { } record && LeaderBoardManager.Current is { } manager)
        {
            manager.GiveRewards(record.eventId, () => manager.HideRewardRoadView(record.eventId));
        }
    }

    protected override SceneObject Build() =>
        Clickable("Stage", Layered(
            Icon("road/stage", 132).Object,
            BackGroundParticle = Icon("road/stage-reached", 132).Object.Inactive(),
            iconImage = ItemIcon(84),
            countText = Outlined(size: TextSize.Small).At(Anchor.Bottom),
            rightTick = Icon("icons/check", 48).Object.At(Anchor.TopRight).Inactive()), OnButtonClick).Object;
}
