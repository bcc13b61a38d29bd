namespace Quorvale.Game.Goals;

// TODO(Goals): the quest's goal and reward.
public class QuestConfig
{
    public int questID;
}
