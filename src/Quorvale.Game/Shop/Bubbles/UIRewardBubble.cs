namespace Quorvale.Game.Shop;

/// <summary>The picture of a bubble inside a view, filling up with what the player has won or bought.</summary>
public sealed class UIRewardBubble : Widget
{
    /// <summary>The bubble's breadth and height, at its full size.</summary>
    public const float Size = 250;

    private const float PopSeconds = 0.45f;

    private readonly Image[] images =
        [Icon(110).At(Anchor.Center, 0, 34), Icon(110).At(Anchor.Center, -42, -30), Icon(110).At(Anchor.Center, 42, -30)];
    private readonly ParticleEmitter BubbleParticles = Make(new ParticleEmitter(Particles.InterfaceSparkles)).Sized(0);

    /// <summary>What a press on the bubble does. A bubble without it is only a picture.</summary>
    public Action? OnPress { get; init; }

    public void InitRewardBubble()
    {
        Array.ForEach(images, image => image.Sprite = null);
        Object.SetActive(true);
        PopIn(this);
    }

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
            PopIn(slot);
        }
    }

    protected override SceneObject Build()
    {
        var face = Layered([Icon("world/bubble", Size), .. images, BubbleParticles]);
        return OnPress is { } press ? Clickable("Gift bubble", face, press).Object : face;
    }

    private static void PopIn(INode node)
    {
        node.Object.LocalScale = Vector3.Zero;
        node.ScaleTo(1, PopSeconds).Eased(Curve.Spring);
    }
}
