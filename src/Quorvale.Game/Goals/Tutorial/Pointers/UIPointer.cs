namespace Quorvale.Game.Goals;

/// <summary>Shows an arrow in the interface.</summary>
[JsonKind("arrowInView")]
public sealed class UIPointer : TutorialThings
{
    public Anchor anchor = Anchor.Top;
    public ArrowDirection arrowDirection = ArrowDirection.Down;
    public Vector2 anchorPosition = new(0, 90);
    public required SceneReference parent;

    /// <summary>Whether the arrow stays when the step ends.</summary>
    public bool activeOnTutorialOver;

    private PointerArrowConfig? pointerArrowConfig;

    public override bool Guides => true;

    public override void Active()
    {
        pointerArrowConfig = parent.Find() is { } holder ? Views.GetView<TutorialView>().GetUIArrow(arrowDirection, holder) : null;
        pointerArrowConfig?.Hide();
        pointerArrowConfig?.Show(anchor, anchorPosition);
    }

    public override void Deactive()
    {
        if (!activeOnTutorialOver && pointerArrowConfig.IsAlive())
        {
            pointerArrowConfig.Hide();
            pointerArrowConfig.Recycle();
        }
    }
}
