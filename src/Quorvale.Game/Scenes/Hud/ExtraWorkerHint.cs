namespace Quorvale.Game.Scenes;

/// <summary>Tells the player, under the worker counter, that more workers can be hired.</summary>
public sealed class ExtraWorkerHint : BaseItemPopup
{
    protected override bool StandsOnMap => false;

    protected override SceneObject Build() =>
        Card(Row(gap: 10, Icon("shop/worker-pack", 76), Paragraph("Hire extra workers!", 190, TextSize.Small))).Padded(16, 8)
            .At(Anchor.Top);
}
