/*
 * Checks how an event's tutorial starts, resumes, ends and is skipped, and which preference keys
 * it writes. The isle is configured in the constructor, but each test starts the game itself,
 * since some must first seed the store or turn the tutorial off. The tutorials are two small ones
 * with ids 0 and 1, built by Tutorial with four empty steps each.
 */
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventTutorialTests : IDisposable
{
    private const string Key = ShopIsle.Key;

    private readonly ShopIsle isle;
    /// <summary>
    /// Each test has to assign this, because Dispose uses it without a null check.
    /// </summary>
    private GameDriver game = null!;
    /// <summary>
    /// The Hub factory reads this when it is called, so a test has to change it before isle.Start.
    /// </summary>
    private bool hasTutorial = true;

    public EventTutorialTests() => isle = new ShopIsle
    {
        Hub = () => new ActiveEventDataManager { DataSaveKey = Key, startTutorial = hasTutorial },
        Managers = () =>
        [
            // The analytics listener comes first, to hear the first step.
            Make(new ActiveEventAnalyticEventHelper()),
            Make(new ActiveEventTutorialManager([Tutorial(0), Tutorial(1)])),
        ],
    };

    private static ActiveEventTutorialManager Manager => ActiveEventTutorialManager.Instance;

    private IPreferenceStore Store => game.Services.Preferences;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void The_first_visit_starts_tutorial_0_which_reports_the_events_start()
    {
        game = isle.Start();
        game.Run(0.5);

        Assert.Same(Manager, ITutorialManager.OfMap);
        Assert.Equal((0, 0), (Manager.CurrentTutorial?.TutorialId, Manager.CurrentTutorial?.CurrentStep));
        Assert.Contains(game.NamedEvents(), text => text.Contains("Start", StringComparison.Ordinal) && text.StartsWith("ActiveEvent_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_visit_resumes_the_saved_step_under_the_events_key_and_the_last_step_ends_the_tutorial_for_good()
    {
        // The callback puts the progress in the store as the game starts, so the manager finds
        // tutorial 1 at step 2 instead of beginning at 0.
        game = isle.Start(store =>
        {
            store.SetInt(Key + "TutorialID", 1);
            store.SetInt(Key + "TutorialStep", 2);
        });
        game.Run(0.5);

        Assert.Equal((1, 2), (Manager.CurrentTutorial?.TutorialId, Manager.CurrentTutorial?.CurrentStep));
        // With tutorial 1 at step 2, its step 1 is behind and step 2 is still open. Tutorial 0
        // lies wholly behind, so even step 9, which it does not have, counts as complete.
        Assert.Equal([true, false, true], new[] { (1, 1), (1, 2), (0, 9) }.Select(step => Manager.IsTutorialStepComplete(step.Item1, step.Item2)));

        // Moves from step 2 to 3, the last index of the four steps, and the store follows.
        Manager.NextStep(1);
        game.Run(0.5);
        Assert.Equal(3, Store.GetInt(Key + "TutorialStep"));
        Manager.MakeTutorialPlayed();

        Assert.Equal((1, 1), (Store.GetInt(Key + "IsTutorialPlayed"), Store.GetInt(Key + "TutorialPlayed")));
        // Once the tutorial has been played, even an unknown pair such as tutorial 9, step 9
        // counts as complete, so nothing that waits on a step is held up.
        Assert.True(Manager.IsTutorialStepComplete(9, 9));
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        game.Run(0.5);
        Assert.False(Manager.IsTutorialRunning);
    }

    [Fact]
    public void An_event_without_a_tutorial_counts_it_as_played_and_writes_none_of_its_keys()
    {
        hasTutorial = false;
        game = isle.Start();
        game.Run(0.5);

        Assert.True(Manager.IsTutorialComplete);
        Assert.False(Manager.IsTutorialRunning);
        Assert.True(Manager.IsTutorialStepComplete(0, 0));
        Assert.False(Store.HasKey(Key + "TutorialID") || Store.HasKey(Key + "IsTutorialPlayed"));
    }

    private static TutorialMono Tutorial(int id)
    {
        // The doubled dollar sign makes single braces plain JSON and {{id}} the inserted value.
        // The behaviour is attached afterwards in code, as the JSON does not carry it.
        var tutorial = ContentFiles.Parse<TutorialMono>($$"""{ "tutorialId": {{id}}, "steps": [{}, {}, {}, {}] }""", "test");
        tutorial.baseTutorialBehaviour = new ActiveEventTutorialMono();
        return tutorial;
    }
}
