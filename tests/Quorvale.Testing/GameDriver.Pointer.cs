using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Look;

namespace Quorvale.Testing;

// Everything goes through the mouse, so a control that is covered or off screen cannot be used.
public sealed partial class GameDriver
{
    private const int GlideFrames = 12;

    /// <summary>Clicks the uncovered button with this name or text, and waits out the view animation that may follow.</summary>
    public void Click(string nameOrText)
    {
        Settle();
        Step();
        var buttons = FindButtons(nameOrText);
        Click(buttons.Find(CanReach) ?? buttons.FirstOrDefault() ?? throw NoButton(nameOrText));
    }

    public void Click(INode control)
    {
        Settle();
        Step();
        if (!CanReach(control))
        {
            throw new InvalidOperationException(
                $"{control.Object} is out of reach; the pointer hits {UiEvents.TopHit(PointOf(control))?.Object}.");
        }

        ClickAt(PointOf(control));
        Settle();
    }

    public bool CanClick(string nameOrText) => FindButtons(nameOrText).Exists(button => button.Interactable && CanReach(button));

    public IEnumerable<Button> ReachableButtons() => SceneLoader.FindAll<Button>().Where(CanReach);

    /// <summary>The first green button in reach within an element, which is how this game marks the way on.</summary>
    public PushButton? GreenButtonIn(INode holder) => holder.Object.GetInChildren<PushButton>()
        .FirstOrDefault(button => button is { IsRunning: true, Tone: Tone.Green } && CanReach(button));

    public bool CanReach(INode control)
    {
        var point = PointOf(control);
        return Screen.SafeArea.Contains(point) && UiEvents.TopHit(point)?.Object.IsWithin(control.Object) == true;
    }

    /// <summary>The screen point of an interface element or of something on the map.</summary>
    public Vector2 PointOf(INode node) => node.Object.HasRect && node.Object.GetInParents<Canvas>()?.EventCamera is { } camera
        ? camera.WorldToScreen(node.Object.Rect.Center)
        : Camera.Main!.WorldToScreen(node.Object.Position);

    public void ClickAt(Vector2 point)
    {
        MoveTo(point);
        Pointer.ReportPress();
        Step();
        Release();
    }

    public void MoveTo(Vector2 point)
    {
        Pointer.ReportMove(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        Pointer.ReportPress();
        RunUntil(() => Pointer.Touch is not null);
    }

    /// <summary>Moves the pointer over several frames, as a hand does.</summary>
    public void GlideTo(Vector2 point)
    {
        var start = Pointer.Position;
        for (var i = 1; i <= GlideFrames; i++)
        {
            MoveTo(Vector2.Lerp(start, point, (float)i / GlideFrames));
        }
    }

    public void Release()
    {
        Pointer.ReportRelease();
        Step(3);
    }

    public void DragPointer(Vector2 from, Vector2 to)
    {
        Press(from);
        GlideTo(to);
        Step(GlideFrames);
        Release();
    }

    public void Wheel(float steps)
    {
        Pointer.ReportWheel(steps);
        Step();
    }

    public void PressKey(Key key)
    {
        Keyboard.ReportKey(key);
        Step();
        Settle();
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    /// <summary>
    /// The buttons of the name or with the text. A button that wears the text itself comes before one that holds it only on a
    /// button within, as a drop-down's button holds its menu's rows.
    /// </summary>
    private static List<Button> FindButtons(string nameOrText) =>
    [
        .. SceneLoader.FindAll<Button>()
            .Where(button => button.Object.Name == nameOrText
                || button.Object.GetInChildren<Label>().Any(label => label.IsRunning && label.Text == nameOrText))
            .OrderBy(button => button.Object.Name != nameOrText
                && !button.Object.GetInChildren<Label>()
                    .Any(label => label.IsRunning && label.Text == nameOrText && label.Object.GetInParents<Button>() == button)),
    ];

    private InvalidOperationException NoButton(string nameOrText)
    {
        var reachable = string.Join(", ", ReachableButtons().Select(button => button.Object.Name));
        return new InvalidOperationException($"There is no button \"{nameOrText}\". In reach: {reachable}");
    }
}
