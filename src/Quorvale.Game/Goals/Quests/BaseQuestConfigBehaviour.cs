namespace Quorvale.Game.Goals;

/// <summary>How a map pays for its quests. The base pays nothing.</summary>
public class BaseQuestConfigBehaviour
{
    public virtual void GiveReward(int xp, int coin, int gems, int energy)
    {
    }

    public virtual void PlayAnimaion(int xp, int coin, int gems, int energy, SceneObject transform)
    {
    }

    public virtual string GetRewardString(int xp, int coin, int gems, int energy) => "";
}
