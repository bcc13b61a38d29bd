using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvale.Services;

/// <summary>
/// Lets a configuration describe a schedule that never runs out. Time is cut into cycles of a whole number of days,
/// counted from Monday, 1 January 2024, and these placeholders are filled in from the cycle that is running:
/// <list type="bullet">
/// <item><c>{cycle 14d}</c> is the date and time at which the current 14-day cycle began.</item>
/// <item><c>{cycle 14d + 6d12h}</c> and <c>{cycle 14d - 30m}</c> are moments after and before that.</item>
/// <item><c>{cycle 14d number}</c> and <c>{cycle 14d number + 1}</c> count the cycles, for ids that must differ each time round.</item>
/// <item><c>{cycle 28d number x4 + 1002}</c> counts them in steps of 4, so that schedules that take turns week by week can count
/// the weeks between them.</item>
/// <item><c>{cycle 14d from 5d}</c> counts its cycles from 5 days after that Monday, so that two schedules of one length can take turns.</item>
/// <item><c>{cycle 14d + 2d date}</c> writes the moment as its day alone, such as 20240103, for keys that must differ each time round.</item>
/// </list>
/// Calendar months, whose lengths differ, have placeholders of their own:
/// <list type="bullet">
/// <item><c>{month}</c> is the first moment of the current month, and <c>{month - 1}</c> that of the month before.</item>
/// <item><c>{month end}</c> is its last second, 23:59:59 of its last day.</item>
/// <item><c>{month name}</c> writes the month as 2024-01, for ids that must differ each month.</item>
/// </list>
/// </summary>
public static partial class RollingDates
{
    private static readonly DateTime FirstCycle = new(2024, 1, 1);

    [GeneratedRegex("""
        \{cycle\ (?<length>[1-9][0-9]{0,3})d (\ from\ (?<from>[0-9]{1,4})d)?
        (   (?<number>\ number) (\ x(?<times>[1-9][0-9]{0,2}))? (\ (?<sign>[+-])\ (?<count>[0-9]{1,6}))?
          | (\ (?<sign>[+-])\ ((?<d>[0-9]{1,4})d)? ((?<h>[0-9]{1,4})h)? ((?<m>[0-9]{1,4})m)? ((?<s>[0-9]{1,4})s)?)? (?<date>\ date)?
        )\}
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\{month(\ (?<sign>[+-])\ (?<count>[0-9]{1,4}))?(?<part>\ end|\ name)?\}", RegexOptions.ExplicitCapture)]
    private static partial Regex MonthPlaceholder { get; }

    public static string Expand(string text, DateTime now) => ExpandMonths(ExpandCycles(text, now), now);

    private static string ExpandMonths(string text, DateTime now) => MonthPlaceholder.Replace(text, match =>
    {
        var count = match.Groups["count"].Success ? int.Parse(match.Groups["count"].Value, CultureInfo.InvariantCulture) : 0;
        var month = new DateTime(now.Year, now.Month, 1).AddMonths(match.Groups["sign"].Value == "-" ? -count : count);
        return match.Groups["part"].Value switch
        {
            " end" => month.AddMonths(1).AddSeconds(-1).ToString("s", CultureInfo.InvariantCulture),
            " name" => month.ToString("yyyy-MM", CultureInfo.InvariantCulture),
            _ => month.ToString("s", CultureInfo.InvariantCulture),
        };
    });

    private static string ExpandCycles(string text, DateTime now) => Placeholder.Replace(text, match =>
    {
        int Field(string name) => match.Groups[name] is { Success: true } group ? int.Parse(group.Value, CultureInfo.InvariantCulture) : 0;

        var first = FirstCycle.AddDays(Field("from"));
        var cycle = (int)Math.Floor((now - first).TotalDays / Field("length"));
        var sign = match.Groups["sign"].Value == "-" ? -1 : 1;
        if (match.Groups["number"].Success)
        {
            var times = match.Groups["times"].Success ? Field("times") : 1;
            return ((cycle * times) + (sign * Field("count"))).ToString(CultureInfo.InvariantCulture);
        }

        var offset = new TimeSpan(Field("d"), Field("h"), Field("m"), Field("s"));
        var moment = first.AddDays(cycle * Field("length")) + (sign * offset);
        return moment.ToString(match.Groups["date"].Success ? "yyyyMMdd" : "s", CultureInfo.InvariantCulture);
    });
}
