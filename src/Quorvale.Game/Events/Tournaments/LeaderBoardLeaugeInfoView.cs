namespace Quorvale.Game.Events;

/// <summary>The list of leagues, scrolled to the player's, which sparkles and is marked.</summary>
public sealed class LeaderBoardLeaugeInfoView : BaseView
{
    private readonly Dictionary<int, LeaderBoardLeaugeInfoViewSlotConfig> leaderBoardLeaugeInfoViewSlotConfigs = [];
    private ScrollView scrollRect = null!;
    private SceneObject slots = null!;

    public IReadOnlyDictionary<int, LeaderBoardLeaugeInfoViewSlotConfig> Slots => leaderBoardLeaugeInfoViewSlotConfigs;

    public override void Show(Action? action = null) => base.Show(() =>
    {
        action?.Invoke();
        BuildSlots();
        foreach (var slot in leaderBoardLeaugeInfoViewSlotConfigs.Values)
        {
            slot.partical.SetActive(false);
            slot.currentLeaugeText.SetActive(false);
        }

        if (leaderBoardLeaugeInfoViewSlotConfigs.TryGetValue(LeaderBoardManager.CurrentLeauge, out var current))
        {
            current.partical.SetActive(true);
            current.currentLeaugeText.SetActive(true);
            scrollRect.NormalizedPosition = current.scrollValue;
        }
    });

    protected override SceneObject Build() =>
        Dialog("Leagues", onClose: Hide,
            scrollRect = ScrollRow(1300, 380, slots = Row(gap: 30)));

    // The slots follow the league table of the open map, which is known only once a tournament manager is alive.
    private void BuildSlots()
    {
        if (leaderBoardLeaugeInfoViewSlotConfigs.Count > 0 || LeaderBoardManager.Current is not { } manager)
        {
            return;
        }

        var count = manager.leaderBoardLeaugeConfig.Count;
        foreach (var (number, league) in manager.leaderBoardLeaugeConfig)
        {
            var partical = Icon("road/stage-reached", 220).Object.Inactive();
            var marker = Pill(Tone.Gold, Caption("Your League", TextSize.Small)).Inactive();
            slots.AddChild(Column(gap: 8, Layered(partical, Icon(league.icon, 180)), Caption(league.name), marker));
            leaderBoardLeaugeInfoViewSlotConfigs[number] = new(partical, marker, count > 1 ? number / (float)(count - 1) : 0);
        }
    }
}

/// <summary>One league of the list: its sparkle, its marker and the scroll that brings it into view.</summary>
public sealed record LeaderBoardLeaugeInfoViewSlotConfig(SceneObject partical, SceneObject currentLeaugeText, float scrollValue);
