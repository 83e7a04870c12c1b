/*
 * Turns key presses into caret moves, shortcuts and edits. OnKey asks CaretAfter first, and only
 * when that returns null does Control decide between Shortcut and Edit. Typed line breaks and
 * pasted text go through OnText, which filters them by content type and limit, while deletions go
 * straight to ReplaceSelection.
 */
namespace Sorvan.Engine;

public sealed partial class InputField
{
    /// <summary>Keeps every key from the game, so that typing neither walks the hero nor closes a window.</summary>
    public bool OnKey(Key key)
    {
        // While a syllable is being composed, the keys are the input method's.
        if (Composition.Length > 0)
            return true;

        var select = Stage.Input.IsHeld(Key.Shift);
        if (CaretAfter(key, select) is { } index)
            MoveCaret(index, select);
        else if (Stage.Input.IsHeld(Key.Control))
            Shortcut(key);
        else
            Edit(key);
        return true;
    }

    /// <summary>
    /// The index may lie outside the text, such as -1 for Left at the start, because MoveCaret
    /// clamps it. Without Shift, Left and Right collapse a selection to its edge instead of
    /// stepping. Home relies on LastIndexOf giving -1 on the first line, which becomes 0.
    /// </summary>
    private int? CaretAfter(Key key, bool select) =>
        key switch
        {
            Key.Left => _anchor != _caret && !select ? SelectionStart : _caret - 1,
            Key.Right => _anchor != _caret && !select ? SelectionEnd : _caret + 1,
            Key.Home => _text.AsSpan(0, _caret).LastIndexOf('\n') + 1,
            Key.End => _text.IndexOf('\n', _caret) is >= 0 and var end ? end : _text.Length,
            Key.Up => IndexLinesAway(-1),
            Key.Down => IndexLinesAway(1),
            _ => null,
        };

    private void Shortcut(Key key)
    {
        // A secret field never reaches the clipboard, though X still removes the selection.
        if (key is Key.C or Key.X && _anchor != _caret && !IsSecret)
            Clipboard.Current.Text = _text[SelectionStart..SelectionEnd];

        if (key == Key.X)
            ReplaceSelection("");
        else if (key == Key.V)
            OnText(Clipboard.Current.Text);
        else if (key == Key.A)
            (_anchor, _caret) = (0, _text.Length);
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, this selects the one neighbouring character for
                // ReplaceSelection to remove. At either end of the text the clamp leaves the
                // selection empty, so nothing changes.
                if (_anchor == _caret)
                    MoveCaret(_caret + (key == Key.Delete ? 1 : -1), select: true);
                ReplaceSelection("");
                break;
            case Key.Enter when MultiLine:
                OnText("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                Unfocus();
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }
}
