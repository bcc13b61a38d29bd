/*
 * Supplies the main map's board: its cells, the helpers for moving, merging, upgrading and
 * removing items, and the board's pop-ups. Build spreads both lists into the scene, passing the
 * same plan here as to the landmarks. The list order is the order of coming alive, so the clover
 * helper stays ahead of the board and the item helpers after it.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] BoardObjects(MapPlan plan) =>
    [
        // The clovers are back before the board loads.
        Make(new SeasonalEventCloverHelper()),
        .. MapScene.Board(plan, CellFor, new GamePlayItemLoader()),
        Make(new ItemMovementHelper(DragHandlers())),
        Make(new ItemSwitchAndMergeHelper
        {
            placementRules = { [ItemIDConstant.Castle] = new CastlePlacementRule(), [ItemIDConstant.Mine] = new MinePlacementRule() },
        }),
        Make(new ItemUpgradeManager()),
        Make(new ItemRemoveHelper()),
    ];

    /// <summary>What floats over the board comes before the board, so that it is picked first.</summary>
    private static BaseItemMovement[] DragHandlers() =>
    [
        new BubbleMovement { itemLayerMask = Layers.Bubble },
        new PixiMovement { itemLayerMask = Layers.Pixie },
        new BalloonMovement { itemLayerMask = Layers.Balloon },
        new EventObjectMovment(),
        new SeasonalEventCloverMovment { itemLayerMask = Layers.SeasonalClover },
        new ItemMovement(),
        new ShovelMovement(),
    ];

    /// <summary>
    /// Picks the cell type by area: a plan whose AreaId equals SeasonalAreaId becomes a
    /// SeasonalEventCell, and any other id gives a plain Cell.
    /// </summary>
    private static BaseCell CellFor(CellPlan plan) => plan.AreaId == AreaManager.SeasonalAreaId ? SeasonalEventCell.From(plan) : Cell.From(plan);

    /// <summary>
    /// The toast view is given the main map's own behaviour and discovery info.
    /// </summary>
    private static BaseView[] BoardViews() =>
    [
        new MagicCloverInfoView(),
        new RemoveConformationView(),
        new RemoveUsePopUp(),
        new AreaToastMessageView(new MainGameAreaToastMessageBehaviour(), new MainDiscoveryInfo()),
    ];
}
