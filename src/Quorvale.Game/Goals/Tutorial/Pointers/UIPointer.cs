namespace Quorvale.Game.Goals;

/// <summary>Shows an arrow in the interface.</summary>
[JsonKind("arrowInView")]
public sealed class UIPointer : TutorialThings
{
    public Anchor anchor = Anchor.Top;

    /// <summary>
    /// The way the arrow points, where the step wants a side of its own, as under a counter, and then rests at the anchored
    /// position, smaller or moved along the control where it would stand over an item. Without one the arrow stands beside its control on the side where it covers nothing that the player reads.
    /// </summary>
    public ArrowDirection? arrowDirection;

    public Vector2 anchorPosition = new(0, 90);
    public required SceneReference parent;

    /// <summary>Whether the arrow stays when the step ends.</summary>
    public bool activeOnTutorialOver;

    private PointerArrowConfig? pointerArrowConfig;
    private ControlArrow? placed;

    public override bool Guides => true;

    public override void Active()
    {
        if (parent.Find() is not { } holder)
        {
            return;
        }

        if (arrowDirection is not { } direction)
        {
            placed = ControlArrow.AddTo(holder);
            return;
        }

        pointerArrowConfig = Views.GetView<TutorialView>().GetUIArrow(direction, holder);
        pointerArrowConfig?.Hide();
        pointerArrowConfig?.Show(anchor, anchorPosition);
        if (pointerArrowConfig is not null)
        {
            placed = ControlArrow.Fitting(holder, pointerArrowConfig, direction, anchorPosition);
        }
    }

    public override void Deactive()
    {
        if (activeOnTutorialOver)
        {
            return;
        }

        if (pointerArrowConfig.IsAlive())
        {
            pointerArrowConfig.Hide();
            pointerArrowConfig.Recycle();
        }

        if (placed.IsAlive())
        {
            placed.Object.Destroy();
        }

        placed = null;
    }
}
