using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Testing;

// The maps beside the island: the way there and back through the travel view, and plain play on a map that is not the island.
public sealed partial class SimplePlayer
{
    private const int MostTravelTries = 5;

    private static readonly TimeSpan LessonReading = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LessonPatience = TimeSpan.FromMinutes(5);

    /// <summary>The moves of the maps beside the island: merges, and what the board gives for a tap.</summary>
    private IEnumerable<Move> MapMoves() => new[] { TakeOutOfStorage(), GatherOnMap(), MergeOnMap() }.SelectMany(moves => moves);

    /// <summary>A piece in the open storage goes onto its equals on the board, where it merges with them.</summary>
    private IEnumerable<Move> TakeOutOfStorage() =>
        from slot in SceneLoader.FindAll<MetaStorageItemButtonSlot>()
        where slot.itemId >= 0 && game.CanReach(slot)
        let equal = Items.FirstOrDefault(item => (item.MyItemID, item.Level) == (slot.itemId, slot.level))
        where equal is not null
        select new Move($"take ({slot.itemId}, {slot.level}) out of the storage", slot, () =>
        {
            game.Press(game.PointOf(slot));
            game.GlideTo(game.PointOf(equal.MyCell.Point));
            game.Release();
            hand.Pause();
        });

    /// <summary>Goes to a map through the HUD's travel button and the map's "Go", and waits until that map takes input.</summary>
    /// <returns>Whether the player got there: the entry may be locked, or not in the list.</returns>
    public bool TravelTo(string scene)
    {
        for (var tries = 0; tries < MostTravelTries && SceneManager.CurrentScene != scene; tries++)
        {
            CloseMapDialogs();
            if (!game.IsOpen<TravelView>() && !hand.Press("Travel"))
            {
                hand.Pause();
                continue;
            }

            hand.Pause();
            if (game.View<TravelView>().Slots.FirstOrDefault(slot => slot.SceneName == scene) is not { IsUnlocked: true } slot
                || !hand.ScrollAndPress(slot.GoButton))
            {
                hand.Press("Close");
                return false;
            }

            game.RunUntil(() => SceneManager.CurrentScene == scene && GameDriver.IsLoadingDone && AreaManager.Current is not null, 60);
            hand.Pause();
        }

        Trace?.Invoke($"{Time.Now:dd HH:mm:ss} travelled to {SceneManager.CurrentScene}");
        return SceneManager.CurrentScene == scene;
    }

    /// <summary>Plays a map that is not the island: its tutorial by what the screen points at, then merges and taps.</summary>
    public void PlayMapUntil(Func<bool> isDone)
    {
        var (fingerprint, changedAt) = (MapFingerprint(), Time.Now);
        while (!isDone())
        {
            CloseMapDialogs();
            // A lesson that only says what to do, and points at nothing, is done as a plain move.
            var isLessonPointing = Time.Now - changedAt < LessonReading;
            if (ITutorialManager.OfMap is { IsTutorialRunning: true } && isLessonPointing)
            {
                follower.Look();
                follower.Act();
            }
            else if (ITutorialManager.OfMap is { IsTutorialRunning: true } && Time.Now - changedAt > LessonPatience)
            {
                throw Stuck($"Lost in the lesson of {SceneManager.CurrentScene}");
            }
            else if (MapMoves().FirstOrDefault(IsDue) is { } move)
            {
                var before = MapFingerprint();
                move.Make();
                var isInVain = MapFingerprint() == before;
                Trace?.Invoke($"{Time.Now:dd HH:mm:ss} {move.Name}{(isInVain ? " in vain" : "")}");
                if (isInVain)
                {
                    putOff[move.Subject] = Time.Now + RetryAfter;
                }
            }
            else
            {
                game.Skip(PaceLog.ShortestWait, Hand.FrameSeconds);
            }

            if (MapFingerprint() != fingerprint)
            {
                (fingerprint, changedAt) = (MapFingerprint(), Time.Now);
            }
            else if (Time.Now - changedAt > Patience)
            {
                throw Stuck($"Nothing changed for days on {SceneManager.CurrentScene}");
            }
        }
    }

    private static int MapFingerprint()
    {
        var hash = new HashCode();
        hash.Add((DataManager.Energy.Value, DataManager.Coin.Value, DataManager.Gems.Value));
        foreach (var cell in Cells)
        {
            hash.Add(cell.Item);
        }

        return hash.ToHashCode();
    }

    private IEnumerable<Move> GatherOnMap()
    {
        foreach (var item in Items.Where(item => item is CollectablesItems or MetaCollectablesItems or MetaChestItem or MetaAnimalChestItem || HasSomethingToGive(item)))
        {
            yield return Tap($"tap {item.Object.Name}", item, "Open", "Claim", "Collect", "OK");
        }

        // The basket's chest, once the animals have eaten enough.
        if (game.CanClick("Claim"))
        {
            yield return new Move("claim", "Claim", () => game.Click("Claim"));
        }

        // An animal that may eat shows its feed bubble on a tap, and eats from the basket at a press of it.
        foreach (var animal in Items.OfType<MetaFeedItem>().Where(animal => animal.isFeedAvalible))
        {
            yield return new Move("feed", animal, () =>
            {
                if (!animal.FeedBubble.IsActive)
                {
                    hand.Tap(animal.MyCell);
                }

                hand.Press(animal.FeedBubble.Object.GetInChildren<Button>().FirstOrDefault());
            });
        }

        if (Room >= ElbowRoom)
        {
            foreach (var bubble in SceneLoader.FindAll<BaseRewardBubble>())
            {
                yield return new Move("pop a bubble", bubble, () => hand.Tap(bubble));
            }
        }
    }

    private IEnumerable<Move> MergeOnMap() =>
        from item in Items
        where item.CanMergeItem() && item.CanMoveItem()
        group item.MyCell by (item.MyItemID, item.Level) into kind
        where kind.Count() >= Gathering.SmallestMerge
        orderby kind.Key.Level
        select new Move($"merge {kind.Key}", kind.Key, () => BringTogether(kind.Key, [.. kind]));

    private void CloseMapDialogs()
    {
        for (var tries = 0; ITutorialManager.OfMap is not { IsTutorialRunning: true } && (BaseView.IsAnyViewBlocking || !UiEvents.Enabled); tries++)
        {
            if (tries > MostStackedDialogs)
            {
                throw Stuck($"Cannot close {BaseView.OpenViews[^1]}");
            }

            if (!hand.Press("Skip", "Claim", "Cancel", "Close")
                && !hand.Press(BaseView.OpenViews.Select(GreenButtonIn).LastOrDefault()))
            {
                hand.Pause();
            }
        }
    }
}
