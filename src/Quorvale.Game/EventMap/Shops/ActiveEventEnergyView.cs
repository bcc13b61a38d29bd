using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

// TODO(EventMap/Shops): the event energy shop, its offer tab and its packs.
public sealed class ActiveEventEnergyView : BaseView
{
    public const int ShopTab = 0;
    public const int OfferTab = 1;

    /// <param name="hideAction">Runs once, when the view closes.</param>
    public void Show(int tabIndex, Action? hideAction) => Show();

    protected override SceneObject Build() => Dialog("Energy", Hide, Column(gap: 12));
}
