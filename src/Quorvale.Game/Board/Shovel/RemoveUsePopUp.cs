namespace Quorvale.Game.Board;

/// <summary>Explains the shovel to a player who clicks it instead of dragging it.</summary>
public sealed class RemoveUsePopUp : BaseView
{
    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Shovel", onClose: OnCloseButtonClick,
            Well(Row(gap: 36,
                Icon("icons/shovel", 170).Containing(Icon("icons/hand", 96).Pinned(Anchor.BottomRight, -24, 34)),
                Icon("icons/arrow-right", 84),
                Icon("items/map-tree/1", 190))),
            Paragraph("Drag the shovel from its button onto an item to clear it away."),
            TextButton("Got it", Tone.Green, OnCloseButtonClick));
}
