using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Testing;

public sealed partial class GameDriver
{
    /// <summary>Sets the stored level, and closes the pop-ups that celebrate it.</summary>
    public void ReachLevel(int level)
    {
        DataManager.Level.SetValue(level);
        ClosePopUps();
    }

    /// <summary>Closes the queued pop-ups of levels and quests one after another, as a player does.</summary>
    public void ClosePopUps()
    {
        RunUntil(() =>
        {
            if (UiEvents.Enabled)
            {
                BaseView.OpenViews.LastOrDefault(view => view.ManageQueue)?.Hide();
            }

            return !BaseView.IsViewInQueue;
        });
        Settle();
    }
}
