/*
 * Checks when an event counts as coming, announced, running, ended or erasable, when a player may
 * still join it, and when a timed callback fires. The date checks use a fixed event and pass in
 * the moment, so no game is started for them. The timer test starts a game and moves its clock by
 * running it.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventScheduleTests
{
    private static readonly DateTime Announcement = new(2026, 3, 1, 12, 0, 0);

    /// <summary>
    /// Static initializers run in the order they are written, so this field must stay below
    /// Announcement; above it, the event would be built from the default date.
    /// </summary>
    private static readonly ActiveEventData Event = Dated(Announcement, Announcement.AddDays(1), Announcement.AddDays(8), Announcement.AddDays(13));

    /// <summary>
    /// The bounds are strict on both sides, so a moment exactly on the start or the end is neither
    /// announced, running nor ended and comes out as soon. After the erase date, ended stays true
    /// beside erase passed.
    /// </summary>
    public static TheoryData<string, TimeSpan, bool, bool, bool, bool, bool> Phases => new()
    {
        // moment, after the announcement: soon, announced, running, ended, erase passed
        { "an hour before", -TimeSpan.FromHours(1), false, false, false, false, false },
        { "45 minutes before", -TimeSpan.FromMinutes(45), false, false, false, false, false },
        { "44:59 before", -new TimeSpan(0, 44, 59), true, false, false, false, false },
        { "the announcement", TimeSpan.Zero, false, true, false, false, false },
        { "the start", TimeSpan.FromDays(1), true, false, false, false, false },
        { "a tick after the start", TimeSpan.FromDays(1) + TimeSpan.FromTicks(1), false, false, true, false, false },
        { "the end", TimeSpan.FromDays(8), true, false, false, false, false },
        { "a tick after the end", TimeSpan.FromDays(8) + TimeSpan.FromTicks(1), false, false, false, true, false },
        { "after the erase date", TimeSpan.FromDays(13) + TimeSpan.FromSeconds(1), false, false, false, true, true },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Each_phase_follows_from_the_dates_with_strict_bounds(
        string moment, TimeSpan sinceAnnouncement, bool soon, bool announced, bool running, bool ended, bool erased)
    {
        var now = Announcement + sinceAnnouncement;
        Assert.True(
            (soon, announced, running, ended, erased) == (Event.IsEventHasbeenAnoucedSoon(now), Event.IsEventHasbeenAnouced(now),
                Event.IsEventActive(now), Event.IsEventEnded(now), Event.IsDataEraseDateExist(now)),
            moment);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(-3600, true, true)]
    public void A_newcomer_may_join_until_six_hours_before_the_end(int secondsOverSixHours, bool participates, bool mayJoin)
    {
        // Zero is exactly six hours before the end, which is already too late for a newcomer; one
        // second earlier is in time. The value -3600 lands five hours before the end, where a
        // participant is still let in.
        var now = Event.EndDate - TimeSpan.FromHours(6) - TimeSpan.FromSeconds(secondsOverSixHours);
        Assert.Equal(mayJoin, Event.IsAbleTobeAnouced(participates, now));
    }

    [Fact]
    public void The_timer_runs_a_passed_target_at_once_and_a_coming_one_a_second_after_it_is_reached()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var host = SceneObject.For(new Host());
        SceneLoader.ActiveScene.Root.AddChild(host.Object);
        var (passed, coming) = (0, 0);

        EventSchedule.WaitForTime(host, game.Clock.Now.AddSeconds(-5), () => passed++);
        EventSchedule.WaitForTime(host, game.Clock.Now.AddSeconds(3), () => coming++);
        Assert.Equal((1, 0), (passed, coming));

        // At 3.5 seconds the target has been reached but the callback is still held back. The
        // later runs bring the total to 6.5 seconds, which also shows that neither callback
        // repeats.
        game.Run(3.5);
        Assert.Equal(0, coming);
        game.Run(1);
        game.Run(2);
        Assert.Equal((1, 1), (passed, coming));
    }

    internal static ActiveEventData Dated(DateTime announcement, DateTime start, DateTime end, DateTime erase)
    {
        // The four dates share one type, so a swapped pair would still compile; keep the order
        // announcement, start, end, erase.
        var data = new ActiveEventData();
        data.SetDates(announcement, start, end, erase);
        return data;
    }

    private sealed class Host : Component;
}
