using System.Globalization;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's bubble. It says how many rewards it holds, and an icon that it has once shown stays for its life, also
/// after that reward has been placed.
/// </summary>
public sealed class MetaRewardBubble : BaseRewardBubble
{
    /// <summary>The largest count written out.</summary>
    private const int LargestCount = 98;

    private static readonly Vector3 CountOffset = MapSpace.OnScreen(0, -0.55f);

    private Label rewardCountText = null!;

    public string CountText => rewardCountText.Text ?? "";

    protected override string BodyPicture => "world/valley-bubble";

    public override void Init(Dictionary<string, object> data)
    {
        SetData(data);
        SetRender();
    }

    public void SetData(Dictionary<string, object> data)
    {
        ReadSaveData(data);
        SetRewardCountText(Entries.Count);
    }

    public override void InitWithReward(IEnumerable<RewardConfig> rewards)
    {
        Entries.AddRange(rewards);
        SaveData();
        SetRender();
        SetRewardCountText(Entries.Count);
    }

    public override void SaveData() => MetaRewardBubbleHelper.Instance.SaveBubbleData(this);

    /// <summary>Each reward's picture takes the first icon that shows it already, or else the first empty one.</summary>
    public void SetRender()
    {
        foreach (var picture in Entries.Select(entry => entry.GetRewardSprite()))
        {
            if (Icons.FirstOrDefault(icon => icon.Sprite == picture || icon.Sprite is null) is { } icon)
            {
                icon.Sprite = picture;
            }
        }
    }

    public void SetRewardCountText(int count) =>
        rewardCountText.Text = count > LargestCount ? "99+" : "x" + count.ToString(CultureInfo.InvariantCulture);

    protected override void RemoveFromList() => MetaRewardBubbleHelper.Instance.RemoveFromList(this);

    /// <summary>What is left is saved too, or a restart would give the placed rewards again.</summary>
    protected override void ShowAndSave()
    {
        if (HasPanddingReward)
        {
            SetRender();
        }

        SetRewardCountText(Entries.Count);
        SaveData();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        rewardCountText = Outlined(size: TextSize.Small);
        Object.AddChild(WorldCanvas(rewardCountText).Placed(CountOffset).Object);
    }
}
