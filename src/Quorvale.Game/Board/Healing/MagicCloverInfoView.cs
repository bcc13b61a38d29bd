/*
 * Builds a dialog that shows a clover, then a greyed tree on fogged ground, then the same tree in
 * colour on meadow, beside the speaking character; the OK button hides it.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Selvaria explains that clovers lift the fog.</summary>
public sealed class MagicCloverInfoView : BaseView
{
    protected override SceneObject Build() =>
        Dialog("Fog Info Title", Hide,
            Row(gap: 24,
                Column(gap: 20,
                    Well(Row(gap: 14,
                        Icon("items/clover/2", 170),
                        Icon("icons/arrow-right", 60),
                        Patch("ground/fog-2").Configure(patch => patch.Children[1].Get<Image>()!.Material = Material.Grey),
                        Icon("icons/arrow-right", 60),
                        Patch("ground/meadow-4"))),
                    Paragraph("Fog Info Text", width: 740)),
                DailogueCharacterView.SideCharacter("Selvaria", 360)),
            TextButton("OK", Tone.Green, Hide));

    /// <summary>
    /// The order matters: Build greys the second child, which is the tree, and leaves the ground
    /// tile as it is.
    /// </summary>
    private static SceneObject Patch(string tile) =>
        Spacer(200, 200).Containing(Icon(tile, 200, 120).At(Anchor.Bottom), Icon("items/map-tree/2", 160).At(Anchor.Bottom, y: 26));
}
