/*
 * Runs a second tutorial manager with storage of its own next to the island's TutorialManager and
 * checks that neither disturbs the other. PondTutorial keeps that storage in memory: it reads the
 * progress handed to its constructor, lists each write and holds the played record, so the test
 * can see what the shared engine stored. The island's progress is read and its listener registered
 * before the pond's manager exists, so that both can be checked once the pond's tutorial has
 * finished.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Content;
using Quorvale.Game.Goals;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Goals;

/// <summary>A tutorial of another map, run by the shared tutorial engine beside the island's finished one.</summary>
public sealed class SecondMapTutorialTests : AfterOpeningTest
{
    [Fact]
    public void It_resumes_and_finishes_in_its_own_record_and_tells_only_its_own_listeners()
    {
        var islandProgress = DataManager.Instance.GetLocalSaveTutorialData();
        List<(int, int)> islandSteps = [];
        TutorialManager.Instance.RegisterOnTutorialStepStart((id, step) => islandSteps.Add((id, step)));
        // Saved at step 1 of tutorial 1, so a resume has to pass over tutorial 0 and count step 0
        // of tutorial 1 as done.
        var pond = new PondTutorial(new() { tutorialId = 1, tutorialStep = 1 }, [Tutorial(0), Tutorial(1)]);
        List<(int, int)> pondSteps = [];
        pond.RegisterOnTutorialStepStart((id, step) => pondSteps.Add((id, step)));

        SceneLoader.ActiveScene.Root.AddChild(Make(pond));
        game.Run(0.5);
        Assert.Equal((1, 1), (pond.CurrentTutorial?.TutorialId, pond.CurrentTutorial?.CurrentStep));
        Assert.True(pond.IsTutorialStepComplete(1, 0));
        Assert.False(pond.IsTutorialStepComplete(1, 1));

        // Leads from step 1 to step 2, the last of three. With the resumed step that makes two
        // starts and two writes, (1, 1) and (1, 2).
        pond.NextStep(1);
        game.Run(0.5);
        pond.MakeTutorialPlayed();

        Assert.Equal([(1, 1), (1, 2)], pondSteps);
        Assert.Equal([(1, 1), (1, 2)], pond.Writes);
        Assert.True(pond is { IsTutorialComplete: true, PlayedRecord.isTutorialPlayed: true });
        Assert.Empty(islandSteps);
        Assert.Equivalent(islandProgress, DataManager.Instance.GetLocalSaveTutorialData());
    }

    private static TutorialMono Tutorial(int id)
    {
        var tutorial = ContentFiles.Parse<TutorialMono>($$"""{ "tutorialId": {{id}}, "steps": [{}, {}, {}] }""", "test");
        tutorial.baseTutorialBehaviour = new PondTutorialMono();
        return tutorial;
    }

    private sealed class PondTutorial(TutorialServerData saved, List<TutorialMono> tutorials) : BaseTutorialManager<PondTutorial>(tutorials)
    {
        public List<(int, int)> Writes { get; } = [];

        public TutorialServerData? PlayedRecord { get; private set; }

        protected override TutorialServerData ReadProgress() => saved;

        protected override void WriteProgress(TutorialServerData progress) => Writes.Add((progress.tutorialId, progress.tutorialStep));

        /// <summary>
        /// Stays false whatever RecordPlayed has stored, so a start takes the tutorial as
        /// unfinished and goes by the saved progress.
        /// </summary>
        protected override bool ReadPlayed() => false;

        protected override void RecordPlayed(TutorialServerData progress) => PlayedRecord = progress;
    }

    private sealed class PondTutorialMono() : MapTutorialBehaviour<PondTutorial>(uploadsSteps: false);
}
