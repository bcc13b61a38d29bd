using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

/// <summary>
/// The panel with a line of a dialogue, the speaker's name under the speaker, and Next with Skip under it. Skip keeps to the
/// panel: at a corner of the window it stood over the HUD's buttons there and their badges.
/// </summary>
public sealed class SpeechBubble(CharacterPosition side, Action onNext, Action onSkip) : Widget
{
    private readonly Label namePlat = Title();
    /// <summary>The room between the words and the Next button beyond the row's gap, taken from the words' width.</summary>
    private const float NextButtonRoom = 40;

    private readonly Label dailogueText = Paragraph(width: 1120 - NextButtonRoom, size: TextSize.Large).Aligned(TextAlign.Left);
    /// <summary>
    /// The least room between the name plate and the buttons beside it: as much as the plate on the left keeps over the words.
    /// </summary>
    private const float PlateRoom = 42;

    private SceneObject nameTag = null!;
    private SceneObject buttons = null!;
    private float? plateHome;
    private Tween? fadeIn;

    /// <summary>The side of the stage whose speakers this panel speaks for.</summary>
    public CharacterPosition Side => side;

    /// <summary>Whether the line has come in whole: a press meant for the line before it passes none that has not been seen.</summary>
    public bool IsRead => Object.IsActiveInHierarchy && fadeIn is not { IsRunning: true };

    /// <param name="speakerX">How far the speaker stands from the middle of the screen, in canvas pixels.</param>
    public void Say(string name, string text, float speakerX)
    {
        namePlat.Text = MergeLocalization.GetTranslate(name) ?? name;
        nameTag.Rect.AnchoredPosition = nameTag.Rect.AnchoredPosition with { X = speakerX };
        KeepPlateOffButtons();
        dailogueText.Text = text;
        Object.SetActive(true);
        dailogueText.Color = Color.Clear;
        fadeIn?.Kill();
        fadeIn = dailogueText.FadeTo(1, 0.25f);
    }

    /// <summary>
    /// Lifts the name plate of a speaker who stands over Next and Skip until it keeps its room from them: at the plate's place
    /// on the left, its foot had come within a few points of Next's top. The plate stays under its speaker.
    /// </summary>
    private void KeepPlateOffButtons()
    {
        plateHome ??= nameTag.Rect.AnchoredPosition.Y;
        nameTag.Rect.AnchoredPosition = nameTag.Rect.AnchoredPosition with { Y = plateHome.Value };
        Object.Rect.LayOutNow();
        var (plate, column) = (HudClearance.ScreenBoxOf(nameTag), HudClearance.ScreenBoxOf(buttons));
        if (nameTag.Rect.Extent.Y <= 0 || plate.Height <= 0 || plate.X >= column.X + column.Width || column.X >= plate.X + plate.Width)
        {
            return;
        }

        var unit = plate.Height / nameTag.Rect.Extent.Y;
        var shortfall = (PlateRoom * unit) - (plate.Y - (column.Y + column.Height));
        if (shortfall > 0)
        {
            nameTag.Rect.AnchoredPosition += new Vector2(0, shortfall / unit);
        }
    }

    protected override SceneObject Build() =>
        Layered(
                Row(gap: 24, Spacer(0, 150), dailogueText, Spacer(NextButtonRoom - 24, 0),
                    buttons = Column(gap: 12, TextButton("Next", Tone.Green, onNext, 210), SmallButton("Skip", Tone.Blue, onSkip, 150))).Padded(28, 30).On(Theme.Page),
                nameTag = (side == CharacterPosition.Left ? Plaque(namePlat) : Plaque(namePlat, Tone.Gold)).Pinned(Anchor.Top, y: 4))
            .Padded(14, 14).On(Theme.Frame);
}
