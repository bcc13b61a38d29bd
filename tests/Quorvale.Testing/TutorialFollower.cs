using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;

namespace Quorvale.Testing;

/// <summary>A player who knows nothing of the tutorial's steps, and does with the mouse whatever the screen points at.</summary>
public sealed class TutorialFollower(GameDriver game)
{
    private const int FramesToTakeItIn = 36;

    /// <summary>The running step's position, or none between tutorials and after the last.</summary>
    public static int? Position =>
        TutorialManager.Instance.CurrentTutorial is { } tutorial ? TutorialPosition.Of(tutorial.TutorialId, tutorial.CurrentStep) : null;

    private static IEnumerable<SceneObject> ControlsWithArrows =>
        SceneLoader.FindAll<PointerArrowConfig>().Select(arrow => arrow.Object.Parent!);

    /// <summary>Looks at the screen once it has come to rest.</summary>
    public void Look()
    {
        var calmFrames = 0;
        game.RunUntil(() => (calmFrames = UiEvents.Enabled ? calmFrames + 1 : 0) > FramesToTakeItIn);
    }

    /// <summary>Does one thing, or nothing when nothing is pointed at.</summary>
    public void Act()
    {
        if (BaseView.OpenViews is [.., { ManageQueue: true } or TutorialImagePopup or ActiveEventInformationCard] views)
        {
            Press(game.GreenButtonIn(views[^1]));
        }
        else if (ControlsWithArrows.FirstOrDefault(IsMeantToBePressed) is { } control)
        {
            Press(control);
        }
        else if (SceneLoader.FindAll<TutorialHandPointer>().FirstOrDefault() is { } hand)
        {
            Copy(hand);
        }
        else if (SceneLoader.FindAll<TutorialPointer>().FirstOrDefault() is { } pointer)
        {
            Press(BaseItemPopup.LastOpenPopup is { IsActive: true } popup ? game.GreenButtonIn(popup) ?? (INode)pointer : pointer);
        }
        else
        {
            Press(game.GreenButtonIn(game.View<TutorialView>()));
        }
    }

    // An arrow at a counter only goes with an explanation.
    private static bool IsMeantToBePressed(SceneObject control) => control.GetInParents<TopbarView>() is null;

    private void Press(INode? target)
    {
        if (target is not null)
        {
            game.ClickAt(game.PointOf(target));
        }
    }

    /// <summary>Watches the hand until it jumps back to its start, and makes the same drag.</summary>
    private void Copy(TutorialHandPointer hand)
    {
        Vector3 end;
        do
        {
            end = hand.Position;
            game.Step();
        }
        while (Vector3.Distance(end, hand.Position) < 0.5f);

        game.DragPointer(game.PointOf(hand), Camera.Main!.WorldToScreen(end));
    }
}
