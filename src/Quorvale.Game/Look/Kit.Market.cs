namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>The width of what stands on a <see cref="MarketCard"/>.</summary>
    public const float MarketCardInside = 246;

    /// <summary>A tall card on a market's shelf: a name, the goods in a sunken square and, at the foot, the way to get them.</summary>
    public static SceneObject MarketCard(Label name, Action onInfo, IEnumerable<INode?> goods, params IEnumerable<INode?> foot) =>
        Card(
            Spacer(MarketCardInside, 84).Containing(name.Sized(MarketCardInside)),
            Spacer(MarketCardInside, 220).On(Theme.Well).Containing([.. goods, InfoButton(onInfo).Pinned(Anchor.TopRight, -20, -20)]),
            Spacer(MarketCardInside, 126).Containing(foot));
}
