/*
 * Supplies the workers, recipes, characters, decorations and item clicks of the main map, with
 * their views. Build lists these objects ahead of the goals and the board.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// The worker pool fills its count of free workers in OnCreate, from the settings passed here.
    /// </summary>
    private static INode[] ProducersObjects() =>
    [
        Make(new WorkerHelper(WorkerSettings.Read())),
        Make(new IngredientAndRecipeHelper()),
        Make(new CharacterManager(HeroContent.Read())),
        Make(new DecorationManager(ContentFiles.Read<List<int>>(DecorationManager.File))),
        Make(new ItemClickManager(ContentFiles.Read<List<int>>(ItemClickManager.File))),
    ];

    /// <summary>
    /// The extra builder view needs only the offers, which it takes from its own read of the worker
    /// settings.
    /// </summary>
    private static BaseView[] ProducersViews() =>
    [
        new CompleteActionPopup(),
        new OpenChestPopup(),
        new IngredientsBuyView(),
        new CharacterUnlockView(),
        new NewRecipeView(),
        new OrderView(),
        new BurstTimerBubbleItemOpenView(),
        new ChestRewardInfoPopup(),
        new ExtraBuilderView(WorkerSettings.Read().offers),
    ];
}
