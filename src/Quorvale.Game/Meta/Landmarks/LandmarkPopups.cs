namespace Quorvale.Game.Meta;

/// <summary>Over a landmark that was tapped: the button that begins its exchange.</summary>
public sealed class ChangeLandmarkPopup(Action onChangeButtonClick) : BaseItemPopup
{
    protected override SceneObject Build() =>
        Bobbing(Bubble(SmallButton("Change Landmark", Tone.Blue, onChangeButtonClick, 260)).Solid());
}

/// <summary>
/// Over the landmark picked in an exchange: keep it, or bring back the one before. It is not the last open pop-up, so
/// opening another pop-up leaves it standing.
/// </summary>
public sealed class ChangeLandmarkConfirmationPopUp : BaseItemPopup
{
    public Action? successAction { get; private set; }

    public Action? failAction { get; private set; }

    public void Show(Action success, Action fail)
    {
        (successAction, failAction) = (success, fail);
        Show();
    }

    public override bool AddToLastOpenView() => false;

    public void OnOkButtonClick()
    {
        if (successAction is { } keep)
        {
            GameplayUIManager.Instance.GetView<MetaLandmarkExchangeView>().Hide();
            keep();
        }
    }

    public void OnNoButtonClick()
    {
        if (failAction is { } revert)
        {
            GameplayUIManager.Instance.GetView<MetaLandmarkExchangeView>().Hide();
            revert();
        }
    }

    protected override SceneObject Build() => Bubble(
        Caption("Keep Landmark"),
        Row(12, SmallButton("No", Tone.Red, OnNoButtonClick, 150), SmallButton("OK", Tone.Green, OnOkButtonClick, 150))).Solid();
}
