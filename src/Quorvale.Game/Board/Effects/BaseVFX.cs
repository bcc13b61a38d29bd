namespace Quorvale.Game.Board;

/// <summary>An item's visual feedback, on a child of the item: how it is held, previewed, tapped, born and taken away.</summary>
public class BaseVFX : Component
{
    private const float SpawnDelay = 0.4f;
    private const float SpawnSeconds = 0.45f;
    private const float SquashSeconds = 0.35f;
    private const float FlightSeconds = 0.45f;
    private const float LowestFlight = 0.35f;
    private const float HighestFlight = 2;
    private const float RemovalJumpHeight = 0.5f;
    private const float WobbleReach = 0.3f;
    private const float WobbleSeconds = 0.8f;
    private const float HeldScale = 1.12f;
    private const float SwellSeconds = 0.16f;
    private const float RingSeconds = 5;
    private const float RingFadeSeconds = 3;

    private static readonly Template<PointsAnimationView> pointsAnimationView = new(() => Make(new PointsAnimationView()).Inactive());
    private static readonly Template<BonusAnimationView> bonusAnimationView = new(() => Make(new BonusAnimationView()).Inactive());

    private SceneObject itemTransform = null!;
    private SceneObject picture = null!;
    private SpriteRenderer? itemSprite;
    private SortingGroup? sortingGroup;
    private Vector3 spritePosition;
    private Tween? mergeAnimationTween;
    private Routine? flight;
    private Routine? squash;
    private bool isSwollen;

    /// <summary>The sound of a click on the item.</summary>
    public SFXType sfxType { get; set; } = SFXType.None;

    public Curve positionAnimationCurve { get; init; } = Curve.Spring;

    public Curve bellCurve { get; init; } = Curve.Bell;

    public Curve initSizeAnimationCurve { get; init; } = Curve.Spring;

    public Curve scaleCurve { get; init; } = TapSquash.Stretch;

    public Curve clickScaleCurve { get; init; } = TapSquash.Dip;

    // Most of the hundreds of items on a board are never touched, so these parts are made when first needed.
    private SceneObject tileSelectionParticles => field ??= Object.AddChild(Make(new SelectionMarker()).Inactive()).Object;

    private ItemOutline FxItemSprite => field ??= Object.AddChild(Make(new ItemOutline()).Inactive());

    private ParticleEmitter effectTrail => field ??= Object.AddChild(Make(new ParticleEmitter(Particles.ItemTrail) { SortingOrder = -1 }));

    private ParticleEmitter effectCircleTrailRenderer =>
        field ??= Object.AddChild(Make(new ParticleEmitter(Particles.LandingRing) { SortingOrder = -2 }));

    public virtual void Init(SceneObject itemRender)
    {
        picture = itemRender;
        itemSprite = itemRender.Get<SpriteRenderer>() is { } sprite and not Puppet ? sprite : null;
        spritePosition = picture.LocalPosition;
        itemTransform = Object.Parent!;
        sortingGroup = Object.GetInParents<SortingGroup>();
        SetLayer(SortLayer.ItemLayer);
    }

    public virtual void InitAnimation()
    {
        itemTransform.LocalScale = Vector3.Zero;
        After(SpawnDelay, () => itemTransform.ScaleTo(1, SpawnSeconds).Eased(initSizeAnimationCurve));
    }

    /// <summary>Shrinks the item away. Given a put cell, it jumps there meanwhile and is done on arrival.</summary>
    public virtual void RemoveAnimation(Action onComplete, BaseCell? putCell, float time)
    {
        StopAllRoutines();
        mergeAnimationTween?.Kill();

        // The texts belong to their pools, and must not be destroyed with the item.
        Object.GetInChildren<FloatingText>().ToList().ForEach(ObjectPool.Recycle);
        var shrinking = itemTransform.ScaleTo(0, 2 * time);
        if (putCell is null)
        {
            shrinking.OnComplete(onComplete);
            return;
        }

        SetLayer(SortLayer.PickItem);
        effectTrail.Play();
        itemTransform.JumpTo(putCell.Position, RemovalJumpHeight, jumps: 1, time).OnComplete(onComplete);
    }

    public virtual void StartTileSelectionAnimation()
    {
        SetSelected(true);
        SetSwollen(true);
    }

    public virtual void StopTileSelectionAnimation()
    {
        SetSelected(false);
        SetSwollen(false);
    }

    /// <summary>Shows or hides the square under a held item, which tells where a drop would put it.</summary>
    public void ShowDropMarker(bool isShown) => tileSelectionParticles.SetActive(isShown);

    /// <summary>Leans the item towards the put cell again and again, until it is stopped.</summary>
    public virtual void StartMergeAnimation(BaseCell currentCell, BaseCell putCell)
    {
        mergeAnimationTween?.Kill();
        CutFlightShort();
        squash?.Stop();
        itemTransform.Position = currentCell.Position;
        (picture.LocalPosition, picture.LocalScale) = (spritePosition, Vector3.One);
        HighlightItem();
        SetSelected(true);
        var lean = (putCell.Position - currentCell.Position).Direction() * WobbleReach;
        mergeAnimationTween = picture.PunchPosition(lean, WobbleSeconds, vibrato: 1, elasticity: 1).Looping();
    }

    public virtual void HighlightItem()
    {
        if (itemSprite is not null)
        {
            picture.LocalPosition = spritePosition;
            picture.AddChild(FxItemSprite).Outline(itemSprite);
        }
    }

    public virtual void DeHighlightItem()
    {
        if (itemSprite is not null)
        {
            Object.AddChild(FxItemSprite).SetActive(false);
        }
    }

    public virtual void StopMergeAnimation()
    {
        mergeAnimationTween?.Kill();
        picture.LocalPosition = spritePosition;
        DeHighlightItem();
        SetSelected(false);
    }

    /// <summary>Hides the item, and after the delay throws it from a point of the world into its cell.</summary>
    public virtual void PlayPositionAnimation(Vector3 start, float delay, BaseCell currentCell)
    {
        flight?.Stop();
        flight = StartRoutine(Fly(start, delay, currentCell));
    }

    /// <summary>Shows a flying item in full where it is, for the player who will not wait for it to land.</summary>
    public void CutFlightShort()
    {
        if (flight is { IsRunning: true })
        {
            flight.Stop();
            effectTrail.Stop();
            itemTransform.LocalScale = Vector3.One;
        }
    }

    public void PlayOnclickAnimation()
    {
        SoundManager.Instance.PlaySfx(sfxType);
        Squash();
    }

    public void SetLayer(string layerName) => sortingGroup?.Layer = layerName;

    /// <param name="icon">An inline sprite code.</param>
    public void PointAnimation(string icon, int amount, float wait) => TakeText(pointsAnimationView).Play(icon, amount, wait);

    public void BonusTextAnimation(int amount, float wait) => TakeText(bonusAnimationView).Play(amount, wait);

    private T TakeText<T>(Template<T> template)
        where T : FloatingText
    {
        template.CreatePool();
        return template.Spawn(Object);
    }

    private void SetSelected(bool selected)
    {
        SetLayer(selected ? SortLayer.PickItem : SortLayer.ItemLayer);
        tileSelectionParticles.SetActive(selected);
    }

    private void SetSwollen(bool swollen)
    {
        if (swollen != isSwollen)
        {
            isSwollen = swollen;
            picture.ScaleTo(swollen ? HeldScale : 1, SwellSeconds).Eased(Ease.OutBack);
        }
    }

    private void Squash()
    {
        squash?.Stop();
        squash = StartRoutine(TapSquash.Play(picture, itemSprite, spritePosition, SquashSeconds, scaleCurve, clickScaleCurve));
    }

    private IEnumerator<Wait> Fly(Vector3 start, float delay, BaseCell currentCell)
    {
        itemTransform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);

        effectTrail.Play();
        var item = itemTransform.Get<BaseItem>();
        var peak = Math.Clamp(Vector3.Distance(start, currentCell.Position) / 2, LowestFlight, HighestFlight);
        foreach (var t in Progress.Over(FlightSeconds))
        {
            // A drop may push the item to another cell while it is in the air.
            var target = (item?.MyCell ?? currentCell).Position + (Vector3.UnitY * peak * Maths.Clamp01(bellCurve.Evaluate(t)));
            var progress = positionAnimationCurve.Evaluate(t);
            itemTransform.Position = Vector3.Lerp(start, target, Maths.Clamp01(progress));
            itemTransform.LocalScale = new Vector3(progress);
            yield return Wait.NextFrame;
        }

        effectTrail.Stop();
        Squash();
        StartRoutine(RingOut());
    }

    private IEnumerator<Wait> RingOut()
    {
        effectCircleTrailRenderer.SetActive(true);
        effectCircleTrailRenderer.Play();
        yield return Wait.Seconds(RingSeconds);
        effectCircleTrailRenderer.Stop();
        yield return Wait.Seconds(RingFadeSeconds);
        effectCircleTrailRenderer.SetActive(false);
    }
}
