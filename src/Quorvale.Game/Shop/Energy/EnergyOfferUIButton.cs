/*
 * Opens the energy view on its offers tab at a press, or shows a toast while a tutorial runs; its
 * object must already hold a Button when this is attached.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>Makes the button on its object open the energy offers.</summary>
public sealed class EnergyOfferUIButton : Component
{
    protected override void OnAttach() => Object.Get<Button>()!.OnClick.Add(OnButtonClick);

    private static void OnButtonClick()
    {
        if (ITutorialManager.Required.IsTutorialRunning)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);
        }
        else
        {
            GameplayUIManager.Instance.GetView<EnergyView>().Show(EnergyView.OfferTab);
        }
    }
}
