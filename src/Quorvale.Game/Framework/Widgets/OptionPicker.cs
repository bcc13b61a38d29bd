namespace Quorvale.Game.Framework;

/// <summary>Chooses one of a list of texts, stepping round it with two arrows.</summary>
public sealed class OptionPicker(float width) : Widget
{
    private readonly Label caption = Outlined(size: TextSize.Small).Sized(width);
    private IReadOnlyList<string> options = [];

    public Listeners<int> OnValueChanged { get; } = new();

    public int Value { get; private set; }

    /// <summary>Chooses the first of them, without telling the listeners.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        Value = 0;
        caption.Text = options.Count > 0 ? options[0] : null;
    }

    protected override SceneObject Build() => Row(
        gap: 4,
        Clickable("Previous", Icon("icons/arrow-left", 44), () => Step(-1)),
        caption,
        Clickable("Next", Icon("icons/arrow-right", 44), () => Step(1)));

    private void Step(int by)
    {
        if (options.Count > 0)
        {
            Value = (Value + by + options.Count) % options.Count;
            caption.Text = options[Value];
            OnValueChanged.Raise(Value);
        }
    }
}
