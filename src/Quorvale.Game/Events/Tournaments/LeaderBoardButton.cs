using Quorvale.Engine.Scenes;
using Quorvale.Game.Scenes;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the tournament's logo, rank and arrow.
public sealed class LeaderBoardButton : EventButton<int>
{
    public void SetButton(LeaderBoardRewardProgressData eventRewardProgressData) => eventID = eventRewardProgressData.eventId;

    public void SetRankNumber(int rank, bool isUnlockLeaderboard)
    {
    }

    protected override SceneObject Build() => Spacer();
}
