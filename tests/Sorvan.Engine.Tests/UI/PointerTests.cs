/*
 * Feeds button, move, wheel and key events into the stage's input, lets frames pass and checks
 * which widget answered. Buttons from NewButton are 100 units square, lie at the middle of the
 * canvas unless moved or stretched, and add to the shared _clicks; xUnit makes a new instance for
 * each test, so the count starts at zero. Events sent between two frames are spread over the
 * following ones, so a test must run enough frames before it asserts.
 */
namespace Sorvan.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private int _clicks;

    /// <summary>
    /// The image is what catches the pointer; one without TakesHits lets clicks through, as the
    /// case "picture on top" shows.
    /// </summary>
    private static Node Solid(Node? parent = null) => new Node("", parent).With(new Image { TakesHits = true });

    private Node NewButton() => Solid().Size(100).With(new Button { Clicked = () => _clicks++ });

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        Ui.With(NewButton());
        // The first frame shows the press and the next one the release and the click, although
        // both were sent before either.
        Stage.Input.SendButton(Middle, down: true);
        Stage.Input.SendButton(Middle, down: false);
        Frames();
        Assert.True(Stage.Input.PointerPressed);
        Frames();
        Assert.Equal((true, 1), (Stage.Input.PointerReleased, _clicks));
    }

    [Fact]
    public void What_follows_a_key_that_the_game_reads_meets_the_screen_that_the_key_left()
    {
        Ui.With(NewButton());
        // The cover takes hits until the first back press hides it, so the click counts only if it
        // is aimed after that key has been answered. The two presses must also be heard apart, or
        // backs would be 1.
        var cover = Solid(Ui).Stretch();
        var backs = 0;
        new Node("", Stage.Scene).With(
            new BackKey(() =>
            {
                backs++;
                cover.Active = false;
            })
        );

        // Two quick presses of the back key and a click, all between the same two frames.
        for (var press = 0; press < 2; press++)
        {
            Stage.Input.SendKey(Key.Escape, down: true);
            Stage.Input.SendKey(Key.Escape, down: false);
        }
        Stage.Input.SendButton(Middle, down: true);
        Stage.Input.SendButton(Middle, down: false);
        Frames(4);
        Assert.Equal((2, 1), (backs, _clicks));
    }

    [Theory]
    [InlineData("stays in its window", 1)]
    [InlineData("is given back to the canvas behind", 0)]
    public void A_click_begun_before_a_dialog_came_over_it_is_kept_only_where_it_was_begun(string button, int clicks)
    {
        Canvas.Create("Window", Stage.Scene, order: 1).With(NewButton().Ref(out var lent));
        Stage.Input.SendButton(Middle, down: true);
        Frames();
        // The dialog comes between press and release. The press is kept for the button it began
        // on, but moving that button to Ui, another canvas, drops it.
        Solid(Canvas.Create("Dialog", Stage.Scene, order: 2)).Stretch();
        if (button != "stays in its window")
            lent.SetParent(Ui);
        Stage.Input.SendButton(Middle, down: false);
        Frames(2);
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("child on top", 1)]
    [InlineData("picture on top", 1)]
    [InlineData("lower canvas", 1)]
    [InlineData("covered", 0)]
    [InlineData("higher canvas", 0)]
    [InlineData("clipped", 0)]
    [InlineData("group", 0)]
    [InlineData("disabled", 0)]
    [InlineData("turned away", 0)]
    public void A_click_reaches_only_what_the_player_can_reach(string situation, int clicks)
    {
        // The button reaches 50 units each way and the click falls at (45, 45) from its middle.
        // Clipped to 20, the holder shows only 10 units each way. Turned by 45 degrees the square
        // is a diamond holding points with |x| + |y| up to about 70.7, and 45 + 45 = 90 lies
        // outside.
        var holder = new Node("", Ui).Size(100).With(NewButton().Ref(out var button));
        // "child on top" still counts because a hit on a child without a button of its own goes to
        // the button that holds it.
        _ = situation switch
        {
            "child on top" => Solid(button).Size(100),
            "picture on top" => new Node("", Ui).Stretch().With(new Image()),
            "lower canvas" => Solid(Canvas.Create("", Stage.Scene, order: -1)).Stretch(),
            "covered" => Solid(Ui).Stretch(),
            "higher canvas" => Solid(Canvas.Create("", Stage.Scene, order: 1)).Stretch(),
            "clipped" => holder.Size(20).Clipped(),
            "group" => holder.With(new Group { TakesHits = false }),
            "disabled" => button.Also(it => it.Get<Button>().Interactable = false),
            _ => button.Also(it => it.Rotation = 45),
        };
        Click(Middle + new Vector2(45));
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("another appears over it", "B")]
    [InlineData("another moves over it", "B")]
    [InlineData("another comes to the front", "B")]
    [InlineData("it moves away", "")]
    [InlineData("it is hidden", "")]
    [InlineData("a picture that takes hits covers it", "")]
    public void A_still_pointer_hovers_whatever_comes_to_lie_under_it(string change, string hovered)
    {
        var aside = new Vector2(400, 0);
        // Added before A, so it lies behind A until BringToFront.
        var behind = change == "another comes to the front" ? NewButton().Named("B") : null;
        Ui.With(behind).With(NewButton().Named("A").Ref(out var first));
        // The only pointer event of the test, so a later change of hover can come only from the
        // scene changing under a pointer at rest.
        Stage.Input.SendMove(Middle);
        Frames();
        Assert.Equal("A", Hovered());

        switch (change)
        {
            case "another appears over it":
                Ui.With(NewButton().Named("B"));
                break;
            case "another moves over it":
                Ui.With(NewButton().Named("B").Also(it => it.Position = aside).Ref(out var other));
                Frames();
                Assert.Equal("A", Hovered());
                other.Position = Vector2.Zero;
                break;
            case "another comes to the front":
                behind!.BringToFront();
                break;
            case "it moves away":
                first.Position = aside;
                break;
            case "it is hidden":
                first.Active = false;
                break;
            default:
                Solid(Ui).Size(100);
                break;
        }
        Frames();
        Assert.Equal(hovered, Hovered());
    }

    /// <summary>
    /// Joins all hovered names, so two buttons hovered at once would give "A B" and fail a test
    /// that expects one.
    /// </summary>
    private string Hovered() =>
        string.Join(
            ' ',
            Ui.AllBelow<Button>()
                .Where(button => button.State == WidgetState.Hovered)
                .Select(button => button.Node.Name)
        );

    [Fact]
    public void Dragging_from_a_button_flings_its_list_instead_of_clicking_and_overscroll_springs_back()
    {
        var content = new Node().Along(Align.Top, 5000).With(NewButton().Stretch());
        var view = Solid(Ui).Size(400).Clipped().With(content).Add(new ScrollView(content));

        // Pulling the content down from its top takes the offset below zero, but by less than the
        // 100 units dragged.
        Drag(Middle, Middle - new Vector2(0, 100));
        Assert.InRange(view.Offset, -99, -1);
        Frames(40);
        Assert.Equal(0, view.Offset);

        // The drag alone covers 100 units; an offset of at least 200 shows that the content ran on
        // after the release.
        Drag(Middle, Middle + new Vector2(0, 100));
        Frames(40);
        Assert.InRange(view.Offset, 200, view.MaxOffset);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_pager_rests_on_whole_pages()
    {
        var content = new Node().Along(Align.Left, 1200);
        var pager = Solid(Ui).Size(400).With(content).Add(new Pager(content));
        // 120 units are only 0.3 of a page, so rounding the offset to the nearest page would fall
        // back to page 0; the pager must go on to page 1.
        Drag(Middle, Middle - new Vector2(120, 0));
        Frames(40);
        Assert.Equal((1, 400f), (pager.Page, pager.Offset));
    }

    [Fact]
    public void A_slider_reports_only_real_changes()
    {
        var heard = new List<float>();
        var slider = Solid(Ui).Size(200, 40).Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += heard.Add;

        slider.Value = 3;
        // 3.2 rounds to the 3 already held, so nothing is reported. Later the press at the middle
        // of the slider gives 5 and the move far past its end is held at 10; a single step keeps
        // values between them out of the list.
        slider.Value = 3.2f;
        slider.SetSilently(4);
        Drag(Middle, Middle + new Vector2(900, 0), steps: 1);

        Assert.Equal([3, 5, 10], heard);
    }

    [Fact]
    public void A_dropdown_reports_only_real_changes_and_folds_when_a_choice_is_made_or_refused()
    {
        var heard = new List<int>();
        var caption = new Label();
        var dropdown = new Dropdown(
            caption,
            static owner =>
                new Node("List")
                    .Height(300)
                    .With(new ColumnLayout())
                    .With(
                        owner.Options.Select(
                            (_, row) => Solid().Height(100).With(new Button { Clicked = () => owner.Choose(row) })
                        )
                    )
        )
        {
            Options = ["a", "b", "c"],
        };
        Solid(Ui).Size(300, 100).With(caption).With(dropdown);
        dropdown.Changed += heard.Add;

        (dropdown.Value, dropdown.Value) = (1, 1);
        dropdown.SetSilently(2);
        Assert.Equal("c", caption.Text);

        Frames();
        Click(Middle);
        Assert.True(dropdown.IsOpen);
        // The dropdown is 100 high around the middle, so the list hangs from 50 below it and its
        // first row is centred 100 below.
        Click(Middle - new Vector2(0, 100));
        Assert.Equal((false, "a"), (dropdown.IsOpen, caption.Text));

        Click(Middle);
        // Far from the dropdown and its list: this folds the list and leaves the value at 0, with
        // nothing more reported.
        Click(new Vector2(10));
        Assert.Equal((false, 0), (dropdown.IsOpen, dropdown.Value));
        Assert.Equal([1, 0], heard);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = new ToggleGroup();
        var first = Solid(Ui).Add(new Toggle { Group = group, IsOn = true });
        var second = Solid(Ui).Size(100).Add(new Toggle { Group = group });
        // The first click moves the choice from the first toggle to the second. The next one lands
        // on the toggle that is on, which must stay on, or the group would have none.
        Click(Middle);
        Click(Middle);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void What_lies_beneath_a_view_that_has_begun_to_go_takes_the_pointer_while_the_view_is_still_seen()
    {
        var wheel = new WheelCount();
        Ui.With(NewButton().Named("Beneath").With(wheel));
        var sheet = View.Create<Sheet>(Ui);
        Click(Middle);
        Assert.Equal((1, 0), (sheet.Clicks, _clicks));

        // The sheet takes 40 frames to go, and the checks up to Come must fall within them: once
        // it is switched off, the button beneath would get the pointer anyway.
        sheet.Go();
        Stage.Input.SendMove(Middle);
        Stage.Input.SendWheel(1);
        Frames();
        Assert.Equal(("Beneath", 1f), (Hovered(), wheel.Notches));
        Click(Middle);
        Assert.Equal((1, 1), (sheet.Clicks, _clicks));

        // It is drawn as before, and stands solid for what keeps clear of the interface.
        Assert.True(sheet.IsShown);
        List<Rect> areas = [];
        Ui.Get<Canvas>().AddSolidAreas(areas, 0.5f);
        // Only the sheet's face is as large as the canvas; the button beneath it is 100 square.
        Assert.Contains(areas, area => area.Size == Canvas.ReferenceSize);

        // Called back while it goes, it takes the pointer again.
        sheet.Come();
        Click(Middle);
        Assert.Equal((2, 1), (sheet.Clicks, _clicks));
        Assert.Equal("Lifted", Hovered());
    }

    [Fact]
    public void A_press_or_a_drag_begun_on_a_view_before_it_began_to_go_reaches_it_no_more()
    {
        var sheet = View.Create<Sheet>(Ui);
        Frames();
        Stage.Input.SendButton(Middle, down: true);
        Frames();
        sheet.Go();
        // A press under a new dialog is otherwise kept, as the dialog test above shows, so it is
        // the sheet's leaving that must drop this one.
        var dialog = Solid(Canvas.Create("Dialog", Stage.Scene, order: 2)).Stretch();
        Stage.Input.SendButton(Middle, down: false);
        Frames(2);
        Assert.Equal(0, sheet.Clicks);
        dialog.Active = false;

        // A drag already under way moves it no further, and is still told its end, so that it can settle.
        sheet.Come();
        Stage.Input.SendButton(Middle, down: true);
        Stage.Input.SendMove(Middle + new Vector2(0, 50));
        Frames(2);
        sheet.Go();
        // Drags stays at the 1 counted before Go, while the release still brings the one call of
        // OnEndDrag.
        Stage.Input.SendMove(Middle + new Vector2(0, 100));
        Stage.Input.SendButton(Middle + new Vector2(0, 100), down: false);
        Frames(2);
        Assert.Equal((1, 1, 0), (sheet.Drags, sheet.Ends, sheet.Clicks));
    }

    /// <summary>
    /// A sheet over the whole screen, with a canvas of its own lifted over its middle, that goes in many frames, as a
    /// window fades out, or comes back.
    /// </summary>
    private sealed class Sheet : View, IDraggable
    {
        /// <summary>
        /// Go and Come share this routine, so that coming back replaces the way out before it
        /// switches the sheet off.
        /// </summary>
        private Routine? _motion;

        public int Clicks { get; private set; }
        public int Drags { get; private set; }
        public int Ends { get; private set; }

        public void Go() => Leave(ref _motion, WayOut());

        public void Come() => Restart(ref _motion, [Wait.Frame]);

        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) => Drags++;

        public void OnEndDrag(PointerEvent pointer) => Ends++;

        protected override Node Build()
        {
            // The face and the lifted button both count into Clicks. The lifted one lies on a
            // canvas of its own, which must stop taking the pointer together with the rest of the
            // view.
            var face = new Node("Face")
                .Stretch()
                .With(new Image { Sprite = Sprite.White, TakesHits = true })
                .With(new Button { Clicked = () => Clicks++ });
            Canvas
                .Create("", face, order: 1)
                .Stretch()
                .With(Solid().Named("Lifted").Size(60).With(new Button { Clicked = () => Clicks++ }));
            return face;
        }

        private IEnumerable<Wait> WayOut()
        {
            for (var frame = 0; frame < 40; frame++)
                yield return Wait.Frame;
            SetActive(false);
        }
    }

    private sealed class WheelCount : Component, IScrollable
    {
        public float Notches { get; private set; }

        public void OnWheel(float notches) => Notches += notches;
    }

    /// <summary>Reads the back key in its frame, as the game's windows do.</summary>
    private sealed class BackKey(Action answer) : Component
    {
        protected override void OnFrame()
        {
            if (Stage.Input.WasPressed(Key.Escape))
                answer();
        }
    }
}
