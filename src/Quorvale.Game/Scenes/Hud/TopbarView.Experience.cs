/*
 * Links the top bar to its experience counter: one button adds experience in steps, and a level
 * change hands out rewards before the new level is shown.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Scenes;

public sealed partial class TopbarView
{
    private ExperienceCounter experience = null!;

    public CurrencyAnimation XpAnimation => ExperienceCounter.Flight;

    public void OnXPAddButton()
    {
        // The step grows with the target: at 99 it adds 10, at 100 it adds 100, and from 1000 on
        // it adds 1000.
        DataManager.XP.Add(DataManager.XP.TergetXp switch
        {
            < 100 => 10,
            < 1000 => 100,
            _ => 1000,
        });
        experience.SetXpValue();
    }

    private void CheckLevelChange(int newLevel)
    {
        ItemCatalogManager.Instance.GetLevelUpRewards(newLevel + 1)?.GiveReward();
        if (Views.FindView<LevelUpView>() is { } levelUpView)
        {
            // The counter keeps the old level until the level-up view calls back. Without that
            // view there is nothing to wait for, so the other branch updates it at once.
            levelUpView.Show(newLevel, () => experience.ShowNewLevel(newLevel));
        }
        else
        {
            experience.ShowNewLevel(newLevel);
        }
    }
}
