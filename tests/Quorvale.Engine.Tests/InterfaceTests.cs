/*
 * Covers the interface from text to input: parsing of rich text, scaling of a canvas to the
 * screen, row and column layouts, and editing in a text field. The layout tests call LayOutNow and
 * need no canvas or frame, while the canvas and text field tests attach to the scene and step.
 * Expected sizes are worked out from member sizes and gaps, so a change to either changes both
 * sides.
 */
using Quorvale.Engine.Assets;

namespace Quorvale.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    private static readonly TextStyle Plain = new(30, Color.White);

    /// <summary>
    /// Runs are joined with '|', so the bars show where the parser cut. A tag that is malformed,
    /// unknown or closes nothing stays in the text as it was written.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>red</color> plain", "red| plain")]
    [InlineData("<color=nonsense>a</color>", "<color=nonsense>a</color>")]
    [InlineData("<sprite=9> <b <", "<sprite=9> <b <")]
    [InlineData("</color><color=#00ff00>open", "</color>|open")]
    public void Only_well_formed_tags_are_taken_out_of_a_text(string text, string runs) =>
        Assert.Equal(runs, string.Join('|', RichText.Parse(text).Select(run => run.Text)));

    [Fact]
    public void An_icon_is_read_by_its_whole_number_and_a_break_starts_a_line_in_the_same_colour()
    {
        var (coin, points) = (Picture.Get("coin"), Picture.Get("points"));
        RichText.Icons = new Dictionary<int, Picture> { [3] = coin, [22] = points };

        // Only icons 3 and 22 exist. Number 22 must be read with both digits, 2 has no icon, and
        // 99999999999 is too large for an int; the last two tags therefore stay as text, together
        // in one run.
        var runs = RichText.Parse("<color=#ff0000>Sell for:<br><sprite=22>5</color><sprite=3><sprite=2><sprite=99999999999>").ToList();

        // An icon run has empty text, and a break is a run of its own that holds the newline.
        Assert.Equal(["Sell for:", "\n", "", "5", "", "<sprite=2><sprite=99999999999>"], runs.Select(run => run.Text));
        Assert.Equal([null, null, points, null, coin, null], runs.Select(run => run.Icon));
        Assert.Equal(runs[0].Color, runs[1].Color);
        Assert.NotNull(runs[1].Color);
    }

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void An_anchored_element_follows_a_resize_within_one_frame(float width, float height, float canvasWidth, float canvasHeight)
    {
        var corner = new SceneObject("corner");
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = Vector2.One;
        var canvas = Root.AddChild(SceneObject.For(new Canvas(CanvasMode.Screen)).Containing(corner));

        // The rows agree with a scale that is the larger of 1920 / width and 1080 / height. For
        // 960 by 720 these are 2 and 1.5, so the canvas becomes 1920 by 1440.
        Screen.Size = new Vector2(width, height);
        Step();

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), canvas.Object.Rect.Extent);
        // The depth is overwritten with 1, so only x and y are compared.
        AssertNear(Vector3.One, Camera.Interface.WorldToViewport(corner.Position).WithZ(1));
    }

    [Fact]
    public void A_row_fits_its_active_members_and_leaves_their_offsets_alone()
    {
        SceneObject[] members = [new("a"), new("hidden"), new("b")];
        Array.ForEach(members, member => member.Rect.Size = new Vector2(100, 40));
        members[1].SetActive(false);
        members[2].Rect.AnchoredPosition = new Vector2(0, 5);
        var row = new SceneObject("row").With(new LinearLayout(Axis.Horizontal) { Gap = 20 }).Containing(members);

        row.Rect.LayOutNow();

        // Two active members and one gap make 100 + 20 + 100 = 220; the hidden one adds neither
        // width nor gap.
        Assert.Equal(new Vector2(220, 40), row.Rect.Extent);
        // The row is centred on its origin, so the last member's middle lies at 110 - 50 = 60. The
        // 5 is its own offset, which the layout must keep.
        AssertNear(new Vector3(60, 5, 0), members[2].LocalPosition);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 2)]
    [InlineData(100, 5)]
    public void A_column_with_a_height_allowed_goes_on_beside_itself_wherever_the_next_member_would_pass_it(float allowed, int columns)
    {
        var members = Enumerable.Range(0, 5).Select(index => new SceneObject($"{index}")).ToArray();
        Array.ForEach(members, member => member.Rect.Size = new Vector2(100, 80));
        var layout = new ColumnsLayout { Gap = 10, MaxHeight = () => allowed };
        var column = new SceneObject("column").With(layout).Containing(members);

        // With 300 allowed, three members take 3 * 80 + 2 * 10 = 260 and a fourth would make 350,
        // so five members need two columns. An allowance of 0 means no limit, and 100 holds one
        // member per column.
        column.Rect.LayOutNow();

        var rows = (int)Math.Ceiling(5.0 / columns);
        Assert.Equal(new Vector2((columns * 110) - 10, (rows * 90) - 10), column.Rect.Extent);
        // Members of one column share their x, so the distinct values count the columns.
        Assert.Equal(columns, members.Select(member => member.LocalPosition.X).Distinct().Count());
    }

    [Fact]
    public void A_text_field_edits_at_the_caret_within_its_limit_and_reports_once()
    {
        var label = SceneObject.For(new Label(Plain));
        // The emoji is two UTF-16 units, so the text already fills the limit of 4. Backspace must
        // remove both units and leave "Bo"; after Left, "r" and "u" go in before the "o", and "x"
        // is refused because "Bruo" is full.
        var input = label.Object.Add(new TextInput(label) { CharacterLimit = 4, Text = "Bo😀" });
        Root.AddChild(SceneObject.For(new Canvas(CanvasMode.Screen)).Containing(label));
        input.OnEndEdit.Add(Calls.Add);
        input.Focus();

        Keyboard.ReportKey(Key.Backspace);
        Keyboard.ReportKey(Key.Left);
        Array.ForEach(["r", "u", "x"], Keyboard.ReportText);
        Keyboard.ReportKey(Key.Enter);
        // The second frame gives a repeated report the chance to show up in Calls.
        Step(2);

        Assert.Equal(["Bruo"], Calls);
    }
}
