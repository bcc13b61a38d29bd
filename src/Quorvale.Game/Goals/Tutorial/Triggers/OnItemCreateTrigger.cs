/*
 * Listens to both item additions and item upgrades, and starts the tutorial at the first match of
 * id and level from either source.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial once, when an item is handed out or merged, whatever else is running.</summary>
[JsonKind("itemCreate")]
public sealed class OnItemCreateTrigger : TutorialTrigger
{
    public int itemId;
    public int level;

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        AreaManager.Instance.RegisterOnItemAdd(OnItemCreate);
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemCreate);
    }

    public override void OnComplete()
    {
        AreaManager.Current?.DeregisterOnItemAdd(OnItemCreate);
        ItemUpgradeManager.Current?.DeregisterOnItemUpgrade(OnItemCreate);
    }

    /// <summary>
    /// Generic in its last argument so that one handler fits both events: an addition passes a
    /// single cell, an upgrade a list of cells.
    /// </summary>
    private void OnItemCreate<TPlace>(int createdId, int createdLevel, TPlace place)
    {
        if (createdId == itemId && createdLevel == level)
        {
            // Stops listening before the start, so later matches cannot start the tutorial again.
            OnComplete();
            tutorial.StartTutorial(0);
        }
    }
}
