using System.Globalization;
using static System.FormattableString;

namespace Quorvale.Game.Framework;

/// <summary>The texts of remaining times, prices and download sizes.</summary>
public static class Extension
{
    private const int Kilo = 1024;

    /// <summary>"59:59", and from an hour on "30:00:00".</summary>
    public static string FormateTimeSpan(this TimeSpan span) =>
        span.TotalMinutes >= 60 ? Invariant($"{(int)span.TotalHours:D2}:{MinutesAndSeconds(span)}") : MinutesAndSeconds(span);

    /// <summary>As <see cref="FormateTimeSpan"/>, but a time that has run out reads "00:00".</summary>
    public static string FormatTimeLeft(this TimeSpan span) => FormateTimeSpan(span > TimeSpan.Zero ? span : TimeSpan.Zero);

    /// <summary>"01d:01h:30m" above a day, otherwise as <see cref="FormateTimeSpan"/>.</summary>
    public static string FormateTimeSpanForDays(this TimeSpan span) => span.TotalHours > 24 ? DaysToMinutes(span) : FormateTimeSpan(span);

    /// <summary>"01d 01h 30m", "01h 02m 03s" or "05m 07s".</summary>
    public static string FormateTimeSpanWithoutColon(this TimeSpan span) => span switch
    {
        { TotalHours: > 24 } => Invariant($"{span.Days:D2}d {span.Hours:D2}h {span.Minutes:D2}m"),
        { TotalMinutes: >= 60 } => Invariant($"{(int)span.TotalHours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s"),
        _ => Invariant($"{span.Minutes:D2}m {span.Seconds:D2}s"),
    };

    /// <summary>"03d:04h", "02h:05m" or "05:07".</summary>
    public static string FormateTimeSpanForDaysInTwoDigit(this TimeSpan span) => span switch
    {
        { TotalHours: >= 24 } => Invariant($"{span.Days:D2}d:{span.Hours:D2}h"),
        { TotalMinutes: >= 60 } => Invariant($"{span.Hours:D2}h:{span.Minutes:D2}m"),
        _ => MinutesAndSeconds(span),
    };

    /// <summary>As <see cref="FormateTimeSpanForDaysInTwoDigit"/>, but a time that has run out reads "00:00" rather than below zero.</summary>
    public static string FormateTimeLeft(this TimeSpan span) => span > TimeSpan.Zero ? FormateTimeSpanForDaysInTwoDigit(span) : "00:00";

    /// <summary>"03d:04h:05m", "02h:05m" or "05:07". A time that has run out reads "00:00".</summary>
    public static string FormateTimeSpanForDaysInThreeDigit(this TimeSpan span) =>
        span.TotalHours >= 24 ? DaysToMinutes(span) : FormateTimeSpanForDaysInTwoDigit(span < TimeSpan.Zero ? TimeSpan.Zero : span);

    /// <summary>"USD 4.99". An amount that is no number is shown as it is.</summary>
    public static string GetIapPriceText((string Currency, string Amount) price) =>
        double.TryParse(price.Amount, CultureInfo.CurrentCulture, out var amount)
            ? string.Create(CultureInfo.CurrentCulture, $"{price.Currency} {(float)Math.Round(amount, 2)}")
            : $"{price.Currency} {price.Amount}";

    /// <summary>Counts whole kilobytes only.</summary>
    public static float ConvertByteToMegaByte(long bytes) => (float)(bytes / Kilo) / Kilo;

    public static float ConvertByteToMegaByte(float bytes) => bytes / Kilo / Kilo;

    private static string MinutesAndSeconds(TimeSpan span) => Invariant($"{span.Minutes:D2}:{span.Seconds:D2}");

    private static string DaysToMinutes(TimeSpan span) => Invariant($"{span.Days:D2}d:{span.Hours:D2}h:{span.Minutes:D2}m");
}
