using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's tutorials follow the rules of every map's, and the valley's own rules wait for two of them: the market
/// shows the free chest past position 500 and the storage works past 600, its button dead from 604 to 606.
/// </summary>
public sealed class ValleyTutorialRules : IContentRules
{
    private const int FreeChestTutorial = 5;
    private const int StorageTutorial = 6;
    private const int StorageSteps = 7;

    public void Check(ContentCheck check)
    {
        var (tutorials, files) = TutorialRules.CheckFolder(check, MetaTutorialManager.TutorialsFolder, typeof(MetaTutorialManager),
            [nameof(MetaTutorialManager.SetMarketButtonRareChest), nameof(MetaTutorialManager.SetMarketButtonFreeChest)]);
        var folder = MetaTutorialManager.TutorialsFolder;
        var freeChest = tutorials.Find(tutorial => tutorial.TutorialId == FreeChestTutorial);
        check.Require(freeChest is not null && Calls(freeChest).Contains(nameof(MetaTutorialManager.SetMarketButtonFreeChest)),
            folder, "$", "tutorial 5 hands out the market's free chest");
        var storage = tutorials.Find(tutorial => tutorial.TutorialId == StorageTutorial);
        check.Require(storage is { steps.Count: >= StorageSteps } && Calls(storage).Contains(nameof(MetaTutorialManager.OnStorageButtonClick)),
            folder, "$", "tutorial 6 teaches the storage in steps 0 to 6 at least");
        if (tutorials is [.., var last])
        {
            var ending = last.steps[^1].thingsTodo.SelectMany(thing => thing.Events).SelectMany(raised => raised.Calls);
            check.Require(ending.Any(call => call.Name == nameof(MetaTutorialManager.MakeTutorialPlayed)), files[^1], "$.steps",
                "the last step marks the tutorial played");
        }
    }

    private static HashSet<string> Calls(TutorialMono tutorial) =>
        [.. tutorial.steps.SelectMany(step => step.thingsTodo).SelectMany(thing => thing.Events).SelectMany(raised => raised.Calls).Select(call => call.Name)];
}
