namespace Quorvale.Engine.Tests;

/// <summary>A list of ten rows of one length, three of which its window shows, that rests only on whole rows.</summary>
public sealed class ScrollViewTests : EngineTest
{
    private const float Row = 100;
    private const int Rows = 10;
    private static readonly Vector2 Middle = new(640, 360);

    private readonly ScrollView list;

    public ScrollViewTests() => list = MakeList();

    private float Offset => list.Content.Rect.AnchoredPosition.Y;

    /// <summary>Each wheel step moves the list one row on, and it stops at its ends.</summary>
    [Theory]
    [InlineData(new[] { -1f }, Row)]
    [InlineData(new[] { -1f, -1f }, 2 * Row)]
    [InlineData(new[] { -1f, -1f, 1f }, Row)]
    [InlineData(new[] { 1f }, 0)]
    [InlineData(new[] { -20f }, (Rows - 3) * Row)]
    public void A_wheel_step_moves_the_list_one_row(float[] steps, float offset)
    {
        Pointer.ReportMove(Middle);
        foreach (var step in steps)
        {
            Pointer.ReportWheel(step);
            Step();
        }

        Step(120);
        Assert.Equal(offset, Offset, 0.01f);
    }

    /// <summary>A drag let go between two rows, slow or flung, comes to rest on a whole row.</summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(130, 1)]
    [InlineData(260, 30)]
    public void A_drag_comes_to_rest_on_a_whole_row(float drag, int frames)
    {
        Pointer.ReportMove(Middle);
        Pointer.ReportPress();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.ReportMove(Middle + new Vector2(0, drag * i / frames));
            Step();
        }

        Pointer.ReportRelease();
        Step(240);
        Assert.InRange(Offset, Row - 0.01f, (Rows - 3) * Row);
        Assert.Equal(0, Offset % Row, 0.01f);
    }

    private static ScrollView MakeList()
    {
        var rows = new SceneObject("rows").With(new LinearLayout(Axis.Vertical));
        for (var i = 0; i < Rows; i++)
        {
            var row = new SceneObject($"row {i}").With(new Plate { IsRayTarget = true });
            row.Rect.Size = new Vector2(300, Row);
            rows.AddChild(row);
        }

        var list = SceneObject.For(new ScrollView(Axis.Vertical, rows) { EntryStep = Row });
        list.Object.Rect.Size = new Vector2(300, 3 * Row);
        Root.AddChild(SceneObject.For(new Canvas(CanvasMode.Screen)).Containing(list));
        Stage.RunFrame(1 / 60f);
        return list;
    }
}
