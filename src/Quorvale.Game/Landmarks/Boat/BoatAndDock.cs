/*
 * Shows the boat's state on the map, plays its voyages and its repair, and answers taps on the
 * dock. BoatManager calls in to start an animation or set a state, and is called back when a
 * return or a repair has played out. Both voyages go through Sail, which keeps the running one in
 * voyage so that the next can stop it. IsReturnAnimationFinish links the voyages to the taps:
 * while it is false, a tap does not open the boat's window.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>
/// The dock and the boat on the map. It only shows what <see cref="BoatManager"/> decides, and starts out broken and boatless.
/// </summary>
public sealed partial class BoatAndDock : Component
{
    /// <summary>
    /// Seconds at normal pace. Haste divides it, so a voyage during the tutorial takes 10 / 4 = 2.5
    /// seconds.
    /// </summary>
    private const float boatAnimationTime = 10;
    private const float boatStandAnimationTime = 1;
    private const float MooringSeconds = 1.5f;
    private const float RepairSeconds = 2;

    private Routine? voyage;

    public bool IsReturnAnimationFinish { get; private set; } = true;

    private static BoatManager Boat => BoatManager.Instance;

    /// <summary>Nobody should wait for a boat in the middle of the tutorial.</summary>
    private static float Haste => ITutorialManager.Required.IsTutorialComplete ? 1 : 4;

    public void StartBoatDeliveryAnimation() => Sail(Depart());

    public void StartBoatReturnAnimation(Action OnBoatReturn) => Sail(Return(OnBoatReturn));

    public void StartBoatAndDockRepairAnimation(Action onBoatRepair) => StartRoutine(Repair(onBoatRepair));

    public void SetBoatDefaultState(bool isShowBoat)
    {
        transformBoatStand.SetActive(false);
        TransformBoat.SetActive(isShowBoat);
        boat.Sprite = Picture.Get("boat/boat");
    }

    public void SetDockDefaultState() => dock.Sprite = Picture.Get("boat/dock");

    public void SetTutorialButton(bool isShow) => tutorialButton.SetActive(isShow);

    public void SetLockObject(bool isActive)
    {
        lockObject.SetActive(isActive);
        // The sign shows the level to reach until the boat's own tutorial is finished, and the
        // time left from then on.
        lockLevelText.SetActive(!Boat.IsTutorialFinish);
        timerText.SetActive(Boat.IsTutorialFinish);
    }

    public void SetBoatTimerText(TimeSpan timeSpan) => timerText.Text = $"{Constant.TimerIcon} {timeSpan.FormateTimeSpanForDays()}";

    public void RepairBoat()
    {
        Boat.RepairBoat();
        SetTutorialButton(false);
    }

    public void OnBoatClick()
    {
        // The order matters, as the first reason that applies is the one shown. A boat that has
        // arrived by its data but is still sailing in on screen is refused too; null means that
        // the window may open.
        var refusal = !Boat.IsEnableBoat ? ToastMessageConstant.ComingSoon
            : !Boat.IsBoatConstructed ? ToastMessageConstant.UnlockAtLevel + (Boat.UnlockLevel + 1)
            : Boat.IsBoatArrived && IsReturnAnimationFinish ? null
            : ToastMessageConstant.BoatNotArried;
        if (refusal is null)
        {
            GameplayUIManager.Instance.ShowView<BoatView>();
        }
        else
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(refusal);
        }
    }

    protected override void OnCreate()
    {
        // The level shown is one above the stored one: an UnlockLevel of 4 reads "Level 5".
        lockLevelText.Text = $"Level {Boat.UnlockLevel + 1}";
        Boat.RegisterTimerChangeAction(SetBoatTimerText);
    }

    private static IEnumerator<Wait> Glide(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Progress.Play(seconds / Haste, t => target.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t)));

    /// <summary>
    /// Raises the dissolve until halfway and lowers it again, changing the picture at the height of
    /// it so that the change is hidden.
    /// </summary>
    private static IEnumerator<Wait> Dissolve(SpriteRenderer part, float peak, Action swap)
    {
        var hasSwapped = false;
        foreach (var t in Progress.Over(RepairSeconds))
        {
            if (t >= 0.5f && !hasSwapped)
            {
                hasSwapped = true;
                swap();
            }

            // With a peak of 20 this gives 5 at t = 0.25, 10 at 0.5 and 0 at 1, so the greatest
            // value is half the peak. The inner Min keeps a t beyond 1 from turning it negative.
            part.Material[Material.DissolveSize] = peak * MathF.Min(t, 1 - MathF.Min(t, 1));
            yield return Wait.NextFrame;
        }
    }

    private void Sail(IEnumerator<Wait> steps)
    {
        // Two voyages at once would both write the boat's position. The new steps do not run
        // before StartRoutine, so the default state set here cannot undo what they set up.
        voyage?.Stop();
        SetBoatDefaultState(isShowBoat: true);
        SoundManager.Instance.PlaySfx(SFXType.Boat);
        voyage = StartRoutine(steps);
    }

    private IEnumerator<Wait> Depart()
    {
        // Sail may have stopped a return halfway, which would otherwise leave this false.
        IsReturnAnimationFinish = true;
        SetHeading(isInbound: false);
        transformBoatStand.SetActive(true);
        yield return Wait.For(StartRoutine(Glide(transformBoatStand, GangwayOut, GangwayIn, boatStandAnimationTime)));
        transformBoatStand.SetActive(false);
        // Stepping through the movement inside this routine means that stopping the voyage stops
        // the movement as well.
        for (var steps = DoAnimateBoatMovement(Berth, OpenSea); steps.MoveNext();)
        {
            yield return steps.Current;
        }

        TransformBoat.SetActive(false);
    }

    private IEnumerator<Wait> Return(Action onBoatReturn)
    {
        IsReturnAnimationFinish = false;
        boat.Sprite = Picture.Get("boat/boat-laden");
        SetHeading(isInbound: true);
        for (var steps = DoAnimateBoatMovement(OpenSea, Berth); steps.MoveNext();)
        {
            yield return steps.Current;
        }

        SetHeading(isInbound: false);
        transformBoatStand.SetActive(true);
        // Not waited for: the gangway glides out while the mooring pause runs.
        StartRoutine(Glide(transformBoatStand, GangwayIn, GangwayOut, boatStandAnimationTime));
        yield return Wait.Seconds(MooringSeconds);
        onBoatReturn();
        boat.Sprite = Picture.Get("boat/boat");
        // Set last, so that a tap cannot open the window before the callback has run.
        IsReturnAnimationFinish = true;
    }

    // The pictures show the boat heading out to sea.
    private void SetHeading(bool isInbound)
    {
        boat.Object.LocalScale = new Vector3(isInbound ? -1 : 1, 1, 1);
        wake.Object.Angle = isInbound ? 180 : 0;
    }

    // The boat fades into the distance.
    private IEnumerator<Wait> DoAnimateBoatMovement(Vector3 from, Vector3 to)
    {
        wake.SetActive(true);
        foreach (var t in Progress.Over(boatAnimationTime / Haste))
        {
            TransformBoat.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t));
            // Opaque from 2 units off OpenSea, half faded at 1 and gone at 0, so only the last 2
            // of the 12 units out, or the first 2 coming in, show a fade.
            wake.Color = boat.Color = Color.White.Faded(Maths.Clamp01(Vector3.Distance(TransformBoat.LocalPosition, OpenSea) / 2));
            yield return Wait.NextFrame;
        }

        wake.SetActive(false);
    }

    /// <summary>
    /// Mends the dock first and then the boat, each behind its own dust. The callback comes last,
    /// so what the manager starts there follows the whole repair.
    /// </summary>
    private IEnumerator<Wait> Repair(Action onBoatRepair)
    {
        const float DustSeconds = 0.7f;
        SoundManager.Instance.PlaySfx(SFXType.BoatRepair);
        dockDust.Play();
        yield return Wait.Seconds(DustSeconds);
        yield return Wait.For(StartRoutine(Dissolve(dock, peak: 20, SetDockDefaultState)));
        dockSparklingEffect.Play();
        yield return Wait.Seconds(2 * DustSeconds);
        SoundManager.Instance.PlaySfx(SFXType.BoatRepair);
        boatDust.Play();
        yield return Wait.Seconds(DustSeconds);
        yield return Wait.For(StartRoutine(Dissolve(boat, peak: 30, () => SetBoatDefaultState(isShowBoat: true))));
        boatSparklingEffect.Play();
        onBoatRepair();
    }
}
