namespace Quorvale.Game.Framework;

/// <summary>Covers the gap between one map and the next.</summary>
public sealed class SceneLoadingView : BaseView
{
    public SceneLoadingView() => enableBackButton = false;

    public override ViewLayer Layer => ViewLayer.Loading;

    protected override SceneObject Build() => Overlay(Scenery("screens/loading"), Spinner());
}
