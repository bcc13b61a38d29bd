namespace Quorvale.Game.Goals;

/// <summary>Answers a click on its element with a refusal.</summary>
public sealed class TutorialButtonToastMessage : Component, IClickHandler
{
    public string message = "Complete tutorial first";

    public void OnPointerClick() => OnButtonClick();

    public void OnButtonClick() => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(message);
}
