/*
 * Checks what a stage draws and what the pointer hits, by building small node trees, running
 * frames and reading the quads of a DrawList or the answer of Canvas.HitTest. Drawn runs the
 * frames and the drawing in one step for tests that look at quads. Several tests draw or ask
 * before a change as well as after it, so that a result kept from earlier and not renewed would
 * show. QuadsAfter and MovedAndAfresh serve this by setting a scene with a past against one drawn
 * for the first time. Positions count from the bottom left, with y upwards.
 */
namespace Sorvan.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    private readonly DrawList _list = new();

    private static Image Patch(float alpha = 1) =>
        new()
        {
            Sprite = Sprite.White,
            TakesHits = true,
            Alpha = alpha,
        };

    /// <summary>
    /// Runs the frames first, so that nodes made or changed just before are in the picture. The
    /// quads come from the shared _list, which the next call draws into again; read the span at
    /// once or copy it with ToArray.
    /// </summary>
    private ReadOnlySpan<Quad> Drawn()
    {
        Frames();
        Stage.Draw(_list);
        return _list.Quads;
    }

    [Fact]
    public void A_clipper_cuts_its_subtree_for_the_eye_and_for_the_pointer()
    {
        // The box spans 150 to 450 both ways and the clipper 0 to 200, so 180 lies in both while
        // 300 lies in the box alone.
        var inside = new Node().Size(300).At(Align.BottomLeft, 150, 150).With(Patch());
        new Node("", Ui).Size(200).At(Align.BottomLeft).With(new Clipper()).With(inside);

        var quad = Drawn()[0];
        Assert.Equal(new Rect(0, 0, 200, 200), quad.Clip);
        Assert.Same(inside, Canvas.HitTest(Stage, new Vector2(180, 180))?.Node);
        Assert.Null(Canvas.HitTest(Stage, new Vector2(300, 300)));
    }

    [Fact]
    public void Groups_multiply_their_opacity_and_one_may_let_the_pointer_through()
    {
        var below = new Node("", Ui).Stretch().With(Patch());
        var faded = new Group { Opacity = 0.5f };
        var inner = new Node().Stretch().With(Patch(alpha: 0.5f)).With(new Group { Opacity = 0.5f });
        new Node("", Ui).Stretch().With(faded).With(inner);

        // Quad 0 is the node below. Quad 1 multiplies outer group, own group and picture: 0.5 *
        // 0.5 * 0.5 = 0.125.
        Assert.Equal(0.125f, Drawn()[1].Color.A, 3);
        Assert.Same(inner, Canvas.HitTest(Stage, new Vector2(10))?.Node);

        // The inner group still takes hits, yet the outer one lets the pointer through for what is
        // beneath it. No frame runs between this and the hit test.
        faded.TakesHits = false;
        Assert.Same(below, Canvas.HitTest(Stage, new Vector2(10))?.Node);
        faded.Opacity = 0;
        Assert.Equal(1, Drawn().Length);
    }

    [Fact]
    public void A_canvas_inside_a_clipped_group_is_lifted_but_still_cut_and_still_let_through()
    {
        var below = new Node("", Ui).Stretch().With(Patch());
        var group = new Group();
        // The canvas is created inside the clipped 200 box, so that box and its group are its
        // ancestors although it has an order of its own.
        var lifted = Canvas
            .Create("Lifted", new Node("", Ui).Size(200).At(Align.BottomLeft).With(group).Clipped(), 5)
            .Stretch();
        var inside = new Node("", lifted).Size(300).At(Align.BottomLeft).With(Patch());

        Assert.Equal(new Rect(0, 0, 200, 200), Drawn()[^1].Clip);
        Assert.Same(inside, Canvas.HitTest(Stage, new Vector2(100))?.Node);
        // 250 is inside the 300 picture but past the 200 clip, so the hit falls to the node below.
        Assert.Same(below, Canvas.HitTest(Stage, new Vector2(250))?.Node);

        group.TakesHits = false;
        Assert.Same(below, Canvas.HitTest(Stage, new Vector2(100))?.Node);
    }

    [Fact]
    public void The_solid_areas_are_the_opaque_pictures_that_take_the_pointer_and_no_veil()
    {
        new Node("Veil", Ui).Stretch().With(Patch(alpha: 0.6f));
        new Node("Panel", Ui)
            .Size(200, 100)
            .At(Align.BottomLeft, 100, 100)
            .With(Patch())
            .With(new Node("Button").Size(50).With(Patch()));
        // A button's clear face stands solid only where its pictures and the words of its caption are.
        new Node("Face", Ui)
            .Size(300, 100)
            .At(Align.BottomLeft, 500, 500)
            .With(new Image { TakesHits = true })
            .With(new Node("Icon").Size(40).At(Align.BottomLeft).With(new Image { Sprite = Sprite.White }))
            .With(
                new Node("Caption")
                    .Size(200, 40)
                    .At(Align.BottomLeft, 100, 60)
                    .With(new Label { Text = "Go", Align = Align.Center })
            );
        new Node("Cut", Ui)
            .Size(100)
            .At(Align.BottomLeft, 1000, 0)
            .Clipped()
            .With(new Node().Size(300).At(Align.BottomLeft).With(Patch()));
        new Node("Faded", Ui).Size(100).At(Align.BottomLeft, 1500, 0).With(Patch()).With(new Group { Opacity = 0 });
        Frames();

        var areas = new List<Rect>();
        Ui.Get<Canvas>().AddSolidAreas(areas, leastOpacity: 0.8f);
        // The order is panel, icon, words, cut. The words, at index 2, are checked apart because
        // their size depends on the font.
        Assert.Equal(4, areas.Count);
        Assert.Equal(
            [new(100, 100, 200, 100), new(500, 500, 40, 40), new(1000, 0, 100, 100)],
            areas.Where((_, i) => i != 2)
        );
        // The caption box starts at 500 + 100 and 500 + 60. The words must lie wholly in it, take
        // less than half its width of 200 and share its centre, so the area follows the letters
        // and not the label's box.
        var (caption, words) = (new Rect(600, 560, 200, 40), areas[2]);
        Assert.True(caption.Intersect(words) == words && words.Width < caption.Width / 2, $"{words}");
        Assert.Equal(caption.Center, words.Center);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("emptied")]
    [InlineData("veiled")]
    [InlineData("cut")]
    [InlineData("moved")]
    [InlineData("grown")]
    public void The_solid_areas_kept_from_the_last_walk_follow_what_changes_under_a_button_or_above_it(string change)
    {
        var holder = new Node("Holder", Ui).Size(400, 200).At(Align.BottomLeft, 500, 500).With(new Group());
        var face = new Node("Face", holder).Stretch().With(new Image { TakesHits = true });
        // Half of the icon stands out past the button's edge.
        var icon = new Node("Icon", face).Size(40).At(Align.TopRight, x: 20).With(new Image { Sprite = Sprite.White });
        Frames();
        // The holder ends at x 900 and y 700. An icon 40 wide, pushed 20 past the right edge,
        // spans 880 to 920 and 660 to 700.
        Assert.Equal([new Rect(880, 660, 40, 40)], SolidAreas());
        Assert.Equal([new Rect(880, 660, 40, 40)], SolidAreas());

        switch (change)
        {
            case "hidden":
                icon.Active = false;
                break;
            case "faded":
                icon.Get<Image>().Alpha = 0.5f;
                break;
            case "emptied":
                icon.Get<Image>().Sprite = null;
                break;
            case "veiled":
                holder.Get<Group>().Opacity = 0.5f;
                break;
            case "cut":
                holder.Clipped();
                break;
            case "moved":
                holder.Position += new Vector2(100, 0);
                break;
            case "grown":
                holder.Size = new Vector2(500, 200);
                break;
        }
        Frames();
        // Moved adds 100 to x, and grown takes the right edge from 900 to 1000, so both put the
        // icon at 980. The cut at 900 leaves 20 of its 40. The other cases hide it, empty it or
        // bring it to 0.5, under the 0.8 that SolidAreas asks for.
        Rect[] expected = change switch
        {
            "moved" or "grown" => [new(980, 660, 40, 40)],
            "cut" => [new(880, 660, 20, 40)],
            _ => [],
        };
        Assert.Equal(expected, SolidAreas());
    }

    private List<Rect> SolidAreas()
    {
        var areas = new List<Rect>();
        Ui.Get<Canvas>().AddSolidAreas(areas, leastOpacity: 0.8f);
        return areas;
    }

    [Fact]
    public void A_canvas_whose_layer_is_not_drawn_takes_no_clicks()
    {
        var seen = new Node("", Ui).Stretch().With(Patch());
        var unseen = Canvas.Create("Unseen", Stage.Scene, order: 1);
        unseen.Layer = 3;
        unseen.With(new Node().Stretch().With(Patch()));
        // Clears bit 3, the layer of the second canvas, and leaves the others set. That canvas
        // covers the same point, so the hit below shows that the mask counts for the pointer as
        // well as for the drawing.
        Stage.CanvasLayerMask = ~(1 << 3);

        Assert.Equal(1, Drawn().Length);
        Assert.Same(seen, Canvas.HitTest(Stage, new Vector2(10))?.Node);
    }

    [Fact]
    public void Only_a_graphic_that_takes_hits_catches_the_pointer()
    {
        var back = new Node("", Ui).Stretch().With(Patch());
        new Node("", Ui).Stretch().With(new Image { Sprite = Sprite.White });
        Frames();
        Assert.Same(back, Canvas.HitTest(Stage, new Vector2(10))?.Node);
    }

    [Theory]
    [InlineData("takes hits")]
    [InlineData("shown")]
    [InlineData("added")]
    [InlineData("let through")]
    [InlineData("enabled")]
    [InlineData("moved in")]
    public void A_window_that_held_nothing_to_hit_takes_hits_as_soon_as_anything_in_it_does(string change)
    {
        // The nodes here miss the pointer for different reasons: the picture takes no hits, one
        // node is inactive, one sits in a group that lets hits through, one image is disabled and
        // one node has no parent yet. Each case removes one of these reasons, or adds a node that
        // has none.
        var window = new Node("Window", Ui).Stretch().With(new Group());
        var inner = new Node("Inner", window).Stretch().With(new Group());
        var picture = new Node("Picture", inner).Stretch().With(new Image { Sprite = Sprite.White }).Get<Image>();
        var hidden = new Node("Hidden", inner).Stretch().With(Patch()).Hidden();
        var shut = new Node("Shut", inner).Stretch().With(new Group { TakesHits = false }).With(Patch()).Get<Group>();
        var disabled = new Node("Disabled", window).Stretch().With(Patch()).Get<Image>();
        disabled.Enabled = false;
        var outside = new Node("Outside").Stretch().With(Patch());
        Frames();
        Assert.Null(Canvas.HitTest(Stage, new Vector2(10)));

        Action apply = change switch
        {
            "takes hits" => () => picture.TakesHits = true,
            "shown" => () => hidden.Active = true,
            "added" => () => new Node("Added", inner).Stretch().With(Patch()),
            "let through" => () => shut.TakesHits = true,
            "moved in" => () => outside.SetParent(inner),
            _ => () => disabled.Enabled = true,
        };
        apply();
        Frames();
        Assert.NotNull(Canvas.HitTest(Stage, new Vector2(10)));
    }

    [Theory]
    [InlineData("moved", false)]
    [InlineData("its row moved", false)]
    [InlineData("grown", true)]
    [InlineData("its row grown", true)]
    [InlineData("turned on its corner", false)]
    public void The_pointer_finds_a_button_where_it_stands_now_and_not_where_it_was_looked_for_before(
        string change,
        bool staysAtFirst
    )
    {
        // Row, holder and button all cover 0 to 100, so the first point is in the button and the
        // later one 50 past its edge.
        var row = new Node("Row", Ui).Size(100).At(Align.BottomLeft);
        var button = new Node("Button", new Node("Holder", row).Stretch()).Stretch().With(Patch());
        var (first, later) = (new Vector2(50), new Vector2(150, 50));
        Frames();
        Assert.Same(button, Canvas.HitTest(Stage, first)?.Node);
        Assert.Null(Canvas.HitTest(Stage, later));

        // The button is stretched, so a Size of (200, 0) comes on top of its parent's 100 by 100
        // and the height stays 100. In the last case the pivot is the bottom right corner at (100,
        // 0), and a turn of -90 degrees swings the box from 0..100 over to 100..200.
        Action apply = change switch
        {
            "moved" => () => button.Position = new Vector2(100, 0),
            "its row moved" => () => row.Position += new Vector2(100, 0),
            "grown" => () => button.Size = new Vector2(200, 0),
            "its row grown" => () => row.Size(200, 100),
            _ => () => (button.Pivot, button.Rotation) = (Vector2.UnitX, -90),
        };
        apply();
        // No frame runs after the change, so the hit test must see the new place by itself.
        Assert.Same(button, Canvas.HitTest(Stage, later)?.Node);
        Assert.Equal(staysAtFirst, Canvas.HitTest(Stage, first)?.Node == button);
    }

    [Fact]
    public void A_nine_sliced_sprite_keeps_its_borders_and_shrinks_them_together_in_a_small_box()
    {
        var texture = new Texture("Frame", 30, 30, () => new byte[30 * 30 * 4]);
        var sprite = new Sprite("Frame", texture, new Rect(0, 0, 30, 30)) { Border = 10 };
        var image = new Image { Sprite = sprite };
        var node = new Node("", Ui).Size(200, 100).At(Align.BottomLeft).With(image);

        var quads = Drawn().ToArray();
        // Three rows of three, counted from the bottom left: quad 0 is the corner and quad 4 the
        // middle, 200 - 2 * 10 wide and 100 - 2 * 10 high.
        Assert.Equal(9, quads.Length);
        Assert.Equal(new Rect(0, 0, 10, 10), Bounds(quads[0]));
        Assert.Equal(new Rect(10, 10, 180, 80), Bounds(quads[4]));
        // The left border ends at u = 10 / 30. The v coordinate counts from the top, so a border
        // of 10 at the bottom gives 20 / 30.
        Near(new Vector2(1 / 3f, 2 / 3f), quads[4].A.Uv);

        // Two borders of 10 need 20 but the box has 10, so each is scaled by 10 / 20 to 5.
        node.Size(10, 10);
        Assert.Equal(new Rect(0, 0, 5, 5), Bounds(Drawn()[0]));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 0, 0, 50, 100)]
    [InlineData(FillMode.FromRight, 0.25f, 150, 0, 50, 100)]
    [InlineData(FillMode.FromBottom, 0.5f, 0, 0, 200, 50)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 50, 200, 50)]
    public void A_straight_fill_shows_the_filled_part_only(
        FillMode mode,
        float fill,
        float x,
        float y,
        float w,
        float h
    )
    {
        new Node("", Ui)
            .Size(200, 100)
            .At(Align.BottomLeft)
            .With(
                new Image
                {
                    Sprite = Sprite.White,
                    FillMode = mode,
                    Fill = fill,
                }
            );
        // A quarter of 200 is 50, and from the right it starts at 200 - 50 = 150. Single also
        // fails if the unfilled part is drawn as a quad of its own.
        Assert.Equal(new Rect(x, y, w, h), Bounds(Assert.Single(Drawn().ToArray())));
    }

    [Theory]
    [InlineData(FillMode.Clockwise, 100)]
    [InlineData(FillMode.Anticlockwise, 0)]
    public void A_radial_fill_turns_from_twelve_o_clock(FillMode mode, float endX)
    {
        // A quarter turn from the top ends at the middle of the right side, or of the left.
        new Node("", Ui)
            .Size(100)
            .At(Align.BottomLeft)
            .With(
                new Image
                {
                    Sprite = Sprite.White,
                    FillMode = mode,
                    Fill = 0.25f,
                }
            );
        var fan = Drawn().ToArray();
        Assert.Equal(2, fan.Length);
        // Both quads start at the centre. The first has its B where the turn begins, at the top
        // middle, and the second its C where the quarter turn ends, at x 100 clockwise or 0
        // anticlockwise.
        Assert.All(fan, quad => Assert.Equal(new Vector2(50), quad.A.Position));
        Assert.Equal(new Vector2(50, 100), fan[0].B.Position);
        Near(new Vector2(endX, 50), fan[1].C.Position);
    }

    [Fact]
    public void A_graphic_that_changes_by_itself_is_drawn_in_every_frame_inside_a_group_that_stands_still()
    {
        var window = new Node("Window", Ui).Size(400).With(new Group()).With(Patch());
        new Node("Clock", window).Size(10).With(new Ticker());

        // The clock's quad is the last one drawn. Its first position only sets the base, and from
        // there it must go up by one with each drawing. A group that repeated its earlier quads
        // would give the same number again.
        var hands = Enumerable.Range(0, 4).Select(_ => Drawn()[^1].A.Position.X).ToList();
        Assert.Equal(Enumerable.Range(0, 4).Select(tick => hands[0] + tick), hands);
    }

    /// <summary>Draws a little further along each time, as a caret blinks or a picture of the field moves.</summary>
    private sealed class Ticker : Graphic
    {
        /// <summary>
        /// Counts the calls of Draw, so a skipped call shows as a position that stands still.
        /// </summary>
        private int _ticks;

        public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity) =>
            list.Add(Sprite.White, new Rect(_ticks++, 0, 1, 1), toScreen, Color);
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    [Fact]
    public void A_kept_window_whose_letters_the_atlas_forgot_is_drawn_from_the_pictures_it_has_now()
    {
        var window = new Node("Window", Ui).Size(400, 100).With(new Group()).With(new RowLayout());
        new Node("Name", window).Size(200, 50).With(new Label { Text = "Walker" });
        var page = Drawn()[^1].Texture;
        for (var i = 0; i < 3; i++)
            Drawn();

        // Large letters of ever other sizes fill page after page, until the atlas forgets what it drew before.
        var flood = string.Concat(Enumerable.Range('가', 100).Select(letter => (char)letter));
        var scratch = new DrawList();
        // Each round draws the name afresh and looks at its page. While that is still the old one,
        // 100 more letters are drawn at a size 8 smaller than the last: 128, 120 and so on down to
        // 8. At 0 the assert ends the test, so the loop can't run on for ever.
        for (var size = 128f; Fresh("Walker", 26)[0].Texture == page; size -= 8)
        {
            Assert.True(size > 0, "The atlas never started afresh.");
            Fresh(flood, size);
        }

        Assert.Equal(Fresh("Walker", 26)[0].Texture, Drawn()[^1].Texture);

        // Makes a new layout for each call, so no earlier layout is used again. The span comes
        // from scratch, which the next call resets, so read it before then.
        ReadOnlySpan<Quad> Fresh(string text, float size)
        {
            var layout = new TextLayout();
            layout.Set(text, new TextStyle(size));
            layout.Arrange(layout.NaturalSize);
            scratch.Reset(Stage.ScreenSize);
            layout.Draw(scratch, Matrix3x2.CreateTranslation(100, 500), Color.White);
            return scratch.Quads;
        }
    }

    /// <summary>
    /// A and C are opposite corners, so this gives the full box of an upright quad but not of a
    /// turned one.
    /// </summary>
    private static Rect Bounds(Quad quad) => Rect.Between(quad.A.Position, quad.C.Position);

    [Theory]
    [InlineData("text")]
    [InlineData("style")]
    [InlineData("size")]
    [InlineData("font")]
    [InlineData("italic")]
    [InlineData("shrunk")]
    [InlineData("text colour")]
    [InlineData("outline")]
    [InlineData("alignment")]
    [InlineData("tag colour")]
    [InlineData("sprite")]
    [InlineData("texture")]
    [InlineData("tint")]
    [InlineData("fill")]
    [InlineData("fill mode")]
    [InlineData("radial fill")]
    [InlineData("aspect")]
    [InlineData("blend")]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("resized")]
    [InlineData("faded")]
    [InlineData("clipped")]
    [InlineData("window")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("child moved")]
    [InlineData("grandchild shown")]
    [InlineData("reordered")]
    [InlineData("re-parented")]
    [InlineData("picture added")]
    [InlineData("group added")]
    [InlineData("laid out")]
    public void What_was_drawn_alike_before_is_drawn_afresh_after_any_change(string change)
    {
        // The change is made on a stage drawn before and on one not drawn before, and both must
        // show the same. The last check compares with no change, which takes the default arm of
        // the switch, and so catches a case that alters nothing to be seen.
        var afresh = QuadsAfter(change, drawnBefore: false);

        Assert.Equal(afresh, QuadsAfter(change, drawnBefore: true));
        Assert.NotEqual(QuadsAfter("nothing", drawnBefore: true), afresh);
    }

    /// <summary>What a picture and a text show after a change, on a stage of their own.</summary>
    /// <param name="drawnBefore">Whether they were drawn in a few frames alike before the change.</param>
    private static List<(string, Vector2, Vector2, Vector2, Color, Blend, Rect)> QuadsAfter(
        string change,
        bool drawnBefore
    )
    {
        using var stage = new Stage { ScreenSize = Canvas.ReferenceSize };
        var texture = new Texture("Frames", 64, 64, () => new byte[64 * 64 * 4]);
        var frame = new Sprite("Frame", texture, new Rect(0, 0, 30, 30)) { Border = 10 };
        var holder = new Node("Holder", Canvas.Create("Ui", stage.Scene)).Size(400, 100).With(new Clipper());
        var group = holder.Add(new Group());
        var image = new Node("Image", holder).Size(400, 100).Add(new Image { Sprite = frame, Fill = 0.75f });
        var label = new Node("Label", holder)
            .Size(400, 100)
            .Add(new Label { Text = "Wal<color=#FFCC00>ker</color>", Outline = Color.Black });
        var badge = new Node("Badge", label.Node).Size(20).With(new Image { Sprite = Sprite.White }).Hidden();
        // Beside the holder and not under it, so a picture moved here leaves the holder's clipper
        // and group.
        var other = new Node("Other", holder.Parent).Size(50).At(Align.BottomLeft, 20, 20);
        var list = new DrawList();
        // Runs no rounds when drawnBefore is false, so the first drawing then comes after the
        // change.
        for (var i = 0; drawnBefore && i < 3; i++)
            Draw();

        Action apply = change switch
        {
            "text" => () => label.Text = "Walkers",
            "style" => () => label.Bold = true,
            "size" => () => label.FontSize = 30,
            "font" => () => label.Family = FontFamily.Serif,
            "italic" => () => label.Italic = true,
            "shrunk" => () => (label.MinFontSize, label.Node.Width) = (10, 40),
            "text colour" => () => label.Color = Color.Hex(0xFFCC00),
            "outline" => () => label.Outline = Color.Hex(0x336699),
            "alignment" => () => label.Align = Align.Right,
            "tag colour" => () => label.Text = "Wal<color=#3366FF>ker</color>",
            "sprite" => () => image.Sprite = frame with { Area = new Rect(30, 30, 34, 34) },
            "texture" => () =>
                image.Sprite = frame with { Texture = new Texture("Others", 64, 64, texture.ReadPixels) },
            "tint" => () => image.Color = Color.Hex(0x20A040),
            "fill" => () => image.Fill = 0.5f,
            "fill mode" => () => image.FillMode = FillMode.FromTop,
            "radial fill" => () => image.FillMode = FillMode.Clockwise,
            "aspect" => () => image.KeepsAspect = true,
            "blend" => () => image.Blend = Blend.Additive,
            "moved" => () => holder.X += 3,
            "turned" => () => holder.Rotation = 5,
            "resized" => () => label.Node.Width = image.Node.Width = 300,
            "faded" => () => group.Opacity = 0.5f,
            "clipped" => () => holder.Width = 60,
            "window" => () => stage.ScreenSize = new Vector2(1280, 720),
            "hidden" => () => label.Node.Active = image.Node.Active = false,
            "disabled" => () => label.Enabled = image.Enabled = false,
            "destroyed" => () => holder.DestroyChildren(),
            "child moved" => () => label.Node.Y -= 4,
            "grandchild shown" => () => badge.Active = true,
            "reordered" => () => label.Node.SendToBack(),
            "re-parented" => () => image.Node.SetParent(other),
            "picture added" => () => new Node("Added", holder).Size(30).With(new Image { Sprite = frame }),
            "group added" => () => label.Node.Add(new Group { Opacity = 0.25f }),
            "laid out" => () => holder.Add(new RowLayout()),
            _ => () => { },
        };
        apply();
        Draw();
        // Copied into values that can be compared across two stages. Each call makes its own
        // textures, so they are compared by name, and the extent in Uv is taken instead of the
        // place, which may differ between runs.
        return
        [
            .. list
                .Quads.ToArray()
                .Select(quad =>
                    (
                        quad.Texture.Name,
                        quad.A.Position,
                        quad.C.Position,
                        quad.C.Uv - quad.A.Uv,
                        quad.Color,
                        quad.Blend,
                        quad.Clip
                    )
                ),
        ];

        void Draw()
        {
            stage.RunFrame(0.025f);
            stage.Draw(list);
        }
    }

    /// <summary>
    /// The text is the name of the case: Draw reads italic, large, turned and scaled, while the
    /// first three differ by their steps alone. Off the screen moves 4 * -70 = -280, from x 100 to
    /// -180.
    /// </summary>
    [Theory]
    [InlineData("whole pixels", 100, 300, 3, -2)]
    [InlineData("a fraction", 100, 300, 0.25f, 0)]
    [InlineData("off the screen", 100, 300, -70, 0)]
    [InlineData("italic", 100, 300, 3, 0)]
    [InlineData("large", 100, 300, 3, 0)]
    [InlineData("turned", 100, 300, 3, 0)]
    [InlineData("scaled", 100, 300, 3, 0)]
    public void Letters_drawn_again_after_a_move_stand_exactly_where_a_fresh_drawing_sets_them(
        string text,
        float x,
        float y,
        float stepX,
        float stepY
    )
    {
        var (moved, afresh) = MovedAndAfresh(text, new Vector2(x, y), new Vector2(stepX, stepY));
        Assert.Equal(afresh, moved);
    }

    [Fact]
    public void Letters_that_fall_near_the_middle_between_two_pixels_are_set_afresh_after_a_move()
    {
        // Across 1024 and 512 the rounding coarsens: somewhere here a letter falls so near the middle that it decides.
        for (var i = 2000; i < 3000; i++)
        {
            // x starts between about 1022.33 and 1022.5 and y between about 513.5 and 513.76. Four
            // steps of (1, -1) take them past 1024 and 512, where the spacing of floats doubles or
            // halves. The divisors give a different fraction in each round.
            var start = new Vector2(1022 + i / 6007f, 513 + i / 3967f);
            var (moved, afresh) = MovedAndAfresh("scaled", start, new Vector2(1, -1));
            Assert.Equal(afresh, moved);
        }
    }

    /// <summary>Letters moved in four frames after standing still, and the same drawn only where they end.</summary>
    private (
        List<(Vector2, Vector2, Vector2, Vector2, Vector2, Color)> Moved,
        List<(Vector2, Vector2, Vector2, Vector2, Vector2, Color)> Afresh
    ) MovedAndAfresh(string text, Vector2 start, Vector2 step)
    {
        // One layout and one list serve all seven drawings, so whatever was kept from the first
        // three at one place meets the four moves. Only the last drawing stays in the list, since
        // each one resets it.
        var moved = new TextLayout();
        var list = new DrawList();
        for (var i = 0; i < 3; i++)
            Draw(moved, list, start);
        for (var i = 1; i <= 4; i++)
            Draw(moved, list, start + i * step);

        var scratch = new DrawList();
        Draw(new TextLayout(), scratch, start + 4 * step);
        return (Seen(list), Seen(scratch));

        void Draw(TextLayout layout, DrawList into, Vector2 at)
        {
            var style = new TextStyle(text == "large" ? 60 : 26) { Italic = text == "italic" };
            layout.Set("Walker Wyn", style);
            layout.Arrange(layout.NaturalSize);
            var turn = text switch
            {
                "turned" => Matrix3x2.CreateRotation(0.1f),
                "scaled" => Matrix3x2.CreateScale(2 / 3f),
                _ => Matrix3x2.Identity,
            };
            into.Reset(Stage.ScreenSize);
            // The turn or scale is applied first and the translation after it, so the letters turn
            // about their own origin and then go to the place given.
            layout.Draw(into, turn * Matrix3x2.CreateTranslation(at), Color.White, outline: Color.Black);
        }

        // The pictures may lie elsewhere in the atlas, which the fresh drawing asked for later.
        static List<(Vector2, Vector2, Vector2, Vector2, Vector2, Color)> Seen(DrawList drawn) =>
            [
                .. drawn
                    .Quads.ToArray()
                    .Select(quad =>
                        (
                            quad.A.Position,
                            quad.B.Position,
                            quad.C.Position,
                            quad.D.Position,
                            quad.C.Uv - quad.A.Uv,
                            quad.Color
                        )
                    ),
            ];
    }
}
