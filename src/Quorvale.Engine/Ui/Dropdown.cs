namespace Quorvale.Engine.Ui;

/// <summary>A choice of one among several texts. The button on its object opens and closes the list.</summary>
/// <param name="makeRow">Builds the button of one option.</param>
public sealed class Dropdown(Label caption, SceneObject list, Func<string, Button> makeRow) : Component
{
    private IReadOnlyList<string> options = [];

    public Listeners<int> OnValueChanged { get; } = new();

    /// <summary>The index of the chosen option. Setting it tells no listener.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = options.ElementAtOrDefault(value);
        }
    }

    public void SetOptions(IReadOnlyList<string> texts)
    {
        options = texts;
        list.DestroyChildren();
        foreach (var (index, text) in texts.Index())
        {
            list.AddChild(makeRow(text)).OnClick.Add(() => Choose(index));
        }

        Value = 0;
    }

    protected override void OnAttach()
    {
        list.SetActive(false);
        Object.Get<Button>()!.OnClick.Add(() => list.SetActive(!list.IsActiveSelf));
    }

    protected override void OnDisable() => list.SetActive(false);

    private void Choose(int index)
    {
        list.SetActive(false);
        if (index != Value)
        {
            Value = index;
            OnValueChanged.Raise(index);
        }
    }
}
