namespace Quorvale.Game.Framework;

/// <summary>A pop-up with no behaviour of its own. Its owner supplies what it shows.</summary>
public sealed class SingleButtonPopup(SceneObject content) : BaseItemPopup
{
    protected override SceneObject Build() => content;
}
