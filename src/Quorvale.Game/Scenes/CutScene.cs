/*
 * Builds the cut scene from a sequence director, the canvas it contains and a manager that is
 * handed the director and the skip button. The sequence file is read as the scene is built. Clicks
 * go to the manager's static instance: the skip button calls OnSkipButton, and the island picture
 * resumes the timeline.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Scenes;

/// <summary>The picture story of how the fog came. Its sequence finds the objects by their names.</summary>
public static class CutScene
{
    public const string SequenceFile = "tutorials/cut-scene.json";

    public static IEnumerable<INode> Build()
    {
        // The names given here and below are the keys of the sequence, so renaming an object means
        // changing the sequence file too.
        var director = Make(new SequenceDirector(ContentFiles.Read<List<SequenceTrack>>(SequenceFile))).Named("Director");
        var skipButton = SmallButton("Skip", Tone.Blue, () => CutSceneManager.Instance.OnSkipButton()).At(Anchor.TopRight, -40, -40);
        var narration = Paragraph(width: 1300, size: TextSize.Large).Named("Narration");
        // This button has no face of its own; attached to the island backdrop, it makes the
        // picture clickable.
        var resume = new Button();
        resume.OnClick.Add(() => CutSceneManager.Instance.ResumeTimeLine());
        var stage = Make(new Canvas(CanvasMode.Screen)).Containing(
            Scenery("screens/loading").Named("Island").With(resume),
            Icon("world/cloud-0", 1300, 800).Named("LeftCloud").Pinned(Anchor.Center, -420, 90),
            Icon("world/cloud-1", 1300, 800).Named("RightCloud").Pinned(Anchor.Center, 420, 30),
            Figure(Picture.Get("characters/selvaria"), 480).Named("Selvaria").At(Anchor.Bottom, -560, 200),
            Figure(Picture.Get("characters/nora"), 480).Named("Nora").At(Anchor.Bottom, 560, 200),
            Layered(Spacer(1380, 190), narration.With(new TextAnimator(narration))).On(Theme.Card).At(Anchor.Bottom, y: 70),
            Outlined("Click to go on", TextSize.Small).At(Anchor.Bottom, y: 20),
            skipButton);
        // The stage hangs under the director, while the manager is a second root.
        return [director.Containing(stage), Make(new CutSceneManager(director, skipButton.Object))];
    }
}
