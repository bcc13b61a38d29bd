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
        }
        else
        {
            pointerArrowConfig = Views.GetView<TutorialView>().GetUIArrow(direction, holder);
            pointerArrowConfig?.Hide();
            pointerArrowConfig?.Show(anchor, anchorPosition);
            if (pointerArrowConfig is not null)
            {
                placed = ControlArrow.Fitting(holder, pointerArrowConfig, direction, anchorPosition);
            }
        }

        // Beside a button or counter of the HUD the arrow stands over the map, where the player reads it among the map's signs
        // and items: its room is kept clear of the signs as the lesson's words are, and of the items, their bubbles and marks,
        // which it would seem to point at; a step that frames no place of its own has the camera move on from where it rests
        // only if the arrow's room is taken there.
        if (placed is { } arrow && holder.GetInParents<BaseView>() is { Layer: ViewLayer.Hud })
        {
            arrow.Object.With(new MapCover(() => arrow.Room is { } room ? [room] : [], points: true));
            CameraMovement.Instance.KeepLessonClear();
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
