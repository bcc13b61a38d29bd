namespace Quorvale.Game.Goals;

/// <summary>An animated character, in a dialogue or at the side of another view.</summary>
public sealed class DailogueCharacterView(Picture picture, float size) : Widget
{
    public const string IdleAnimation = "Anim_Idle_Default";
    public const string CastFile = "art/characters/cast.json";
    public const string TemplatePath = "DialogueCharacter/";

    private const float imagecScale = 1.12f;
    private const float TurnSeconds = 0.2f;

    private readonly Puppet characterAnimation = Figure(picture, size);

    /// <summary>Template path -> the character's picture.</summary>
    public static Dictionary<string, Picture> ReadCast() => ContentFiles.Read<Dictionary<string, Picture>>(CastFile);

    public static DailogueCharacterView Load(string characterName, float size) =>
        Make(new DailogueCharacterView(ReadCast()[TemplatePath + characterName], size)).Named(characterName);

    /// <summary>A character who stands at one side of a view and faces its middle.</summary>
    public static DailogueCharacterView SideCharacter(
        string characterName, float size, CharacterPosition position = CharacterPosition.Left, string animationName = IdleAnimation)
    {
        var character = Load(characterName, size);
        character.SetCharacterFacing(position);
        character.SetCharacterActiveState(animationName);
        return character;
    }

    /// <summary>The speaker steps forward, and a listener back into the shade.</summary>
    public void SetCharacterActiveState(bool isActive, string animationName)
    {
        this.ScaleTo(isActive ? imagecScale : 1, TurnSeconds);
        characterAnimation.TintTo(isActive ? Color.White : Theme.Listening, TurnSeconds);
        characterAnimation.AnimationName = animationName;
    }

    public void SetCharacterActiveState(string animationName) =>
        (Object.LocalScale, characterAnimation.Color, characterAnimation.AnimationName) = (Vector3.One, Color.White, animationName);

    public void SetCharacterFacing(CharacterPosition position) =>
        characterAnimation.Object.LocalScale = new Vector3(position == CharacterPosition.Right ? -1 : 1, 1, 1);

    /// <summary>
    /// Where the figure shows in the window, in window points counted from the bottom: its picture without the empty margins,
    /// or its rectangle while it has none.
    /// </summary>
    public Box ScreenBox()
    {
        var figure = characterAnimation.Object;
        if (characterAnimation.Sprite is not { } picture)
        {
            return HudClearance.ScreenBoxOf(figure);
        }

        var (fitted, painted) = (figure.Rect.Bounds.Fit(picture.Size), picture.Painted);
        return HudClearance.ScreenBoxOf(
            figure,
            new Box(fitted.X + (painted.X * fitted.Width), fitted.Y + (painted.Y * fitted.Height), painted.Width * fitted.Width, painted.Height * fitted.Height));
    }

    protected override SceneObject Build() => characterAnimation.Object;
}
