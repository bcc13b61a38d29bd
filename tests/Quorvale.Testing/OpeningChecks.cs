using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;

namespace Quorvale.Testing;

/// <summary>What the island's opening must show at every step: signs, marks and arrows clear of the HUD and of each other.</summary>
public static class OpeningChecks
{
    /// <summary>The share of an item's picture that an arrow must leave uncovered, or it reads as pointing at that item.</summary>
    public const float HiddenShare = 0.15f;

    /// <summary>
    /// The least side, in whole window points, of an arrow's picture that still reads as an arrow, in any window: the square
    /// that holds an arrow painted 36 points across, which its rim leaves a sixteenth of.
    /// </summary>
    public const float LeastArrowSide = 38;

    /// <summary>The share of an item's painted box that its own arrow may cover as it bobs: an edge of it, never most of it.</summary>
    public const float MostOfItemCovered = 0.2f;

    /// <summary>
    /// The share of an item's painted picture that an item which a lesson puts in front of it may hide: its foot or a side,
    /// as neighbours on a full board do, but no more than a third, beyond which it reads as half gone.
    /// </summary>
    public const float MostOfItemHidden = 1 / 3f;

    /// <summary>
    /// The most of the view that thick cloud may fill where a step shows the island around what the player works with:
    /// the rest, most of it, is the island, its shore and the sea.
    /// </summary>
    public const float MostFog = 1 / 3f;

    /// <summary>
    /// The most of the view that the sea may fill where a step shows the island around what it is about: land fills most of
    /// the view, and the shore only a band of it, whatever the window's shape.
    /// </summary>
    public const float MostSea = 0.3f;

    /// <summary>
    /// The most of the view that the sea and the thick clouds over the areas still shut may fill together where a step shows
    /// the island around what it is about on the opened land: the island that the player has opened fills at least half of it.
    /// </summary>
    public const float MostOffIsland = 0.5f;

    /// <summary>The colour's alpha above which a cloud hides what lies under it, as a mist does not.</summary>
    private const float ThickCloud = 0.5f;

    /// <summary>The points of the grid, each way, at which the view is looked at for cloud.</summary>
    private const int FogSamples = 32;

    private const float NearShare = 0.01f;

    /// <summary>The share of what shows of an item that a bar may stand over and leave it whole, as an edge of its rim.</summary>
    private const float ItemGrazed = 0.05f;
    private const float SettleMoment = 1;

    public static IEnumerable<string> ArrowsAmiss() => ArrowsOnItemsAmiss().Concat(ArrowsOnControlsAmiss());

    /// <summary>
    /// The arrows and hands that show, on the map and in the views, each named by what holds it: once the step or the Find that
    /// showed one has ended, none is left.
    /// </summary>
    public static List<string> PointersShown() =>
    [
        .. SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer.IsOnItem && pointer.Object.IsActiveInHierarchy && pointer.Object.LocalScale.X > 0)
            .Select(pointer => $"an arrow on {pointer.Object.Parent?.Name}"),
        .. SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy)
            .Select(arrow => $"an arrow onto {LessonChecks.Target(arrow)?.Name} in {arrow.Object.GetInParents<BaseView>()?.GetType().Name ?? "the map"}"),
        .. SceneLoader.FindAll<BaseHandPointer>().Where(hand => hand.Object.IsActiveInHierarchy).Select(hand => $"a hand {hand.GetType().Name}"),
    ];

    /// <summary>
    /// What is wrong with an arrow on an item: it is too small to read, its tip points at nothing of the item, it covers more
    /// than an edge of the item's own picture, it stands over another item, which the player would take for the one meant, or
    /// over the bubble, timer or bar of another, or it lies under the HUD or out of the window; or the bubble of what the item
    /// made lies under the top bar.
    /// </summary>
    private static IEnumerable<string> ArrowsOnItemsAmiss()
    {
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).ToList();
        var hud = HudBoxes();
        var window = new Box(Vector2.Zero, Screen.Size);
        foreach (var pointer in SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer is { IsOnItem: true } && pointer.Object.IsActiveInHierarchy && pointer.Object.LocalScale == Vector3.One))
        {
            if (pointer.Object.GetInParents<BaseItem>() is not { } target)
            {
                continue;
            }

            var name = $"the arrow on {target.MyItemID}/{target.Level}";
            var arrow = pointer.Object.GetInChildren<Image>().Single();
            var box = GameDriver.BoxOf(arrow.Object);
            var angle = float.DegreesToRadians(arrow.Object.WorldAngle);
            var along = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            // The tip, where the arrow's picture ends, and what lies a little way on from it.
            var tip = box.Center + (along * box.Width / 2);
            var onward = Enumerable.Range(0, 10).Select(step => tip + (along * box.Width * step / 10));
            // A bubble of what the item has made stands over it and is the item's too.
            var bubbles = target.Object.GetInChildren<Image>()
                .Where(image => image.IsRunning && image.Object.IsActiveInHierarchy && image.Object.GetInParents<TutorialPointer>() is null)
                .Select(image => GameDriver.BoxOf(image.Object)).ToList();
            if (!onward.Any(point => Renderer.FrontmostAt(point, target.Pictures) is not null || bubbles.Exists(bubble => bubble.Contains(point))))
            {
                yield return $"{name} points at nothing of it";
            }

            if (MathF.Round(box.Width) < LeastArrowSide)
            {
                yield return $"{name} shows {box.Width:0} points wide";
            }

            var shape = LessonChecks.ArrowOutline(box);
            // Anything the arrow's head so much as touches as it bobs reads as pointed at too.
            var points = LessonChecks.ArrowShape(arrow, TutorialPointer.BobReach);
            if (points.Count > 0 && ShareCovered(PointerAim.PicturesBoxOf(PointerAim.Target.Of(target)), points) is var covered and > MostOfItemCovered)
            {
                yield return $"{name} covers {covered:P0} of its picture";
            }

            List<string> under = [.. LessonChecks.MapUnder(points, item => item != target, sign => !sign.Object.IsWithin(target.Object)), .. MarksUnder(points, target.Object)];
            if (under.Count > 0)
            {
                yield return $"{name} stands over {string.Join(", ", under)}";
            }

            if (hud.Exists(shape.Overlaps) || !window.Contains(shape))
            {
                yield return $"{name} lies under the HUD or out of the window";
            }

            if (bubbles.Exists(bubble => hud[0].Overlaps(bubble)))
            {
                yield return $"the bubble over {target.MyItemID}/{target.Level} lies under the top bar";
            }
        }
    }

    /// <summary>
    /// What is wrong with an arrow onto a control, a button of the interface or one on the map, that the lesson asks the player
    /// to press: it is too small to read, it leaves the window, or lies under the lesson's words or another part of the HUD;
    /// onto a control that stands on the map among the items, as the button of an item's pop-up, it stands over an item, a sign or a bar, which the player
    /// would take for what is meant or needs to read; onto a button or a counter of the HUD, it hides an item of the map; and
    /// either stands over an item's bubble, timer or bar, which the player reads or taps.
    /// </summary>
    private static IEnumerable<string> ArrowsOnControlsAmiss()
    {
        var window = new Box(Vector2.Zero, Screen.Size);
        var words = SceneLoader.FindAll<TutorialMessageBoxSubView>().Where(box => box.Object.IsActiveInHierarchy)
            .SelectMany(box => box.Object.GetInChildren<Plate>()).Where(plate => plate.Object.IsActiveInHierarchy).Select(plate => GameDriver.BoxOf(plate.Object)).ToList();
        foreach (var arrow in SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy))
        {
            if (LessonChecks.Target(arrow) is not { } target)
            {
                continue;
            }

            var name = $"the arrow onto {target.Name}";
            var image = arrow.Object.GetInChildren<Image>().Single();
            var box = GameDriver.BoxOf(image.Object);
            var shape = LessonChecks.ArrowOutline(box);
            var own = GameDriver.BoxOf(target);
            if (MathF.Round(box.Width) < LeastArrowSide)
            {
                yield return $"{name} shows {box.Width:0} points wide";
            }

            var under = HudBoxes().Where(part => part.Overlaps(shape) && !part.Overlaps(own)).Concat(words.Where(shape.Overlaps)).ToList();
            if (!window.Contains(shape) || under.Count > 0)
            {
                yield return $"{name} at {shape} (the control at {own}) lies under the HUD or the lesson's words at {string.Join(", ", under)}, or out of the window";
            }

            if (CounterMissed(arrow, shape, target, own) is { } missed)
            {
                yield return $"{name} at {shape} (the control at {own}) {missed}";
            }

            // Over a dialog the map lies dimmed behind it; beside the HUD's buttons and counters it is read.
            if (target.GetInParents<BaseView>() is { Layer: not ViewLayer.Hud })
            {
                continue;
            }

            // The top bar's strip and an item's pop-up cover what lies behind them; over the rest of the map the arrow stands
            // among what the player reads, and whatever its head so much as touches as it bobs reads as pointed at too.
            var panel = target.GetInParents<BaseItemPopup>() is { } popup
                ? HudClearance.PaintedScreenBoxOf(popup.Object, graphic => graphic.Object.GetInParents<PointerArrowConfig>() is null)
                : (Box?)null;
            var strip = HudBoxes()[0];
            var points = LessonChecks.ArrowShape(image, arrow.Nudge).Where(point => panel?.Contains(point) != true && !strip.Contains(point)).ToList();
            // Beside a side button at the window's edge an arrow cannot but reach over the map: there it hides no item, as one
            // whose picture it half covers.
            var items = target.GetInParents<BaseMainView>() is null
                ? LessonChecks.MapUnder(points, _ => true, sign => !target.IsWithin(sign.Object))
                : SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy && ShareHidden(item, shape, strip) >= HiddenShare)
                    .Select(item => $"{item.MyItemID}/{item.Level}")
                    .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !target.IsWithin(sign.Object) && sign.ReadBox.Overlaps(shape))
                        .Select(SignName));
            var over = items
                .Concat(SceneLoader.FindAll<SegmentBar>().Where(bar => bar.IsRunning && bar.Object.IsActiveInHierarchy && bar.Object.GetInParents<BaseView>() is null)
                    .Where(bar => GameDriver.BoxOf(bar.Object).Overlaps(shape)).Select(BarName))
                .Concat(MarksUnder(points, target)).ToList();
            if (over.Count > 0)
            {
                yield return $"{name} stands over {string.Join(", ", over)}";
            }
        }
    }

    /// <summary>
    /// How an arrow onto a counter misses it: the way it points, from its tip, meets the counter's "+", which opens a shop,
    /// or passes beside the counter, or its picture stands over the "+". Nothing for a control without a "+".
    /// </summary>
    private static string? CounterMissed(PointerArrowConfig arrow, Box shape, SceneObject target, Box own)
    {
        var pluses = target.SelfAndDescendants().Where(part => part.Name == Kit.PlusSignName && part.IsActiveInHierarchy).Select(GameDriver.BoxOf).ToList();
        if (pluses.Count == 0)
        {
            return null;
        }

        var along = Vector2.Normalize(arrow.Nudge);
        var tip = shape.Center + (along * shape.Width / 2);
        // Where along the counter's edge the arrow's line meets it.
        var (meets, from, to) = MathF.Abs(along.X) > 0 ? (tip.Y, own.Y, own.Y + own.Height) : (tip.X, own.X, own.X + own.Width);
        if (meets < from || meets > to)
        {
            return "points beside the counter";
        }

        foreach (var plus in pluses)
        {
            // From above or below the line meets the "+" across its breadth; from beside, the "+" at the end it comes from.
            var meetsPlus = MathF.Abs(along.X) > 0 ? Vector2.Dot(plus.Center - own.Center, along) < 0 : meets >= plus.X && meets <= plus.X + plus.Width;
            if (meetsPlus || plus.Overlaps(shape))
            {
                return $"points at the counter's \"+\" at {plus}";
            }
        }

        return null;
    }

    /// <summary>
    /// The parts of the window that the HUD covers, a little larger: the top bar's strip and each of its buttons, with what a
    /// button paints over its edges when asked, as the pill with a quest's count under its button.
    /// </summary>
    public static List<Box> HudBoxes(bool withOverhangs = false)
    {
        var buttons = SceneLoader.FindAll<Button>().Where(button => button.IsRunning && button.Object.IsActiveInHierarchy)
            .Where(button => button.Object.GetInParents<TopbarView>() is not null || button.Object.GetInParents<BaseMainView>() is not null)
            .Select(button => (button, box: HudClearance.IsOnItsWay(button.Object) ? HudClearance.FullSizeScreenBoxOf(button.Object) : GameDriver.BoxOf(button.Object)))
            .Where(entry => LessonChecks.IsSmall(entry.box)).ToList();

        // Window points count from the bottom edge. The top bar's view also holds buttons at the foot of the window, such as
        // the shovel, which cover only themselves.
        var barFoot = buttons.Where(entry => entry.button.Object.GetInParents<TopbarView>() is not null && entry.box.Y > Screen.Size.Y / 2)
            .Select(entry => entry.box.Y).DefaultIfEmpty(Screen.Size.Y).Min();
        // A sign that all but touches a button reads as stuck to it.
        List<Box> hud =
        [
            new Box(0, barFoot, Screen.Size.X, Screen.Size.Y - barFoot),
            .. buttons.Select(entry => withOverhangs ? HudClearance.CoverOf(entry.button.Object) : entry.box),
        ];
        return hud.ConvertAll(box => box.Inset(-Screen.Size.Y * NearShare));
    }

    /// <summary>
    /// The signs in the window, the areas' and the dock's, which lie partly under the top bar, under a button of the HUD or
    /// under the lesson's message box with its guide, or are cut by the window's edge. A signpost's foot may go under the box
    /// or the edge, but not its board.
    /// </summary>
    /// <param name="hidden">What stands over the map there and hides the signs under it, which are not read.</param>
    public static IEnumerable<string> SignsUnderTheHud(List<Box>? hidden = null)
    {
        var hud = HudBoxes(withOverhangs: true);
        var speech = LessonChecks.MessageBoxShape().ConvertAll(box => box.Inset(-Screen.Size.Y * NearShare));
        var window = new Box(Vector2.Zero, Screen.Size);
        var near = Screen.Size.Y * NearShare;
        // Signs above the map's view, within the top bar's strip or beyond, are out of sight.
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y + near);
        // A whole sign as it shows, the padlock's post too, and not only the plaque on it; the window's edge may cut a post.
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => (Text: SignName(sign), box: sign.ScreenBox, read: sign.ReadBox)).Where(sign => sign.box.Overlaps(view))
            .Where(sign => hidden?.Exists(sign.box.Overlaps) != true).ToList();
        return signs.Where(sign => hud.Exists(sign.box.Overlaps)).Select(sign => sign.Text)
            .Concat(signs.Where(sign => speech.Exists(sign.read.Overlaps)).Select(sign => $"{sign.Text} under the message box"))
            .Concat(signs.Where(sign => sign.read.Overlaps(window) && !window.Inset(near).Contains(sign.read)).Select(sign => $"{sign.Text} cut by the window's edge"));
    }

    /// <summary>
    /// The signs and the items' marks under the HUD or cut by the window's edge that show beside the stage of a dialog while
    /// its words stand over the map: the map shows around the stage, dimmed, and the player reads the words over what shows there.
    /// </summary>
    /// <param name="islandAround">
    /// Whether the words are read over a view of the island, which shows what comes next: a sign whose board lies under the
    /// words themselves can then be neither read nor pressed until they are gone, so it counts too.
    /// </param>
    public static IEnumerable<string> SignsBesideTheWords(bool islandAround = false)
    {
        var stages = SceneLoader.FindAll<DialogueView>().Where(view => view.Object.IsActiveInHierarchy)
            .Select(view => HudClearance.PaintedScreenBoxOf(view.Object, graphic => !IsAcrossTheWindow(GameDriver.BoxOf(graphic.Object)))).ToList();
        var words = SceneLoader.FindAll<SpeechBubble>().Where(speech => speech.Object.IsActiveInHierarchy).Select(speech => HudClearance.ScreenBoxOf(speech.Object)).ToList();
        var underWords = SceneLoader.FindAll<MapSign>().Where(sign => islandAround && sign.Object.IsActiveInHierarchy && words.Exists(sign.ReadBox.Overlaps))
            .Select(sign => $"{SignName(sign)} under the words");
        return stages.Count == 0 ? [] : SignsUnderTheHud(stages).Concat(MarksUnderTheHud(stages)).Select(sign => $"{sign} beside the words").Concat(underWords);

        // The backdrop that dims the map behind the stage hides nothing.
        static bool IsAcrossTheWindow(Box box) => box.Width >= Screen.Size.X * 0.9f && box.Height >= Screen.Size.Y * 0.9f;
    }

    /// <summary>
    /// The figures of the map, the heroes', the workers' and the buildings', that lie partly under the top bar or a button of
    /// the HUD or the lesson's message box with its guide, or are cut by the window's edge, while some of them shows below the
    /// top bar: a figure cut so reads as broken. An edge that only sways into the margin around a button or past the window's
    /// edge reads whole.
    /// </summary>
    public static IEnumerable<string> FiguresUnderTheHud()
    {
        var near = Screen.Size.Y * NearShare;
        var hud = HudBoxes(withOverhangs: true);
        var covers = hud.Concat(LessonChecks.MessageBoxShape().Select(box => box.Inset(-near))).ToList();
        var (window, view) = (new Box(Vector2.Zero, Screen.Size), new Box(0, 0, Screen.Size.X, hud[0].Y + near));
        return (AreaManager.Current?.GetAllItems() ?? []).Where(item => item is Character or InstantWorker or MultiCellItem && item.Object.IsActiveInHierarchy).Distinct()
            .Select(item => (item, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Inset(near)))
            .Where(entry => entry.box is { Width: > 0, Height: > 0 } && entry.box.Overlaps(view) && (covers.Exists(entry.box.Overlaps) || !window.Contains(entry.box)))
            .Select(entry => $"the figure of {entry.item.MyItemID}/{entry.item.Level} at {entry.box} under the HUD or the lesson's words, or cut by the window's edge");
    }

    /// <summary>
    /// The items of the map, but for the figures, more than a sliver of whose picture, where it shows below the top bar's
    /// strip, lies under a button of the HUD: at a step whose place shows the island, an item that a button cuts reads as
    /// broken, and one under the button that the step points at reads as what it points at.
    /// </summary>
    public static IEnumerable<string> ItemsUnderTheButtons()
    {
        var hud = HudBoxes(withOverhangs: true);
        var (strip, buttons) = (hud[0], hud[1..]);
        return SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy && item is not (Character or InstantWorker or MultiCellItem)).Distinct()
            .Select(item => (item, share: buttons.Max(button => ShareHidden(item, button, strip))))
            .Where(entry => entry.share > HiddenShare)
            .Select(entry => $"{entry.item.MyItemID}/{entry.item.Level} at {entry.item.MyCell.Point} lies {entry.share:P0} under a button of the HUD");
    }

    /// <summary>
    /// The items that the step has put on the board and that, shown whole themselves, hide with their pictures or their bars
    /// more than a sliver of a figure behind them, a hero, the Master Gnome, a mine or a monument, as the camera frames the
    /// step. An item is measured as if it were not there yet, so that its own bar and picture count against what stands
    /// around it, not against itself; the free cells on which it would leave the figures in sight are named with it, the
    /// nearest first. An item that is not shown whole where it stands is not judged here. Nor may it stand in front of the
    /// other items around it and hide much of them: a coin or a log half behind a gnome that the lesson has just put there
    /// reads as lost to the player, who cannot move the gnome until the step is done; an item still in the clouds is not
    /// the player's yet and is not counted. The items that the step puts down
    /// together to be merged stand side by side, as a merge needs, and are not judged against each other.
    /// </summary>
    public static IEnumerable<string> LessonItemsHidingFigures()
    {
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.steps.ElementAtOrDefault(tutorial.CurrentStep) is not { } step)
        {
            return [];
        }

        List<string> hiding = [];
        foreach (var entry in step.thingsTodo.OfType<CreateItem>().SelectMany(create => create.itemConfig))
        {
            if (AreaManager.Instance.FindCell(entry.areaId, CreateItem.StandsOn(entry.areaId, entry.cellId)) is not { Item: { } item } cell
                || item.MyItemID != entry.itemId || item.Level != entry.itemLevel || !item.Object.IsActiveInHierarchy)
            {
                continue;
            }

            item.Object.SetActive(false);
            var seen = TallCover.SeenWhole(entry.itemId, entry.itemLevel, sparesOthers: true);
            // Whatever else is drawn over it, as a field's bubble, what it hides of a figure behind it counts.
            var hides = TallCover.HidesFigure(entry.itemId, entry.itemLevel)(cell);
            var clear = hides
                ? string.Join(", ", cell.myArea.Cells.Where(other => other is { HasItem: false, isBlock: false, IsReserved: false } && seen(other))
                    .OrderBy(other => Math.Abs(other.Point.X - cell.Point.X) + Math.Abs(other.Point.Z - cell.Point.Z)).Take(6)
                    .Select(other => $"{other.CellId} at {other.Point}"))
                : "";
            item.Object.SetActive(true);
            if (hides)
            {
                hiding.Add($"the lesson's {entry.itemId}/{entry.itemLevel} on cell {cell.CellId} at {cell.Point} hides a figure behind it, where {clear} would not");
            }

            var merged = step.thingsTodo.OfType<CreateItem>().SelectMany(create => create.itemConfig)
                .Where(other => other.itemId == entry.itemId && other.itemLevel == entry.itemLevel)
                .Select(other => AreaManager.Instance.FindCell(other.areaId, CreateItem.StandsOn(other.areaId, other.cellId))?.Item).OfType<BaseItem>().ToHashSet();
            // What still lies in the clouds, which the player can neither pick nor use, may stand behind it at the opened land's edge.
            foreach (var (behind, share) in HiddenBehind(item).Where(hidden => !merged.Contains(hidden.Item) && !hidden.Item.MyCell.isBlock && hidden.Share > MostOfItemHidden))
            {
                hiding.Add($"the lesson's {entry.itemId}/{entry.itemLevel} on cell {cell.CellId} at {cell.Point} hides {share:P0} of the {behind.MyItemID}/{behind.Level} at {behind.MyCell.Point} behind it");
            }
        }

        return hiding;
    }

    /// <summary>
    /// The items on the cells that the running step marks for the player to work with, as a group of sprouts to merge, whose
    /// pictures the window's edge cuts or the HUD covers once the step's camera has come to rest: the player is asked to use
    /// all of them and must see each one whole.
    /// </summary>
    public static IEnumerable<string> MarkedItemsOutOfSight()
    {
        if (RunningStep is not { IsActive: true } step || AreaManager.Current is not { } board)
        {
            return [];
        }

        var (window, hud) = (new Box(Vector2.Zero, Screen.Size), HudBoxes());
        return step.thingsTodo.OfType<ActiveCell>().Where(allow => allow.showSelection)
            .SelectMany(allow => allow.cellIds.Select(id => CreateItem.StandsOn(allow.areaId, id)).Concat(allow.emptyCellIds).Select(id => board.FindCell(allow.areaId, id)))
            .Select(cell => cell?.Item).OfType<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Distinct()
            .Select(item => (item, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)))).Where(entry => entry.box is { Width: > 0, Height: > 0 })
            .Where(entry => !window.Contains(entry.box) || hud.Exists(entry.box.Overlaps))
            .Select(entry => $"the marked {entry.item.MyItemID}/{entry.item.Level} at {entry.item.MyCell.Point} cut by the window's edge or under the HUD, at {entry.box}");
    }

    /// <summary>Whether the running step has begun, as it does only once the views of the step before it have gone.</summary>
    public static bool StepHasBegun => RunningStep is { IsActive: true };

    private static TutorialStep? RunningStep =>
        TutorialManager.Instance.CurrentTutorial is { } tutorial ? tutorial.steps.ElementAtOrDefault(tutorial.CurrentStep) : null;

    /// <summary>
    /// The items that the running step puts on the board and that are not on the cells it names, to which its hand, its locks
    /// and its arrows point, or on the cell it named instead: a cell that something the player made earlier holds must still
    /// get the lesson's item.
    /// </summary>
    public static IEnumerable<string> LessonItemsMissing()
    {
        if (RunningStep is not { IsActive: true } step)
        {
            return [];
        }

        return step.thingsTodo.OfType<CreateItem>().SelectMany(create => create.itemConfig)
            .Select(entry => (entry, cell: AreaManager.Instance.FindCell(entry.areaId, CreateItem.StandsOn(entry.areaId, entry.cellId))))
            .Where(placed => placed.cell is not { Item: { } item } || item.MyItemID != placed.entry.itemId || item.Level != placed.entry.itemLevel)
            .Select(placed => $"the lesson's {placed.entry.itemId}/{placed.entry.itemLevel} is not on cell {placed.cell?.CellId ?? placed.entry.cellId} of area {placed.entry.areaId}, which holds "
                + (placed.cell?.Item is { } other ? $"{other.MyItemID}/{other.Level}" : "nothing"))
            .ToList();
    }

    /// <summary>
    /// The items that stand behind an item, on the cells around its own, with the share of each one's painted picture that the
    /// item's own painted picture hides, as they are drawn now.
    /// </summary>
    private static IEnumerable<(BaseItem Item, float Share)> HiddenBehind(BaseItem item)
    {
        var (box, solid, depth) = (PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)), Renderer.SolidAt(item.Pictures), RuntimeSortHandler.DepthOf(item.MyCell.Position));
        const int samples = 24;
        foreach (var other in AreaManager.Instance.Areas.SelectMany(area => area.Cells).Select(near => near.Item).OfType<BaseItem>().Distinct())
        {
            if (other == item || other.MyCell.Item != other || !other.Object.IsActiveInHierarchy || RuntimeSortHandler.DepthOf(other.MyCell.Position) >= depth
                || PointerAim.PicturesBoxOf(PointerAim.Target.Of(other)) is not { Width: > 0 } picture || !picture.Overlaps(box))
            {
                continue;
            }

            var shows = Renderer.SolidAt(other.Pictures);
            var painted = Enumerable.Range(0, samples * samples)
                .Select(index => new Vector2(picture.X + (picture.Width * ((index % samples) + 0.5f) / samples), picture.Y + (picture.Height * ((index / samples) + 0.5f) / samples)))
                .Where(shows).ToList();
            if (painted.Count > 0)
            {
                yield return (other, painted.Count(point => box.Contains(point) && solid(point)) / (float)painted.Count);
            }
        }
    }

    /// <summary>
    /// The marks of other items, as a tree's bar or a field's bubble, that lie over the picture of an item which the step names
    /// by marking its cell: the player looks at what the step names, and a bar over it reads as its own, or hides it.
    /// </summary>
    public static IEnumerable<string> MarksOverNamedItems()
    {
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.CurrentStep >= tutorial.steps.Count || AreaManager.Current is not { } board)
        {
            return [];
        }

        var strip = HudBoxes()[0];
        var named = tutorial.steps[tutorial.CurrentStep].thingsTodo.OfType<ActiveCell>().Where(allow => allow.showSelection)
            .SelectMany(allow => allow.cellIds.Concat(allow.emptyCellIds).Select(id => board.FindCell(allow.areaId, id)))
            .Select(cell => cell?.Item).OfType<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Distinct().ToList();
        var marks = MarksOnMap().ToList();
        return named.SelectMany(item => marks
            .Where(mark => !mark.Mark.IsWithin(item.Object) && ShareHidden(item, mark.Box, strip) > 0)
            .Select(mark => $"{mark.Name} over {item.MyItemID}/{item.Level}, which the step names"));
    }

    /// <summary>
    /// The bars of items, as a tree's, drawn over every item, that hide more than an edge of another item's picture where that
    /// picture shows, as the top of a sheaf that stands in front of the tree: the player sees a sheaf cut by a bar.
    /// </summary>
    public static IEnumerable<string> BarsOverItems()
    {
        var strip = HudBoxes()[0];
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Distinct().ToList();
        foreach (var (mark, box, name) in MarksOnMap().Where(mark => mark.Mark.Get<ItemGauge>() is not null))
        {
            var owner = mark.GetInParents<BaseItem>();
            foreach (var item in items.Where(item => item != owner && PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Overlaps(box)))
            {
                if (ShareShownUnder(item, owner, box, strip) is var hidden and > ItemGrazed)
                {
                    yield return $"{name} over {hidden:P0} of {item.MyItemID}/{item.Level}";
                }
            }
        }
    }

    /// <summary>
    /// The share of what an item's picture shows, out from under the top bar's strip and in front of the item that a mark
    /// belongs to, that lies within the mark's box.
    /// </summary>
    private static float ShareShownUnder(BaseItem item, BaseItem? owner, Box box, Box strip)
    {
        var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        List<SpriteRenderer> pictures = [.. item.Pictures, .. owner?.Pictures ?? []];
        var shown = Enumerable.Range(0, 12).SelectMany(x => Enumerable.Range(0, 12).Select(y => new Vector2(picture.X, picture.Y) + (picture.Size * new Vector2(x + 0.5f, y + 0.5f) / 12)))
            .Where(point => !strip.Contains(point) && Renderer.FrontmostAt(point, pictures) is { } front && item.Pictures.Contains(front)).ToList();
        return shown.Count == 0 ? 0 : (float)shown.Count(box.Contains) / shown.Count;
    }

    /// <summary>
    /// What items show over them in the window for the player to read or tap, as the bubble of what a field has grown, a
    /// timer or a tree's bar, that lies partly under the top bar or a button of the HUD or is cut by the window's edge.
    /// </summary>
    /// <param name="hidden">What stands over the map there and hides the marks under it, which are not read.</param>
    public static IEnumerable<string> MarksUnderTheHud(List<Box>? hidden = null)
    {
        var hud = HudBoxes(withOverhangs: true);
        var window = new Box(Vector2.Zero, Screen.Size).Inset(Screen.Size.Y * NearShare);
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y);
        foreach (var (mark, box, name) in MarksOnMap())
        {
            var item = mark.GetInParents<BaseItem>();
            // A mark pushed above the window's top is out of sight only if its item is too.
            var whole = item is null ? box : Union(box, PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)));
            if (whole.Overlaps(view) && hidden?.Exists(box.Overlaps) != true && (hud.Exists(box.Overlaps) || !window.Contains(box)))
            {
                yield return $"{name} under the HUD or cut by the window's edge";
            }
        }
    }

    /// <summary>
    /// The share of the map's view, below the top bar, over which the clouds of the areas still shut stand thick, at a step
    /// whose place shows the island around what the player works with on the opened land, as an item on a cell that the
    /// step names; nothing at another step, as one that shows an area still shut, whose clouds are what it is about. A mist
    /// through which an area's items show is no such cloud: the player sees the island there.
    /// </summary>
    public static float? FogShown()
    {
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.CurrentStep >= tutorial.steps.Count
            || tutorial.steps[tutorial.CurrentStep].thingsTodo is var things
            && (!things.OfType<TutorialCameraMovement>().Any(camera => camera.showsIsland) || !things.OfType<ActiveCell>().Any(allow => allow.cellIds.Count > 0)))
        {
            return null;
        }

        var clouds = Renderer.SolidAt(SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy && cloud.Color.A > ThickCloud));
        var view = new Box(0, 0, Screen.Size.X, HudBoxes()[0].Y);
        var points = Enumerable.Range(0, FogSamples).SelectMany(x => Enumerable.Range(0, FogSamples)
            .Select(y => new Vector2(view.X, view.Y) + (view.Size * new Vector2(x + 0.5f, y + 0.5f) / FogSamples))).ToList();
        return (float)points.Count(clouds) / points.Count;
    }

    /// <summary>
    /// The share of the map's view, below the top bar, where the sea shows at a step whose place shows the island around what
    /// the step is about: where neither a square of ground, fogged or not, nor a thick cloud over an area still shut stands;
    /// nothing at another step.
    /// </summary>
    public static float? SeaShown()
    {
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.CurrentStep >= tutorial.steps.Count
            || !tutorial.steps[tutorial.CurrentStep].thingsTodo.OfType<TutorialCameraMovement>().Any(camera => camera.showsIsland))
        {
            return null;
        }

        var ground = Renderer.SolidAt(SceneLoader.FindAll<TileRenderer>().Where(tile => tile.Object.IsActiveInHierarchy));
        var clouds = Renderer.SolidAt(SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy && cloud.Color.A > ThickCloud));
        var view = new Box(0, 0, Screen.Size.X, HudBoxes()[0].Y);
        var points = Enumerable.Range(0, FogSamples).SelectMany(x => Enumerable.Range(0, FogSamples)
            .Select(y => new Vector2(view.X, view.Y) + (view.Size * new Vector2(x + 0.5f, y + 0.5f) / FogSamples))).ToList();
        return (float)points.Count(point => !ground(point) && !clouds(point)) / points.Count;
    }

    /// <summary>
    /// The share of the map's view, below the top bar, where the player does not see the island at a step whose place, on
    /// the opened land, shows the island around what the step is about: where no square of ground, fogged or not, stands, or
    /// a thick cloud over an area still shut hides it; nothing at another step, as one whose place stands on an area still
    /// shut, whose clouds are what it is about.
    /// </summary>
    public static float? OffIslandShown()
    {
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.CurrentStep >= tutorial.steps.Count
            || !tutorial.steps[tutorial.CurrentStep].thingsTodo.OfType<TutorialCameraMovement>().Any(camera => camera.showsIsland && HudClearance.IsOpened(camera.cameraPosition)))
        {
            return null;
        }

        var ground = Renderer.SolidAt(SceneLoader.FindAll<TileRenderer>().Where(tile => tile.Object.IsActiveInHierarchy));
        var clouds = Renderer.SolidAt(SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy && cloud.Color.A > ThickCloud));
        var view = new Box(0, 0, Screen.Size.X, HudBoxes()[0].Y);
        var points = Enumerable.Range(0, FogSamples).SelectMany(x => Enumerable.Range(0, FogSamples)
            .Select(y => new Vector2(view.X, view.Y) + (view.Size * new Vector2(x + 0.5f, y + 0.5f) / FogSamples))).ToList();
        return (float)points.Count(point => !ground(point) || clouds(point)) / points.Count;
    }

    /// <summary>
    /// How far the map glided for a step that frames an item, as the shed that a merge has just made, from where the camera
    /// rested as the player acted, when the item already showed there whole, clear of the HUD and the lesson's words: a glide
    /// that nothing asked for reads as the map slipping. Nothing when the step frames no item or the glide was the hold's.
    /// </summary>
    public static string? GlideToWhatShowed(Vector3 rested, float restedSize)
    {
        var camera = CameraMovement.Instance;
        if (TutorialManager.Instance.CurrentTutorial is not { } tutorial || tutorial.CurrentStep >= tutorial.steps.Count
            || tutorial.steps[tutorial.CurrentStep].thingsTodo.OfType<FindItemAndSetCameraThing>().FirstOrDefault() is not { } framed
            || AreaManager.Current?.FindItemCell(framed.itemId, framed.level) is not [{ Item: { } item }, ..]
            || MathF.Abs(camera.Camera.Size - restedSize) > 0.01f)
        {
            return null;
        }

        // Where the map stood then, it stood off where it stands now as the rig's place then stands off its place now.
        var shift = camera.Camera.WorldToScreen(camera.Position) - camera.Camera.WorldToScreen(rested);
        var then = PointerAim.ScreenBoxOf(PointerAim.Target.Of(item)).Shifted(shift.X, shift.Y);
        var clear = new Box(Vector2.Zero, Screen.Size).Inset(Screen.Size.Y * NearShare).Contains(then)
            && !HudBoxes(withOverhangs: true).Exists(then.Overlaps) && !LessonChecks.MessageBoxShape().Exists(then.Overlaps);
        return clear && shift.Length() >= Screen.Size.Y * TutorialFollower.HoldShare
            ? $"The map glided {shift.Length():0} points to frame {item.MyItemID}/{item.Level}, which showed clear at {then} where it rested"
            : null;
    }

    /// <summary>
    /// What items show over them on the map, grown in, as the bubble of what a field has grown, an order, a timer or a bar: each
    /// with where it shows and a name for it.
    /// </summary>
    public static IEnumerable<(SceneObject Mark, Box Box, string Name)> MarksOnMap()
    {
        var popups = SceneLoader.FindAll<BaseItemPopup>()
            .Where(popup => popup is not TutorialPointer && popup.IsActive && popup.Object.IsActiveInHierarchy && popup.Object.GetInParents<BaseView>() is null)
            .Where(popup => popup.Object.LocalScale.X >= popup.animationScale.X * 0.99f).Select(popup => (mark: popup.Object, kind: popup.GetType().Name));
        var gauges = SceneLoader.FindAll<ItemGauge>().Where(gauge => gauge.Object.IsActiveInHierarchy && gauge.Object.LocalScale.X >= 0.99f)
            .Select(gauge => (mark: gauge.Object, kind: gauge.GetType().Name));
        foreach (var (mark, kind) in popups.Concat(gauges))
        {
            var box = HudClearance.PaintedScreenBoxOf(mark);
            var owner = mark.GetInParents<BaseItem>() is { } item ? $"{item.MyItemID}/{item.Level}" : "the map";
            yield return (mark, box, $"the {kind} of {owner} at {box}");
        }
    }

    /// <summary>The marks of the map that some points of an arrow's picture lie over, but those of what the arrow points at.</summary>
    public static IEnumerable<string> MarksUnder(List<Vector2> points, SceneObject target) =>
        MarksOnMap().Where(mark => !mark.Mark.IsWithin(target) && !target.IsWithin(mark.Mark) && points.Exists(mark.Box.Contains))
            .Select(mark => mark.Name);

    /// <summary>The signs under the HUD once the views are closed and the camera has settled as far as it will.</summary>
    public static List<string> SignsAtRest(GameDriver game)
    {
        game.CloseViews();
        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
        game.Run(SettleMoment);
        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
        return [.. SignsUnderTheHud()];
    }

    public static string SignName(MapSign sign) =>
        sign.Object.GetInChildren<Label>().FirstOrDefault(label => label.IsRunning && label.Object.IsActiveInHierarchy)?.Text is { } text
            ? $"\"{text}\""
            : $"the sign {sign.Object.Name} of {sign.Object.GetInParents<Widget>()?.GetType().Name} at {sign.ScreenBox}";

    public static string BarName(SegmentBar bar)
    {
        var holder = bar.Object.GetInParents<BaseItemPopup>() is { } popup ? $" of the pop-up {popup.GetType().Name}" : "";
        var item = bar.Object.GetInParents<BaseItem>() is { } owner ? $"{owner.MyItemID}/{owner.Level}" : "the map";
        return $"the bar{holder} over {item}";
    }

    /// <summary>The share of what an item's picture shows, out from under the top bar's strip, that lies within a box.</summary>
    public static float ShareHidden(BaseItem item, Box box, Box strip)
    {
        var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        if (!picture.Overlaps(box))
        {
            return 0;
        }

        var shown = Enumerable.Range(0, 12).SelectMany(x => Enumerable.Range(0, 12).Select(y => new Vector2(picture.X, picture.Y) + (picture.Size * new Vector2(x + 0.5f, y + 0.5f) / 12)))
            .Where(point => !strip.Contains(point) && Renderer.FrontmostAt(point, item.Pictures) is not null).ToList();
        return shown.Count == 0 ? 0 : (float)shown.Count(box.Contains) / shown.Count;
    }

    /// <summary>The share of a box that the outline of some points, as an arrow's picture swept through its bob, covers.</summary>
    private static float ShareCovered(Box box, List<Vector2> points)
    {
        var (from, to) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var area = box.Width * box.Height;
        return area <= 0 ? 0 : Overlap(box, new Box(from, to - from)) / area;
    }

    private static Box Union(Box a, Box b)
    {
        var (from, to) = (Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.X + a.Width, a.Y + a.Height), new Vector2(b.X + b.Width, b.Y + b.Height)));
        return new Box(from, to - from);
    }

    public static float Overlap(Box a, Box b) =>
        MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y));
}
