/*
 * Checks the scrolling lists, which reuse a small pool of row views for as many as ten thousand
 * items. A test builds a list inside a running game, usually through Framed or ShowList, fills it
 * with Show, and then scrolls it by wheel, bar or Fling. It then compares the offset, the state
 * and the rows on screen with what the items demand. The private views at the end are the rows:
 * Line has a fixed height, Tile is a square card, and Paragraph varies in height with its number.
 */
namespace Sorvan.Journeys;

public sealed class ListJourneys
{
    private const int Many = 10_000;

    [Fact]
    public void Ten_thousand_rows_follow_a_fling_the_wheel_and_the_bar_with_only_a_screenful_alive()
    {
        using var game = ShowList(out var list);
        list.Show(Enumerable.Range(1, Many));
        game.Expect("Entry 1").Shot("dialogs/list");

        // Fling returns the offset at release, so the later comparison measures only the slide
        // that follows, not the drag itself.
        var released = Fling(game, list, by: 60);
        game.WaitUntil(() => list.state == SCROLL_STATE.SCROLL_STOP);
        Assert.True(list.Offset > released + 500);
        AssertRowsAreInPlace(list);

        var before = list.Offset;
        // Positive notches scroll back towards the first entry, negative ones towards the last.
        game.Wheel(list.ViewTransform, 3);
        Assert.True(list.Offset < before);
        AssertRowsAreInPlace(list);

        game.Wait(0.2f).Drag(list.ScrollBar.Handle, new Vector2(0, -600)).Expect($"Entry {Many}");
        AssertRowsAreInPlace(list);
        // About ten row nodes must serve all ten thousand entries; more would mean that rows are
        // made instead of reused.
        Assert.InRange(list.ContentsTransform.Children.Count, 8, 12);
    }

    /// <summary>A pool of ten lines, unless the viewport shows more; the first line of the pool goes no further.</summary>
    [Theory]
    [InlineData(320, 10)]
    [InlineData(1060, 14)]
    public void The_pool_holds_ten_lines_or_as_many_as_the_viewport_shows(float height, int lines)
    {
        // The builder passed to Game.Showing assigns the list, so it can be used only after that
        // call.
        RecyclingList<Line, int> list = null!;
        using var game = Game.Showing(() =>
            Kit.Panel(Kit.List(out list, DrawLine).Grow()).Size(600, height).At(Align.Center)
        );
        list.Show(Enumerable.Range(1, Many));
        game.Frames(2);
        Assert.Equal((lines, lines, Many - lines), (list.RowCount, list.BaseItems.Count, list.MaxLine));

        // The drag is longer than the panel is high, so the handle must stop at the end of its
        // track and the list at MaxLine.
        game.Drag(list.ScrollBar.Handle, new Vector2(0, -2000)).Expect($"Entry {Many}");
        Assert.Equal(Many - lines, list.CurrentLine);
        AssertRowsAreInPlace(list);
    }

    [Fact]
    public void A_list_pulled_past_its_start_springs_back_unless_it_is_clamped()
    {
        using var game = ShowList(out var list);
        list.Show(Enumerable.Range(1, Many));

        // Three moves of 40 pull 120 past the start, but the list gives way by just under half a
        // row.
        Assert.Equal(-0.49f * list.ItemHeight, Fling(game, list, by: -40), 2);
        game.Wait(RecyclingScroll.CorrectionTime + 0.1f);
        Assert.Equal((0, SCROLL_STATE.SCROLL_STOP), (list.Offset, list.state));

        // A clamped list does not give way at all, so the same pull leaves the offset at zero.
        list.MovementType = MOVEMENT_TYPE.Clamped;
        Assert.Equal(0, Fling(game, list, by: -40));
    }

    [Fact]
    public void A_press_catches_a_slide_and_a_snapping_list_rests_on_a_line()
    {
        using var game = ShowList(out var list);
        list.Show(Enumerable.Range(1, Many));
        Fling(game, list, by: 60);
        game.Press(Middle(game, list));
        Assert.Equal(SCROLL_STATE.SCROLL_STOP, list.state);
        // The pointer must be let go before the next Fling presses it again.
        game.Release();

        list.AutoFixing = true;
        // Three moves of 33 make a drag of 99. Once at rest, the offset divided by the row height
        // must be a whole number, to three decimals.
        Fling(game, list, by: 33);
        game.WaitUntil(() => list.state == SCROLL_STATE.SCROLL_STOP);
        Assert.Equal(MathF.Round(list.Offset / list.ItemHeight), list.Offset / list.ItemHeight, 3);
    }

    [Fact]
    public void A_list_filled_while_hidden_opens_at_its_line_and_follows_its_items_when_they_shrink()
    {
        RecyclingList<Line, int> list = null!;
        using var game = Game.Showing(() => Framed(Kit.List(out list, DrawLine).Hidden()));
        // The starting line is given while the list is hidden and must still hold once it is
        // activated.
        list.Show(Enumerable.Range(1, Many), line: 500);
        list.SetActive(true);
        game.Expect("Entry 500", "Entry 506").ExpectNo("Entry 498");

        // The list stands near entry 500 when only three items remain, so it must move back or it
        // would show nothing.
        list.Refresh(Enumerable.Range(1, 3));
        game.Expect("Entry 1", "Entry 3");
    }

    [Fact]
    public void A_list_asked_to_draw_before_it_is_filled_builds_its_pool_first()
    {
        RecyclingList<Line, int> list = null!;
        using var game = Game.Showing(() => Framed(Kit.List(out list, DrawLine)));
        list.MinItemCount = 3;
        // SetData comes before any Show, so the pool has to be built from MinItemCount alone.
        list.SetData();
        Assert.Equal(list.RowCount, list.BaseItems.Count);

        list.Show(Enumerable.Range(1, 2));
        game.Expect("Entry 1", "Entry 2");
    }

    [Fact]
    public void A_grid_pads_with_empty_cells_and_asks_for_more_at_its_footer()
    {
        RecyclingList<Line, int> list = null!;
        using var game = Game.Showing(() => Framed(Kit.List(out list, DrawLine, columns: 2)));
        var asked = false;
        list.PulledPastEnd += () => asked = true;
        (list.MinItemCount, list.Footer) = (40, Kit.Literal("More"));
        list.Show(Enumerable.Range(1, 5));
        game.Frames(2);
        // Five real items are padded to 40 cells. Opening the list must not raise PulledPastEnd;
        // only scrolling to the footer may.
        Assert.Equal((5, 40, false), (list.ElementCount, list.ItemCount, asked));

        game.Wheel(list.ViewTransform, -50).Expect("More");
        Assert.True(asked);
    }

    [Fact]
    public void Tiles_keep_their_shape_and_fill_the_page_when_the_window_changes()
    {
        RecyclingList<Tile, int> tiles = null!;
        // It begins wide, whatever size the shots are taken at, so that the change below is one of shape.
        using var game = Game.Showing(() => Kit.Tiles(out tiles, 10, (_, _) => { }, _ => { }).Stretch())
            .Resize(1280, 720);
        tiles.Show([1, 2, 3]);
        game.Frames(2);
        Assert.Equal(50, tiles.ItemCount);

        // The height stays at 720 while the width shrinks, so the square tiles get smaller and
        // more of them fit: 50 cells become 100, though there are only three items.
        game.Resize(720, 720).Frames(2);
        Assert.Equal(100, tiles.Rows.Count(tile => tile.IsShown));
        Assert.All(tiles.Rows, tile => Assert.Equal(tile.Node.Width, tile.Node.Height));
    }

    [Fact]
    public void A_sideways_list_moves_left_and_takes_its_bar_along()
    {
        RecyclingList<Tile, int> list = null!;
        using var game = Game.Showing(() => Framed(Kit.SideList(out list, (_, _) => { })));
        list.Show(Enumerable.Range(0, 50));
        game.Frames(2).Wheel(list.ViewTransform, -100);

        Assert.Equal(1, list.ScrollBar.Position);
        // Fully scrolled, the last item, index 49 of 50, must end exactly one BoxPadding short of
        // the view's right edge.
        var edge = list.ViewTransform.WorldBounds.Max.X - list.BoxPadding;
        Assert.Equal(edge, list.RowAt(49)!.Node.WorldBounds.Max.X, 0.1);
    }

    /// <summary>
    /// Runs the same walk from both ends; the sign of the notches leads away from the end at which
    /// the list opened.
    /// </summary>
    [Theory]
    [InlineData(false, "Entry 1", "Entry 200", -5)]
    [InlineData(true, "Entry 200", "Entry 1", 5)]
    public void Rows_of_different_heights_stay_edge_to_edge_from_one_end_to_the_other(
        bool fromEnd,
        string first,
        string last,
        float notches
    )
    {
        VariableList<Paragraph, int> list = null!;
        using var game = Game.Showing(() => Framed(Kit.List(out list, (row, number) => row.Show(number))));
        list.Show(Enumerable.Range(1, 200), fromEnd);
        game.Expect(first);

        for (var turn = 0; turn < 70; turn++)
        {
            game.Wheel(list.ViewTransform, notches);
            // The pool's order need not match the order on screen, so the rows are sorted by
            // position before neighbours are compared.
            var rows = list.BaseItems.Select(row => row.WorldBounds).OrderBy(box => box.Y).ToList();
            Assert.All(
                rows.Zip(rows.Skip(1)),
                pair => Assert.Equal(list.Padding, pair.Second.Y - pair.First.Max.Y, 0.1)
            );
            // The row with the smallest Y must reach that edge of the view, give or take the
            // padding, or a gap would show there.
            Assert.True(rows[0].Y <= list.ViewTransform.WorldBounds.Y + list.Padding);
        }
        game.Expect(last);
        Assert.Equal(!fromEnd, list.bLast);
    }

    private static Game ShowList(out RecyclingList<Line, int> list)
    {
        // A lambda cannot capture an out parameter, so the list goes through a local first.
        RecyclingList<Line, int> made = null!;
        var game = Game.Showing(() => Framed(Kit.List(out made, DrawLine)));
        list = made;
        return game;
    }

    private static Node Framed(Node list) => Kit.Panel(list.Grow()).Size(600, 640).At(Align.Center);

    private static void DrawLine(Line row, int number) => row.Text = $"Entry {number}";

    /// <summary>
    /// Turns the centre of the view from canvas units into the stage units that the pointer uses.
    /// </summary>
    private static Vector2 Middle(Game game, RecyclingScroll list) =>
        list.ViewTransform.WorldBounds.Center * Canvas.ScaleOf(game.Stage);

    /// <summary>Returns where the list was when the pointer let go.</summary>
    private static float Fling(Game game, RecyclingScroll list, float by)
    {
        // Two frames pass first, so that the view's bounds are laid out before they are read.
        var start = Middle(game.Frames(2), list);
        game.Press(start);
        // Moves three times by the given step, so 60 drags 180 in all. A positive step leads to
        // later entries, a negative one pulls past the start.
        for (var step = 1; step <= 3; step++)
            game.MoveTo(start + new Vector2(0, by * step));
        // Read before the release, because letting go starts the slide.
        var offset = list.Offset;
        game.Release();
        return offset;
    }

    private static void AssertRowsAreInPlace(RecyclingList<Line, int> list)
    {
        // The division is cut to the line at the top: with rows 80 high, an offset of 250 gives
        // index 3. Eight rows are checked from there, or fewer where the items end.
        var top = (int)(list.Offset / list.ItemHeight);
        for (var index = top; index < top + 8 && index < Many; index++)
        {
            Assert.Equal($"Entry {index + 1}", list.RowAt(index)!.Text);
            // A row's place depends on its index alone, not on the scroll offset, so a reused row
            // that was not moved is caught here.
            Assert.Equal(-list.BoxPadding - index * list.ItemHeight, list.RowAt(index)!.Node.Y, 1.0);
        }
    }

    private sealed class Line : View
    {
        private Label _label = null!;

        public string Text
        {
            get => _label.Text;
            set => _label.Text = value;
        }

        protected override Node Build() => Kit.ListRow(Kit.Text(out _label)).Height(72);
    }

    private sealed class Tile : View
    {
        protected override Node Build() => Kit.Card().Size(Theme.ItemSize);
    }

    private sealed class Paragraph : View
    {
        private Label _label = null!;
        private Node _filler = null!;

        /// <summary>
        /// The filler is 0, 30, 60 or 90 high: entry 5 gets 30 and entry 200 gets 0. Neighbouring
        /// rows therefore always differ in height.
        /// </summary>
        public void Show(int number) => (_label.Text, _filler.Height) = ($"Entry {number}", number % 4 * 30);

        protected override Node Build() => Kit.Card(Kit.Text(out _label), new Node().Ref(out _filler));
    }
}
