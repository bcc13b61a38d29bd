/*
 * Declares the mine window's widgets and arranges them in three columns: tabs, the chosen mine,
 * and its slots. The parents for tabs and slots start empty and are filled at run time by
 * SetMineTab and InitializeSlots. Advice and rebuild timer are layered in one space, and
 * ShowRebuild makes just one of them active.
 */
namespace Quorvale.Game.Landmarks;

public sealed partial class FactoryMineView
{
    private readonly Label titleText = Title();
    private readonly SceneObject mineTabParent = Column(gap: 12);
    private readonly SceneObject factoryMineSlotParent = Grid(columns: 3, gap: 14);
    private readonly StarRow stars = Make(new StarRow(MineConfig.MostStars, 64));
    private readonly Image minePicture = Icon(290);
    /// <summary>
    /// Has the same size as the mine's picture, so the two coincide when layered; ShowRebuild shows
    /// it only during a rebuild.
    /// </summary>
    private readonly Image brokenMineView = Icon("world/scaffold", 290);
    private readonly Label adviceText = Paragraph(width: 320, size: TextSize.Small);
    private readonly Label buildTimerText = Caption();
    /// <summary>
    /// This and the two buttons are assigned inside Build, so nothing may use them before it has
    /// run.
    /// </summary>
    private SceneObject timerParent = null!;
    private PushButton freeButton = null!;
    private PushButton priceButton = null!;

    protected override SceneObject Build() =>
        Dialog(titleText, onClose: Hide,
            Row(gap: 22,
                mineTabParent,
                Column(gap: 8,
                    Layered(minePicture, brokenMineView),
                    stars,
                    Layered(
                        adviceText,
                        timerParent = Well(
                            Caption("Mine Rebuilding", TextSize.Small),
                            Clock(buildTimerText),
                            freeButton = SmallButton(LocalizationKeyConstant.FREE, Tone.Green, OnFreeButtonClick, 240)
                                .Named("Free Rebuild"),
                            priceButton = SmallButton(null, Tone.Gold, OnGemsButtonClick, 240).Named("Finish Rebuild")))
                    .Sized(330, 220))
                .Containing(InfoButton(OnInfoButtonClick).Pinned(Anchor.TopRight, -20, -24)),
                factoryMineSlotParent));
}
