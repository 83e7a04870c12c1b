namespace Sorvan.Engine.Tests;

[Collection(AllocationCounts.Name)]
public class LabelTests : StageTest
{
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("가나다라마", "가나", "가나|다라|마")]
    [InlineData("a\n\nb\n", "wide enough", "a||b|")]
    [InlineData("ab", "", "a|b")]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_they_must(string text, string asWideAs, string lines)
    {
        var label = Show(new Label { Text = text });
        label.Node.Size(Show(new Label { Text = asWideAs }).MeasureWidth(), 500);

        Assert.Equal(lines, string.Join('|', label.Arranged.Lines));
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_smallest_size()
    {
        var label = Show(Shrinking("Bronze sword"));
        var natural = label.MeasureWidth();

        label.Node.Size(natural * 0.76f, 60);
        Assert.Equal((0.75f, false), (label.Arranged.Scale, label.Arranged.Overflows));

        label.Node.Size(natural * 0.4f, 60);
        Assert.Equal((0.5f, true), (label.Arranged.Scale, label.Arranged.Overflows));
    }

    [Fact]
    public void A_text_too_long_even_shrunk_is_cut_to_its_box_with_an_ellipsis_and_shown_whole_where_it_fits()
    {
        var label = Show(Shrinking("Bronze <color=#FF0000>sword of the dawn</color>"));
        label.Ellipsis = true;
        var natural = label.MeasureWidth();
        label.Node.Size(natural, 60);
        var whole = Draw(new DrawList()).Quads.Length;

        // A quarter of the whole text's room, which at the smallest size holds about half of it.
        label.Node.Size(natural * 0.25f, 60);
        var cut = label.Arranged;
        Assert.Equal((0.5f, false, true), (cut.Scale, cut.Overflows, cut.IsCut));
        Assert.InRange(cut.Size.X, 1, natural * 0.25f);
        var drawn = Draw(new DrawList()).Quads.ToArray();
        Assert.InRange(drawn.Length, 2, whole - 1);
        // The dots close the kept letters, in the colour of the last of them.
        Assert.Equal(Color.Red, drawn[^1].Color);
        Assert.True(drawn[^1].A.Position.X > drawn[^2].A.Position.X);
        Assert.Equal(natural, label.MeasureWidth());

        label.Node.Size(natural, 60);
        Assert.False(label.Arranged.IsCut);
        Assert.Equal(whole, Draw(new DrawList()).Quads.Length);

        label.Ellipsis = false;
        label.Node.Size(natural * 0.25f, 60);
        Assert.Equal((false, true), (label.Arranged.IsCut, label.Arranged.Overflows));
    }

    [Fact]
    public void Of_a_text_set_on_two_lines_only_the_line_too_long_is_cut()
    {
        var label = Show(Shrinking("Pinebrook\nWWWWWWWWWWWWWWWWWWWW"));
        label.Ellipsis = true;
        var place = Show(Shrinking("Pinebrook")).MeasureWidth();
        label.Node.Size(place, 200);

        var cut = label.Arranged;
        Assert.Equal((0.5f, false, true), (cut.Scale, cut.Overflows, cut.IsCut));
        Assert.InRange(cut.Size.X, 1, place);
        // The place keeps its nine letters; the name what room leaves, and the dots.
        var drawn = Draw(new DrawList()).Quads.ToArray();
        Assert.InRange(drawn.Length, 9 + 2, 9 + 20);
        Assert.True(drawn[^1].A.Position.X > drawn[^2].A.Position.X);
    }

    /// <summary>A one-line text of size 40 that may shrink to 20.</summary>
    private static Label Shrinking(string text) =>
        new()
        {
            Text = text,
            FontSize = 40,
            MinFontSize = 20,
            Wraps = false,
        };

    [Fact]
    public void A_box_fitted_to_its_text_follows_the_text_and_holds_it()
    {
        var label = Show(new Label { Text = "Short" });
        label.Node.At(Align.Center).Width(200);
        Frames();
        var oneLine = label.Node.Rect.Height;

        label.Text = "Something <size=40>rather longer</size> than that";
        Frames();

        Assert.True(label.Node.Rect.Height > 2 * oneLine);
        Assert.False(label.Arranged.Overflows);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1777, 1003)]
    public void Glyphs_fall_on_whole_pixels_at_any_window_size(int width, int height)
    {
        Stage.ScreenSize = new Vector2(width, height);
        Show(new Label { Text = "Crisp 글자" }).Node.Size(333, 77);

        Assert.Equal(7, Draw(new DrawList()).Quads.Length);
        foreach (var quad in Draw(new DrawList()).Quads)
        {
            Assert.Equal(Vector2.Round(quad.A.Position), quad.A.Position);
            Assert.Equal(Vector2.Abs(quad.C.Uv - quad.A.Uv) * quad.Texture.Width, quad.C.Position - quad.A.Position);
        }
    }

    [Fact]
    public void Running_and_drawing_unchanged_text_allocates_nothing()
    {
        Show(new Label { Text = "<b>Bold</b> and <color=red>한글</color>", Outline = Color.Black }).Node.Size(200, 200);
        new Node("Field", Ui).Size(300, 56).With(new InputField { Text = "typed" }).Get<InputField>().Focus();
        // The frames settle the layout, and a text drawn alike twice keeps a copy of its quads.
        var list = Draw(Draw(Draw(new DrawList())));
        // And a run of frames first, so that what the runtime sets up once on a busy machine is not counted.
        for (var i = 0; i < 50; i++)
            Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_label_that_speaks_after_another_was_hidden_takes_the_room_it_gave_back()
    {
        // Two speech bubbles over townsfolk: the first says its line and fades, then the other says one as long.
        const string Line = "The well in the square is deep and cold";
        var (first, next) = (Show(new Label { Outline = Color.Black }), Show(new Label { Outline = Color.Black }));
        first.Node.Size(900, 80);
        next.Node.Size(900, 80);
        var list = Draw(new DrawList());
        next.SetActive(false);
        Draw(list);
        next.SetActive(true);
        first.Text = Line;
        for (var i = 0; i < 50; i++)
            Draw(list);
        first.SetActive(false);
        Draw(Draw(list));

        var before = GC.GetAllocatedBytesForCurrentThread();
        next.Text = Line;
        Draw(Draw(Draw(list)));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Line, Assert.Single(next.Arranged.Lines));
    }

    [Fact]
    public void Letters_that_the_atlas_draws_for_the_first_time_allocate_nothing()
    {
        // A larger text first, so that the atlas's room for a glyph has grown to what these need.
        var label = Show(new Label { Text = "Mwq 한글", FontSize = 40 });
        label.Node.Size(900, 80);
        var list = Draw(Draw(new DrawList()));
        label.Text = "Ing 말";
        label.FontSize = 30;
        label.Outline = Color.Black;
        Draw(Draw(list));

        // The same letters, which the font knows now, at a size and a place that the atlas has not drawn yet.
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.FontSize = 31;
        label.Node.X += 0.4f;
        Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Four letters with ink, each over its outline.
        Assert.Equal(8, list.Quads.Length);
    }

    [Fact]
    public void A_label_that_expected_its_line_shows_it_without_making_anything_new()
    {
        // A townsperson's bubble, a framed column faded by a group, ready while hidden for a line longer than any
        // other test's text.
        const string Words = "The well in the square is deep and cold. ";
        var line = string.Concat(Enumerable.Repeat(Words, 60));
        var frame = new Sprite("Bubble", new Texture("Bubble", 30, 30, () => new byte[30 * 30 * 4]), new(0, 0, 30, 30))
        {
            Border = 10,
        };
        Node Bubble() =>
            new Node("Bubble", Ui)
                .Size(300_000, 100)
                .With(new Group())
                .With(new ColumnLayout())
                .With(new Image { Sprite = frame });
        var bubble = Bubble();
        var speech = new Node("Speech", bubble).Add(new Label { Outline = Color.Black, Wraps = false });
        speech.Expect(line);
        bubble.Active = false;

        // Another speaker said a line three times as long before, which left the list room for the quads, and the
        // room of its own words, of other sizes than this bubble's, to the pool.
        var other = Bubble();
        new Node("Other", other).Add(new Label { Text = string.Concat(Enumerable.Repeat(Words, 180)), Wraps = false });
        var list = Draw(Draw(new DrawList()));
        other.Active = false;
        Draw(list);

        // The counting starts on a fresh heap: in a whole run the earlier tests' garbage brought a collection into the
        // counted frames about every other run, and the thread's count then rose by a few kilobytes that no code of the
        // frame allocated (each step probed alone allocated nothing).
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        bubble.Active = true;
        speech.Text = line;
        Draw(Draw(Draw(list)));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(line.TrimEnd(), Assert.Single(speech.Arranged.Lines));
    }

    [Fact]
    public void A_read_out_whose_number_changes_makes_no_new_text()
    {
        var ping = Show(new Label());
        ping.Node.Size(400, 40);
        var list = new DrawList();
        // Each number once, so that the font has met its letters.
        foreach (var value in (double[])[80.4, 93])
        {
            ping.ShowNumber("Ping : ", value, "F0");
            Draw(Draw(list));
        }

        double[] pings = [79.6, 92.8, 80, 93.1];
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var value in pings)
        {
            ping.ShowNumber("Ping : ", value, "F0");
            Draw(Draw(list));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("Ping : 93", ping.Text);
        Assert.Equal("Ping : 93", Assert.Single(ping.Arranged.Lines));
        ping.Text = "Offline";
        Assert.Equal("Offline", Assert.Single(ping.Arranged.Lines));
    }

    [Fact]
    public void A_label_shown_again_lays_out_its_text_as_before()
    {
        var label = Show(new Label { Text = "one two three" });
        label.Node.Size(Show(new Label { Text = "one two" }).MeasureWidth(), 500);
        var shown = Draw(new DrawList()).Quads.ToArray();

        label.SetActive(false);
        Draw(new DrawList());
        label.SetActive(true);

        Assert.Equal(["one two", "three"], label.Arranged.Lines);
        Assert.Equal(shown, Draw(new DrawList()).Quads.ToArray());
    }

    [Fact]
    public void A_kept_text_whose_letters_the_atlas_forgot_is_drawn_from_the_pictures_it_has_now()
    {
        var list = new DrawList();
        var kept = Laid("Walker", 26);
        for (var i = 0; i < 3; i++)
            Drawn(kept);
        var page = Drawn(kept)[0].Texture;

        // Large letters of ever other sizes fill page after page, until the atlas forgets what it drew before.
        var flood = string.Concat(Enumerable.Range('가', 100).Select(letter => (char)letter));
        for (var size = 128f; Drawn(Laid("Walker", 26))[0].Texture == page; size -= 8)
        {
            Assert.True(size > 0, "The atlas never started afresh.");
            Drawn(Laid(flood, size));
        }

        Assert.Equal(Drawn(Laid("Walker", 26)), Drawn(kept));

        Quad[] Drawn(TextLayout layout)
        {
            list.Reset(Stage.ScreenSize);
            layout.Draw(list, Matrix3x2.CreateTranslation(100, 500), Color.White);
            return list.Quads.ToArray();
        }
    }

    private static TextLayout Laid(string text, float size)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(size));
        layout.Arrange(layout.NaturalSize);
        return layout;
    }

    private Label Show(Label label) => new Node("Label", Ui).Add(label);

    private DrawList Draw(DrawList list)
    {
        Frames();
        Stage.Draw(list);
        return list;
    }
}
