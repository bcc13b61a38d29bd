namespace Quorvale.Game.Scenes;

/// <summary>The buttons of one kind of event, at most one for each id, in a column that the kinds share.</summary>
public sealed class EventButtonFamily<TButton, TId>(SceneObject column)
    where TButton : EventButton<TId>, new()
    where TId : notnull
{
    private readonly Dictionary<TId, TButton> buttons = [];

    /// <summary>A fresh button at the end of the column, in place of any earlier one of that id.</summary>
    public TButton Add(TId id)
    {
        Remove(id);
        return buttons[id] = column.AddChild(Make(new TButton { eventID = id }));
    }

    public void Remove(TId id)
    {
        if (buttons.Remove(id, out var button))
        {
            button.Inactive().Object.Destroy();
        }
    }

    public TButton? Find(TId id) => buttons.GetValueOrDefault(id);
}
