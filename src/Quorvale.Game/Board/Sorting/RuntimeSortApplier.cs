namespace Quorvale.Game.Board;

/// <summary>Receives the place of an item or a decoration in the board's drawing order.</summary>
public sealed class RuntimeSortApplier : Component
{
    private SortingGroup? sortingGroup;

    /// <summary>The item whose place this is, or none for a decoration.</summary>
    public BaseItem? Item { get; init; }

    /// <summary>An item in the player's hand lies over all others. Once let go, it takes its place at the next sorting.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                SetRenderOrder(int.MaxValue);
            }
            else
            {
                RuntimeSortHandler.Current?.Changed(this);
            }
        }
    }

    internal SortingGroup? Group => sortingGroup ?? ScanForSG();

    public void SetRenderOrder(int order)
    {
        if (sortingGroup is null)
        {
            ScanForSG();
        }

        sortingGroup?.Order = IsHeld ? int.MaxValue : order;
    }

    public SortingGroup? ScanForSG() => sortingGroup = Object.Get<SortingGroup>();

    protected override void OnEnable() => RuntimeSortHandler.Current?.Changed(this);

    protected override void OnDisable() => RuntimeSortHandler.Current?.Changed(this);

    protected override void OnDestroy() => RuntimeSortHandler.Current?.Changed(this);
}
