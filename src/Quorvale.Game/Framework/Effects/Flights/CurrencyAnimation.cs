namespace Quorvale.Game.Framework;

/// <summary>
/// Bursts a handful of icons out of the place of a gain and flies them into a counter. The currency has changed already;
/// the icons only tell their listeners how much has arrived, so that the counter can show it in steps.
/// </summary>
public sealed class CurrencyAnimation : CurveMover
{
    private const int MostIcons = 6;
    private const float BurstSeconds = 0.6f;
    private const float BurstScale = 0.6f;
    private const float AnnouncedMargin = 0.1f;

    public required Template<AnimateObject> objectToAnimate;

    /// <summary>The anchor that is moved to the start of every flight.</summary>
    public required SceneObject StartRect;

    /// <summary>The picture on the icons, until a flight brings another.</summary>
    public Picture? imageItems;

    /// <summary>The second point towards which the path bends; the first one again when unset.</summary>
    public SceneObject? midPos2;

    /// <summary>World units a second, along the straight lines between the path's points.</summary>
    public float speed = 18;

    /// <summary>Seconds between two icons of a flight.</summary>
    public float interval = 0.07f;
    public bool isLeftDirection = true;
    public bool canPlaySound;

    private readonly Listeners<int, bool> onObjectAnimationComeplete = new();
    private readonly Dictionary<string, Listeners<int, bool>> onObjectAnimationComepleted = [];
    private readonly List<Flier> animatedObjectList = [];
    private Vector3 tempScale;
    private Vector2 viewportPoint;
    private double dueUntil;

    /// <summary>True while any icon of any flight has not arrived, or a flight that was announced has yet to start.</summary>
    public bool IsAnimationInProgress => animatedObjectList.Count > 0 || Time.Elapsed < dueUntil;

    /// <summary>
    /// Counts a flight that a gain will start within some seconds as under way from now, so that no pop-up opens in its path
    /// meanwhile. A frame's margin keeps the flight counted in the frame in which it starts.
    /// </summary>
    public void Expect(float seconds) => dueUntil = Math.Max(dueUntil, Time.Elapsed + seconds + AnnouncedMargin);

    /// <summary>Starts a flight after a pause, and counts it as under way from now.</summary>
    public void StartAfter(float seconds, Action start)
    {
        Expect(seconds);
        RoutineRunner.instance.Wait(seconds, start);
    }

    private Vector3 BurstSize => endSize * BurstScale;

    private Vector3 Target => (endPos.IsAlive() ? endPos : StartRect).Position;

    /// <summary>Equal shares, with the rest on the last icon.</summary>
    public static int[] AssignCurrencyToSpawnedObjects(int value, int count)
    {
        var (spawnedCurrencyObjectValue, rest) = Math.DivRem(value, count);
        return [.. Enumerable.Repeat(spawnedCurrencyObjectValue, count - 1), spawnedCurrencyObjectValue + rest];
    }

    /// <summary>Flies an amount from a point of the map.</summary>
    public void StartAnimation(Vector3 startWorldPos, int amount) => StartAnimation("", startWorldPos, amount, endPos);

    /// <summary>The new target holds for every later flight too.</summary>
    public void StartAnimation(Vector3 startWorldPos, int amount, INode? endPosition) =>
        StartAnimation("", startWorldPos, amount, endPosition);

    /// <summary>A flight that the listeners of its key hear, before the general ones.</summary>
    public void StartAnimation(string key, Vector3 startWorldPos, int amount, INode? endPosition)
    {
        endPos = endPosition?.Object;
        AnchorStartAt(startWorldPos);
        Animate(amount, key: key);
    }

    /// <summary>Flies copies of a picture. A reverse flight runs from the counter to the point of the map.</summary>
    public void StartAnimation(Vector3 startWorldPos, int amount, Picture? rewardSprite, bool isReverseAnimation)
    {
        imageItems = rewardSprite;
        AnchorStartAt(startWorldPos);
        Animate(amount, isReverseAnimation);
    }

    /// <summary>Flies an amount from the world position of an interface element.</summary>
    public void UIStartAnimation(
        Vector3 anchorPosition, int objects, bool isReverseAnimation = false, string layer = SortLayer.UI, int sortingOrder = 0)
    {
        StartRect.Position = anchorPosition;
        Animate(objects, isReverseAnimation, layer, sortingOrder);
    }

    public void Animate(
        int tempAmount, bool isReverseAnimatation = false, string layer = SortLayer.UI, int sortingOrder = 0, string key = "")
    {
        var values = AssignCurrencyToSpawnedObjects(tempAmount, Math.Clamp(tempAmount, 1, MostIcons));
        var start = StartRect.Position;
        var fliers = new Flier[values.Length];
        for (var i = 0; i < fliers.Length; i++)
        {
            var icon = objectToAnimate.Spawn(Object).Inactive();
            icon.SetSortingOrder(layer, sortingOrder);
            icon.SetDetails(values[i]);
            icon.Image.Sprite = imageItems;
            var burst = new Vector3(Chance.Range(0.5f, 1) * (isLeftDirection ? -1 : 1), -Chance.Range(0.5f, 1), 0);
            fliers[i] =
                new Flier(icon, isReverseAnimatation ? start : start + burst, isReverseAnimatation, IsLast: i == fliers.Length - 1, key);
        }

        animatedObjectList.AddRange(fliers);
        if (IsRunning)
        {
            StartRoutine(Launch(fliers));
        }
        else
        {
            LandAll();
        }
    }

    /// <summary>A listener receives the value of each arriving icon and whether it is the last of its flight.</summary>
    public void RegisterObjectAnimationComplete(Action<int, bool> action) => onObjectAnimationComeplete.Add(action);

    public void DeregisterObjectAnimationComplete(Action<int, bool> action) => onObjectAnimationComeplete.Remove(action);

    public void RegisterObjectAnimationComplete(string key, Action<int, bool> action)
    {
        onObjectAnimationComepleted.TryAdd(key, new());
        onObjectAnimationComepleted[key].Add(action);
    }

    public void DeregisterObjectAnimationComplete(string key, Action<int, bool> action) =>
        onObjectAnimationComepleted.GetValueOrDefault(key)?.Remove(action);

    public void SetScaleWithCamera() => startSize = tempScale - new Vector3(ZoomedOutShrink);

    public void AssignMidTwoAsSelf() => midPos2 = midPos;

    protected override void OnCreate()
    {
        midPos2 ??= midPos;
        tempScale = startSize;
        objectToAnimate.CreatePool();
    }

    // Counters wait for the last icon, so it must be reported even now; unless the scene, and they with it, are going.
    protected override void OnDisable()
    {
        StopAllRoutines();
        if (Object.IsSceneUnloading)
        {
            animatedObjectList.Clear();
        }

        LandAll();
    }

    private void AnchorStartAt(Vector3 worldPoint)
    {
        if (InputManager.Exists)
        {
            viewportPoint = InputManager.EventCamera.WorldToViewport(worldPoint);
        }

        var rect = StartRect.Rect;
        rect.AnchoredPosition = Vector2.Zero;
        rect.AnchorMin = rect.AnchorMax = viewportPoint;
        rect.LayOutNow();
    }

    private IEnumerator<Wait> Launch(Flier[] fliers)
    {
        foreach (var flier in fliers)
        {
            flier.Icon.SetActive(true);
            StartRoutine(flier.IsReverse ? Fly(flier) : Burst(flier));
            yield return Wait.Seconds(interval);
        }
    }

    private IEnumerator<Wait> Burst(Flier flier)
    {
        var (icon, start, easing) = (flier.Icon.Object, StartRect.Position, VFXManager.Instance.easeOutCurve);
        return Progress.Play(BurstSeconds, Pose, () => StartRoutine(Fly(flier)));

        void Pose(float u)
        {
            var c = easing.Evaluate(u);
            icon.Position = Vector3.Lerp(start, flier.FlightStart, c);
            icon.LocalScale = Vector3.Lerp(startSize, BurstSize, c);
        }
    }

    private IEnumerator<Wait> Fly(Flier flier)
    {
        var (icon, start) = (flier.Icon.Object, flier.FlightStart);
        var length =
            Vector3.Distance(start, FirstBend()) + Vector3.Distance(FirstBend(), SecondBend()) + Vector3.Distance(SecondBend(), Target);
        return Progress.Play(length / speed, Pose, () => Arrive(flier));

        Vector3 FirstBend() => ControlPoint(start, Target);

        Vector3 SecondBend() => midPos2?.Position ?? FirstBend();

        void Pose(float a)
        {
            var s = flier.IsReverse ? 1 - a : a;
            var e = moveCurve.Evaluate(s);
            var t1 = PointOnCurve(start, FirstBend(), SecondBend(), e);
            var t2 = PointOnCurve(FirstBend(), SecondBend(), Target, e);
            icon.Position = Vector3.Lerp(t1, t2, e);
            icon.LocalScale = Vector3.Lerp(BurstSize, endSize, scaleCurve.Evaluate(s));
        }
    }

    private void Arrive(Flier flier)
    {
        if (useOnPlaceAnimation && flier.IsLast)
        {
            if (canPlaySound)
            {
                SoundManager.Instance.PlaySfx(SFXType.FillBar);
            }

            PulseOnPlace(endPos);
        }

        Land(flier);
    }

    private void LandAll()
    {
        while (animatedObjectList.Count > 0)
        {
            Land(animatedObjectList[0]);
        }
    }

    private void Land(Flier flier)
    {
        animatedObjectList.Remove(flier);
        if (flier.Key.Length > 0)
        {
            onObjectAnimationComepleted.GetValueOrDefault(flier.Key)?.Raise(flier.Icon.CurrencyItemPoints, flier.IsLast);
        }

        onObjectAnimationComeplete.Raise(flier.Icon.CurrencyItemPoints, flier.IsLast);
        flier.Icon.Recycle();
    }

    private sealed record Flier(AnimateObject Icon, Vector3 FlightStart, bool IsReverse, bool IsLast, string Key);
}
