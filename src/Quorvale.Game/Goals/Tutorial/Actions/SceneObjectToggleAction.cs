namespace Quorvale.Game.Goals;

/// <summary>Switches objects on or off, and may switch them back when the step ends.</summary>
[JsonKind("toggle")]
public sealed class SceneObjectToggleAction : TutorialThings
{
    public bool resetOnSetpOver;
    public List<SetActiveConfig?> objectList = [];

    public override void Active() => Apply(isReversed: false);

    public override void Deactive()
    {
        if (resetOnSetpOver)
        {
            Apply(isReversed: true);
        }
    }

    private void Apply(bool isReversed) => objectList.ForEach(entry => entry?.sceneObject?.Find()?.SetActive(entry.active != isReversed));
}
