namespace Quorvale.Game.Shop;

/// <summary>The picture of a bubble inside a view, filling up with what the player has won or bought.</summary>
public sealed class UIRewardBubble : Widget
{
    /// <summary>The bubble's breadth and height, at its full size.</summary>
    public const float Size = 250;

    private const float PopSeconds = 0.45f;

    /// <summary>
    /// Where the pictures stand and how large they are, by how many the bubble shows: one alone fills the bubble, two stand side
    /// by side, three in a triangle, so that few read as large as the bubble allows.
    /// </summary>
    private static readonly (Vector2 Place, float Size)[][] Layouts =
    [
        [(new(0, 4), 180)],
        [(new(-48, 4), 136), (new(48, 4), 136)],
        [(new(0, 34), 110), (new(-42, -30), 110), (new(42, -30), 110)],
    ];

    private readonly Image[] images = [Icon(110), Icon(110), Icon(110)];
    private readonly ParticleEmitter BubbleParticles = Make(new ParticleEmitter(Particles.InterfaceSparkles)).Sized(0);

    /// <summary>What a press on the bubble does. A bubble without it is only a picture.</summary>
    public Action? OnPress { get; init; }

    public void InitRewardBubble()
    {
        Array.ForEach(images, image => image.Sprite = null);
        Object.SetActive(true);
        PopIn(this);
    }

    /// <summary>The pictures that it shows, in the order they came.</summary>
    public IEnumerable<Image> Shown => images.Where(image => image.Sprite is not null);

    /// <summary>Adds a picture, unless the bubble shows it already or is full.</summary>
    public void SetSprite(Picture? sprite)
    {
        if (Array.Find(images, image => image.Sprite is null || image.Sprite == sprite) is not { } slot)
        {
            return;
        }

        BubbleParticles.Play();
        if (slot.Sprite is null)
        {
            slot.Sprite = sprite;
            Arrange();
            PopIn(slot);
        }
    }

    protected override SceneObject Build()
    {
        Arrange();
        var face = Layered([Icon("world/bubble", Size), .. images, BubbleParticles]);
        return OnPress is { } press ? Clickable("Gift bubble", face, press).Object : face;
    }

    private void Arrange()
    {
        var shown = images.Count(image => image.Sprite is not null);
        foreach (var (image, (place, size)) in images.Zip(Layouts[Math.Max(shown, 1) - 1]))
        {
            image.At(Anchor.Center, place.X, place.Y).Sized(size, size);
        }
    }

    private static void PopIn(INode node)
    {
        node.Object.LocalScale = Vector3.Zero;
        node.ScaleTo(1, PopSeconds).Eased(Curve.Spring);
    }
}
