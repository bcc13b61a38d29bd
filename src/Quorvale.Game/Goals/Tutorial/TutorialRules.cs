/*
 * Validates tutorial content and reports each breach through ContentCheck.Require with the file
 * and JSON path. Check covers the island: CheckFolder reads its tutorials in file order and tests
 * each against the one before, then the ending is tested over all of them together. CheckFolder is
 * public and takes the folder, the manager type and the leading calls, so the same rules can serve
 * another map. The island's settings, meaning activator ranges and arrow hints, are checked
 * separately.
 */
namespace Quorvale.Game.Goals;

/// <summary>Finds tutorials that could not start, steps that could not end, and whatever they name that does not exist.</summary>
public sealed class TutorialRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var (tutorials, _) = CheckFolder(check, TutorialSettings.TutorialsFolder, typeof(TutorialManager), [nameof(TutorialManager.SetMarketButton)]);
        var settings = TutorialSettings.Load();
        CheckHints(check, settings);
        // An empty folder has no last position to compare with, so the activators are then left
        // unchecked.
        if (tutorials is [.., var last])
        {
            // Steps count from 0: a last tutorial with id 4 and 6 steps ends at 4 * 100 + 5 = 405.
            var lastPosition = TutorialPosition.Of(last.TutorialId, last.steps.Count - 1);
            foreach (var (name, activator) in settings.activators.Values.SelectMany(parts => parts))
            {
                // Strictly less, because an activator flips only on a step change outside its
                // range. With a last position of 405, a range ending at 404 flips back at 405,
                // while one ending at 405 has no later step to do so.
                var endsInTime = activator.EndPosition < lastPosition;
                check.Require(endsInTime, TutorialSettings.File, "$.activators", $"\"{name}\" would never change back");
            }
        }
    }

    /// <summary>
    /// The checks that every map's tutorials share: ids that rise from 0, a start for each, steps that lead on and calls that
    /// the map's manager has, and an end that marks the tutorial played with saving on.
    /// </summary>
    /// <param name="leadingCalls">The manager's calls that move on to the next step themselves.</param>
    public static (List<TutorialMono> Tutorials, List<string> Files) CheckFolder(
        ContentCheck check, string folder, Type managerType, IReadOnlyCollection<string> leadingCalls)
    {
        var files = ContentFiles.List(folder).ToList();
        var tutorials = files.ConvertAll(ContentFiles.Read<TutorialMono>);
        foreach (var (index, tutorial) in tutorials.Index())
        {
            // For the first tutorial the index is -1, for which ElementAtOrDefault gives null;
            // CheckTutorial reads that as having no predecessor.
            CheckTutorial(check, tutorial, tutorials.ElementAtOrDefault(index - 1), files[index], managerType, leadingCalls);
        }

        if (tutorials.Count > 0)
        {
            // Faults of the ending are reported against the last file, although the calls are
            // searched for in all of them.
            CheckEnding(check, tutorials, files[^1]);
        }

        return (tutorials, files);
    }

    private static void CheckTutorial(
        ContentCheck check, TutorialMono tutorial, TutorialMono? previous, string file, Type managerType, IReadOnlyCollection<string> leadingCalls)
    {
        var id = tutorial.TutorialId;
        // Gaps are allowed: ids 0, 1, 5 pass, while 0, 2, 2 fails at the third.
        check.Require(previous is null ? id == 0 : id > previous.TutorialId, file, "$.tutorialId", "ids must start at 0 and rise");
        // The first tutorial may do without a trigger; each later one needs its own.
        check.Require(previous is null || tutorial.trigger is not null, file, "$.trigger", "nothing starts this tutorial");
        // Keeps positions unique: a step 100 in tutorial 1 would get position 200, the same as
        // step 0 of tutorial 2.
        check.Require(tutorial.steps.Count is > 0 and < TutorialPosition.StepsPerTutorial, file, "$.steps", "a tutorial has 1 to 99 steps");
        foreach (var (index, step) in tutorial.steps.Index())
        {
            var path = $"$.steps[{index}]";
            // One thing that leads on is enough; without any, the player would be stuck in the
            // step.
            check.Require(step.thingsTodo.Exists(thing => LeadsOn(thing, id, leadingCalls)), file, path, $"nothing here calls \"NextStep({id})\"");
            var asksTwice = step.thingsTodo.Exists(thing => thing is MessageBox { showNextButton: true })
                && step.thingsTodo.Exists(thing => IsDeed(thing) && LeadsOn(thing, id, leadingCalls));
            check.Require(!asksTwice, file, path, "the step waits for a deed and offers Next as well, so one of the two is left undone");
            foreach (var (place, thing) in step.thingsTodo.Index())
            {
                CheckThing(check, thing, file, $"{path}.thingsTodo[{place}]", managerType);
            }
        }
    }

    private static void CheckThing(ContentCheck check, TutorialThings thing, string file, string path, Type managerType)
    {
        thing.Check(check, file, path);
        foreach (var call in CallsOf(thing))
        {
            // Looks for a method of the map's manager that fits the call, so a wrong name is found
            // here and not during play.
            var target = call.FindTarget(managerType);
            check.Require(target is not null, file, path, $"no step target fits the call of \"{call.Name}\"");
        }
    }

    /// <summary>
    /// A message counts only if it shows Next, and a picture box always does. Otherwise one of its
    /// calls must be a leading call or NextStep with exactly this tutorial's id: in tutorial 3,
    /// NextStep(2) does not count.
    /// </summary>
    private static bool LeadsOn(TutorialThings thing, int tutorialId, IReadOnlyCollection<string> leadingCalls) =>
        thing is MessageBox { showNextButton: true } or TutorialMessageBoxWithImage
        || CallsOf(thing).Any(call => leadingCalls.Contains(call.Name)
            || (call.Name == nameof(TutorialManager.NextStep) && call.Arguments.SequenceEqual([tutorialId])));

    // What the player does on the map or presses in a view, as against a message's Next or a timed wait.
    private static bool IsDeed(TutorialThings thing) => thing is StepWatcher or TutorialButtonUntilNotClick or TutorialColliderEventThing;

    /// <summary>
    /// Flattens the calls of all the thing's events, so the checks do not tell which event raises a
    /// call.
    /// </summary>
    private static IEnumerable<AuthoredEvent.Invocation> CallsOf(TutorialThings thing) => thing.Events.SelectMany(raised => raised.Calls);

    private static void CheckEnding(ContentCheck check, List<TutorialMono> tutorials, string file)
    {
        var things = tutorials.SelectMany(tutorial => tutorial.steps).SelectMany(step => step.thingsTodo).ToList();
        var isMarkedPlayed = things.SelectMany(CallsOf).Any(call => call.Name == nameof(TutorialManager.MakeTutorialPlayed));
        check.Require(isMarkedPlayed, file, "$.steps", "no step calls \"MakeTutorialPlayed\"");
        // Things are in play order, so the last switch decides; with no switch at all, saving
        // counts as on.
        var isSaving = things.OfType<StopSavingData>().LastOrDefault()?.canSave ?? true;
        check.Require(isSaving, file, "$.steps", "the tutorial ends with saving off");
    }

    private static void CheckHints(ContentCheck check, TutorialSettings settings)
    {
        foreach (var (areaId, cellIds) in settings.onCellHealShowAerrow)
        {
            // Each cell is checked within the area under whose id it is listed.
            cellIds.ForEach(cellId => check.RequireCell(areaId, cellId, TutorialSettings.File, "$.onCellHealShowAerrow"));
        }
    }
}
