namespace Quorvale.Game.Goals;

public sealed partial class NewQuestView
{
    private const string boName = "Bo";
    private const string joeName = "Joe";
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
                    Standing(DailogueCharacterView.SideCharacter(boName, FigureSize)),
                    Column(gap: 22,
                        Prize(questIcon = Icon(IconSize), targetText = Outlined(size: TextSize.Large)),
                        discriptionText = Paragraph(width: 620, size: TextSize.Large),
                        buttonClose = TextButton("Quest Accept", Tone.Green, Hide)),
                    Standing(DailogueCharacterView.SideCharacter(joeName, FigureSize, CharacterPosition.Right)))));

    /// <summary>A quest giver on the card beside the quest, feet on the card's floor.</summary>
    private static SceneObject Standing(DailogueCharacterView giver) =>
        Spacer(FigureSize, FigureSize).Containing(giver.At(Anchor.Bottom));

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
