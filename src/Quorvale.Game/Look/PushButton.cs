namespace Quorvale.Game.Look;

/// <summary>The kit's button. Its face swells under the pointer, sinks when pressed and turns grey when it is off.</summary>
public sealed class PushButton(SceneObject face, Func<Tone, PlateStyle>? shape, Label? label) : CustomButton
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.94f;
    private const float FollowRate = 22;

    private readonly Plate plate = new();
    private readonly SceneObject swell = Layered(face);

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Restyle();
        }
    }

    public Label Label => label ?? throw new InvalidOperationException($"The button {Object.Name} has no text.");

    /// <summary>What the player sees of the button. Badges go here, so that they move with it.</summary>
    public SceneObject Face => face;

    /// <summary>Marks a tab as open or closed.</summary>
    public void SetChosen(bool chosen) => Tone = chosen ? Tone.Gold : Tone.Blue;

    protected override void OnAttach()
    {
        face.With(plate, new ButtonClickAnimation());
        Object.With(new StackLayout(), new Plate { IsRayTarget = true }, new ButtonClickSound()).AddChild(swell);
        Restyle();
    }

    protected override void OnFrame()
    {
        var target = IsPressed ? PressScale : IsHovered && Interactable ? HoverScale : 1;
        var scale = swell.LocalScale.X;
        if (scale != target)
        {
            swell.LocalScale = new Vector3(
                MathF.Abs(target - scale) < 0.002f ? target : float.Lerp(scale, target, Maths.Clamp01(FollowRate * Time.UnscaledDelta)));
        }
    }

    private void Restyle() => plate.Style = shape?.Invoke(Interactable ? Tone : Tone.Grey);
}
