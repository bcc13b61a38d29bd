namespace Quorvale.Engine.Ui;

/// <summary>
/// A choice of one among several terms. The button on its object opens and closes the list, which offers every option but
/// the chosen one; the caption shows the chosen one.
/// </summary>
/// <param name="makeRow">Builds the button of one option.</param>
public sealed class Dropdown(Label caption, SceneObject list, Func<string, Button> makeRow) : Component
{
    private readonly List<Button> rows = [];
    private IReadOnlyList<string> options = [];

    public Listeners<int> OnValueChanged { get; } = new();

    /// <summary>Asked each time before the list opens: false keeps it shut, and whoever answers tells the player why.</summary>
    public Func<bool> MayOpen { get; set; } = () => true;

    public Label Caption => caption;

    /// <summary>The options' buttons, in the order of the options.</summary>
    public IReadOnlyList<Button> Rows => rows;

    public bool IsOpen => list.IsActiveSelf;

    /// <summary>The index of the chosen option. Setting it tells no listener.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Term = options.ElementAtOrDefault(value);
            foreach (var (index, row) in rows.Index())
            {
                row.Object.SetActive(index != value);
            }
        }
    }

    public void SetOptions(IReadOnlyList<string> terms)
    {
        options = terms;
        list.DestroyChildren();
        rows.Clear();
        foreach (var (index, term) in terms.Index())
        {
            var row = list.AddChild(makeRow(term));
            row.OnClick.Add(() => Choose(index));
            rows.Add(row);
        }

        Value = 0;
    }

    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else if (MayOpen())
        {
            list.SetActive(true);
        }
    }

    public void Close() => list.SetActive(false);

    /// <summary>As a press of the option's row: the list closes, and the listeners hear of a new choice.</summary>
    public void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            Value = index;
            OnValueChanged.Raise(index);
        }
    }

    protected override void OnAttach()
    {
        Close();
        Object.Get<Button>()!.OnClick.Add(Toggle);
    }

    protected override void OnDisable() => Close();
}
