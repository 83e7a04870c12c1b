/*
 * Drives an InputField as a user would, through keys, text, pointer and composition sent to
 * Stage.Input, and checks its text, label and events. The constructor adds the field, records its
 * events in order and clicks it, so each test starts with the field focused. Type and Press send
 * their input, run one frame and return the test, so a chain of them plays out step by step. Where
 * several inputs must meet in the same frame, the test sends them itself.
 */
namespace Sorvan.Engine.Tests;

public class InputFieldTests : StageTest
{
    private readonly InputField _field;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _field = new Node("Field", Ui).Size(300, 80).Add<InputField>();
        _field.Changed += text => _events.Add($"changed {text}");
        _field.Submitted += text => _events.Add($"submitted {text}");
        _field.EditEnded += text => _events.Add($"ended {text}");
        Frames();
        Click(_field.Node.WorldPosition);
    }

    [Fact]
    public void Typing_happens_at_the_caret_and_over_the_selection()
    {
        Type("검과 방패");
        // Home and Right put the caret after the first syllable, Delete takes the second, and the
        // comma lands in its place.
        Press(Key.Home).Press(Key.Right).Press(Key.Delete).Type(",");
        Assert.Equal("검, 방패", _field.Text);

        // Two presses of Shift and Left select the last two syllables, which the typed word
        // replaces; Backspace then takes only its final s.
        Press(Key.End).Press(Key.Shift, Key.Left).Press(Key.Shift, Key.Left).Type("bows").Press(Key.Backspace);
        Assert.Equal("검, bow", _field.Text);
    }

    [Theory]
    [InlineData(ContentType.Any, 0, "<b>a\n\t😀b", "<b>ab", "<b>ab")]
    [InlineData(ContentType.Any, 3, "가나다라", "가나다", "가나다")]
    [InlineData(ContentType.Digits, 3, "-1,2a34", "123", "123")]
    [InlineData(ContentType.Integer, 3, "-1,2a34", "-12", "-12")]
    [InlineData(ContentType.Alphanumeric, 0, "무사 no.1", "무사no1", "무사no1")]
    [InlineData(ContentType.Pin, 0, "1a2", "12", "••")]
    public void Pasted_text_is_filtered_limited_and_shown_by_the_content_type(
        ContentType type,
        int limit,
        string pasted,
        string held,
        string shown
    )
    {
        (_field.ContentType, _field.CharacterLimit, Clipboard.Current.Text) = (type, limit, pasted);

        // The limit counts what the filter lets through: with 3, "-1,2a34" gives 123 as digits but
        // -12 as an integer, where the sign takes a place. A limit of 0 cuts nothing.
        Press(Key.Control, Key.V);

        Assert.Equal((held, shown), (_field.Text, _field.TextLabel.PlainText));
    }

    [Theory]
    [InlineData(ContentType.Any, "secret")]
    [InlineData(ContentType.Password, "")]
    public void A_dragged_selection_is_cut_but_a_password_never_reaches_the_clipboard(ContentType type, string copied)
    {
        _field.ContentType = type;
        Type("secret");

        // The drag runs 340 units leftwards, more than the field's width of 300, so it sweeps over
        // the whole text and ends outside the field.
        Drag(_field.Node.WorldPosition + new Vector2(140, 0), _field.Node.WorldPosition - new Vector2(200, 0));
        Press(Key.Control, Key.X);

        Assert.Equal(("", copied), (_field.Text, Clipboard.Current.Text));
    }

    [Fact]
    public void Events_fire_for_real_changes_then_enter_submits_and_ends_the_edit()
    {
        _field.Text = "a";
        // Setting the same text again and setting it silently must both stay out of the events.
        _field.Text = "a";
        _field.SetSilently("b");
        // Delete finds nothing after the caret and so raises no change. Enter ends the edit, which
        // is why the last typing is neither taken nor reported.
        Press(Key.Delete).Type("c").Press(Key.Enter).Type("unheard");

        Assert.Equal(["changed a", "changed bc", "submitted bc", "ended bc"], _events);
    }

    [Fact]
    public void A_listener_may_rewrite_the_text_as_it_is_typed()
    {
        // Assigning here raises Changed again with "9", but then the text is set to itself, which
        // raises nothing, so the calls end.
        _field.Changed += text => _field.Text = text.Length > 2 ? "9" : text;

        // The four digits arrive as one change, which becomes "9"; the 5 then makes "95", short
        // enough to stay. A change for each digit would end in "9".
        Type("1234").Type("5");

        Assert.Equal("95", _field.Text);
    }

    [Fact]
    public void A_field_that_selects_all_on_focus_has_its_text_replaced_by_the_first_typing_only()
    {
        (_field.SelectsAllOnFocus, _field.Text) = (true, "110");
        // The constructor's click has already focused the field, so it must lose the focus for the
        // next click to count as gaining it.
        Press(Key.Escape);

        Click(_field.Node.WorldPosition);
        Type("12");
        // The field already has the focus, so this click only moves the caret to the end, and the
        // 0 is added to "12" instead of replacing it.
        Click(_field.Node.WorldPosition + new Vector2(140, 0));
        Type("0");

        Assert.Equal("120", _field.Text);
    }

    [Fact]
    public void Escape_leaves_the_field_without_reaching_the_game()
    {
        // Sent without a release and followed by a single frame, so WasPressed is asked while the
        // press is still new.
        Stage.Input.SendKey(Key.Escape, down: true);
        Frames();

        Assert.False(_field.IsFocused || Stage.Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void In_a_multi_line_field_enter_breaks_the_line_and_up_goes_back()
    {
        _field.MultiLine = true;

        // The caret stands after the one letter of the second line, so Up takes it behind the
        // first letter of the line above.
        Type("aa").Press(Key.Enter).Type("a").Press(Key.Up).Type("-");

        Assert.Equal("a-a\na", _field.Text);
    }

    [Fact]
    public void A_syllable_being_composed_shows_but_is_not_text_yet()
    {
        Type("한");
        _field.Composition = "그";
        // With a syllable in composition, Backspace must not remove the finished one before it.
        Press(Key.Backspace);

        Assert.Equal(("한", "한그"), (_field.Text, _field.TextLabel.Text));
    }

    // What the input method composes comes in its place among the keys and the text, as the host sends them: a key
    // pressed just before a syllable is begun is still the field's, and one that finishes a syllable is the input
    // method's. Some systems send the keys that the input method takes, too.
    [Theory]
    [InlineData("안녕", "", "Enter [ㅎ]", "안녕", "안녕", true)]
    [InlineData("ab", "", "Backspace [ㅎ]", "a", "aㅎ", false)]
    [InlineData("ab", "하", "Backspace [ㅎ] Backspace []", "ab", "ab", false)]
    [InlineData("ab", "한", "Enter '한' []", "ab한", "ab한", false)]
    public void What_is_composed_is_taken_in_its_order_with_the_keys(
        string typed,
        string composing,
        string between,
        string text,
        string shown,
        bool submitted
    )
    {
        Type(typed);
        Stage.Input.SendComposition(composing);
        Frames();

        // Each step is a composition in brackets, finished text in quotes, or the name of a key.
        // No frame runs between them, so the field has to keep their order within one frame. In
        // the third row both Backspaces belong to the composition and leave "ab" whole; in the
        // first, Enter comes before the composition and so submits.
        foreach (var step in between.Split(' '))
        {
            if (step.StartsWith('['))
                Stage.Input.SendComposition(step[1..^1]);
            else if (step.StartsWith('\''))
                Stage.Input.SendText(step[1..^1]);
            else
            {
                Stage.Input.SendKey(Enum.Parse<Key>(step), down: true);
                Stage.Input.SendKey(Enum.Parse<Key>(step), down: false);
            }
        }
        Frames(3);

        Assert.Equal(
            (text, shown, submitted),
            (_field.Text, _field.TextLabel.Text, _events.Contains($"submitted {typed}"))
        );
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_in_the_box()
    {
        Type(new string('w', 60));

        var label = _field.TextLabel;
        // The caret's place in the label is shifted by the label's own left edge, which moves as
        // the text scrolls. It has to land between the field's position and its right edge.
        Assert.InRange(
            label.Node.WorldBounds.X + label.Arranged.CaretAt(60).Top.X,
            _field.Node.WorldPosition.X,
            _field.Node.WorldBounds.Max.X
        );
    }

    private InputFieldTests Type(string text)
    {
        Stage.Input.SendText(text);
        Frames();
        return this;
    }

    /// <summary>
    /// Sends the keys down in the order given and then up, all before one frame, so a modifier
    /// named first is held when the next key arrives. Keys to be pressed one after another need
    /// separate calls.
    /// </summary>
    private InputFieldTests Press(params Key[] chord)
    {
        Array.ForEach(chord, key => Stage.Input.SendKey(key, down: true));
        Array.ForEach(chord, key => Stage.Input.SendKey(key, down: false));
        Frames();
        return this;
    }
}
