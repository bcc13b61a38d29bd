namespace Quorvale.Game.Goals;

public static class FindActionRules
{
    /// <summary>Checks that every item which the actions look for exists.</summary>
    public static void RequireFindActions(this ContentCheck check, IEnumerable<FindAction> actions, string file, string path)
    {
        foreach (var item in actions.SelectMany(action => action.NamedItems()))
        {
            check.RequireItem(item.itemId, item.level, file, path);
        }
    }
}
