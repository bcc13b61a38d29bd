/*
 * Supplies the tutorials, stories, daily tasks, discoveries and quests of the main map, with their
 * views. GoalsObjects reads the settings and the book, then hands them to two helpers, which list
 * the guides ahead of the goal keepers.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] GoalsObjects() =>
    [
        .. Guides(TutorialSettings.Load()),
        .. GoalKeepers(BookContent.Read()),
    ];

    /// <summary>
    /// The tutorial manager takes the whole settings, the pop-up manager only the one value it
    /// needs.
    /// </summary>
    private static INode[] Guides(TutorialSettings settings) =>
    [
        Make(new TutorialManager(settings, TutorialSettings.LoadTutorials())),
        Make(new TutorialPopUpManager(settings.onCellHealShowAerrow)),
        Make(new StoryManager(StoryCatalogue.Load())),
    ];

    /// <summary>
    /// Discoveries and quests share one book, so both work from the same content.
    /// </summary>
    private static INode[] GoalKeepers(BookContent book) =>
    [
        Make(new DailyTaskManager(DailyTaskContent.Read())),
        Make(new DiscoveryManager(book)),
        Make(QuestContent.BuildManager(book)),
    ];

    /// <summary>
    /// The discovery view takes its tabs from a separate read of the book.
    /// </summary>
    private static BaseView[] GoalsViews() =>
    [
        new TutorialView(),
        new TutorialImagePopup(),
        new DialogueView(),
        new MagicStarTutorialView(),
        new MagicDropletTutorialView(),
        new NewQuestView(new MainGameNewQuestViewBehaviour()),
        new QuestInfoView(),
        new QuestComplateView(new MainGameOnQuestComplete()),
        new DailyTaskView(),
        new DiscoveryView(BookContent.Read().tabs, new DiscoveryBehavior(), new MainDiscoveryInfo()),
        new LevelUpView(),
    ];
}
