/*
 * Puts an item adder and three test buttons in one panel and shows it only when DataManager
 * reports a development build. DeveloperTools makes the panel hidden and stores it in
 * addItemButtons while the HUD is being built; SetUpDeveloperTools, called from OnStart, relies on
 * that field being set.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Scenes;

// The tools of a development build.
public sealed partial class MainView
{
    private readonly ItemAdder itemAdder = Make(new ItemAdder());
    private SceneObject addItemButtons = null!;

    public void CreateItemDropDown() => itemAdder.CreateItemDropDown();

    public void OnTestSuitButton() => AdManager.Instance.StartTestSuit();

    public void OnIAPUserInfoButton() => AnalyticsEventManager.Instance.IAP_UserInfo("Test IAP_UserInfo");

    /// <summary>
    /// Opens the login view for the "Test login" button; no area is touched.
    /// </summary>
    public void AreaHealTest() => Views.ShowView<LoginView>();

    private void SetUpDeveloperTools()
    {
        addItemButtons.SetActive(DataManager.Instance.DevelopmentBuild);
        if (addItemButtons.IsActiveSelf)
        {
            CreateItemDropDown();
        }
    }

    private SceneObject DeveloperTools() => addItemButtons = Toast(
        itemAdder,
        RoundButton("Ad test suite", "icons/video", OnTestSuitButton, 64),
        RoundButton("Test purchase event", "icons/offer", OnIAPUserInfoButton, 64),
        RoundButton("Test login", "icons/account", AreaHealTest, 64)).Solid().Inactive();
}
