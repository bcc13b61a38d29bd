/*
 * Takes on extra workers through the worker window and lets their time run out, once between jobs
 * and once in the middle of a build. Each test begins with OpenOffer, which unlocks the offer and
 * leaves that window open for the next click, and then reads the shared Workers helper for who is
 * free.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Tests.Producers;

public sealed class ExtraWorkerTests : ProducerTest
{
    private static readonly TimeSpan LongerThanAnyOffer = TimeSpan.FromDays(60);

    [Fact]
    public void The_free_offer_comes_first_and_its_worker_stays_until_its_days_are_over()
    {
        OpenOffer();
        Workers.SetExtraBuilderPointer(true);
        Game.AssertLooksRight("extra-workers");
        Game.Click("LockedWorker");
        Assert.True(Game.Shows("Get your free extraworker first!"));

        Game.Click("FreeWorker");
        Game.Relaunch();
        Assert.True(Game.Shows("3/3"));

        Game.Relaunch(LongerThanAnyOffer);
        Assert.True(Game.Shows("2/2"));
        Game.Click("Workers");
        Game.Click("BuyWorker");
        Assert.Equal(3, Workers.AvailableWorker);
    }

    [Fact]
    public void An_extra_worker_who_runs_out_mid_job_finishes_it_and_leaves()
    {
        OpenOffer();
        Game.Click("FreeWorker");
        // This build needs 120 days, so it is still running when the skip of 60 days ends the
        // extra worker's time.
        var seconds = (int)(2 * LongerThanAnyOffer.TotalSeconds);
        TimerItem[] buildings = [StartBuilding((-2, -2), seconds), StartBuilding((0, 0)), StartBuilding((2, 2))];

        Game.Skip(LongerThanAnyOffer);
        Assert.Equal((0, 2), (Workers.AvailableWorker, Workers.DefaultWorkerCount));
        Array.ForEach(buildings, building => building.OnSkipButton());

        Assert.Equal(2, Workers.AvailableWorker);
        Assert.Empty(Workers.WorkerUseItem);
    }

    private void OpenOffer()
    {
        Game.OpenArea(Workers.ExtraWorkerUnlockAreaId);
        Game.Run(0.5);
        Game.ClosePopUps();
        Game.Click("Workers");
    }
}
