using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>Keeps the player's choice to be asked before collecting, and gathers every ingredient once one is tapped.</summary>
/// <param name="ingredientsIds">The chains that are gathered, in order.</param>
public sealed class ItemClickManager(IReadOnlyList<int> ingredientsIds) : Manager<ItemClickManager>
{
    public const string File = "auto-collect.json";

    private const string ConfirmKey = "IsConfirmCollectViewShown";
    private const float TapInterval = 0.04f;

    private Routine? gathering;

    /// <summary>The player's choice, kept for every map, though only the island has this manager.</summary>
    public static bool AsksBeforeCollecting => PlayerPrefbsHelper.GetInt(ConfirmKey, 1) == 1;

    public bool isConfirmCollectViewShown
    {
        get => AsksBeforeCollecting;
        set => PlayerPrefbsHelper.SetInt(ConfirmKey, value ? 1 : 0);
    }

    public void CollectAllIngredients()
    {
        if (gathering is not { IsRunning: true })
        {
            gathering = StartRoutine(Gather());
        }
    }

    private IEnumerator<Wait> Gather()
    {
        foreach (var itemId in ingredientsIds)
        {
            foreach (var cell in AreaManager.Instance.FindItemCell(itemId, 0).Where(cell => cell.HasItem))
            {
                yield return Wait.Seconds(TapInterval);

                // Meanwhile something else may have landed there, such as a chest, which must not be tapped.
                if (cell.Item is { } item && item.MyItemID == itemId)
                {
                    item.OnItemClicked();
                }
            }
        }
    }
}
