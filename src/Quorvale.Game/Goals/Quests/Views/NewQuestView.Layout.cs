namespace Quorvale.Game.Goals;

public sealed partial class NewQuestView
{
    private const float IconSize = 220;
    private const float FigureSize = 360;

    private Image questIcon = null!;
    private Label targetText = null!;
    private Label discriptionText = null!;
    private PushButton buttonClose = null!;
    private MoveWithCurve questAddanimation = null!;

    protected override SceneObject Build() =>
        Springing(
            Panel(Title("New Quest"), onClose: Hide,
                Row(gap: 12,
                    Giver(0),
                    Column(gap: 22,
                        Prize(questIcon = Icon(IconSize), PrizeCount(targetText = Outlined(size: TextSize.Large))),
                        discriptionText = Paragraph(width: 620, size: TextSize.Large),
                        buttonClose = TextButton("Quest Accept", Tone.Green, Hide)),
                    Giver(1))));

    /// <summary>
    /// The map's quest giver of the place, if it has one, on the card beside the quest with its feet on the card's floor:
    /// the first at the left, the second facing it from the right.
    /// </summary>
    private SceneObject? Giver(int place) =>
        startAnimationBehaviour.Cast.ElementAtOrDefault(place) is { } name
            ? Spacer(FigureSize, FigureSize).Containing(
                DailogueCharacterView.SideCharacter(name, FigureSize, place == 0 ? CharacterPosition.Left : CharacterPosition.Right).At(Anchor.Bottom))
            : null;

    private MoveWithCurve BuildFlight() => Make(new MoveWithCurve
    {
        foodobject = new Template<Image>(() => Icon(questIcon.Sprite, IconSize)),
        startPoss = questIcon.Object,
        endSize = new Vector3(0.4f),
        useOnPlaceAnimation = true,
        startSizeOnPlace = Vector3.Zero,
        endSizeOnPlace = Vector3.One,
        scaleCurveOnPlace = Curve.Spring,
    }).Fill();
}
