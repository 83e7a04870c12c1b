/*
 * Builds small node trees, mostly under the interface canvas, lets frames pass or calls LayOutNow,
 * and compares the resulting bounds or sizes with numbers worked out by hand. World bounds start
 * at the bottom left with y upwards, so a lower line has the smaller y. The private classes at the
 * end supply the content: views built at once or on first show, text whose height depends on its
 * width, and a layout that counts its passes.
 */
namespace Sorvan.Engine.Tests;

[Collection(AllocationCounts.Name)]
public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Anchored_nodes_follow_the_window()
    {
        // The canvas is 1920 by 1440 units for this 960 by 720 window. The corner's left edge is
        // 1920 - 10 - 100 = 1810 and its lower edge 1440 - 20 - 50 = 1370.
        var corner = new Node("", Ui).Size(100, 50).At(Align.TopRight, -10, -20);
        var bar = new Node("", Ui).Along(Align.Bottom, 80);
        Stage.ScreenSize = new Vector2(960, 720);
        Frames();
        Assert.Equal(new Rect(1810, 1370, 100, 50), corner.WorldBounds);
        Assert.Equal(new Rect(0, 0, 1920, 80), bar.WorldBounds);
    }

    [Fact]
    public void A_row_gives_what_is_left_to_its_growing_children_and_skips_hidden_ones()
    {
        // Padding leaves 510 units; the first child's 100 and two gaps of 5 leave 400, shared 1 to
        // 3 as 100 and 300. The hidden child takes neither width nor a gap. The first child, 20
        // high in a box of 40, is centred at y = 10 + 10.
        Node[] items = [new Node().Size(100, 20), new Node().Size(50).Hidden(), new Node().Grow(), new Node().Grow(3)];
        Ui.With(new Node().With(new RowLayout()).Pad(10).Gap(5).Size(530, 60).At(Align.BottomLeft).With(items));
        Frames();
        Assert.Equal(new Rect(10, 20, 100, 20), items[0].WorldBounds);
        Assert.Equal(new Rect(115, 10, 100, 40), items[2].WorldBounds);
        Assert.Equal(new Rect(220, 10, 300, 40), items[3].WorldBounds);
    }

    [Fact]
    public void A_fitted_column_takes_the_height_of_its_wrapped_content_at_once()
    {
        var text = new Paragraph { Area = 6000 };
        // The fixed node leaves the text 200 of the column's 300 units: 6000 / 200 = 30, and the
        // 15 below makes 45. With an area of 12000 it is 60 + 15 = 75.
        var row = new Node().With(new RowLayout()).With(new Node().Size(100, 10), new Node().With(text));
        var column = new Node("", Ui)
            .With(new ColumnLayout())
            .Width(300)
            .At(Align.Top)
            .With(row, new Node().Height(15));
        column.LayOutNow();
        Assert.Equal(45, column.Height);

        text.Area = 12000;
        column.LayOutNow();
        Assert.Equal(75, column.Height);
    }

    [Fact]
    public void A_window_that_was_never_shown_lays_out_at_once_for_code_that_scrolls_it()
    {
        var content = new Node("Content").With(new ColumnLayout()).Along(Align.Top);
        content.With(Enumerable.Range(0, 20).Select(_ => new Node().Height(100)));
        var view = new Node("View").Grow().Clipped().With(content);
        var scroll = view.Add(new ScrollView(content));
        var window = new Node("Window", Ui).Size(400, 600).With(new ColumnLayout()).Hidden();
        window.With(new Node().Height(100), view);

        // Set while the window is hidden and before any frame. The 100 on top leaves the view 500
        // of 600, and 2000 of content less 500 leaves 1500 to scroll.
        scroll.Progress = 1;
        window.Active = true;
        Frames();

        Assert.Equal((500, 1500), (view.Height, scroll.Offset));
    }

    [Fact]
    public void A_grid_shares_its_width_and_breaks_into_lines()
    {
        var grid = new Node("", Ui)
            .With(
                new GridLayout
                {
                    Columns = 2,
                    Gap = 10,
                    Cell = new(0, 40),
                }
            )
            .Width(210)
            .At(Align.BottomLeft);
        // A cell width of 0 takes an equal share: (210 - 10) / 2 = 100. The third child opens a
        // second line, which lifts the first to y = 40 + 10 = 50.
        grid.With(new Node(), new Node(), new Node());
        Frames();
        Assert.Equal(new Rect(110, 50, 100, 40), grid.Children[1].WorldBounds);
        Assert.Equal(new Rect(0, 0, 100, 40), grid.Children[2].WorldBounds);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_lays_out_nothing_and_allocates_nothing()
    {
        var layout = new CountingLayout();
        new Node("", Ui)
            .With(layout)
            .With(new Image { Sprite = Sprite.White, TakesHits = true })
            .Stretch()
            .With(new Node());
        var list = new DrawList();
        Frames(2);
        // A picture drawn alike twice keeps a copy of its quads; a run of frames after that, so that what the runtime
        // sets up once on a busy machine is not counted.
        for (var i = 0; i < 50; i++)
        {
            Frames(1);
            Stage.Draw(list);
        }
        var (passes, bytes) = (layout.Passes, GC.GetAllocatedBytesForCurrentThread());

        Frames(10);
        Stage.Draw(list);

        // Both readings are taken before Assert.Equal runs, so what the assertion itself allocates
        // is not counted.
        Assert.Equal((passes, bytes), (layout.Passes, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Fact]
    public void A_view_built_on_first_show_stands_in_its_row_as_it_will_once_built()
    {
        Node Row(Node[] items, bool shown) =>
            new Node("", Ui) { Fit = Fit.Both, Active = shown }
                .With(new RowLayout())
                .Gap(10)
                .At(Align.BottomLeft)
                .With(items);
        Node[] built = [Kit<Tile>(), Kit<Tile>(), new Node().Size(30)];
        Node[] late = [Kit<LateTile>(), Kit<LateTile>(), new Node().Size(30)];
        Row(built, shown: true);
        var lateRow = Row(late, shown: false);
        Frames();
        // The row is hidden. Its last child must still come after two tiles that have only their
        // SizeBeforeBuilt to go by, at x = 80 + 10 + 80 + 10 = 180.
        late[^1].LayOutNow();

        Assert.All(late[..2], tile => Assert.False(tile.Get<View>().IsBuilt));
        Assert.Equal(built.Select(item => item.WorldBounds), late.Select(item => item.WorldBounds));

        lateRow.Active = true;
        Frames();
        Assert.All(late[..2], tile => Assert.True(tile.Get<View>().IsBuilt));
        Assert.Equal(built.Select(item => item.WorldBounds), late.Select(item => item.WorldBounds));
        Assert.Equal(
            built[..2].Select(tile => tile.Get<View>().Content.WorldBounds),
            late[..2].Select(tile => tile.Get<View>().Content.WorldBounds)
        );

        static Node Kit<T>()
            where T : View, new() => View.Create<T>().Node;
    }

    [Fact]
    public void A_view_built_on_first_show_whose_content_is_not_the_size_it_stood_at_is_reported_and_others_fill_their_parent()
    {
        var holder = new Node("", Ui).Size(200, 100).At(Align.BottomLeft).Hidden();
        // This view claims 40 by 20 but builds a face of 80 by 40, which is reported and leaves it
        // unbuilt. StretchedTile claims no size, so its node fills the holder.
        var wrong = View.Create<WrongTile>(holder);
        var stretched = View.Create<StretchedTile>(holder);
        holder.Active = true;
        Frames();

        Assert.Contains(Errors, error => error.Contains("before it was built"));
        Errors.Clear();
        Assert.Equal((new Rect(0, 0, 200, 100), true), (stretched.Node.WorldBounds, stretched.IsBuilt));
        Assert.False(wrong.IsBuilt);
    }

    private class Tile : View
    {
        public static readonly Vector2 Size = new(80, 40);

        protected override Node Build() => new Node("Face").Size(Size.X, Size.Y);
    }

    private sealed class LateTile : Tile
    {
        protected override bool BuildsOnFirstShow => true;

        protected override Vector2? SizeBeforeBuilt => Size;
    }

    private sealed class WrongTile : Tile
    {
        protected override bool BuildsOnFirstShow => true;

        protected override Vector2? SizeBeforeBuilt => Size / 2;
    }

    private sealed class StretchedTile : Tile
    {
        protected override bool BuildsOnFirstShow => true;
    }

    /// <summary>Content that, like text, grows taller as it gets narrower.</summary>
    private sealed class Paragraph : Component, IMeasurable
    {
        public float Area
        {
            get;
            // Goes through SetForLayout so that a new area has the layout above measured again;
            // the second LayOutNow of the column test relies on it.
            set => SetForLayout(ref field, value);
        }

        public float MeasureWidth() => Area;

        public float MeasureHeight(float width) => MathF.Round(Area / width);
    }

    private sealed class CountingLayout : Layout
    {
        public int Passes { get; private set; }

        protected override float MeasureWidth(List<Node> items) => 0;

        protected override float MeasureHeight(List<Node> items, float width) => 0;

        protected override void Arrange(List<Node> items, Rect box) => Passes++;
    }
}
