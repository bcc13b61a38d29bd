/*
 * Passes its message to the toast inside the tutorial view when the step starts and hides that
 * toast when it ends; the content check requires the same message as a term.
 */
namespace Quorvale.Game.Goals;

/// <summary>Shows one line for the length of the step.</summary>
[JsonKind("toast")]
public sealed class ToastMessage : TutorialThings
{
    public required string message;

    public override void Active() => Views.GetView<TutorialView>().GetView<TutorialToastMessage>()!.Show(message);

    public override void Deactive() => Views.GetView<TutorialView>().HideView<TutorialToastMessage>();

    public override void Check(ContentCheck check, string file, string path) => check.RequireTerm(message, file, path);
}
