/*
 * Shows the field's text, scrolls it and draws its selection and caret. OnAttached builds the
 * nodes, ShowText refills the label whenever the text, composition or content type changes, and
 * OnLateFrame then keeps the caret in sight. Positions from TextLabel.Arranged run y downward
 * while nodes run y upward, so IndexAt and Cursor flip the sign between them.
 */
namespace Sorvan.Engine;

public sealed partial class InputField
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.53f;
    private const float SelectionOpacity = 0.3f;

    private readonly Node _viewport = new("Viewport");
    private double _caretMovedAt;

    public Label TextLabel { get; } = new() { Rich = false, Wraps = false };

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; } = new() { Wraps = false, Color = Color.Grey };

    /// <summary>The room between the node's edge and the text.</summary>
    public Edges Padding
    {
        get;
        set => _viewport.Stretch(field = value);
    }

    /// <summary>
    /// The composition is shown at the caret but is not in _text, so with the caret at 3 and two
    /// characters composing, the visible caret stands at 5.
    /// </summary>
    private int ShownCaret => _caret + Composition.Length;

    protected override void OnAttached()
    {
        Node.With(
            _viewport
                .Stretch(Padding)
                .Clipped()
                .With(
                    new Node("Placeholder").Stretch().With(Placeholder),
                    new Node("Text")
                        .Stretch(new Edges(0, 0, CaretWidth, 0))
                        .With(new Cursor(this) { TakesHits = true })
                        .With(TextLabel)
                )
        );
    }

    protected override void OnLateFrame()
    {
        if (!Interactable)
            Unfocus();
        var text = TextLabel.Node;
        // Without focus or overflow the text returns to its start.
        var scroll = IsFocused && TextLabel.Arranged.Overflows ? ScrollShowingCaret(text.OffsetMin) : Vector2.Zero;
        // OffsetMin holds the scroll now in effect, so adding the difference moves the text
        // exactly to the new one.
        text.Position += scroll - text.OffsetMin;
    }

    private Vector2 ScrollShowingCaret(Vector2 scroll)
    {
        var (top, height) = TextLabel.Arranged.CaretAt(ShownCaret);
        var box = TextLabel.Node.Rect.Size;
        // Moves only as far as the caret requires. In a box 100 wide, a caret at 130 turns a
        // scroll of 0 into -30; going back to 20 turns that into -20, and anywhere between 30 and
        // 130 it stays at -30.
        return MultiLine
            ? new Vector2(0, MathF.Min(top.Y, MathF.Max(scroll.Y, top.Y + height - box.Y)))
            : new Vector2(MathF.Max(-top.X, MathF.Min(scroll.X, box.X - top.X)), 0);
    }

    private void ShowText()
    {
        // The caret must already fit the new text, since Insert throws on an index past the end;
        // callers therefore move it first.
        var shown = _text.Insert(_caret, Composition);
        // One mask character for each real one keeps caret and pointer indexes valid in a secret
        // field.
        TextLabel.Text = IsSecret ? new string(Mask, shown.Length) : shown;
        Placeholder.Enabled = shown.Length == 0;
    }

    private int IndexAt(Vector2 canvasPoint)
    {
        var point = TextLabel.Node.ToLocal(canvasPoint) - TextLabel.TopLeft;
        return TextLabel.Arranged.IndexAt(point with { Y = -point.Y });
    }

    private int IndexLinesAway(int lines)
    {
        var (top, height) = TextLabel.Arranged.CaretAt(_caret);
        // Aims at the middle of the target line: with a height of 20, one line down is 30 below
        // the caret's top, and one line up is 10 above it.
        return TextLabel.Arranged.IndexAt(top + new Vector2(0, height * (lines + 0.5f)));
    }

    /// <summary>Draws the selection and the blinking caret, behind the text.</summary>
    private sealed class Cursor(InputField field) : Graphic
    {
        public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
        {
            if (!field.IsFocused)
                return;
            var label = field.TextLabel;
            // Flips y first, then moves to the label's corner, then goes to the screen; another
            // order would misplace the boxes.
            var fromLayout = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(label.TopLeft) * toScreen;
            if (field.SelectionStart < field.SelectionEnd)
            {
                foreach (var box in label.Arranged.BoxesOf(field.SelectionStart, field.SelectionEnd))
                    list.Add(Sprite.White, box, fromLayout, label.Color.WithAlpha(SelectionOpacity * opacity));
            }

            // Counts from the last caret move, so the caret shows for 0.53 seconds after each move
            // before it first vanishes. The selection is drawn earlier and does not blink.
            if ((Stage.Clock.RealNow - field._caretMovedAt) % (2 * BlinkSeconds) >= BlinkSeconds)
                return;
            var (top, height) = label.Arranged.CaretAt(field.ShownCaret);
            list.Add(
                Sprite.White,
                new Rect(top, new Vector2(CaretWidth, height)),
                fromLayout,
                label.Color.WithAlpha(opacity)
            );
        }
    }
}
