/*
 * Drives a recycling list by drags, taps and the wheel, and checks its offset and which rows its
 * cells show. ShowList binds the list to the count field, so a test can change the number of rows
 * under it. Each time a cell is filled, rowOfCell records its row and a note is left; ShownRows
 * then reads the rows of the cells in view.
 */
namespace ReruLumora.Engine.Tests.Widgets;

public class ScrollingTests : EngineFixture
{
    /// <summary>
    /// The window shows four and a half rows, so five cells at rest at the top and six when both
    /// edges cut a row.
    /// </summary>
    const float RowSize = 100, WindowSize = 450;

    static readonly Vector2 Middle = Screen.Size / 2;

    readonly Dictionary<Probe, int> rowOfCell = [];
    RecyclingList list = null!;
    int count = 100;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fling_coasts_to_rest_and_a_few_cells_show_the_right_rows_all_the_way(bool sideways)
    {
        ShowList(sideways);
        AssertNotes("0 1 2 3 4");

        Drag(Middle, Middle + (sideways ? new Vector2(-200, 0) : new Vector2(0, 200)));
        for (var i = 0; i < 200; i++)
        {
            Run();
            // The row under the window's middle: an offset of 400 gives (400 + 225) / 100, row 6.
            var row = (int)((list.Offset + WindowSize / 2) / RowSize);
            var cell = list.CellAt<Probe>(row)!;
            Assert.Equal(row, rowOfCell[cell]);
            Assert.True(cell.Node.ScreenRect.Grow(0.1f).Contains(Middle));
        }

        Assert.InRange(list.Offset, 400, 1000);
        Assert.Equal(Vector2.Zero, list.View.Velocity);
        // Cells are the keys, so this counts how many were ever filled during the whole fling.
        Assert.Equal(6, rowOfCell.Count);
    }

    [Theory]
    [InlineData("reload", true)]
    [InlineData("disable", false)]
    [InlineData("press", false)]
    [InlineData("jump", false)]
    public void What_stops_a_fling(string action, bool goesOn)
    {
        ShowList();
        Drag(Middle, Middle + new Vector2(0, 200));
        switch (action)
        {
            case "reload": list.Reload(keepPosition: true); break;
            case "disable": list.View.Enabled = false; list.View.Enabled = true; break;
            case "press": Tap(Middle); break;
            case "jump": list.JumpTo(2); break;
        }

        // Read after the action, so that the jump's own move does not count as the fling going on.
        var offset = list.Offset;
        Run(5);
        Assert.Equal(goesOn, list.Offset > offset);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(2)]
    [InlineData(0)]
    public void A_pull_past_the_top_is_resisted_and_springs_back(int rows)
    {
        count = rows;
        ShowList();
        // The pointer is still held, so the offset shows the resistance: a pull of 200 may move
        // the list by 20 to 100. Lists shorter than the window have to act the same.
        Drag(Middle, Middle - new Vector2(0, 200), release: false);
        Assert.InRange(list.Offset, -100, -20);

        Game.Input.Release();
        Run(60);
        Assert.Equal(0, list.Offset, 0.01f);
    }

    [Fact]
    public void The_wheel_stops_at_the_edge_and_turns_back_from_there_at_once()
    {
        ShowList();
        Game.Input.MovePointer(Middle);
        Game.Input.TurnWheel(10);
        Run();
        Assert.Equal(1, list.View.VerticalPosition, 0.0001f);

        // One notch must move the list at once, without first using up the turns that went past
        // the edge.
        Game.Input.TurnWheel(-1);
        Run(60);
        Assert.InRange(list.Offset, RowSize, WindowSize);
    }

    [Fact]
    public void A_list_that_shrinks_under_the_view_shows_its_last_rows()
    {
        ShowList();
        list.View.VerticalPosition = 0;
        Run();
        Assert.NotNull(list.CellAt<Probe>(99));

        count = 10;
        list.RefreshVisible();

        // Ten rows are 1000 long, so the last offset is 1000 - 450 = 550, which lies within row 5.
        Assert.Equal([5, 6, 7, 8, 9], ShownRows);
    }

    [Fact]
    public void A_hidden_list_fills_nothing_but_remembers_a_jump()
    {
        count = 0;
        ShowList();
        list.Active = false;
        count = 50;
        list.Reload();
        list.JumpTo(20);
        AssertNotes("");

        list.Active = true;

        // No update runs after the list is shown again, so making it active must fill the cells
        // itself, at the row jumped to while hidden.
        Assert.Equal([20, 21, 22, 23, 24], ShownRows);
    }

    /// <summary>
    /// Cells out of use keep their last row in the dictionary, so they are left out here.
    /// </summary>
    IEnumerable<int> ShownRows => rowOfCell.Where(entry => entry.Key.IsShown).Select(entry => entry.Value).Order();

    void ShowList(bool sideways = false)
    {
        list = Show(Ui.List(spacing: 0, sideways: sideways).Sized(WindowSize));
        list.Bind(() => count, _ => RowSize, (Probe cell, int row) => Note($"{rowOfCell[cell] = row}"), () => new Node().Add(new Probe()));
        Run();
    }
}
