/*
 * Supplies the castles, mines and boat of the main map, with their views. Build lists these
 * objects after the board's.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// The plan must be the one the board was built from, or the sites would not match the cells.
    /// </summary>
    private static INode[] LandmarksObjects(MapPlan plan) =>
    [
        Make(new CastleAndMineHelper(LandmarkSettings.Read(), plan)),
        Make(new BoatManager(BoatSettings.Read())),
    ];

    private static BaseView[] LandmarksViews() =>
    [
        new BuildCastlePopUp(),
        new CastleUpGradeInfo(),
        new HowToUpgradeCastleView(),
        new CastleLevelUpView(),
        new CastleNextLevelView(),
        new CastleUnlockView(),
        new CastleMetaAnimalInfoView(),
        new CastleRewardPopup(),
        new FactoryMineView(),
        new MineUnlockView(),
        new MineInformationPopUp(),
        new BoatView(),
    ];
}
