/*
 * Explains the bank in three pictured steps, from spending energy through filling the bank to
 * opening it; the close and OK buttons both just hide the dialog.
 */
namespace Quorvale.Game.Shop;

public sealed class PiggyBankInfoView : BaseView
{
    protected override SceneObject Build() =>
        Dialog("Piggy Bank", onClose: Hide,
            Row(gap: 18,
                Step("icons/energy", "Piggy Bank Step Spend"),
                Step("shop/piggy-full", "Piggy Bank Step Fill"),
                Step("shop/gems-2", "Piggy Bank Step Open")),
            TextButton("OK", Tone.Green, Hide));

    private static SceneObject Step(string picture, string term) =>
        Well(Icon(picture, 170), Paragraph(term, width: 300)).Fill().Justified(0);
}
