using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Shows a message for the length of the step. Its button, if it has one, ends the step.</summary>
[JsonKind("message")]
public sealed class MessageBox : TutorialThings
{
    public Anchor anchor = Anchor.Bottom;
    public Vector2 size = new(1060, 0);
    public Vector2 anchorPosition = new(-30, 28);
    public required string message;
    public bool showNextButton;

    /// <summary>
    /// The words while an item's pop-up stands open on the map, as a source's bubble, which say what to press in it: the
    /// step's first words ask for the press that opens it. Without them the first words stay.
    /// </summary>
    public string? popupMessage;

    private Routine? watch;

    private static TutorialMessageBoxSubView messageBoxSubView => Views.GetView<TutorialView>().GetView<TutorialMessageBoxSubView>()!;

    public override bool Guides => true;

    public override void Active()
    {
        messageBoxSubView.Show(message, anchor, size, anchorPosition);
        messageBoxSubView.SetNextButtonActive(showNextButton);
        if (showNextButton)
        {
            messageBoxSubView.SetButton("Next", () => ITutorialManager.Required.NextStep(tutorialId));
        }

        if (popupMessage is not null)
        {
            watch = RoutineRunner.instance.RoutineStart(FollowPopup(popupMessage));
        }
    }

    public override void Deactive()
    {
        RoutineRunner.instance.RoutineStop(watch);
        watch = null;
        messageBoxSubView.Hide();
    }

    public override void Check(ContentCheck check, string file, string path)
    {
        check.RequireTerm(message, file, path);
        if (popupMessage is not null)
        {
            check.RequireTerm(popupMessage, file, path);
        }
    }

    private IEnumerator<Wait> FollowPopup(string onPopup)
    {
        var shown = message;
        while (true)
        {
            var now = BaseItemPopup.LastOpenPopup is { IsActive: true } popup && popup.Object.GetInParents<BaseItem>() is not null ? onPopup : message;
            if (now != shown)
            {
                messageBoxSubView.SetText(now);
                shown = now;
            }

            yield return Wait.NextFrame;
        }
    }
}
