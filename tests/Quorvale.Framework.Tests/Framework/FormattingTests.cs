/*
 * Pins down the text, price and save-reading helpers by exact results, without starting the game.
 * Times, gem costs and save values run as tables of cases, while the save test repeats the same
 * checks on a dictionary in memory and on one read back from JSON.
 */
using System.Globalization;
using System.Text.Json;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Framework;

public sealed class FormattingTests
{
    /// <summary>
    /// The five texts follow the order of the calls in the array below. At exactly 24 hours the
    /// second form still counts hours, while the fourth and fifth turn to days; a negative time is
    /// cut to zero only in the fifth.
    /// </summary>
    [Theory]
    [InlineData("00:59:59", "59:59", "59:59", "59m 59s", "59:59", "59:59")]
    [InlineData("02:05:03", "02:05:03", "02:05:03", "02h 05m 03s", "02h:05m", "02h:05m")]
    [InlineData("1.00:00:00", "24:00:00", "24:00:00", "24h 00m 00s", "01d:00h", "01d:00h:00m")]
    [InlineData("1.01:30:00", "25:30:00", "01d:01h:30m", "01d 01h 30m", "01d:01h", "01d:01h:30m")]
    [InlineData("-00:00:05", "00:-05", "00:-05", "00m -05s", "00:-05", "00:00")]
    public void A_remaining_time_has_five_forms(string time, params string[] forms)
    {
        var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);
        string[] texts =
        [
            span.FormateTimeSpan(), span.FormateTimeSpanForDays(), span.FormateTimeSpanWithoutColon(),
            span.FormateTimeSpanForDaysInTwoDigit(), span.FormateTimeSpanForDaysInThreeDigit(),
        ];
        Assert.Equal(forms, texts);
    }

    /// <summary>
    /// A single second past the hour raises the cost from 39 to 40, and a time already past costs
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-5000, 0)]
    [InlineData(0, 0)]
    [InlineData(60, 1)]
    [InlineData(1800, 20)]
    [InlineData(3600, 39)]
    [InlineData(3601, 40)]
    [InlineData(86400, 636)]
    public void Finishing_at_once_costs_gems_and_never_pays_them(int seconds, int gems) =>
        Assert.Equal(gems, TimeSpan.FromSeconds(seconds).GetGemsCount());

    [Fact]
    public void Prices_sizes_and_titles_are_tidied()
    {
        // Written in the current culture, so the decimal mark is the one in use where the test
        // runs.
        Assert.Equal("USD 5", Extension.GetIapPriceText(("USD", 4.999.ToString(CultureInfo.CurrentCulture))));
        Assert.Equal("USD n/a", Extension.GetIapPriceText(("USD", "n/a")));
        // 3 * 512 * 1024 bytes are 1.5 megabytes; 1023 bytes must give exactly 0, not about 0.001.
        Assert.Equal((1.5f, 0f), (Extension.ConvertByteToMegaByte(3 * 512 * 1024L), Extension.ConvertByteToMegaByte(1023L)));
        // The colon, hash and exclamation mark go, while the underscore, dot and spaces stay.
        Assert.Equal("Fair_2.0 no 1", "Fair_2.0: no #1!".GetEventTitle());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_dictionary_reads_the_same_before_and_after_a_trip_through_JSON(bool stored)
    {
        var end = new DateTime(2030, 6, 5, 10, 0, 7);
        var save = new Dictionary<string, object?>
        {
            ["count"] = "12",
            ["ready"] = true,
            ["end"] = end,
            ["none"] = null,
            ["at"] = new CustomVector3(new Vector3(1, 2.5f, 3)),
            ["ids"] = new List<int> { 4, 5 },
        };
        // Both cases meet the same checks below, so a value's type after reading JSON must not
        // change what the getters return.
        save = stored ? JsonSerializer.Deserialize<Dictionary<string, object?>>(SaveJson.Write(save), SaveJson.Options)! : save;

        Assert.Equal(
            (12, true, end), (save.GetConverted("count", 0), save.GetConverted("ready", false), save.GetConverted<DateTime>("end")));
        // A stored null and a missing key both give the fallback.
        Assert.Equal((7, 7), (save.GetConverted("none", 7), save.GetConverted("absent", 7)));
        Assert.Equal(new Vector3(1, 2.5f, 3), save.GetJObjectCast<CustomVector3>("at").GetVector());
        Assert.Equal(new Vector3(1, 2.5f, 3), save.GetJObjectCast<Vector3>("at"));
        Assert.Equal([4, 5], save.GetJObjectCast<List<int>>("ids"));
        // A list cannot become a number, so the fallback comes back instead of an exception.
        Assert.Equal(3, save.GetConverted("ids", 3));
    }
}
