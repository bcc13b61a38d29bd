/*
 * Plays particle bursts and flying objects on a map from templates that can be replaced at
 * construction. Bursts on cells go through Burst, which spawns a copy for each cell and leaves the
 * batch to DestryParticleObjects; effects at a bare position go through PlayAt. Both give their
 * copies back to the pool after the same delay. The flying objects get their start, end and action
 * through StartAnimation, and nothing here takes them away. OnCreate sets up the pools from which
 * Spawn draws.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Framework;

/// <summary>A map's short-lived effects on the board, and the easing curves that other animations share.</summary>
public sealed class VFXManager : Manager<VFXManager>
{
    private const float EffectSeconds = 2;
    private const float CloverInterval = 0.2f;

    public Template<SceneObject> spwanParticle { get; init; } = Effect(Particles.Ring, Particles.Puffs, Particles.Sparkles);

    public Template<SceneObject> healingEffect { get; init; } = Effect(Particles.Ring, Particles.Leaves, Particles.Sparkles);

    public Template<SceneObject> heartFeedbackEffect { get; init; } = Effect(Particles.Hearts);

    public Template<SceneObject> pixiRwardparticle { get; init; } = Effect(Particles.PixieDust, Particles.Sparkles);

    public Template<SceneObject> sourceClickParticle { get; init; } = Effect(Particles.Puffs, Particles.Chips);

    /// <summary>
    /// The one effect that may be null: PlayChopReadyParticle then does nothing, and its action
    /// never runs.
    /// </summary>
    public Template<SceneObject>? chopReadyParticle { get; init; } = Effect(Particles.Leaves, Particles.Chips);

    public Template<MagicCloverAnim> magicClover { get; init; } = new(() => Make(new MagicCloverAnim()));

    public Template<MetaKeyAnim> metaKeyAnim { get; init; } = new(() => Make(new MetaKeyAnim()));

    public Template<MetaAnimalUnlockAnim> MetaAnimalUnlockAnim { get; init; } = new(() => Make(new MetaAnimalUnlockAnim()));

    public Template<SeasonalEventCloverAnim> seasonalEventCloverAnim { get; init; } = new(() => Make(new SeasonalEventCloverAnim()));

    public Curve animationCurve { get; init; } = Curve.EaseInOut;

    public Curve easeInCurve { get; init; } = Curve.EaseIn;

    public Curve easeOutCurve { get; init; } = Curve.EaseOut;

    /// <summary>The burst of a new item. The action runs when the effect is taken away, two seconds later.</summary>
    public void PlaySpwanParticle(INode cell, Action? onAnimationComplete = null) => Burst(spwanParticle, [cell], onAnimationComplete);

    public void PlaySpwanParticle(IEnumerable<INode> cells) => Burst(spwanParticle, cells, null);

    public void PlaySourceClickParticle(INode cell, Action? onAnimationComplete = null) =>
        Burst(sourceClickParticle, [cell], onAnimationComplete);

    public void PlayChopReadyParticle(INode cell, Action? onAnimationComplete = null)
    {
        if (chopReadyParticle is not null)
        {
            Burst(chopReadyParticle, [cell], onAnimationComplete);
        }
    }

    public void PlayPixirewardParticle(INode cell) => Burst(pixiRwardparticle, [cell], null);

    /// <summary>
    /// Serves a whole batch with one delay and one action, however many copies the list holds. The
    /// action runs before the copies are recycled, so they are still out while it runs.
    /// </summary>
    public void DestryParticleObjects(List<SceneObject> spawnParticles, Action? onAnimationComplete) => After(EffectSeconds, () =>
    {
        onAnimationComplete?.Invoke();
        spawnParticles.ForEach(ObjectPool.Recycle);
    });

    public void PlayHealingParticles(Vector3 HealingCellPos) => PlayAt(healingEffect, HealingCellPos);

    public void PlayHeartFeedBackParticles(Vector3 HealingCellPos) => PlayAt(heartFeedbackEffect, HealingCellPos);

    public void DestroyHealingParticles(SceneObject healingObject) => healingObject.Recycle();

    /// <summary>Flies clovers from around a point, one after another. The action runs when the last one lands.</summary>
    public void MagicCloverAniamtion(Vector3 startPos, Vector3 endPosition, int Count, Action? OnAnimationComplete)
    {
        // With a Count of 3 the clovers start about 0, 0.2 and 0.4 seconds in, and only the one
        // with i == 2 carries the action. With a Count of 0 nothing is launched and the action
        // never runs.
        StartRoutine(Launch());

        IEnumerator<Wait> Launch()
        {
            for (var i = 0; i < Count; i++)
            {
                // Shifts each clover by up to half a unit on each axis, so that they don't leave
                // from one spot. The same point serves for the spawn and for the start of the
                // flight.
                var start = startPos + new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
                magicClover.Spawn(Object, start).StartAnimation(start, endPosition, i == Count - 1 ? OnAnimationComplete : null);
                yield return Wait.Seconds(CloverInterval);
            }
        }
    }

    /// <summary>
    /// Made with Create rather than Spawn, so this template has no place in the pools of OnCreate.
    /// </summary>
    public void MetaKeyAniamtion(Vector3 startPos, Vector3 endPosition, Action? OnAnimationComplete) =>
        metaKeyAnim.Create(Object).Placed(startPos).StartAnimation(startPos, endPosition, OnAnimationComplete);

    public void MetaAnimalUnlockAniamtion(
        Vector3 startPos, Vector3 endPosition, Vector3 cellPosition, Picture? itemSprite, Action? OnAnimationComplete) =>
        MetaAnimalUnlockAnim.Create(Object).Placed(startPos)
            .StartAnimation(startPos, endPosition, cellPosition, itemSprite, OnAnimationComplete);

    public void SeasonalEventCloverAnimation(Vector3 startPos, Vector3 endPosition, Action? OnAnimationComplete) =>
        seasonalEventCloverAnim.Create(Object).Placed(startPos).StartAnimation(startPos, endPosition, OnAnimationComplete);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Holds the templates that are used with Spawn; the three used with Create are left out.
        // The element type is nullable because of chopReadyParticle.
        Template?[] pooled =
            [spwanParticle, healingEffect, heartFeedbackEffect, pixiRwardparticle, sourceClickParticle, chopReadyParticle, magicClover];
        foreach (var template in pooled)
        {
            template?.CreatePool();
        }
    }

    /// <summary>
    /// Select passes each style's index to Emitter as its sorting order, so the order of the
    /// arguments matters: for spwanParticle the ring gets 0, the puffs 1 and the sparkles 2.
    /// </summary>
    private static Template<SceneObject> Effect(params ParticleStyle[] styles) =>
        new(() => new SceneObject(nameof(Effect)).Containing(styles.Select(Emitter)));

    /// <summary>
    /// PlayOnEnable starts the particles, which is why no method here calls Play on a copy.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style, int order) => Make(new ParticleEmitter(style)
    {
        PlayOnEnable = true,
        SortingLayer = SortLayer.PickItem,
        SortingOrder = order,
        IgnoresSortingGroup = true,
    }).Placed(new Vector3(0, 0.3f, 0));

    /// <summary>
    /// The spread runs the query at once, so all copies are spawned before the delay begins, and
    /// the finished list is what gets recycled.
    /// </summary>
    private void Burst(Template<SceneObject> effect, IEnumerable<INode> cells, Action? onAnimationComplete) =>
        DestryParticleObjects([.. cells.Select(cell => effect.Spawn(cell.Object))], onAnimationComplete);

    private void PlayAt(Template<SceneObject> effect, Vector3 position)
    {
        // Each call keeps its own copy for the delayed recycling, so overlapping effects don't end
        // one another.
        var copy = effect.Spawn(position: position);
        RoutineRunner.instance.Wait(EffectSeconds, () => DestroyHealingParticles(copy));
    }
}
