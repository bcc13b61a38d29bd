/*
 * Supplies the login, data sync and update views of the main map.
 */
namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// Empty, so its spread in Build adds nothing.
    /// </summary>
    private static INode[] StateObjects() =>
    [
    ];

    private static BaseView[] StateViews() =>
    [
        new LoginView(),
        new LoginSuccessView(),
        new DataSyncView(),
        new ProgressOverrideView(),
        new NewUpdateAvailableView(),
    ];
}
