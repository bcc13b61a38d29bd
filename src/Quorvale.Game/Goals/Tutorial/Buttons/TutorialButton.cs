namespace Quorvale.Game.Goals;

/// <summary>
/// Takes the place of a control for one click, and shields the rest of the screen meanwhile. It follows the control from the
/// tutorial's own layer, so a view may rebuild the control under it.
/// </summary>
/// <param name="findControl">The control as it is now, or none while it is not there.</param>
public sealed class TutorialButton(Func<INode?> findControl) : Component
{
    private readonly SceneObject shield = Overlay().Solid().With(new TutorialButtonToastMessage());
    private SceneObject face = null!;
    private SceneObject? control;
    private Action? configuredEvent;

    /// <summary>The part that lies over the control.</summary>
    public SceneObject Face => face;

    /// <summary>The control that the button stands for, while it is there.</summary>
    public SceneObject? Control => control;

    public static TutorialButton LayOver(Func<INode?> findControl) =>
        GameplayUIManager.Instance.GetView<TutorialView>().Buttons.AddChild(Make(new TutorialButton(findControl)).Fill().Inactive());

    public void SetAction(Action? action)
    {
        configuredEvent = action;
        Object.SetActive(true);
    }

    public void OnButtonClick()
    {
        Object.SetActive(false);
        configuredEvent?.Invoke();
    }

    protected override void OnAttach()
    {
        var button = new Button();
        button.OnClick.Add(OnButtonClick);
        // The arrow points at the control itself, whose view holds what the player reads beside it.
        face = Spacer().Solid().With(button, new ButtonClickSound()).Containing(Spotlight(), Make(new ControlArrow(() => control)));
        Object.Containing(shield, face);
    }

    protected override void OnEnable()
    {
        Follow();
        StartRoutine(FollowEachLayout());
    }

    protected override void OnFrame() => Follow();

    /// <summary>
    /// The control may move in the frame's layout, after this has followed it, as when a button comes up in its column. The
    /// button follows it again then, so that it stands where the control is drawn before the next press comes: a press on a
    /// button that is one frame behind its control would miss both.
    /// </summary>
    private IEnumerator<Wait> FollowEachLayout()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var placed = (face.Position, face.Rect.Size);
            Follow();
            if ((face.Position, face.Rect.Size) != placed)
            {
                face.Rect.LayOutNow();
            }
        }
    }

    private void Follow()
    {
        control = control is { IsActiveInHierarchy: true } ? control : findControl()?.Object;

        // A dialog in front of the control must stay in reach, or it could never be closed.
        var isInFront = control is { IsActiveInHierarchy: true }
            && (BaseView.OpenViews is not [.., var top] || control.IsWithin(top.Object));
        shield.SetActive(isInFront);
        face.SetActive(isInFront);
        if (control is not null && isInFront)
        {
            face.Rect.Size = control.Rect.Extent * (control.WorldScale / Object.WorldScale).XY();
            face.Position = control.Rect.Center;
        }
    }
}
