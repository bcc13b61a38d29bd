/*
 * Shows the castle's picture with its newly filled star and a line of text that depends on whether
 * more stars can follow. Both texts are part of the layout, and Show switches one on and the other
 * off.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>Celebrates a castle's new star.</summary>
public sealed class CastleNextLevelView : BaseView
{
    private readonly Image castleImage = Icon(380);
    private readonly StarRow fillStarImages = Make(new StarRow(CastleStarData.StarCount, 92));
    private readonly Label nextLevelTitle = Paragraph("Castle Next Level", 620);
    private readonly Label maxLevelTitle = Paragraph("Castle Top Level", 620);

    public CastleNextLevelView() => ManageQueue = true;

    /// <param name="starNum">The star that has just been filled, from 0.</param>
    public void Show(Picture? castleSprite, int starNum, bool isMaxLevel) => Show(() =>
    {
        nextLevelTitle.SetActive(!isMaxLevel);
        maxLevelTitle.SetActive(isMaxLevel);
        castleImage.Sprite = castleSprite;
        // Fill takes a count but Highlight an index: a starNum of 2 fills three stars and
        // highlights the third.
        fillStarImages.Fill(starNum + 1);
        fillStarImages.Highlight(starNum);
    });

    protected override SceneObject Build() =>
        Dialog("Castle New Star", onClose: Hide,
            Prize(castleImage).Containing(Confetti()),
            fillStarImages,
            nextLevelTitle,
            maxLevelTitle,
            TextButton("OK", Tone.Green, Hide));
}
