namespace Quorvale.Game.Framework;

/// <summary>A map's flights, one for each kind of gain. A counter makes itself the target of its flight and listens to it.</summary>
public sealed partial class VFXView : BaseView
{
    private const int instanceSize = 8;
    private const float animationTime = 0.7f;

    private Template<UIPositionAnimation> keyItemPrefab = null!;

    /// <summary>The flights of the map that is open.</summary>
    public static VFXView Instance => GameplayUIManager.Instance.GetView<VFXView>();

    public override ViewLayer Layer => ViewLayer.Effects;

    public CurrencyAnimation CoinAnimation { get; private set; } = null!;

    public CurrencyAnimation GemsAnimation { get; private set; } = null!;

    public CurrencyAnimation PiggyBankGemsAnimation { get; private set; } = null!;

    public CurrencyAnimation EnergyAnimation { get; private set; } = null!;

    public CurrencyAnimation BuilderAnimation { get; private set; } = null!;

    public CurrencyAnimation CollectableItemAnimation { get; private set; } = null!;

    public CurrencyAnimation FeedItemAnimation { get; private set; } = null!;

    public CurrencyAnimation AnimalPointAnimation { get; private set; } = null!;

    public CurrencyAnimation XpAnimation { get; private set; } = null!;

    public CurrencyAnimation StarAnimation { get; private set; } = null!;

    public CurrencyAnimation StorageAnimal { get; private set; } = null!;

    public CurrencyAnimation MetaItemTravelAnimation { get; private set; } = null!;

    public CurrencyAnimation LeaderBoardTokenAnimation { get; private set; } = null!;

    /// <summary>Whether a reward or a gnome back from work is still flying to a counter of the top bar, or an event's stars to its button.</summary>
    public bool IsRewardFlying =>
        new[] { XpAnimation, EnergyAnimation, CoinAnimation, GemsAnimation, BuilderAnimation, StarAnimation }.Any(flight => flight.IsAnimationInProgress);

    /// <summary>Bursts a ring of tokens out of a point of the map. They look the same for every item.</summary>
    public void PlayParticle(int itemID, Vector3 woldPosition)
    {
        var viewportPoint = InputManager.EventCamera.WorldToViewport(woldPosition);
        for (var i = 0; i < instanceSize; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / instanceSize);
            keyItemPrefab.Create(Object)
                .PlayAnimation(0.1f * (i + 1), animationTime, viewportPoint, new Vector3(cos, sin, 0) * Chance.Value);
        }
    }
}
