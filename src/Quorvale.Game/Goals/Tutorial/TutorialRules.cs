using Quorvale.Game.Content;

namespace Quorvale.Game.Goals;

/// <summary>Finds tutorials that could not start, steps that could not end, and whatever they name that does not exist.</summary>
internal sealed class TutorialRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var files = ContentFiles.List(TutorialSettings.TutorialsFolder).ToList();
        var tutorials = files.ConvertAll(ContentFiles.Read<TutorialMono>);
        foreach (var (index, tutorial) in tutorials.Index())
        {
            CheckTutorial(check, tutorial, tutorials.ElementAtOrDefault(index - 1), files[index]);
        }

        var settings = TutorialSettings.Load();
        CheckHints(check, settings);
        if (tutorials is [.., var last])
        {
            CheckEnding(check, tutorials, files[^1]);
            var lastPosition = TutorialPosition.Of(last.TutorialId, last.steps.Count - 1);
            foreach (var (name, activator) in settings.activators.Values.SelectMany(parts => parts))
            {
                var endsInTime = activator.EndPosition < lastPosition;
                check.Require(endsInTime, TutorialSettings.File, "$.activators", $"\"{name}\" would never change back");
            }
        }
    }

    private static void CheckTutorial(ContentCheck check, TutorialMono tutorial, TutorialMono? previous, string file)
    {
        var id = tutorial.TutorialId;
        check.Require(previous is null ? id == 0 : id > previous.TutorialId, file, "$.tutorialId", "ids must start at 0 and rise");
        check.Require(previous is null || tutorial.trigger is not null, file, "$.trigger", "nothing starts this tutorial");
        check.Require(tutorial.steps.Count is > 0 and < TutorialPosition.StepsPerTutorial, file, "$.steps", "a tutorial has 1 to 99 steps");
        foreach (var (index, step) in tutorial.steps.Index())
        {
            var path = $"$.steps[{index}]";
            check.Require(step.thingsTodo.Exists(thing => LeadsOn(thing, id)), file, path, $"nothing here calls \"NextStep({id})\"");
            foreach (var (place, thing) in step.thingsTodo.Index())
            {
                CheckThing(check, thing, file, $"{path}.thingsTodo[{place}]");
            }
        }
    }

    private static void CheckThing(ContentCheck check, TutorialThings thing, string file, string path)
    {
        thing.Check(check, file, path);
        foreach (var call in CallsOf(thing))
        {
            var target = call.FindTarget(typeof(TutorialManager));
            check.Require(target is not null, file, path, $"no step target fits the call of \"{call.Name}\"");
        }
    }

    private static bool LeadsOn(TutorialThings thing, int tutorialId) =>
        thing is MessageBox { showNextButton: true } or TutorialMessageBoxWithImage
        || CallsOf(thing).Any(call => call.Name == nameof(TutorialManager.SetMarketButton)
            || (call.Name == nameof(TutorialManager.NextStep) && call.Arguments.SequenceEqual([tutorialId])));

    private static IEnumerable<AuthoredEvent.Invocation> CallsOf(TutorialThings thing) => thing.Events.SelectMany(raised => raised.Calls);

    private static void CheckEnding(ContentCheck check, List<TutorialMono> tutorials, string file)
    {
        var things = tutorials.SelectMany(tutorial => tutorial.steps).SelectMany(step => step.thingsTodo).ToList();
        var isMarkedPlayed = things.SelectMany(CallsOf).Any(call => call.Name == nameof(TutorialManager.MakeTutorialPlayed));
        check.Require(isMarkedPlayed, file, "$.steps", "no step calls \"MakeTutorialPlayed\"");
        var isSaving = things.OfType<StopSavingData>().LastOrDefault()?.canSave ?? true;
        check.Require(isSaving, file, "$.steps", "the tutorial ends with saving off");
    }

    private static void CheckHints(ContentCheck check, TutorialSettings settings)
    {
        foreach (var (areaId, cellIds) in settings.onCellHealShowAerrow)
        {
            cellIds.ForEach(cellId => check.RequireCell(areaId, cellId, TutorialSettings.File, "$.onCellHealShowAerrow"));
        }
    }
}
