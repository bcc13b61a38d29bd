/*
 * Builds a bare overlay and adds no content or behaviour of its own.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): the special chests.
public sealed class SpecialChestBuyView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
