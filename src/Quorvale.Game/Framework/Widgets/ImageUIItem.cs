namespace Quorvale.Game.Framework;

/// <summary>A slot of an item list, which shows itself when it is given a picture.</summary>
public sealed class ImageUIItem(float size = 130) : Widget
{
    private readonly ItemSlot slot = Slot(size);

    public void SetSprite(Picture? sprite)
    {
        Object.SetActive(true);
        slot.Showing(sprite);
    }

    protected override SceneObject Build() => slot.Object;
}
