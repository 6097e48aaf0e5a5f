/*
 * Checks the sizes and places that rows, columns and grids give their children, in screen units
 * with y up. A change to a node takes effect in the next update, so tests call Run before they
 * measure, except where RebuildLayout forces the result at once. Prose stands in for a text whose
 * height depends on its width, which makes a change deep inside visible in the outermost panel's
 * height.
 */
namespace ReruLumora.Engine.Tests.Layout;

public class LayoutTests : EngineFixture
{
    [Fact]
    public void A_row_shares_its_spare_width_by_flex_and_closes_the_gap_of_a_hidden_child()
    {
        Node fixedOne = Ui.Space(100), one = Ui.Spring(), three = new Node().Fill(3);
        Show(Ui.Row(fixedOne, one, three).Gap(10).Pad(20).Width(560).At(Anchor.BottomLeft));
        Run();
        // The padding, the fixed 100 and two gaps leave 400 of 560, shared 1 to 3 as 100 and 300.
        // The third child starts at 20 + 100 + 10 + 100 + 10 = 240.
        AssertRect(three, 240, 20, 300, 100);

        one.Active = false;
        Run();
        // With the spring and one gap gone, 560 - 40 - 100 - 10 = 410 goes to the last child,
        // which now starts at 130.
        AssertRect(three, 130, 20, 410, 100);
    }

    /// <summary>
    /// Zero columns means as many as fit: three cells and two gaps take 320 of 350. Five cells then
    /// need two rows, 210 high, against three rows and 320 with two columns.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 320)]
    [InlineData(0, 110, 0, 210)]
    public void A_grid_fills_rows_from_the_top_left(int columns, float lastX, float lastY, float height)
    {
        Node[] cells = [new(), new(), new(), new(), new()];
        var grid = Show(Ui.Grid(columns, 100, 100, cells).Gap(10).Packed(Anchor.TopLeft).Width(350).At(Anchor.BottomLeft));
        Run();
        AssertRect(cells[^1], lastX, lastY, 100, 100);
        Assert.Equal(height, grid.Node.Size.Y);
    }

    [Theory]
    [InlineData("text grows", 140)]
    [InlineData("panel narrows", 140)]
    [InlineData("child added", 130)]
    [InlineData("child destroyed", 0)]
    [InlineData("child moved out", 0)]
    [InlineData("changed while hidden", 140)]
    public void A_change_deep_inside_reaches_the_outermost_fitted_panel(string change, float height)
    {
        var text = new Node().Add(new Prose { Area = 14000 }).FillWidth().FitHeight();
        var inner = Ui.Column(text).Gap(10);
        var panel = Show(Ui.Column(Ui.Row(inner)).Width(200));
        Run();
        // The area of 14000 at a width of 200 gives 70. Doubling the area or halving the width
        // gives 140, and a child of 50 with its gap of 10 gives 130.
        Assert.Equal(70, panel.Node.Size.Y);

        switch (change)
        {
            case "text grows": text.Area *= 2; break;
            case "panel narrows": panel.Width(100); break;
            case "child added": inner.With(Ui.Space(50)); break;
            case "child destroyed": text.Node.Destroy(); break;
            case "child moved out": text.Node.SetParent(null); break;
            default:
                // The change is made while layout has no reason to visit the panel, so showing it
                // again must bring the new height.
                panel.Active = false;
                text.Area *= 2;
                panel.Active = true;
                break;
        }

        Run();
        Assert.Equal(height, panel.Node.Size.Y);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_forced_rebuild_measures_at_once_shown_or_not(bool panelActive, bool bubbleActive)
    {
        var bubble = Ui.Column(Ui.Space(50)).Gap(0);
        var panel = Show(Ui.Column(bubble));
        Run();
        (panel.Active, bubble.Active) = (panelActive, bubbleActive);

        // No update follows, so the 50 + 30 has to be measured inside this call, even when the
        // bubble or its panel is hidden.
        bubble.With(Ui.Space(30)).Node.RebuildLayout();

        Assert.Equal(80, bubble.Node.Size.Y);
    }

    [Fact]
    public void Reparenting_can_keep_a_node_where_it_is_on_screen()
    {
        var node = Ui.Space(100).At(30, 40);
        Show(Ui.Group(node).Scaled(2).At(100, 100));
        var before = node.ScreenRect;

        // The node covers 200 on screen under a scale of 2, so under a scale of 0.5 it needs four
        // times its former extent, besides a new position.
        node.SetParent(Show(Ui.Space(300).Scaled(0.5f).At(Anchor.TopLeft)), keepScreenPlacement: true);

        Assert.Equal(before, node.ScreenRect);
    }

    static void AssertRect(Node node, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(new Vector2(x, y), new Vector2(x + width, y + height)), node.ScreenRect);

    /// <summary>Wraps like a text: the narrower, the higher.</summary>
    sealed class Prose : Component, IMeasurable
    {
        public float Area
        {
            get;
            set
            {
                field = value;
                // The initializer sets the area before the component is added to a node, hence the
                // null check.
                Node?.InvalidateLayout();
            }
        }

        public float PreferredWidth => Area;

        public float PreferredHeight(float width) => Area / width;
    }
}
