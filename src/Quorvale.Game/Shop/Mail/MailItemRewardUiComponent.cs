/*
 * Shows the item reward of a mail as an icon beside its description. Init fills the two widgets
 * that Build assigns, so Build must have run first.
 */
using Quorvale.Engine.Text;
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

public sealed class MailItemRewardUiComponent : BaseMailUIComponent
{
    private Image itemImage = null!;
    private Label descriptionText = null!;

    public override void Init(MailConfig mail)
    {
        base.Init(mail);
        // A mail without an item part leaves the icon and the text untouched.
        if (mail.Part<ItemMailComponentData>(MailSlotType.ItemReward) is { } item)
        {
            itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(item.itemId, item.itemLevel);
            descriptionText.Text = item.description;
        }
    }

    protected override SceneObject Build() =>
        Well(Row(gap: 20, itemImage = Icon(130), descriptionText = Paragraph(width: 520).Aligned(TextAlign.Left)));
}
