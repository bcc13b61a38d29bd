/*
 * Puts the player's league on the map as one visible mark out of a set with one per league, and
 * opens the league list when clicked. OnAttach adds the marks and the click box as children;
 * OnStart hides the whole object unless tournaments can start, and otherwise waits for the manager
 * before choosing the mark. LeaderBoardManager.SetLeauge calls SetLeaugeSprite again when the
 * league is set.
 */
using Quorvale.Engine.Physics;

namespace Quorvale.Game.Events;

/// <summary>The player's league, standing on the main map: a tap lists the leagues. It is there only while tournaments can start.</summary>
public sealed class LeaderBoardMapDecoration(IReadOnlyDictionary<int, SceneObject> leaderBoardLeaugeConfig) : Component
{
    private const float MarkScale = 1.25f;

    public IReadOnlyDictionary<int, SceneObject> LeagueMarks => leaderBoardLeaugeConfig;

    /// <summary>The mark of every league, each drawn from the league's own picture.</summary>
    public static LeaderBoardMapDecoration Create(IReadOnlyDictionary<int, LeaderBoardLeaugeConfig> leagues) =>
        Make(new LeaderBoardMapDecoration(leagues.ToDictionary(league => league.Key, league => MapSprite(league.Value.mapObject, SortLayer.PickItem).Object.Configure(mark => mark.LocalScale = new Vector3(MarkScale)))));

    /// <summary>What a click on the mark hits.</summary>
    public SceneObject Button { get; private set; } = null!;

    public void SetLeaugeSprite()
    {
        // Switching every mark off first leaves at most one showing; a league without a mark shows
        // none.
        foreach (var mark in leaderBoardLeaugeConfig.Values)
        {
            mark.SetActive(false);
        }

        if (leaderBoardLeaugeConfig.TryGetValue(LeaderBoardManager.CurrentLeauge, out var current))
        {
            current.SetActive(true);
        }
    }

    public void OnMapIconClick() => GameplayUIManager.Current?.FindView<LeaderBoardLeaugeInfoView>()?.Show();

    protected override void OnAttach()
    {
        var click = new ColliderClickEvent();
        click.clickEvent.Add(OnMapIconClick);
        // Centred at 0.5 and 1.2 high, the box reaches from -0.1 to 1.1 above the object's origin.
        Button = new SceneObject("Button").With(new BoxCollider(Layers.Default) { Center = new(0, 0.5f, 0), Size = new(1.2f, 1.2f, 1.2f) }, click);
        Object.Containing(leaderBoardLeaugeConfig.Values).Containing(Button);
    }

    protected override void OnStart()
    {
        // Checked once, at the start; having no manager counts as not being able to start.
        Object.SetActive(LeaderBoardManager.Current?.canEventStart ?? false);
        if (Object.IsActiveSelf)
        {
            StartRoutine(WaitForTournaments());
        }
    }

    private IEnumerator<Wait> WaitForTournaments()
    {
        // The manager sets IsEventInitialize only after mapping its tournaments, so this looks
        // again each frame until then.
        while (LeaderBoardManager.Current is not { IsEventInitialize: true })
        {
            yield return Wait.NextFrame;
        }

        SetLeaugeSprite();
    }
}
