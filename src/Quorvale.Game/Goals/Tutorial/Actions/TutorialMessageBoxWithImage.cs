/*
 * Opens the image popup with a callback that moves this step's tutorial on, and hides the popup
 * when the step ends.
 */
namespace Quorvale.Game.Goals;

/// <summary>Explains a rule with a picture. Its button ends the step.</summary>
[JsonKind("picture")]
public sealed class TutorialMessageBoxWithImage : TutorialThings
{
    public required Picture sprite;
    public required string message;

    public override string GetMessage() => message;

    /// <summary>
    /// The manager is looked up when the callback runs, not when the popup opens, and Required
    /// throws if the map has none.
    /// </summary>
    public override void Active() =>
        Views.GetView<TutorialImagePopup>().Show(sprite, message, () => ITutorialManager.Required.NextStep(tutorialId));

    public override void Deactive() => Views.HideView<TutorialImagePopup>();

    public override void Check(ContentCheck check, string file, string path) => check.RequireTerm(message, file, path);
}
