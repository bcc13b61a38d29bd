using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial at a heal after which all of its cells are usable.</summary>
[JsonKind("cellHeal")]
public sealed class OnCellHealTrigger : TutorialTrigger
{
    public List<GridPoint> cells = [];

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        AreaManager.Instance.RegisterOnCellHeal(OnCellHeal);
    }

    public override void OnComplete() => AreaManager.Current?.DeregisterOnCellHeal(OnCellHeal);

    private void OnCellHeal(int areaId, int cellId)
    {
        if (cells.TrueForAll(point => AreaManager.Instance.CellAt(point) is { IsBlock: false }))
        {
            StartTutorial();
        }
    }
}
