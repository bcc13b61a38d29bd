using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

/// <summary>The player's league, standing on the main map: a tap lists the leagues. It is there only while tournaments can start.</summary>
public sealed class LeaderBoardMapDecoration(IReadOnlyDictionary<int, SceneObject> leaderBoardLeaugeConfig) : Component
{
    public IReadOnlyDictionary<int, SceneObject> LeagueMarks => leaderBoardLeaugeConfig;

    public void SetLeaugeSprite()
    {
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

    protected override void OnStart()
    {
        Object.SetActive(LeaderBoardManager.Current?.canEventStart ?? false);
        if (Object.IsActiveSelf)
        {
            StartRoutine(WaitForTournaments());
        }
    }

    private IEnumerator<Wait> WaitForTournaments()
    {
        while (LeaderBoardManager.Current is not { IsEventInitialize: true })
        {
            yield return Wait.NextFrame;
        }

        LeaderBoardManager.Instance.leaderBoardMapDecoration = this;
        SetLeaugeSprite();
    }
}
