namespace Quorvale.Engine;

public static class Time
{
    /// <summary>How often slow motion that plays by itself, as the sea's, moves on: often enough to look smooth, and no more.</summary>
    public const int AmbientStepsPerSecond = 20;

    private static double? heldAmbient;

    static Time() => Statics.ResetOnBoot(() =>
    {
        (Frame, Elapsed, RealElapsed, Delta, UnscaledDelta, Scale, IsAmbientStep) = (0, 0, 0, 0, 0, 1, true);
        heldAmbient = null;
    });

    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static long Frame { get; private set; }

    /// <summary>Seconds of game time since the boot.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Game time that moves on only in the steps of ambient motion, so that the frames between them draw nothing new.</summary>
    public static double Ambient => heldAmbient ?? Math.Floor(Elapsed * AmbientStepsPerSecond) / AmbientStepsPerSecond;

    /// <summary>
    /// Stops ambient motion where it is, and lets it go on from where it would be by now once released: for a window that nobody
    /// attends, which then draws only what the game itself changes.
    /// </summary>
    public static bool HoldsAmbient
    {
        get => heldAmbient is not null;
        set => heldAmbient = value ? heldAmbient ?? Ambient : null;
    }

    /// <summary>
    /// Ambient time for motion of a speed, in pixels a second: it moves on in the steps of <see cref="Ambient"/>, or in a whole
    /// number of them, as many as make each step of the motion about a pixel.
    /// </summary>
    public static double AmbientFor(float pixelsPerSecond)
    {
        if (heldAmbient is { } held)
        {
            return held;
        }

        var stepsPerMove = Math.Clamp((int)MathF.Round(AmbientStepsPerSecond / Math.Max(pixelsPerSecond, 1e-3f)), 1, AmbientStepsPerSecond);
        return Math.Floor(Elapsed * AmbientStepsPerSecond / stepsPerMove) * stepsPerMove / AmbientStepsPerSecond;
    }

    /// <summary>Whether <see cref="Ambient"/> moved on in this frame: the frames in which motion that plays by itself may move.</summary>
    public static bool IsAmbientStep { get; private set; } = true;

    /// <summary>Seconds since the boot, whatever the <see cref="Scale"/>.</summary>
    public static double RealElapsed { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        RealElapsed += UnscaledDelta;
        var ambient = Ambient;
        Elapsed += Delta;
        IsAmbientStep = Ambient != ambient;
    }
}
