namespace Quorvale.Game.Board;

/// <summary>The bar that shows how far a fogged cell is healed. Several may be open at once.</summary>
public sealed class TileHealPopup : BaseItemPopup
{
    private RectFillBar fillBar = null!;
    private Label healPointText = null!;
    private Routine? filling;

    /// <param name="text">The points healed and the points needed.</param>
    /// <param name="heal">The share of the fog that is left.</param>
    /// <param name="previous">The share from which the bar starts to move.</param>
    public string? Text => healPointText.Text;

    public void Show(string text, float heal, float previous)
    {
        Show();
        healPointText.Text = text;
        if (filling is not { IsRunning: true })
        {
            filling = StartRoutine(Progress.Play(1, t => fillBar.Fill(float.Lerp(1 - previous, 1 - heal, MathF.Min(t, 1)))));
        }
    }

    public override bool AddToLastOpenView() => false;

    protected override SceneObject Build() =>
        Layered(
            fillBar = Bar(150, 40, Tone.Green)
                .Containing(healPointText = Outlined(size: TextSize.Small).Sized(110).At(Anchor.Center, x: 8)),
            Icon("icons/clover", 54).Pinned(Anchor.Left));
}
