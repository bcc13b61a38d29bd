namespace Quorvale.Game.Events;

/// <summary>
/// Celebrates a reached stage of a reward road. The caller has paid the stage's gems and energy already; closing the
/// pop-up only flies them to their counters.
/// </summary>
public sealed class StageCompletePopUp : BaseView
{
    public const string ProgressTerm = "Stage {stage} of {stages} complete!";

    private readonly List<RewardImageData> rewardImageData = [];
    private Label progressTextParam = null!;

    public StageCompletePopUp() => ManageQueue = true;

    private int energyCount;
    private int gemCount;

    public IReadOnlyList<RewardImageData> RewardImageData => rewardImageData;

    public int EnergyCount => energyCount;

    public int GemCount => gemCount;

    /// <param name="alongside">Runs as the pop-up opens, just before it comes to the front: a view to show behind it.</param>
    public void Show(int curruntIndex, int totalIndexCount, int energyCount, int gemCount, Action? alongside = null) => Show(() =>
    {
        alongside?.Invoke();
        OnShow(curruntIndex, totalIndexCount, energyCount, gemCount);
    });

    public void OnShow(int curruntIndex, int totalIndexCount, int energyCount, int gemCount)
    {
        progressTextParam.SetParameter("stage", curruntIndex);
        progressTextParam.SetParameter("stages", totalIndexCount);
        (this.energyCount, this.gemCount) = (energyCount, gemCount);
        SetRewards(energyCount, gemCount);
        SoundManager.Instance.PlaySfx(SFXType.RoadStage);
    }

    public void SetRewards(int energyCount, int gemCount)
    {
        ShowEntry(ImageType.Energy, energyCount);
        ShowEntry(ImageType.Gem, gemCount);
    }

    public override void Hide()
    {
        if (!IsActive)
        {
            return;
        }

        GiveRewards();
        base.Hide();
    }

    /// <summary>Flies each amount from its entry to its counter.</summary>
    public void GiveRewards()
    {
        if (VFXView.Instance is not { } effects)
        {
            return;
        }

        Fly(effects.EnergyAnimation, ImageType.Energy, energyCount);
        Fly(effects.GemsAnimation, ImageType.Gem, gemCount);
    }

    // Cleared before a queued stage fills the pop-up again.
    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        (energyCount, gemCount) = (0, 0);
        rewardImageData.ForEach(entry => entry.Object.SetActive(false));
    }

    protected override SceneObject Build() =>
        Dialog("Well Done!", onClose: Hide,
            progressTextParam = Caption(ProgressTerm),
            Row(gap: 40, Entry(ImageType.Energy, "icons/energy"), Entry(ImageType.Gem, "icons/gem")),
            TextButton("Claim", Tone.Green, Hide).Named("Claim"));

    private void Fly(CurrencyAnimation flight, ImageType type, int amount)
    {
        if (amount > 0 && Find(type) is { } entry)
        {
            flight.UIStartAnimation(entry.Object.Position, amount, false, SortLayer.UI, 0);
        }
    }

    private RewardImageData? Find(ImageType type) => rewardImageData.Find(entry => entry.ImageType == type);

    private void ShowEntry(ImageType type, int amount)
    {
        if (amount > 0 && Find(type) is { } entry)
        {
            entry.rewardText.Text = $"{amount}";
            entry.Object.SetActive(true);
        }
    }

    private SceneObject Entry(ImageType type, string icon)
    {
        var (picture, text) = (Icon(icon, 120), Outlined());
        var entry = Column(gap: 6, picture, text).Inactive();
        rewardImageData.Add(new RewardImageData(type, entry, text, picture));
        return entry;
    }
}
