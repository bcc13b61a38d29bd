namespace Quorvale.Game.Landmarks;

/// <summary>A bubble over a castle with one button for a job of a worker.</summary>
public abstract class CraftView(string buttonTerm, Action onButton) : BaseItemPopup
{
    protected PushButton Button { get; } = SmallButton(buttonTerm, Tone.Green, onButton, 250);

    protected sealed override SceneObject Build() =>
        Bubble(Row(gap: 6, Icon("icons/worker", 56), StepArrow(32), Icon("icons/gift", 56)), Button).Solid();
}
