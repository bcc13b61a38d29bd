/*
 * Builds what is seen of the castle and keeps it in step with the castle's state. BuildParts
 * creates the pieces that need the definition or the castle's own methods, so it has to run before
 * Init or SetMaterial, which draw them. SetforSpritesCastle derives the standing picture from the
 * state fields and is called after changes to them. Unveil, FlyIntoCastle, ChangeCurrentStarScale
 * and ShakeScale play passing effects on top and leave those fields alone.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

public sealed partial class CastleBeauty
{
    /// <summary>The ground behind the castle's middle, on which the camera centres to take in the towers too.</summary>
    private static readonly Vector3 ViewPoint = new(-1, 0, 1);

    private readonly StarRow starImages = Make(new StarRow(CastleStarData.StarCount, 40));
    private readonly PendingRewardView pendingRewardView = Make(new PendingRewardView());
    // The wonder that the player rebuilds: what it asks for comes before any other sign.
    private readonly SceneObject questionTag = MapSign("icons/question", Tone.Blue, 70, isFirst: true);
    private readonly ParticleEmitter effectCraft = Aura(Particles.CastleWork);
    private readonly ParticleEmitter effectSparks = Aura(Particles.CastleSparks);
    private readonly ParticleEmitter effectWhiteSmoke = Aura(Particles.CastleSmoke);
    private readonly ParticleEmitter effectRewardReady = Aura(Particles.CastleGlitter);
    private readonly SpriteRenderer goCastleHighlights = MapGlow(size: 4.2f).Placed(MapSpace.OnScreen(0, 0.55f));
    private readonly SpriteRenderer transformTempItem = MapSprite(null, order: 6).Inactive();
    /// <summary>
    /// The fields from here to timerTicker are null until BuildParts fills them.
    /// </summary>
    private CastleRuin ruin = null!;
    private SceneObject starPerent = null!;
    private CraftPopupView craftView = null!;
    private ItemTimeDetailView timerItemDetailView = null!;
    private BoosterEventItemTimeDetailView boosterEventItemTimeDetailView = null!;
    private TimerTicker timerTicker = null!;
    /// <summary>
    /// The flight now under way, kept because all flights share transformTempItem.
    /// </summary>
    private Routine? feedFlight;

    /// <summary>
    /// Grey until built, also during the construction.
    /// </summary>
    protected override bool IsInColour => isFirstTimeConstructed;

    public override void SetMaterial(Material material, string layerName)
    {
        // Comes first because the base method ignores the material it is given and passes on
        // Body.Material, which ShowColours has chosen by then.
        SetforSpritesCastle();
        base.SetMaterial(material, layerName);
    }

    /// <summary>
    /// Only the first graphic of the tag is given out as a sign.
    /// </summary>
    public override IEnumerable<SceneObject> Signs => questionTag.GetInChildren<Graphic>().Take(1).Select(sign => sign.Object);

    protected internal override void BuildParts()
    {
        base.BuildParts();
        var piece = ItemCatalogManager.Instance.GetItemRender(PutItemID, PutItemLevel);
        // particleAnimation is set here as well; ShowColours starts and stops it together with the
        // colours.
        Middle.Containing(
            ruin = Make(new CastleRuin(definition.Ruin, piece, definition.NoOfBuildingForCastle)),
            starPerent = WorldCanvas(Layered(starImages).Padded(12, 5).On(Theme.Track)).Placed(MapSpace.OnScreen(0, -1.05f)).Object,
            questionTag.Placed(MapSpace.OnScreen(0.8f, 0.55f)),
            goCastleHighlights,
            transformTempItem,
            effectCraft,
            effectSparks,
            effectWhiteSmoke,
            effectRewardReady,
            Aura(Particles.CastlePetals).With(particleAnimation = new ParticleAnimation()));
        // Both detail views get the same two callbacks, so building and the instant worker act
        // alike with or without the booster.
        PopupAnchor.Containing(
            pendingRewardView,
            craftView = Make(new CraftPopupView(OnCraftButtonClick)),
            timerItemDetailView = Make(new ItemTimeDetailView(OnBuildButton, OnUseInstantBuilderClick, null)),
            boosterEventItemTimeDetailView = Make(new BoosterEventItemTimeDetailView(OnBuildButton, OnUseInstantBuilderClick, null)),
            timerTicker = Make(new TimerTicker(OnSkipButton)));
        this.WithBadges(new CastleAdNotification(), new BoosterCastleGoldenTimeEventNotification());
    }

    /// <summary>Makes everything that can be seen of the castle match its state.</summary>
    private void SetforSpritesCastle()
    {
        // With 5 pieces needed and none delivered, the castle's own picture shows until a piece is
        // ready; from the first delivery on, the ruin does. Once construction starts, isDeadCastle
        // is false and the own picture returns, in grey.
        var isRuin = isDeadCastle && !isFirstTimeConstructed && (DeliveredCount > 0 || isMyItemIsReadyToPut);
        // Includes a reward that waits to be collected, so highlight and glitter also call for
        // that click.
        var isInviting = isFirstTimeConstructed && !isReBuildingCastle && !isCrafting;
        Body.Enabled = !isRuin;
        ShowColours();
        ruin.SetActive(isRuin);
        ruin.ShowDelivered(DeliveredCount);
        // Hidden while the castle's cell is blocked, since AddItemInCastle takes no pieces then.
        questionTag.SetActive(!isFirstTimeConstructed && !MyCell.IsBlock);
        starPerent.SetActive(isFirstTimeConstructed);
        goCastleHighlights.SetActive(isInviting);
        effectRewardReady.SetPlaying(isInviting);
        effectCraft.SetPlaying(isCrafting);
        // Smoke stands for both waits, the construction and the rest.
        effectWhiteSmoke.SetPlaying(isBuldingConstructionInProgress || isReBuildingCastle);
    }

    /// <summary>
    /// Also plays during loading, if the construction ended while the game was closed.
    /// </summary>
    private void Unveil()
    {
        effectSparks.Play();
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        CameraMovement.Instance.SetCameraPosition(MyCell.Position + Site.Middle + ViewPoint);
        CameraMovement.Instance.SetMinZoom();
    }

    private void FlyIntoCastle(Picture? picture, Vector3 start)
    {
        // Two flights at once would both move the same object, and the end of the first would hide
        // the second's picture.
        feedFlight?.Stop();
        transformTempItem.Sprite = picture;
        feedFlight = StartRoutine(PieceFlight.DoAnimateCastlePlace(
            transformTempItem.Object, start, rest: MapSpace.OnScreen(0, 0.3f), scale: 1, () => transformTempItem.SetActive(false)));
    }

    private void ChangeCurrentStarScale()
    {
        effectSparks.Play();
        // Put back in its place before each shake, so that one starting in the middle of another
        // does not begin off centre.
        Body.Placed(Site.Middle).ShakePosition(0.03f, 0.65f, vibrato: 7);
        DeHighlightCurrentStar();
    }

    private void ShakeScale(float strength, float seconds, int vibrato)
    {
        // A shake returns to the size at which it began, which may be the middle of the one before.
        Body.Object.LocalScale = Vector3.One;
        Body.ShakeScale(strength, seconds, vibrato);
    }
}
