using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;

namespace Quorvale.Testing;

/// <summary>
/// Plays without sense, as a seed dictates, and throws as soon as the game does something that it never may. It travels
/// between the maps that are open to it, and jumps the clock over the ends of weeks, months and events both ways.
/// </summary>
public sealed class RandomPlayer(GameDriver game, int seed)
{
    /// <summary>These replace the save on purpose, so the board after them is rightly another.</summary>
    private static readonly string[] AccountButtons = ["Account", "Restore"];

    private readonly Random random = new(seed);
    private readonly Queue<string> lastMoves = [];
    private readonly HashSet<string> mapsSeen = [];

    /// <summary>The maps on which the player has made a move.</summary>
    public IReadOnlySet<string> MapsSeen => mapsSeen;

    /// <summary>The clicks, drags, keys, turns of the wheel, clock jumps, trips and relaunches really made, a double click as two.</summary>
    public int InputsMade { get; private set; }

    public void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            try
            {
                if (SceneManager.LoadedMap is { } map)
                {
                    mapsSeen.Add(map);
                }

                MakeMove();
                game.Step(random.Next(1, 12), frameSeconds: 1 / 20f);
                RequireSoundBalances();
                if (input % 20 == 0)
                {
                    game.Settle();
                }
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"Seed {seed}, input {input} ({InputsMade} made), after {string.Join(", ", lastMoves)}", fault);
            }
        }
    }

    private static void RequireSoundBalances()
    {
        if (DataManager.Exists && Math.Min(DataManager.Coin.Value, Math.Min(DataManager.Gems.Value, DataManager.Energy.Value)) < 0)
        {
            throw new InvalidOperationException("A balance is negative.");
        }

        if (ActiveEventDataManager.Exists && ActiveEventDataManager.EventEnergy.Value < 0)
        {
            throw new InvalidOperationException("The event's energy is negative.");
        }
    }

    private void MakeMove()
    {
        switch (random.Next(200))
        {
            case < 70:
                ClickButton();
                break;
            case < 120:
                ClickAt("map", AnyItemPoint());
                break;
            case < 175:
                Drag();
                break;
            case < 188:
                Note("Esc");
                Keyboard.ReportKey(Key.Escape);
                break;
            case < 193:
                Note("wheel");
                game.Wheel(random.Next(-3, 4));
                break;
            case < 196:
                var jump = TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5) * (random.Next(4) == 0 ? -1 : 1));
                Note($"clock {jump}");
                game.Skip(jump);
                break;
            case < 197:
                JumpOverABoundary();
                break;
            case < 199:
                Travel();
                break;
            default:
                Relaunch();
                break;
        }
    }

    private void ClickButton()
    {
        if (game.ReachableButtons().Where(button => !AccountButtons.Contains(button.Object.Name)).ToList() is [_, ..] buttons)
        {
            var button = Pick(buttons);
            ClickAt(button.Object.Name, game.PointOf(button));
        }
    }

    private void ClickAt(string what, Vector2 point)
    {
        if (UiEvents.TopHit(point)?.Object.GetInParents<Button>() is { } hit && AccountButtons.Contains(hit.Object.Name))
        {
            return;
        }

        for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Note($"click {what}");
            game.ClickAt(point);
        }
    }

    // Half of the drags aim at an equal item, or hardly anything would ever merge.
    private void Drag()
    {
        var items = ItemsInView();
        var held = items.Count > 0 ? Pick(items) : null;
        var equals = items.FindAll(item => item != held && BaseItem.IsMyTypeAndLevel(item, held!));
        var target = equals.Count > 0 && random.Next(2) == 0 ? game.PointOf(Pick(equals).MyCell) : AnyPoint();
        Note($"drag {held?.Object.Name}");
        game.DragPointer(held is null ? Screen.Size / 2 : game.PointOf(held.MyCell), target);
    }

    /// <summary>
    /// The relaunch opens the map that was open, with its board as it was, unless the map is an event's whose event is over.
    /// A relaunch while the game travels is the kill's to test; this one waits for the map.
    /// </summary>
    private void Relaunch()
    {
        Note("relaunch");
        game.Run(3);
        game.RunUntil(() => GameDriver.IsMapReady);
        var (map, theEvent, before) = (SceneManager.LoadedMap, EventOfMap, GameDriver.DescribeBoard());
        var isSaving = PlayerPrefbsHelper.SaveData;
        game.Relaunch();
        var (mapAfter, after) = (SceneManager.LoadedMap, GameDriver.DescribeBoard());
        // An event map whose event is over opens the island, or the map of the event that followed on the same scene.
        var eventIsOver = (map != mapAfter && MapContext.Current is MainMapContext && !ActiveEventHelper.Instance.IsActiveSceneAvailable(map!))
            || (map == mapAfter && theEvent != EventOfMap);
        if (!isSaving || eventIsOver)
        {
            return;
        }

        if (map != mapAfter)
        {
            throw new InvalidOperationException($"The relaunch left {map} for {mapAfter}.");
        }

        if (!before.SequenceEqual(after))
        {
            throw new InvalidOperationException(
                $"At {game.Clock.Now:u} on {map} the board lost [{string.Join("; ", before.Except(after))}] and gained [{string.Join("; ", after.Except(before))}].");
        }
    }

    private static string? EventOfMap => ActiveEventDataManager.Current?.DataSaveKey;

    /// <summary>Opens the travel list with its button, when the map shows it, and goes where one of its entries leads.</summary>
    private void Travel()
    {
        if (game.ReachableButtons().FirstOrDefault(button => button.Object.Name == "Travel" && button.Interactable) is not { } travel)
        {
            return;
        }

        // A view that opens on its own may cover the button by the time it is pressed.
        Note("travel");
        game.ClickAt(game.PointOf(travel));
        game.Run(1);
        if (!game.IsOpen<TravelView>())
        {
            return;
        }

        var ways = game.View<TravelView>().Slots.Where(slot => slot.GoButton.Interactable && game.CanReach(slot.GoButton)).ToList();
        if (ways.Count > 0)
        {
            var way = Pick(ways);
            Note($"travel to {way.SceneName}");
            game.ClickAt(game.PointOf(way.GoButton));
        }
    }

    /// <summary>Sets the clock a little before or after the start of a week or a month, or the end of an event, ahead or back.</summary>
    private void JumpOverABoundary()
    {
        var now = game.Clock.Now;
        var monday = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));
        var month = new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind);
        List<DateTime> boundaries = [monday, monday.AddDays(7), month, month.AddMonths(1)];
        if (ActiveEventManager.Exists)
        {
            boundaries.AddRange(ActiveEventManager.Instance.activeEvents.Values.Select(running => running.EventData.EndDate));
        }

        var target = Pick(boundaries) + TimeSpan.FromSeconds(random.Next(-600, 600));
        Note($"clock to {target:u}");
        game.Skip(target - now);
    }

    private List<BaseItem> ItemsInView() =>
        // Between two maps there is no board.
        (AreaManager.Current?.GetAllItems() ?? []).FindAll(item => !item.MyCell.IsBlock && Screen.SafeArea.Contains(game.PointOf(item.MyCell)));

    private Vector2 AnyItemPoint() => ItemsInView() is [_, ..] items && random.Next(4) > 0 ? game.PointOf(Pick(items).MyCell) : AnyPoint();

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private T Pick<T>(List<T> options) => options[random.Next(options.Count)];

    private void Note(string move)
    {
        InputsMade++;
        lastMoves.Enqueue(move);
        if (lastMoves.Count > 12)
        {
            lastMoves.Dequeue();
        }
    }
}
