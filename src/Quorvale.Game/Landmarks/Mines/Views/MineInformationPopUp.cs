/*
 * Shows a fixed help dialog, with the character beside a column of four tips; the close button and
 * OK both just call Hide.
 */
using Quorvale.Engine.Text;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>Nora explains the mines.</summary>
public sealed class MineInformationPopUp : BaseView
{
    private const string characterName = "Nora";

    protected override SceneObject Build() =>
        Dialog("Mine How It Works", onClose: Hide,
            Row(gap: 20,
                DailogueCharacterView.SideCharacter(characterName, 380),
                Column(gap: 12,
                    Tip("icons/energy", "Mine Tip Start"),
                    Tip("icons/gift", "Mine Tip Claim"),
                    Tip("icons/hammer", "Mine Tip Rebuild"),
                    Tip("icons/star", "Mine Tip Stars"))),
            TextButton("OK", Tone.Green, Hide));

    /// <summary>
    /// The shared icon size and text width make the tips line up under one another in the column.
    /// </summary>
    private static SceneObject Tip(string iconKey, string term) =>
        Well(Row(gap: 18, Icon(iconKey, 84), Paragraph(term, 600).Aligned(TextAlign.Left)));
}
