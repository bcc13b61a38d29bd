using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;

namespace Quorvale.Testing;

/// <summary>What every lesson's screen must show, on any map.</summary>
public static class LessonChecks
{
    private const float ArrowMargin = 0.2f;
    private const float SmallPart = 200;

    /// <summary>
    /// What is amiss with the lesson's pointers: the screen points at one thing at a time, and an arrow onto a control covers
    /// no word or small picture beside it, a count, a tab or a price that the step may name.
    /// </summary>
    public static List<string> PointerFlaws(string position)
    {
        List<string> flaws = [];
        var arrows = SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy).ToList();
        var pointers = arrows.Count
            + SceneLoader.FindAll<TutorialPointer>().Count(pointer => pointer.Object.IsActiveInHierarchy && pointer.IsOnItem)
            + SceneLoader.FindAll<BaseHandPointer>().Count(hand => hand.Object.IsActiveInHierarchy);
        if (pointers > 1)
        {
            flaws.Add($"{pointers} pointers at step {position}");
        }

        // A step that points at what to do offers nothing else to press. An arrow at a counter only explains it.
        var asks = pointers - arrows.Count(arrow => arrow.Object.GetInParents<TopbarView>() is not null);
        var offersNext = SceneLoader.FindAll<TutorialMessageBoxSubView>().Any(box => box.Object.IsActiveInHierarchy
            && box.Object.GetInChildren<Button>().Any(button => button.IsRunning && button.Object.IsActiveInHierarchy));
        if (asks > 0 && offersNext)
        {
            flaws.Add($"Step {position} points at something to do and offers Next as well");
        }

        foreach (var arrow in arrows)
        {
            var target = Target(arrow);
            var box = GameDriver.BoxOf(arrow.Object.GetInChildren<Image>().Single().Object);
            var shape = box.Inset(box.Width * ArrowMargin);
            if (target?.GetInParents<BaseView>() is not { } view)
            {
                continue;
            }

            var covered = view.Object.GetInChildren<Graphic>()
                .Where(graphic => graphic is Label or Image && graphic.IsRunning && graphic.Object.IsActiveInHierarchy)
                .Where(graphic => !graphic.Object.IsWithin(target) && graphic.Object.GetInParents<PointerArrowConfig>() is null)
                .Where(graphic => IsSmall(graphic) && GameDriver.BoxOf(graphic.Object).Overlaps(shape))
                .Select(graphic => graphic is Label label ? $"\"{label.Text}\"" : $"a picture in {graphic.Object.Parent?.Name} at {GameDriver.BoxOf(graphic.Object).Center}");
            if (covered.Any())
            {
                flaws.Add($"The arrow at step {position} covers {string.Join(", ", covered)}");
            }
        }

        return flaws;
    }

    /// <summary>
    /// What the lesson's message box paints over the map: its card, and the guide's figure that stands up from its end, without
    /// the figure picture's empty margins.
    /// </summary>
    public static List<Box> MessageBoxShape() =>
    [
        .. SceneLoader.FindAll<TutorialMessageBoxSubView>().Where(box => box.Object.IsActiveInHierarchy).SelectMany(box =>
            box.Object.GetInChildren<Plate>().Where(plate => plate.Object.IsActiveInHierarchy).Select(plate => GameDriver.BoxOf(plate.Object))
                .Concat(box.Object.GetInChildren<Puppet>().Where(figure => figure.Object.IsActiveInHierarchy && figure.Sprite is not null)
                    .Select(figure => (figure, fitted: figure.Object.Rect.Bounds.Fit(figure.Sprite!.Size), painted: figure.Sprite!.Painted))
                    .Select(entry => HudClearance.ScreenBoxOf(entry.figure.Object, new Box(
                        entry.fitted.X + (entry.painted.X * entry.fitted.Width),
                        entry.fitted.Y + (entry.painted.Y * entry.fitted.Height),
                        entry.painted.Width * entry.fitted.Width,
                        entry.painted.Height * entry.fitted.Height))))),
    ];

    /// <summary>The control that an arrow points at: the one that a lesson's button stands for, or the one the arrow stands on.</summary>
    public static SceneObject? Target(PointerArrowConfig arrow) =>
        arrow.Object.GetInParents<TutorialButton>() is { } button ? button.Control : (arrow.Object.GetInParents<ControlArrow>()?.Object ?? arrow.Object).Parent;

    private static bool IsSmall(Graphic graphic) => GameDriver.BoxOf(graphic.Object) is { Width: < SmallPart, Height: < SmallPart };
}
