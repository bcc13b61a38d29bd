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
    }

    public override void Deactive() => messageBoxSubView.Hide();

    public override void Check(ContentCheck check, string file, string path) => check.RequireTerm(message, file, path);
}
