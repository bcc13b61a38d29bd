/*
 * Drives play on one event's map by listing, for the MapPlayer base, the moves that the board
 * offers right now. Moves is a lazy iterator: each condition is read only when the caller gets
 * that far, and the yield order puts collecting, trading and merging ahead of whatever spends
 * energy. A move carries an action that works the mouse through Hand when it is run, not when it
 * is listed. The remaining overrides give the base a stage number, a state hash and a status text.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Testing;

/// <summary>
/// Plays an event's map: the source and the blockers for the event's energy, the timer items, chests, trades, key items,
/// clovers and merges; the pace is counted by the day of the event.
/// </summary>
public sealed class EventPlayer(GameDriver game, string eventKey) : MapPlayer(game)
{
    /// <summary>The buttons that offer a step of a source's or a blocker's work, whatever the work.</summary>
    private static readonly string[] WorkTerms = [.. Enum.GetValues<SourceWork>().Select(work => work.StepTerm())];

    /// <summary>
    /// Set at construction, so days count from the moment the player is created, not from midnight.
    /// </summary>
    private readonly DateTime start = Time.Now;

    /// <summary>
    /// The cast drops the fraction: 36 hours after the start is 1.5 days, which gives day 2.
    /// </summary>
    public int Day => (int)(Time.Now - start).TotalDays + 1;

    public ActiveEventRewardProgressData Road => ActiveEventManager.Instance.activeEvents[eventKey].RewardProgressData;

    /// <summary>The stages of the road that the player has reached.</summary>
    public int StagesReached => Road.IsAllPointsComplete() || Road.isEventOver ? Stages : Math.Min(Road.curruntIndex - 1, Stages);

    public int Stages => Road.EventData.eventRewardConfigs.Count;

    protected override int Stage => Day;

    private static int Energy => ActiveEventDataManager.EventEnergy.Value;

    public override string Describe() =>
        $"day {Day}, stage {StagesReached}/{Stages} with {Road.curruntPoint} points, {Energy} energy, {DataManager.Gems.Value} gems, "
        + base.Describe();

    protected override void AddState(ref HashCode hash)
    {
        hash.Add((Energy, Road.curruntPoint, Road.curruntIndex, DataManager.Gems.Value, DataManager.Coin.Value));
        // Only the number of bubbles counts, so one bubble replacing another leaves the hash as it
        // was.
        hash.Add(ActiveEventRewardBubbleHelper.Instance.Bubbles.Count);
    }

    protected override IEnumerable<Move> Moves()
    {
        foreach (var prompt in SceneLoader.FindAll<RemoveCloudPopupView>().Where(prompt => prompt.Object.IsActiveInHierarchy))
        {
            // The button is looked up when the move runs, and First throws if the prompt has none
            // by then.
            yield return new Move("open an area", prompt, () => Hand.Visit(prompt.Object.GetInChildren<PushButton>().First()));
        }

        foreach (var item in Items.OfType<CollectablesItems>())
        {
            yield return Tap("collect", item);
        }

        foreach (var building in Items.OfType<BaseEventTradingItem>().Where(building => building.HasPendingReward || building.IsAllOrderComplete()))
        {
            yield return new Move("trade", building, () =>
            {
                Hand.Tap(building.MyCell);
                // Six frames of half a second give the game three seconds before the button is
                // sought; Press clicks nothing if it is not in reach.
                Game.Step(6, Hand.FrameSeconds);
                Hand.Press("Exchange");
            });
        }

        foreach (var merge in Merges(item => item is not BaseEventTradingItem))
        {
            yield return merge;
        }

        // With Room at 2 the list ends here, while the moves above stay on offer.
        if (Room < 3)
        {
            yield break;
        }

        foreach (var bubble in ActiveEventRewardBubbleHelper.Instance.Bubbles.Where(bubble => bubble.Object.IsActiveSelf))
        {
            yield return new Move("pop a bubble", bubble, () => Hand.Tap(bubble));
        }

        foreach (var item in Items.Where(item => item is UnlimitedChopSourceItem { HasPendingReward: true } or MapStaticBlockerItem { HasPendingReward: true }))
        {
            yield return Tap("empty", item);
        }

        foreach (var chest in Items.OfType<ActiveEventChestItem>())
        {
            yield return Tap("open", chest, "Open");
        }

        // Clovers are offered only while some cell is still unhealed.
        if (AreaManager.Instance.GetUnHealCell() is not null)
        {
            foreach (var clover in Items.OfType<MagicCloverItem>())
            {
                yield return Tap("spend", clover, "OK");
            }
        }

        // A cost equal to the energy left still passes.
        foreach (var timer in Items.OfType<ActiveEventTimerItem>().Where(timer => !timer.Timer.IsTicking && timer.EnergyCount <= Energy))
        {
            yield return Tap("build", timer, "Start For Cost");
        }

        // Only work in progress rules a blocker out; its cost is not compared with the energy
        // here.
        foreach (var blocker in Items.OfType<MapStaticBlockerItem>().Where(blocker => !blocker.isWorkInProgress))
        {
            yield return Tap("clear", blocker, [.. WorkTerms, "Clear For Energy"]);
        }

        foreach (var source in Items.OfType<UnlimitedChopSourceItem>().Where(source => !source.IsChopping && source.energy <= Energy))
        {
            yield return Tap("gather", source, WorkTerms);
        }
    }
}
