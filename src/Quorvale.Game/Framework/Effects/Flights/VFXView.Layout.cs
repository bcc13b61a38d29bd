/*
 * Builds the map's icon flights and the template for the key item burst. Build assigns the flight
 * properties and keyItemPrefab, so no flight or burst can start before it has run. Each flight
 * gets its own overlay of anchor points, which the mover reads as positions while its icons
 * travel.
 */
namespace Quorvale.Game.Framework;

public sealed partial class VFXView
{
    private const float IconSize = 76;

    protected override SceneObject Build()
    {
        // The template below captures this one target and its punch, so all copies of a burst fly
        // to the same spot and punch the same element.
        var keyItemTarget = Spacer().At(Anchor.TopLeft, 70, -60);
        var punch = keyItemTarget.Add(new PunchScaleAnimationTitleBar());
        keyItemPrefab = new(() =>
            Icon("icons/star", IconSize).Inactive()
                .Object.Add(new UIPositionAnimation { targetRect = keyItemTarget, animationTitleBar = punch }));

        return Overlay(
            keyItemTarget,
            XpAnimation = Flight("icons/xp", towards: new(0.04f, 0.95f), isLeft: false, sounds: true),
            EnergyAnimation = Flight("icons/energy", towards: new(0.25f, 0.95f), sounds: true),
            CoinAnimation = Flight("icons/coin", towards: new(0.4f, 0.95f), sounds: true),
            GemsAnimation = Flight("icons/gem", towards: new(0.55f, 0.95f), sounds: true),
            BuilderAnimation = Flight("icons/worker", towards: new(0.7f, 0.95f)),
            PiggyBankGemsAnimation = Flight("icons/gem", towards: new(0.96f, 0.6f)),
            StarAnimation = Flight("icons/star", towards: new(0.96f, 0.75f)),
            LeaderBoardTokenAnimation = Flight("icons/trophy", towards: new(0.96f, 0.75f)),
            CollectableItemAnimation = Flight("icons/basket", towards: new(0.88f, 0.08f)),
            FeedItemAnimation = Flight("icons/basket", towards: new(0.88f, 0.08f)),
            AnimalPointAnimation = Flight("icons/paw", towards: new(0.25f, 0.95f)),
            StorageAnimal = Flight("icons/paw", towards: new(0.96f, 0.08f)),
            MetaItemTravelAnimation = Flight("icons/gift", towards: new(0.04f, 0.08f)));
    }

    /// <summary>
    /// A flight that sweeps through the middle of the screen to a viewport point, until a counter gives it a better target.
    /// </summary>
    private static CurrencyAnimation Flight(string iconKey, Vector2 towards, bool isLeft = true, bool sounds = false)
    {
        // For coins, towards (0.4, 0.95), the first bend is (0.47, 0.45) and the second (0.4,
        // 0.7): the path leaves sideways, then climbs directly below its target.
        var middle = new Vector2(0.5f, 0.45f);
        var flight = new CurrencyAnimation
        {
            objectToAnimate = new(BuildIcon),
            imageItems = Picture.Get(iconKey),
            StartRect = ViewportPoint(middle),
            midPos = ViewportPoint(Vector2.Lerp(middle, towards with { Y = middle.Y }, 0.3f)),
            midPos2 = ViewportPoint(Vector2.Lerp(middle, towards, 0.5f) with { X = towards.X }),
            endPos = ViewportPoint(towards),
            moveCurve = Curve.EaseIn,
            scaleCurve = Curve.EaseOut,
            startSize = new Vector3(0.45f),
            endSize = new Vector3(1.1f),
            useOnPlaceAnimation = true,
            isLeftDirection = isLeft,
            canPlaySound = sounds,
        };
        return Overlay(flight.StartRect, flight.midPos, flight.midPos2, flight.endPos).Named(iconKey).Add(flight);
    }

    /// <summary>
    /// These icons get no canvas, so SetSortingOrder leaves them unchanged, whatever layer and
    /// order a caller passes to the flight.
    /// </summary>
    private static AnimateObject BuildIcon()
    {
        var image = Icon(IconSize);
        return image.Object.Add(new AnimateObject(image));
    }

    /// <summary>
    /// Equal minimum and maximum anchors pin the spot to a fraction of its parent, so it keeps its
    /// relative place at any screen size.
    /// </summary>
    private static SceneObject ViewportPoint(Vector2 point) =>
        Spacer().Configure(spot => spot.Rect.AnchorMin = spot.Rect.AnchorMax = point);
}
