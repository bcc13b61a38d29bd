/*
 * Shows a mail that is only a paragraph: Init writes the OnlyText part's description, or null
 * without one, into Build's label.
 */
namespace Quorvale.Game.Shop;

public sealed class MailOnlyTextUiComponent : BaseMailUIComponent
{
    private Label descriptionText = null!;

    public override void Init(MailConfig mail)
    {
        base.Init(mail);
        descriptionText.Text = mail.Part<OnlyTextMailComponentData>(MailSlotType.OnlyText)?.description;
    }

    protected override SceneObject Build() => Layered(descriptionText = Paragraph(width: 730));
}
