namespace Quorvale.Game.Shop;

/// <summary>One mail in the list.</summary>
public sealed class MailInfoUiButton(MailConfig mail) : Widget
{
    private PushButton button = null!;

    public MailConfig mailBoxBaseConfig => mail;

    public void OnButtonClick() => GameplayUIManager.Instance.GetView<MailBoxView>().SetDetail(mail);

    public void SetChosen(bool chosen) => button.SetChosen(chosen);

    protected override SceneObject Build()
    {
        button = TextButton(null, Tone.Blue, OnButtonClick, width: 410, height: 96);
        button.Label.Showing(mail.buttonDescription).Sized(310).At(Anchor.Center, x: 32, y: 4);
        var giftBoxButton = Icon(mail.IsRewardedMail() ? "icons/gift" : "icons/mail", 60).Pinned(Anchor.Left, x: 46, y: 4);
        button.Face.AddChild(giftBoxButton);
        return button.Object;
    }
}
