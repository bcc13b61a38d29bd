namespace Quorvale.Game.Framework;

/// <summary>Switches the start-up managers on one after another, each when the one before it has loaded.</summary>
public sealed class ManagerLoader(IReadOnlyList<ManagerInstanceLoader> managers) : Component
{
    protected override void OnAttach() => Object.Containing(managers.Select(manager => manager.Inactive()));

    protected override void OnCreate() => StartRoutine(LoadInOrder());

    private IEnumerator<Wait> LoadInOrder()
    {
        while (!Platform.IsContentChecked)
        {
            yield return Wait.NextFrame;
        }

        foreach (var manager in managers)
        {
            manager.SetActive(true);
            while (!manager.loaded)
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
