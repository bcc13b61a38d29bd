namespace Quorvale.Engine;

public static class Time
{
    /// <summary>How often slow motion that plays by itself, as the sea's, moves on: often enough to look smooth, and no more.</summary>
    public const int AmbientStepsPerSecond = 20;

    private static double? heldAmbient;
    private static double elapsed;
    private static long frame;
    private static double realElapsed;
    private static double clockElapsed;
    private static bool isUnattended;
    private static bool isSliding;

    static Time() => Statics.ResetOnBoot(() =>
    {
        (frame, elapsed, realElapsed, clockElapsed, Delta, UnscaledDelta, Scale, IsAmbientStep) = (0, 0, 0, 0, 0, 0, 1, true);
        (heldAmbient, isUnattended, isSliding) = (null, false, false);
    });

    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now
    {
        get
        {
            Repaint.ReadsEveryFrame();
            return Provider.GetLocalNow().DateTime;
        }
    }

    public static long Frame
    {
        get
        {
            Repaint.ReadsEveryFrame();
            return frame;
        }
    }

    /// <summary>Seconds of game time since the boot.</summary>
    public static double Elapsed
    {
        get
        {
            Repaint.ReadsElapsed(elapsed);
            return elapsed;
        }
    }

    /// <summary>Game time that moves on only in the steps of ambient motion, so that the frames between them draw nothing new.</summary>
    public static double Ambient => heldAmbient ?? AmbientIn(stepsPerMove: 1);

    /// <summary>
    /// Stops ambient motion where it is, and lets it go on from where it would be by now once released: for a window that nobody
    /// attends, which then draws only what the game itself changes.
    /// </summary>
    public static bool HoldsAmbient
    {
        get => isUnattended;
        set
        {
            isUnattended = value;
            Hold(value || isSliding);
        }
    }

    /// <summary>Whether ambient motion is held while the map slides, which then only moves and shows its new edge.</summary>
    internal static bool HoldsAmbientWhileSliding
    {
        get => isSliding;
        set
        {
            isSliding = value;
            Hold(value || isUnattended);
        }
    }

    /// <summary>
    /// Ambient time for motion of a speed, in pixels a second: it moves on in the steps of <see cref="Ambient"/>, or in runs of
    /// two, four or more of them, as many as make each step of the motion about a pixel. Slow motions of different speeds so
    /// move on in the same frames, and the frames between draw nothing.
    /// </summary>
    public static double AmbientFor(float pixelsPerSecond)
    {
        if (heldAmbient is { } held)
        {
            return held;
        }

        var stepsPerPixel = AmbientStepsPerSecond / Math.Max(pixelsPerSecond, 1e-3f);
        return AmbientIn(1 << (int)Math.Clamp(MathF.Round(MathF.Log2(stepsPerPixel)), 0, 4));
    }

    /// <summary>Whether <see cref="Ambient"/> moved on in this frame: the frames in which motion that plays by itself may move.</summary>
    public static bool IsAmbientStep { get; private set; } = true;

    /// <summary>Seconds since the boot, whatever the <see cref="Scale"/>.</summary>
    public static double RealElapsed
    {
        get
        {
            Repaint.ReadsEveryFrame();
            return realElapsed;
        }
    }

    /// <summary>
    /// Seconds since the boot as the host's clock counts them: a long frame, as one that builds a scene, counts in full, where
    /// <see cref="RealElapsed"/> counts it as a short one so that no animation leaps.
    /// </summary>
    public static double ClockElapsed
    {
        get
        {
            Repaint.ReadsEveryFrame();
            return clockElapsed;
        }
    }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <param name="seconds">The frame's time, as animations take it.</param>
    /// <param name="clockSeconds">The time that the host's clock says has passed since the last frame.</param>
    internal static void Advance(float seconds, float clockSeconds)
    {
        frame++;
        clockElapsed += clockSeconds;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        realElapsed += UnscaledDelta;
        var ambient = Ambient;
        elapsed += Delta;
        IsAmbientStep = Ambient != ambient;
    }

    /// <summary>Ambient time in runs of steps; a frame drawn from it stays true until the next run begins.</summary>
    private static double AmbientIn(int stepsPerMove)
    {
        var run = Math.Floor(elapsed * AmbientStepsPerSecond / stepsPerMove);
        Repaint.ReadsUntil((run + 1) * stepsPerMove / AmbientStepsPerSecond);
        return run * stepsPerMove / AmbientStepsPerSecond;
    }

    /// <summary>Holds ambient time where it is, or lets it go on; either shows the map anew.</summary>
    private static void Hold(bool holds)
    {
        var held = holds ? heldAmbient ?? AmbientIn(stepsPerMove: 1) : (double?)null;
        if (held != heldAmbient)
        {
            heldAmbient = held;
            Repaint.Needed();
        }
    }
}
