/*
 * Swaps a cell's picture for a gift box and back. The owner passes in the picture and calls
 * SetWaiting to choose which of the two shows; Open then bursts the box, pays the coins and brings
 * the picture in. Open does not check or record a claim, so its caller must do both first.
 */
namespace Quorvale.Game.Goals;

/// <summary>The gift box that stands in for a newly discovered picture until it is opened for coins.</summary>
public sealed class DiscoveryGift(Image itemRender) : Widget
{
    private const float RevealDelay = 0.4f;
    private const float RevealSeconds = 0.3f;

    private readonly BoxEffect boxIconImage = Icon("icons/gift", 96).Object.Add(new BoxEffect());
    private readonly Image boxBackgroundParticles = Rays(150);
    private readonly ParticleEmitter boxBlastParticles = Spray(Particles.InterfaceSparkles).Inactive();

    public void SetWaiting(bool isWaiting)
    {
        itemRender.SetActive(!isWaiting);
        boxIconImage.SetActive(isWaiting);
        boxBackgroundParticles.SetActive(isWaiting);
        boxBlastParticles.SetActive(false);
    }

    public void Open(int coin)
    {
        boxIconImage.StartBlastBoxAnimation(boxBlastParticles);
        boxBackgroundParticles.SetActive(false);
        SoundManager.Instance.PlaySfx(SFXType.Discovery);
        InitAnimation(coin);
    }

    protected override SceneObject Build() => Layered(boxBackgroundParticles, boxIconImage, boxBlastParticles);

    private void InitAnimation(int coin)
    {
        itemRender.Object.LocalScale = Vector3.Zero;
        itemRender.SetActive(true);
        // The wait of 0.4 seconds outlasts the box's burst of 0.26, so the picture grows from
        // nothing only once the box is gone.
        Tween.Delay(itemRender, RevealDelay, () => itemRender.ScaleTo(1, RevealSeconds).Eased(Curve.Spring));
        DataManager.Coin.Add(coin);
        VFXView.Instance.CoinAnimation.UIStartAnimation(Position, coin);
    }
}
