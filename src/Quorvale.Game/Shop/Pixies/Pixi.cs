namespace Quorvale.Game.Shop;

// TODO(Shop): the pixie itself.
public class Pixi : Component
{
    static Pixi() => Statics.ResetOnBoot(() => isViewOpen = false);

    public static bool isViewOpen { get; set; }
}
