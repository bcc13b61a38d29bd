using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;

namespace Quorvale.Testing;

/// <summary>What every lesson's screen must show, on any map.</summary>
public static class LessonChecks
{
    /// <summary>The share of an arrow picture's width, along each side, that is the clear space around the arrow drawn in it.</summary>
    private const float ArrowMargin = 0.2f;

    /// <summary>A part of the window smaller than this each way is a button, a count or a picture, not a panel.</summary>
    private const float SmallPart = 200;

    /// <summary>
    /// The least share of its full size that an arrow onto a button shows at, of the HUD, of a view or of an item's pop-up:
    /// smaller, beside a panel's frame or among the items of the map, it is lost.
    /// </summary>
    private const float SmallestArrow = 0.55f;

    /// <summary>How many points along each side of an arrow's picture are looked at.</summary>
    private const int ShapeSamples = 32;

    /// <summary>How many stages of an arrow's bob are looked at, besides where it rests.</summary>
    private const int BobStages = 6;

    /// <summary>
    /// What is amiss with the lesson's pointers: the screen points at one thing at a time, and an arrow onto a control covers
    /// no word or small picture beside it, a count, a tab or a price that the step may name.
    /// </summary>
    public static List<string> PointerFlaws(string position)
    {
        List<string> flaws = [];
        var arrows = SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy).ToList();
        var pointers = arrows.Count
            + SceneLoader.FindAll<TutorialPointer>().Count(pointer => pointer.Object.IsActiveInHierarchy && pointer.IsOnItem)
            + SceneLoader.FindAll<BaseHandPointer>().Count(hand => hand.Object.IsActiveInHierarchy);
        if (pointers > 1)
        {
            flaws.Add($"{pointers} pointers at step {position}");
        }

        // A step that points at what to do offers nothing else to press. An arrow at a counter only explains it.
        var asks = pointers - arrows.Count(arrow => arrow.Object.GetInParents<TopbarView>() is not null);
        var offersNext = SceneLoader.FindAll<TutorialMessageBoxSubView>().Any(box => box.Object.IsActiveInHierarchy
            && box.Object.GetInChildren<Button>().Any(button => button.IsRunning && button.Object.IsActiveInHierarchy));
        if (asks > 0 && offersNext)
        {
            flaws.Add($"Step {position} points at something to do and offers Next as well");
        }

        foreach (var arrow in arrows)
        {
            var target = Target(arrow);
            var box = GameDriver.BoxOf(arrow.Object.GetInChildren<Image>().Single().Object);
            var shape = ArrowOutline(box);
            if (target is not null && ShareOfFullSize(arrow, box) is var share and < SmallestArrow - 0.01f)
            {
                flaws.Add($"The arrow at step {position} onto {target.Name} shows at {share:0.00} of its size");
            }

            if (target is not null && OnRimOfPopup(arrow, target) is { } rim)
            {
                flaws.Add($"The arrow at step {position} onto {target.Name} stands on the rim of its pop-up at {rim}");
            }

            if (target?.GetInParents<BaseView>() is not { } view)
            {
                continue;
            }

            var covered = view.Object.GetInChildren<Graphic>()
                .Where(graphic => graphic is Label or Image && graphic.IsRunning && graphic.Object.IsActiveInHierarchy)
                .Where(graphic => !graphic.Object.IsWithin(target) && graphic.Object.GetInParents<PointerArrowConfig>() is null)
                .Where(graphic => IsSmall(graphic) && GameDriver.BoxOf(graphic.Object).Overlaps(shape))
                .Select(graphic => graphic is Label label ? $"\"{label.Text}\"" : $"a picture in {graphic.Object.Parent?.Name} at {GameDriver.BoxOf(graphic.Object).Center}");
            if (covered.Any())
            {
                flaws.Add($"The arrow at step {position} covers {string.Join(", ", covered)}");
            }
        }

        return flaws;
    }

    /// <summary>
    /// What the lesson's message box paints over the map: its card, and the guide's figure that stands up from its end, without
    /// the figure picture's empty margins.
    /// </summary>
    public static List<Box> MessageBoxShape() =>
    [
        .. SceneLoader.FindAll<TutorialMessageBoxSubView>().Where(box => box.Object.IsActiveInHierarchy).SelectMany(box =>
            box.Object.GetInChildren<Plate>().Where(plate => plate.Object.IsActiveInHierarchy).Select(plate => GameDriver.BoxOf(plate.Object))
                .Concat(box.Object.GetInChildren<Puppet>().Where(figure => figure.Object.IsActiveInHierarchy && figure.Sprite is not null)
                    .Select(figure => (figure, fitted: figure.Object.Rect.Bounds.Fit(figure.Sprite!.Size), painted: figure.Sprite!.Painted))
                    .Select(entry => HudClearance.ScreenBoxOf(entry.figure.Object, new Box(
                        entry.fitted.X + (entry.painted.X * entry.fitted.Width),
                        entry.fitted.Y + (entry.painted.Y * entry.fitted.Height),
                        entry.painted.Width * entry.fitted.Width,
                        entry.painted.Height * entry.fitted.Height))))),
    ];

    /// <summary>The control that an arrow points at: the one that a lesson's button stands for, or the one the arrow stands on.</summary>
    public static SceneObject? Target(PointerArrowConfig arrow) =>
        arrow.Object.GetInParents<TutorialButton>() is { } button ? button.Control : (arrow.Object.GetInParents<ControlArrow>()?.Object ?? arrow.Object).Parent;

    /// <summary>
    /// The points of the window where an arrow's picture is solid, at each stage of its bob from where it rests to its deepest,
    /// which is all it can cover of what stands beside what it points at.
    /// </summary>
    /// <param name="arrow">The arrow's picture.</param>
    /// <param name="bob">How far the picture moves from its rest to its deepest, in its parent's units.</param>
    public static List<Vector2> ArrowShape(Image arrow, Vector2 bob)
    {
        List<Vector2> points = [];
        if (arrow.Sprite is not { } picture)
        {
            return points;
        }

        var camera = arrow.Object.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        // The painter's box has y down; the picture's own space has y up. The picture is measured from where it rests.
        var fitted = arrow.Object.Rect.Bounds.Fit(picture.Size);
        var resting = arrow.Object.Rect.AnchoredPosition;
        for (var x = 0; x < ShapeSamples; x++)
        {
            for (var y = 0; y < ShapeSamples; y++)
            {
                var share = new Vector2(x + 0.5f, y + 0.5f) / ShapeSamples;
                if (!picture.Covers(share))
                {
                    continue;
                }

                var local = new Vector2(fitted.X + (share.X * fitted.Width), -(fitted.Y + (share.Y * fitted.Height))) - resting;
                points.AddRange(Enumerable.Range(0, BobStages + 1)
                    .Select(stage => camera.WorldToScreen(arrow.Object.ToWorld((local + (bob * stage / BobStages)).WithZ()))));
            }
        }

        return points;
    }

    /// <summary>
    /// What stands on the map under some points of the window: the items, the landmarks among them, and the scenery, by the
    /// solid parts of their pictures, and the signs, by what they paint.
    /// </summary>
    /// <param name="points">Where to look, as the points of an arrow's picture.</param>
    /// <param name="counts">Whether an item counts, as one that is not what the arrow points at.</param>
    /// <param name="signCounts">Whether a sign counts, as one that is not what the arrow points at.</param>
    public static List<string> MapUnder(IReadOnlyCollection<Vector2> points, Func<BaseItem, bool> counts, Func<MapSign, bool> signCounts)
    {
        if (points.Count == 0)
        {
            return [];
        }

        var (from, to) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var near = new Box(from, to - from);
        var items = SceneLoader.FindAll<BaseItem>()
            .Where(item => item.Object.IsActiveInHierarchy && counts(item) && PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Overlaps(near))
            .Where(item => points.Any(point => Renderer.FrontmostAt(point, item.Pictures) is not null))
            .Select(item => $"{item.GetType().Name} {item.MyItemID}/{item.Level}");
        var scenery = PointerAim.Scenery()
            .Where(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false)).Overlaps(near))
            .Where(picture => points.Any(point => Renderer.FrontmostAt(point, [picture]) is not null))
            .Select(picture => $"the scenery's {picture.Sprite}");
        var signs = SceneLoader.FindAll<MapSign>()
            .Where(sign => sign.Object.IsActiveInHierarchy && signCounts(sign) && sign.ScreenBox is var box && box.Overlaps(near) && points.Any(box.Contains))
            .Select(sign => $"the sign {sign.Object.Name} at {sign.ScreenBox}");
        return [.. items, .. scenery, .. signs];
    }

    /// <summary>The board as a deed finds it: whether each cell lies under fog, and the chain of the item on it.</summary>
    public static Dictionary<BaseCell, (bool Fogged, int? Chain)> BoardNow() =>
        SceneLoader.FindAll<BaseCell>().Where(cell => cell.Object.IsActiveInHierarchy).Distinct()
            .ToDictionary(cell => cell, cell => (cell.isBlock, cell.Item?.MyItemID));

    /// <summary>
    /// What the open pop-up of a done quest hides of what it celebrates, when its panel lies over every part of it in the window:
    /// the items of the quest's kind and level, as the shed just built; or, for a deed that leaves no such item, where it was
    /// done since the board was as it was before, as the cells freed of fog or those that a crop of the quest's kind was
    /// gathered from. A served order shows two things, the hero who served and the dish where it landed, and neither may hide.
    /// </summary>
    /// <param name="before">The board from <see cref="BoardNow"/> before the deed.</param>
    public static string? DeedHidden(IReadOnlyDictionary<BaseCell, (bool Fogged, int? Chain)> before)
    {
        if (BaseView.OpenViews is not [.., QuestComplateView { IsActive: true } view])
        {
            return null;
        }

        var quest = view.CurrentQuestConfig;
        var changed = before.Where(cell => cell.Value.Chain != cell.Key.Item?.MyItemID).Select(cell => TileBox(cell.Key));
        var (kind, subject) = quest.QuestType switch
        {
            QuestType.CommonQuestHealTheLand => ("land freed of fog", before.Where(cell => cell.Value.Fogged && !cell.Key.isBlock).Select(cell => TileBox(cell.Key))),
            QuestType.CommonQuestCollectIngredient => ("cells gathered from", before
                .Where(cell => cell.Value.Chain == quest.itemID && cell.Key.Item?.MyItemID != quest.itemID).Select(cell => TileBox(cell.Key))),
            QuestType.TutorialSuperMerge or QuestType.CommonQuestOpenChest => ("cells the deed changed", changed),
            QuestType.CommonQuestCompleteOrder => ("hero who served", SceneLoader.FindAll<BaseItem>()
                .Where(item => item.Object.IsActiveInHierarchy && item.MyItemID == ItemIDConstant.Character)
                .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)))),
            _ when quest.itemID == ItemIDConstant.None => ("", []),
            _ => ($"{quest.itemID}/{quest.itemLevel}", SceneLoader.FindAll<BaseItem>()
                .Where(item => item.Object.IsActiveInHierarchy && item.MyItemID == quest.itemID && (quest.itemLevel == QuestConfig.AnyLevel || item.Level == quest.itemLevel))
                .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)))),
        };
        var window = new Box(Vector2.Zero, Screen.Size);
        var panel = HudClearance.PaintedScreenBoxOf(view.Object.SelfAndDescendants().Single(part => part.Name == nameof(Kit.Panel)));
        var parts = quest.QuestType == QuestType.CommonQuestCompleteOrder ? [(kind, subject), ("dish served", changed)] : new[] { (kind, subject) };
        // What the quest's items show over themselves, as the bubble of what a chop has just made, is the deed as the player
        // sees it, and is read whole.
        var marks = quest.itemID == ItemIDConstant.None ? [] : SceneLoader.FindAll<BaseItem>()
            .Where(item => item.Object.IsActiveInHierarchy && item.MyItemID == quest.itemID && (quest.itemLevel == QuestConfig.AnyLevel || item.Level == quest.itemLevel))
            .SelectMany(item => item.Object.GetInChildren<MapMark>()).Select(mark => mark.ScreenBox).OfType<Box>()
            .Where(mark => mark.Overlaps(window) && mark.Overlaps(panel)).ToList();
        return parts.Select(part => (part.kind, shown: part.subject.Where(window.Overlaps).ToList()))
            .Where(part => part.shown.Count > 0 && part.shown.TrueForAll(panel.Overlaps))
            .Select(part => $"The pop-up of quest {quest.questID} at {panel} hides its {part.kind} at {string.Join(", ", part.shown)}")
            .Concat(marks.Select(mark => $"The pop-up of quest {quest.questID} at {panel} lies over what its item shows over itself at {mark}"))
            .FirstOrDefault();
    }

    /// <summary>The button of the quest column that still stands for a done quest once the pop-up that celebrates it shows.</summary>
    public static string? DoneQuestListed()
    {
        var quest = BaseView.OpenViews.LastOrDefault(view => view.IsActive) switch
        {
            QuestComplateView view => view.CurrentQuestConfig,
            QuestUnlockView view => view.Quest,
            _ => null,
        };
        return quest is not null && SceneLoader.FindAll<QuestUIItem>().Any(button => button.Object.IsActiveInHierarchy && button.QuestConfig.questID == quest.questID)
            && IQuestManager.OfMap?.CurrentQuestConfig.Contains(quest) == false
                ? $"The button of quest {quest.questID} stays in the quest column while its pop-up shows"
                : null;
    }

    /// <summary>Where a cell's ground shows in the window, y up.</summary>
    public static Box TileBox(BaseCell cell) => PointerAim.PicturesBoxOf(new PointerAim.Target(cell.Object, () => [cell.spriteRenderer], _ => false));

    /// <summary>
    /// Where an arrow that stands within an item's pop-up, onto one of its buttons, lies on the pop-up's rim, as wide as its
    /// corners are round, as it bobs: stuck in the pop-up's corner or against its edge. Nothing where it stands clear. One that
    /// stands outside points at the pop-up across its edge.
    /// </summary>
    private static Vector2? OnRimOfPopup(PointerArrowConfig arrow, SceneObject target)
    {
        var middle = GameDriver.BoxOf(arrow.Object.GetInChildren<Image>().Single().Object).Center;
        var cards = target.GetInParents<BaseItemPopup>()?.Object.GetInChildren<Plate>()
            .Where(card => card.Style == Theme.Card && card.Object.IsActiveInHierarchy && target.IsWithin(card.Object) && card.Object.Rect.Bounds.Width > 0)
            .Select(card => (outer: GameDriver.BoxOf(card.Object), radius: card.Style!.CornerRadius * GameDriver.BoxOf(card.Object).Width / card.Object.Rect.Bounds.Width))
            .Select(card => (card.outer, inner: card.outer.Inset(card.radius))).Where(card => card.outer.Contains(middle)).ToList() ?? [];
        var points = cards.Count == 0 ? [] : ArrowShape(arrow.Object.GetInChildren<Image>().Single(), arrow.Nudge);
        return points.Where(point => cards.Exists(card => card.outer.Contains(point) && !card.inner.Contains(point))).Select(point => (Vector2?)point).FirstOrDefault();
    }

    /// <summary>How large an arrow's picture shows, as a share of how large it shows at its full size where it stands.</summary>
    private static float ShareOfFullSize(PointerArrowConfig arrow, Box shown)
    {
        var holder = arrow.Object.Parent ?? arrow.Object;
        var camera = holder.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var full = Vector2.Distance(camera.WorldToScreen(holder.ToWorld(new Vector3(PointerArrowConfig.ArrowSize, 0, 0))), camera.WorldToScreen(holder.ToWorld(Vector3.Zero)));
        return full <= 0 ? 1 : shown.Width / full;
    }

    /// <summary>Where the arrow drawn in an arrow's picture lies, without the clear space around it.</summary>
    public static Box ArrowOutline(Box picture) => picture.Inset(picture.Width * ArrowMargin);

    /// <summary>Whether a box in the window is a button's, a count's or a picture's, not a panel's.</summary>
    public static bool IsSmall(Box box) => box is { Width: < SmallPart, Height: < SmallPart };

    private static bool IsSmall(Graphic graphic) => IsSmall(GameDriver.BoxOf(graphic.Object));
}
