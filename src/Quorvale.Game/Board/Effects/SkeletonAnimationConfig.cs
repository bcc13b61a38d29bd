namespace Quorvale.Game.Board;

// TODO(Board): the idle routine and the grey phase.
/// <summary>How an item that is a posed figure is drawn.</summary>
public sealed class SkeletonAnimationConfig(Puppet skeleton) : BaseAnimationConfig(null)
{
    public override SceneObject GetRenderTrasform() => skeleton.Object;
}
