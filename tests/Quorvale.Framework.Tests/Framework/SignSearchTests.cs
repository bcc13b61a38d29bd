using Quorvale.Engine.Drawing;
using Quorvale.Game.Framework;
using static Quorvale.Game.Framework.HudClearance;

namespace Quorvale.Game.Tests.Framework;

/// <summary>
/// Where the camera's search for a clear place goes: when clearing one sign covers another, when only two moves together
/// clear everything, and when the camera already stands at rest near the place.
/// </summary>
public sealed class SignSearchTests
{
    private static readonly Box Window = new(0, 0, 1000, 1000);

    /// <summary>The side column on the left, from the window's edge to 120, and the one on the right from 575.</summary>
    private static readonly Box Left = new(-500, 0, 620, 1000);

    private static readonly Box Right = new(575, 0, 500, 1000);

    public enum Case
    {
        /// <summary>Three quarters of the left sign lie under the column; a move of 19 leaves one quarter, and no more of the right one under.</summary>
        LessUnder,

        /// <summary>The left sign's board lies under a column, which a move of 21 clears by taking the right sign's post under another.</summary>
        BoardBeforePost,

        /// <summary>The move that clears the left sign takes as much of the right one under: the map stays where it is.</summary>
        AsMuchUnder,
    }

    /// <summary>
    /// A sign on the left lies under a side column, and the move that clears it takes a sign on the right under another. The
    /// map may move only sideways, as a framed place that may not rise, so no place clears both.
    /// </summary>
    public static TheoryData<Case, float> Cases => new() { { Case.LessUnder, 19 }, { Case.BoardBeforePost, 21 }, { Case.AsMuchUnder, 0 } };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Of_places_that_cover_as_many_signs_the_one_with_less_under_the_hud_wins_then_the_nearest(Case which, float expected)
    {
        var (signs, hud) = which switch
        {
            Case.LessUnder => (new List<Sign> { Whole(new Box(90, 400, 40, 40)), Whole(new Box(515, 400, 40, 40)) }, new List<Box> { Left, Right }),
            Case.BoardBeforePost => (
                new List<Sign> { Signpost(new Box(100, 380, 40, 60)), Signpost(new Box(530, 380, 40, 60)) },
                // Over the left signpost's board, and beside the right one's post.
                new List<Box> { Left with { Y = 420, Height = 580 }, Right with { Height = 415 } }),
            _ => (new List<Sign> { Whole(new Box(90, 400, 40, 40)), Whole(new Box(534, 400, 40, 40)) }, new List<Box> { Left, Right }),
        };
        var bounds = new Bounds(hud, [], new Box(0, 0, 1000, 900), [], Window);

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// The stove step at 1280x720: the wheat field's bubble lies under the top bar, which only a move down of more than its
    /// height clears; that move takes a signpost's board into the lesson's words at the window's foot, which a move aside or
    /// further down clears. Each single move covers something, and the place that two moves reach together covers nothing.
    /// </summary>
    [Fact]
    public void A_place_that_only_two_moves_reach_together_is_found()
    {
        List<Sign> signs =
        [
            new(new(395.6f, 563.6f, 59.3f, 59.3f), new(395.6f, 563.6f, 59.3f, 59.3f), new(395.6f, 563.6f, 59.3f, 59.3f), true, false),
            new(new(822.7f, -67.0f, 192.7f, 217.3f), new(826.1f, 28.3f, 185.9f, 94.9f), new(822.7f, -67.0f, 192.7f, 217.3f), false, false),
            new(new(331.3f, -328.8f, 192.7f, 217.3f), new(334.6f, -233.5f, 185.9f, 94.9f), new(331.3f, -328.8f, 192.7f, 217.3f), false, false),
            Whole(new(-25.1f, 476.0f, 170.7f, 49.1f)),
            // The bars over two trees, and the field's bubble.
            new(new(672.5f, 635.5f, 84.7f, 17.8f), new(672.5f, 635.5f, 84.7f, 17.8f), new(668.4f, 635.5f, 93.0f, 117.5f), false, true),
            new(new(789.5f, 659.5f, 77.9f, 76.2f), new(789.5f, 659.5f, 77.9f, 76.2f), new(712.3f, 499.3f, 155.2f, 236.4f), false, true),
            new(new(972.0f, 203.2f, 84.7f, 17.8f), new(972.0f, 203.2f, 84.7f, 17.8f), new(967.9f, 203.2f, 93.0f, 117.5f), false, true),
        ];
        // The top bar's strip with its buttons, and the quest column.
        List<Box> hud =
        [
            new(-7.2f, 630.1f, 1294.4f, 97.1f), new(8.8f, 638.1f, 81.1f, 81.1f), new(364.8f, 653.5f, 172.4f, 50.4f), new(560.8f, 653.5f, 165.7f, 50.4f),
            new(750.1f, 653.5f, 148.4f, 50.4f), new(922.1f, 653.5f, 132.4f, 50.4f), new(1200.8f, 643.5f, 70.4f, 70.4f),
            new(10.1f, 520.3f, 91.7f, 102.9f), new(10.1f, 423.0f, 91.7f, 102.9f),
        ];
        // The bands along the window's edges, the lesson's message box and its guide.
        List<Box> over =
        [
            new(0, 0, 7.2f, 720), new(1272.8f, 0, 7.2f, 720), new(0, 0, 1280, 7.2f), new(0, 712.8f, 1280, 7.2f),
            new(259.5f, 11.5f, 721.1f, 114.4f), new(245.3f, -2.7f, 160.2f, 170.7f),
        ];
        var bounds = new Bounds(hud, over, new Box(0, 0, 1280, 644.5f), [], new Box(0, 0, 1280, 720));
        // The place keeps in the clear zone, and rises at most a fifth of the window past its middle.
        var zone = new Box(72, 72, 1136, 489.6f);

        bool IsFramed(Vector2 shift) => zone.Contains(new Vector2(640, 360) + shift) && shift.Y <= 144;
        var bySigns = Search([.. signs.Where(sign => !sign.IsMark)], bounds, [Vector2.Zero], IsFramed, reach: 180, triesAround: false);
        var shift = Search(signs, bounds, bySigns, IsFramed, reach: 180, triesAround: false)[0];

        // A board pushed wholly out of the window is out of sight, one that the bands along the edges touch is cut, and a mark
        // out of the window while its item shows is lost.
        var amiss = signs.Select(sign => sign.Shifted(shift)).Where(sign => sign.Whole.Overlaps(bounds.View))
            .Where(sign => bounds.Hud.Exists(sign.Box.Overlaps) || over.Exists(sign.Read.Overlaps) || (sign.IsMark && !bounds.Window.Contains(sign.Box)))
            .ToList();
        Assert.True(amiss.Count == 0 && shift.Length() <= 180, $"At {shift}: {string.Join(", ", amiss.Select(sign => sign.Box))}");
    }

    /// <summary>
    /// A sign under the left column, which a move of 31 or more to the right clears, and a hero's figure by the right column:
    /// free play clears the sign though the move takes the figure under the column, while a launch, which counts a figure as
    /// a sign and keeps to the kept view of places that leave as many, moves only where the move leaves fewer.
    /// </summary>
    [Theory]
    [InlineData(530f, false, 31)]
    [InlineData(530f, true, 0)]
    [InlineData(480f, true, 31)]
    public void A_launch_moves_only_for_fewer_signs_and_figures_under_the_hud(float figureX, bool isLaunch, float expected)
    {
        var bounds = new Bounds([Left, Right], [], new Box(0, 0, 1000, 900), [], Window) { IsLaunch = isLaunch };
        List<Sign> signs = [Whole(new Box(90, 400, 40, 40)), Sign.Figure(new Box(figureX, 400, 40, 40))];

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// A hero's figure or a sign under the left column, which a move of 21 to the right clears, and a sign by the right
    /// column, where the map may not move left: a launch clears the figure where the sign stays as clear, and stays where
    /// the sign only grazes the column, which counts it as covered, as the move would take it further under for the
    /// figure's sake; for another sign, the move clears one more than it takes further under.
    /// </summary>
    [Theory]
    [InlineData(true, 500f, 21)]
    [InlineData(true, 540f, 0)]
    [InlineData(false, 540f, 21)]
    public void A_launch_takes_no_sign_further_under_the_hud_to_clear_a_figure(bool isFigure, float signX, float expected)
    {
        var bounds = new Bounds([Left, Right], [], new Box(0, 0, 1000, 900), [], Window) { IsLaunch = true };
        var left = new Box(100, 400, 40, 40);
        List<Sign> signs = [isFigure ? Sign.Figure(left) : Whole(left), Whole(new Box(signX, 400, 40, 40))];
        var allows = LaunchAllows(signs, bounds, keepsInView: false);

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1 && shift.X >= 0 && allows(shift), reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    public enum Launched
    {
        /// <summary>A present's bubble under the hanging button, which a move of 61 to the left clears.</summary>
        Bubble,

        /// <summary>The bubble, with a sign by the left column that the move to the left would cover: 81 to the right clears it.</summary>
        BubbleBySign,

        /// <summary>A log under the hanging button, which a move of 61 to the left clears.</summary>
        Item,

        /// <summary>The bubble, and a log right of the button that the move to the left would take under it: 81 to the right clears both.</summary>
        BubbleAndItem,

        /// <summary>
        /// The log, with a sign grazing the left column that the move to the left would take further under, where the map may
        /// not move right: the map stays.
        /// </summary>
        ItemBySign,
    }

    /// <summary>
    /// A button of the HUD hangs down into the top of the map's view, as an event's button under the top bar, over a present's
    /// bubble or a log: a launch moves the map the least that clears them, the bubble before the log, where the move covers
    /// no sign and takes none further under the HUD. The map may move only sideways.
    /// </summary>
    [Theory]
    [InlineData(Launched.Bubble, -61)]
    [InlineData(Launched.BubbleBySign, 81)]
    [InlineData(Launched.Item, -61)]
    [InlineData(Launched.BubbleAndItem, 81)]
    [InlineData(Launched.ItemBySign, 0)]
    public void A_launch_clears_the_bubbles_and_the_items_under_a_hanging_button(Launched which, float expected)
    {
        var hanging = new Box(400, 800, 100, 100);
        var (bubble, log) = (new Sign(new Box(420, 820, 40, 40), new Box(420, 820, 40, 40), new Box(420, 820, 40, 40), IsFirst: false, IsMark: true), Sign.Item(new Box(420, 820, 40, 40)));
        List<Sign> signs = which switch
        {
            Launched.Bubble => [bubble],
            Launched.BubbleBySign => [bubble, Whole(new Box(125, 500, 40, 40))],
            Launched.Item => [log],
            Launched.BubbleAndItem => [bubble, Sign.Item(new Box(510, 820, 40, 40))],
            _ => [Sign.Item(new Box(410, 820, 40, 40)), Whole(new Box(110, 500, 40, 40))],
        };
        var bounds = new Bounds([Left, hanging], [], new Box(0, 0, 1000, 900), [], Window, Pointing: [hanging]) { IsLaunch = true };
        var allows = LaunchAllows(signs, bounds, keepsInView: false);

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1 && (which != Launched.ItemBySign || shift.X <= 0) && allows(shift), reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// A signpost whose foot stands half a point below the top of the map's view, under the top bar's strip: the least move
    /// that clears it takes it up out of the view, where it is out of sight, not a bar's height up or its whole height down.
    /// </summary>
    [Fact]
    public void A_sign_that_only_just_shows_under_the_top_bar_leaves_the_view_by_the_least_move()
    {
        var strip = new Box(0, 880, 1000, 120);
        var bounds = new Bounds([strip], [], new Box(0, 0, 1000, 900), [], Window);
        List<Sign> signs = [Signpost(new Box(400, 899.5f, 40, 90))];

        var shift = Search(signs, bounds, [Vector2.Zero], _ => true, reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(0, 1.5f), shift);
    }

    /// <summary>
    /// A sign under the left column, which any move of 31 or more to the right clears: a camera at rest at a place as clear
    /// stays there, and one at rest where the sign is still covered moves to the nearest clear place.
    /// </summary>
    [Theory]
    [InlineData(null, 31)]
    [InlineData(60f, 60)]
    [InlineData(20f, 31)]
    public void A_camera_at_rest_stays_unless_another_place_covers_less(float? standing, float expected)
    {
        var bounds = new Bounds([Left], [], new Box(0, 0, 1000, 900), [], Window);

        List<Sign> signs = [Whole(new Box(90, 400, 40, 40))];

        var found = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 300, triesAround: false)[0];
        var shift = Keep(signs, bounds, found, standing is { } at ? new Vector2(at, 0) : null, keepsInView: false);

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// A sign under the left column, which a move of 31 to the right clears, and an item that the player is to drag near the
    /// window's right edge: the move is made only while the item stays whole in the window; a sign is never cleared by taking
    /// the item out of sight.
    /// </summary>
    [Theory]
    [InlineData(900f, 31)]
    [InlineData(960f, 0)]
    public void What_the_player_is_to_work_with_stays_in_view_before_any_sign_is_cleared(float itemX, float expected)
    {
        var bounds = new Bounds([Left], [], new Box(0, 0, 1000, 900), [], Window);
        List<Sign> signs = [Whole(new Box(90, 400, 40, 40)), Sign.Target(new Box(itemX, 400, 30, 30))];

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 300, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// A hero's figure stands half under the row of buttons along the foot, whose right end is out of reach, and the move that
    /// clears it, 51 to the left, takes a sign to the window's left edge, which would cut it: a sign half out of the window
    /// reads as badly as one under a button, so the sign counts first and the map stays where it is. Where the reach lets the
    /// sign leave the window whole, 181 to the left, the figure comes clear with it.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(250, -181)]
    public void A_sign_that_the_window_edge_would_cut_counts_before_a_figure_under_a_button(float reach, float expected)
    {
        var band = new Box(0, 0, 10, 1000);
        var bounds = new Bounds([new(200, 0, 800, 100)], [band], new Box(0, 0, 1000, 900), [], Window);
        List<Sign> signs = [Whole(new Box(20, 500, 160, 40)), Sign.Figure(new Box(150, 20, 100, 100))];

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    /// <summary>
    /// What a Find shows stands at the window's middle with the opened land to its left, half of it beyond the window, and fog
    /// to its right: the Find moves the map right to frame it with the land, as far as a place allows, and stays where it is
    /// where the land shows whole already or no move is allowed.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 300, 0)]
    [InlineData(150, 0, 150, 0)]
    [InlineData(300, 500, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void A_find_frames_its_place_in_the_opened_land(float allowed, float landFrom, float expectedX, float expectedY)
    {
        var bounds = new Bounds([], [], new Box(0, 0, 1000, 900), [], Window);
        // Land on a grid of twelve columns from 300 left of where it begins.
        var land = Enumerable.Range(0, 12).SelectMany(x => Enumerable.Range(0, 9).Select(y => new Vector2(landFrom - 300 + (x * 50), 50 + (y * 100)))).ToList();

        var shift = InTheLand(land, bounds, shift => MathF.Abs(shift.Y) < 1 && MathF.Abs(shift.X) <= allowed, reach: 300);

        Assert.Equal(new Vector2(expectedX, expectedY), shift);
    }

    public enum Under
    {
        /// <summary>A row of items with narrow gaps lies under the arrow: only a move past the row's end, 117 to the left, clears it.</summary>
        Row,

        /// <summary>An item stands half under the top bar, away from the arrow: in a lesson the HUD may cover it.</summary>
        HudOnly,

        /// <summary>The arrow's bob only grazes an item's edge, which reads as no item pointed at.</summary>
        Graze,

        /// <summary>
        /// A bubble lies under the arrow, and either move that clears it, 35 to the right or 37 to the left, takes an item under
        /// the arrow: beyond the reach of a move that clears both, the bubble is cleared first.
        /// </summary>
        MarkFirst,

        /// <summary>As <see cref="MarkFirst"/>, with the reach for the move of 111 to the right that clears the bubble and both items.</summary>
        MarkAndItems,
    }

    /// <summary>
    /// A lesson's arrow under a counter of the top bar, over the map's items: an item more than grazed by it reads as the one
    /// meant, so the map moves on until none lies under it, once the items' bubbles are clear. The map may move only sideways.
    /// </summary>
    [Theory]
    [InlineData(Under.Row, 300, -117)]
    [InlineData(Under.HudOnly, 300, 0)]
    [InlineData(Under.Graze, 300, 0)]
    [InlineData(Under.MarkFirst, 100, 35)]
    [InlineData(Under.MarkAndItems, 300, 111)]
    public void The_map_moves_its_items_from_under_a_lesson_s_arrow_after_the_bubbles(Under which, float reach, float expected)
    {
        var strip = new Box(0, 900, 1000, 100);
        var arrow = new Box(480, 800, 40, 100);
        var bounds = new Bounds([strip], [arrow], new Box(0, 0, 1000, 900), [], Window, [arrow]);
        List<Sign> signs = which switch
        {
            Under.Row => [Sign.Item(new Box(400, 760, 60, 80)), Sign.Item(new Box(468, 760, 60, 80)), Sign.Item(new Box(536, 760, 60, 80))],
            Under.HudOnly => [Sign.Item(new Box(700, 860, 60, 80))],
            Under.Graze => [Sign.Item(new Box(422, 760, 60, 80))],
            _ => [new(new Box(486, 850, 30, 30), new Box(486, 850, 30, 30), new Box(486, 850, 30, 30), IsFirst: false, IsMark: true),
                Sign.Item(new Box(410, 760, 60, 80)), Sign.Item(new Box(545, 760, 60, 80))],
        };

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    public enum Figured
    {
        /// <summary>A lesson's place that its content sets: the move that brings the figure whole into the window.</summary>
        BroughtIn,

        /// <summary>Any other lesson's step: the window's edge cuts what stands on the map wherever the player pans.</summary>
        OtherLesson,

        /// <summary>Bringing the figure in takes a tree's bar at the right edge past it: the figure goes wholly out on the left.</summary>
        PushedOut,

        /// <summary>Either move takes a bar past the edge: the figure stays cut, as the bars come first.</summary>
        LeftCut,
    }

    /// <summary>
    /// A building's figure is cut by the window's left edge, 30 points out of it, with a band of 10 along each edge. The map
    /// may move only sideways, by at most 180: a tree's bar that would go past the edge cannot go wholly out with its tree.
    /// </summary>
    public static TheoryData<Figured, float> FigureCases => new()
    {
        { Figured.BroughtIn, 41 }, { Figured.OtherLesson, 0 }, { Figured.PushedOut, -171 }, { Figured.LeftCut, 0 },
    };

    [Theory]
    [MemberData(nameof(FigureCases))]
    public void A_lessons_place_keeps_a_figure_whole_in_the_window_or_wholly_out_of_it_but_cuts_no_bar_for_it(Figured which, float expected)
    {
        static Sign Bar(float x) => new(new Box(x, 400, 30, 20), new Box(x, 400, 30, 20), new Box(x - 135, 280, 300, 140), IsFirst: false, IsMark: true);
        List<Box> edges = [new(0, 0, 10, 1000), new(990, 0, 10, 1000), new(0, 0, 1000, 10), new(0, 990, 1000, 10)];
        var bounds = new Bounds([], edges, new Box(0, 0, 1000, 900), [], Window) { IsPlace = which != Figured.OtherLesson };
        List<Sign> signs = which switch
        {
            Figured.PushedOut => [Sign.Figure(new Box(-30, 400, 200, 150)), Bar(960)],
            Figured.LeftCut => [Sign.Figure(new Box(-30, 400, 200, 150)), Bar(960), Bar(160)],
            _ => [Sign.Figure(new Box(-30, 400, 200, 150))],
        };

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 180, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    public enum Footed
    {
        /// <summary>A lesson's place that its content sets: the least move, 41 to the right, takes the nest from under the button.</summary>
        Cleared,

        /// <summary>That move would cut a figure by the window's right edge: the nest leaves the button by the move to the left.</summary>
        FigureFirst,

        /// <summary>Either move would cut a figure, one at each edge: the figures come first, and the nest stays under the button.</summary>
        LeftUnder,

        /// <summary>Any other lesson's step keeps no item off the buttons: the map stays.</summary>
        OtherLesson,
    }

    /// <summary>
    /// A nest stands 40 points under a button at the window's foot, as the fogged nests under the market's button did: a
    /// lesson's place that shows the island keeps it off the button, once the figures and the signs are as clear as they can
    /// be. The map may move only sideways, by at most 150.
    /// </summary>
    [Theory]
    [InlineData(Footed.Cleared, 41)]
    [InlineData(Footed.FigureFirst, -121)]
    [InlineData(Footed.LeftUnder, 0)]
    [InlineData(Footed.OtherLesson, 0)]
    public void A_lessons_place_keeps_the_items_off_the_hud_s_buttons_last(Footed which, float expected)
    {
        var button = new Box(800, 0, 100, 100);
        var bounds = new Bounds([button], [], new Box(0, 0, 1000, 900), [], Window)
        {
            IsPlace = which != Footed.OtherLesson,
            Buttons = which == Footed.OtherLesson ? [] : [button],
        };
        List<Sign> signs = which switch
        {
            Footed.FigureFirst => [Sign.Cut(new Box(860, 50, 60, 60)), Sign.Figure(new Box(905, 300, 80, 80))],
            Footed.LeftUnder => [Sign.Cut(new Box(860, 50, 60, 60)), Sign.Figure(new Box(905, 300, 80, 80)), Sign.Figure(new Box(100, 300, 80, 80))],
            _ => [Sign.Cut(new Box(860, 50, 60, 60))],
        };

        var shift = Search(signs, bounds, [Vector2.Zero], shift => MathF.Abs(shift.Y) < 1, reach: 150, triesAround: false)[0];

        Assert.Equal(new Vector2(expected, 0), shift);
    }

    private static Sign Whole(Box box) => new(box, box, box, IsFirst: false, IsMark: false);

    /// <summary>A signpost whose board is its top third.</summary>
    private static Sign Signpost(Box box) => new(box, box with { Y = box.Y + (box.Height * 2 / 3), Height = box.Height / 3 }, box, IsFirst: false, IsMark: false);
}
