/*
 * Supplies the effects and player profile managers, and the general views such as the top bar,
 * settings and messages. Build puts both lists first, so these managers precede the other objects
 * it lists.
 */
namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] FrameworkObjects() =>
    [
        Make(new VFXManager()),
        Make(new PlayerProfileManager(PlayerProfileManager.LoadPictures())),
    ];

    private static BaseView[] FrameworkViews() =>
    [
        new VFXView(),
        new BubbleFxView(),
        new MainView(),
        new TopbarView(),
        new PlayerProfileView(),
        new SettingView(),
        new CreditView(),
        new LanguageSelectionView(),
        new MessageView(),
        new InfoView(),
        new QuitView(),
        new ToastMessageView(),
    ];
}
