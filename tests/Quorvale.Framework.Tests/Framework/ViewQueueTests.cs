/*
 * Tests how `BaseView` queues views, using three small dialogs added to a running game. Two have
 * `ManageQueue` set and take turns; the third opens outside the queue. xUnit builds a new instance
 * for each test, so each starts with its own game and unopened views, and `Dispose` ends that
 * game.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Framework;

public sealed class ViewQueueTests : IDisposable
{
    /// <summary>
    /// Must stay above the views: field initializers run in textual order, and `SampleView.Add`
    /// needs the UI parent of a started game.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    private readonly SampleView first = SampleView.Add(queued: true);
    private readonly SampleView second = SampleView.Add(queued: true);
    private readonly SampleView unqueued = SampleView.Add(queued: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_queued_view_is_filled_and_shown_with_input_off_when_the_one_before_has_hidden()
    {
        var isFilled = false;
        first.Show();
        second.Show(() => isFilled = true);
        game.Settle();
        Assert.False(isFilled);

        first.Hide();
        // Stops as soon as the view is active, while input is still off; a fixed longer run could
        // miss that moment.
        game.RunUntil(() => second.IsActive);

        Assert.True(isFilled);
        Assert.False(UiEvents.Enabled);
    }

    [Fact]
    public void A_queued_view_that_hides_under_another_does_not_come_back()
    {
        first.Show();
        unqueued.Show();
        game.Run(1);
        first.Hide();
        game.Run(1);

        // Escape closes the unqueued view on top; `first`, hidden beneath it, must not reopen.
        game.PressKey(Key.Escape);

        Assert.Empty(BaseView.OpenViews);
        Assert.False(BaseView.IsViewInQueue);
    }

    [Fact]
    public void The_queue_waits_while_it_is_held()
    {
        GameplayUIManager.StopUIInteraction = true;
        first.Show();
        Assert.False(first.IsActive);

        GameplayUIManager.StopUIInteraction = false;

        Assert.True(first.IsActive);
    }

    private sealed class SampleView : BaseView
    {
        public static SampleView Add(bool queued) =>
            GameplayUIManager.UiParent.AddChild(Make(new SampleView { ManageQueue = queued })).Configure(view => view.Init());

        protected override SceneObject Build() => Dialog("Confirm", Hide);
    }
}
