/*
 * Plays a figure's clips and sets its greyness together. A grey material stops the running loop
 * and greys the figure; any other material restores its colour and starts the loop afresh.
 * SetMaterial leads into SetGrayMaterial, which picks between the two, and the loop runs until it
 * is stopped or the figure is no longer alive.
 */
namespace Quorvale.Game.Board;

/// <summary>How an item that is a posed figure is drawn. It idles, now and then with a flourish, and freezes while it is grey.</summary>
public sealed class SkeletonAnimationConfig(Puppet skeleton) : BaseAnimationConfig(null)
{
    private const float FlourishChance = 0.25f;

    private Routine? idling;

    public IReadOnlyList<AnimationConfigData> animations { get; init; } = [new("Anim_Happy", 1.8f), new("Anim_Thinking", 2.8f)];

    public AnimationConfigData idleAnimation { get; init; } = new("Anim_Idle_Default", 5.2f);

    public int minWait { get; init; } = 1;

    public int maxWait { get; init; } = 2;

    public override void StartAnimations()
    {
        SetNewMaterial(grayPhase: 0);
        // Repeated calls would otherwise leave two loops setting clips on the same figure.
        idling?.Stop();
        idling = StartRoutine(AnimateCharacter());
    }

    public override void SetMaterial(Material material, string layerName, Action<string>? setLayer)
    {
        // The material is only a signal here: it is compared with the shared grey one and never
        // put on the figure.
        var isGray = material == ItemCatalogManager.GrayScaleMaterial;
        SetGrayMaterial(isGray);
        if (isGray)
        {
            setLayer?.Invoke(layerName);
        }
    }

    public override void SetGrayMaterial(bool isGray)
    {
        if (isGray)
        {
            StopAnimation();
            SetNewMaterial(grayPhase: 1);
        }
        else
        {
            StartAnimations();
        }
    }

    public override void StopAnimation()
    {
        idling?.Stop();
        skeleton.AnimationName = "";
    }

    public override SpriteRenderer Drawn => skeleton;

    public override SceneObject GetRenderTrasform() => skeleton.Object;

    // The figure gets a material of its own, so that greying it greys no other.
    private void SetNewMaterial(float grayPhase) => skeleton.Material = new Material { [Material.GrayPhase] = grayPhase };

    private IEnumerator<Wait> AnimateCharacter()
    {
        while (skeleton.IsAlive())
        {
            // The count is tested first, so that an empty list is never picked from and the figure
            // just idles. Otherwise a draw of 0.1 gives a flourish, and 0.6 the idle clip.
            var clip = animations.Count > 0 && Chance.Value < FlourishChance ? Chance.Pick(animations) : idleAnimation;
            skeleton.AnimationName = clip.animationName;
            yield return Wait.Seconds(clip.durationInSeconds);
            skeleton.AnimationName = null;
            yield return Wait.Seconds(Chance.Range(minWait, maxWait) + 1);
        }
    }
}
