namespace Quorvale.Game.Goals;

public sealed partial class NewQuestView
{
    private const string boName = "Bo";
    private const string joeName = "Joe";
    private const float IconSize = 220;
    private const float FigureSize = 400;

    private Image questIcon = null!;
    private Label targetText = null!;
    private Label discriptionText = null!;
    private PushButton buttonClose = null!;
    private MoveWithCurve questAddanimation = null!;

    protected override SceneObject Build() =>
        Springing(
            Panel(Title("New Quest"), onClose: Hide,
                Prize(questIcon = Icon(IconSize), targetText = Outlined(size: TextSize.Large)),
                discriptionText = Paragraph(width: 620, size: TextSize.Large),
                buttonClose = TextButton("Quest Accept", Tone.Green, Hide))
            .Containing(
                DailogueCharacterView.SideCharacter(boName, FigureSize).Pinned(Anchor.BottomLeft, -90, 150),
                DailogueCharacterView.SideCharacter(joeName, FigureSize, CharacterPosition.Right).Pinned(Anchor.BottomRight, 90, 150)));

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
