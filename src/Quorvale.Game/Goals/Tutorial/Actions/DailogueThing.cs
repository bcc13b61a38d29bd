namespace Quorvale.Game.Goals;

/// <summary>Plays a script, however often it has been seen. It does not end the step.</summary>
[JsonKind("dialogue")]
public sealed class DailogueThing : TutorialThings
{
    public required DialogueConfig DialogueConfig;

    public override void Active() => Views.GetView<DialogueView>().Show(DialogueConfig);
}
