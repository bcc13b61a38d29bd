/*
 * Edits the label's text in place, at a caret that Draw shows while editing. Focus selects the
 * object and starts the edit, and OnFrame applies the pressed keys for as long as the object stays
 * selected. Losing the selection or being disabled leads to EndEdit, which reports the text once
 * per edit.
 */
using System.Globalization;

namespace Quorvale.Engine.Ui;

/// <summary>Lets the player edit the one line of a label. It lies on the label's own object and draws the caret.</summary>
public sealed class TextInput(Label label) : Visual, IPressHandler
{
    /// <summary>
    /// An index into Text in UTF-16 units, from 0 to its length; Draw and Replace slice the text
    /// with it.
    /// </summary>
    private int caret;
    private bool isEditing;

    /// <summary>Whether the host should ask the system for text.</summary>
    public static bool IsAnyEditing => UiEvents.Selected?.Get<TextInput>() is not null;

    public string Text
    {
        get => label.Text ?? "";
        set
        {
            label.Text = value;
            caret = value.Length;
            NoteChange();
        }
    }

    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>Raised with the text when Enter is pressed or the field loses the selection.</summary>
    public Listeners<string> OnEndEdit { get; } = new();

    public void Focus()
    {
        UiEvents.Selected = Object;
        isEditing = true;
        caret = Text.Length;
        NoteChange();
    }

    public void OnPointerDown() => Focus();

    public void OnPointerUp()
    {
    }

    protected internal override void Draw(Painter painter)
    {
        // The caret blinks: it shows for the first 0.6 of each second.
        if (!isEditing || Time.RealElapsed % 1 > 0.6)
        {
            return;
        }

        var box = Object.Rect.Bounds;
        var scale = label.DrawnSize / label.Style.Size;
        // The free width times half the alignment's number: with 100 free, 1 gives 50 and 2 gives
        // 100.
        var margin = (box.Width - (TextBlock.Measure(Text, label.Style) * scale)) * (int)label.Align / 2;
        var x = box.X + margin + (TextBlock.Measure(Text[..caret], label.Style) * scale);
        painter.FillBox(Box.Around(new Vector2(x, box.Center.Y), new Vector2(3, label.Style.Size * 1.1f)), 1, label.Style.Color);
    }

    protected override void OnAttach() => (label.IsRayTarget, label.IsRichText) = (true, false);

    protected override void OnFrame()
    {
        foreach (var (key, text) in Keyboard.Pressed)
        {
            // Checked for each key, since Enter or Escape clears the selection midway and the keys
            // after it must not edit.
            if (isEditing && UiEvents.Selected == Object)
            {
                Apply(key, text);
            }
        }

        if (UiEvents.Selected != Object)
        {
            EndEdit();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void Apply(Key? key, string? text)
    {
        // Steps go by whole text elements: for an e, a combining accent and an x the starts are 0
        // and 2, so Backspace at 2 removes both e and accent. At 0 previous falls back to 0, and
        // Backspace removes nothing.
        var starts = StringInfo.ParseCombiningCharacters(Text);
        var previous = starts.LastOrDefault(start => start < caret);
        var next = starts.FirstOrDefault(start => start > caret, Text.Length);
        switch (key)
        {
            // Text that would pass the limit is dropped whole, not cut to fit.
            case null when Text.Length + text!.Length <= CharacterLimit && !text.Any(char.IsControl):
                Replace(caret, caret, text);
                break;
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Enter or Key.Escape:
                // Only the selection goes here; OnFrame then ends the edit in the same frame.
                // Escape keeps the changes too.
                UiEvents.Selected = null;
                break;
            default:
                caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, Key.End => Text.Length, _ => caret };
                NoteChange();
                break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        label.Text = Text[..start] + text + Text[end..];
        caret = start + text.Length;
        NoteChange();
    }

    private void EndEdit()
    {
        if (isEditing)
        {
            // Cleared before the listeners run, so one that disables this field does not raise the
            // event again.
            isEditing = false;
            NoteChange();
            OnEndEdit.Raise(Text);
        }
    }
}
