namespace Quorvale.Game.Shop;

/// <summary>The main map's bubble. A tap places as many of its rewards as there is room for.</summary>
public sealed class RewardBubble : BaseRewardBubble
{
    private const string POSITION = "Position";
    private const string PENDING_REWARD = "PendingReward";

    private List<RewardConfig> pendingRewards = [];

    public bool HasPanddingReward => pendingRewards.Count > 0;

    public IReadOnlyList<RewardConfig> PendingRewards => pendingRewards;

    public override void Init(Dictionary<string, object> data)
    {
        Position = data.GetJObjectCast(POSITION, new CustomVector3(new Vector3(0, 3, 0))).GetVector();
        pendingRewards = [.. data.GetJObjectCast<List<RewardConfig>>(PENDING_REWARD)?.OfType<RewardConfig>() ?? []];
        SetRender(pendingRewards);
    }

    public override void InitWithReward(IEnumerable<RewardConfig> rewards)
    {
        pendingRewards.AddRange(rewards);
        ShowAndSave();
    }

    public override void OnClick()
    {
        while (pendingRewards is [var next, ..] && AreaManager.Instance.AddItem(this, next.itemID, next.level, isReady: true))
        {
            pendingRewards.Remove(next);
        }

        if (HasPanddingReward)
        {
            ShowAndSave();
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AreaFull);
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.Reward);
        RewardBubbleHelper.Instance.RemoveFromList(this);
        Object.Destroy();
    }

    public override void SaveData() => RewardBubbleHelper.Instance.SaveBubbleData(this);

    public override Dictionary<string, object> GetSaveData()
    {
        var data = new Dictionary<string, object> { [POSITION] = new CustomVector3(Position) };
        if (HasPanddingReward)
        {
            data[PENDING_REWARD] = pendingRewards.ToList();
        }

        return data;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterManager.Instance.RegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
    }

    private void ChangeCurruntCharaterItemToNext()
    {
        var heroes = CharacterManager.Instance;
        pendingRewards = pendingRewards.ConvertAll(entry => heroes.IsCharacterItem(entry.itemID)
            ? entry.As(ItemIDConstant.Coin, heroes.GetCoinLevelAccordingToItemLevel(ItemIDConstant.Coin, entry.level))
            : entry);
        ShowAndSave();
    }

    private void ShowAndSave()
    {
        SetRender(pendingRewards);
        SaveData();
    }
}
