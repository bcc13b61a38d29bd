namespace Quorvale.Game.Goals;

/// <summary>Tells the player that an item does nothing until the tutorial has come to it.</summary>
public sealed class TutorialInfoPopup(string term) : BaseItemPopup
{
    protected override SceneObject Build() => Bubble(Paragraph(term, width: 300, TextSize.Small));
}
