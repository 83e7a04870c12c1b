using System.Diagnostics.CodeAnalysis;

namespace Sorvan.Engine;

/// <summary>What an input field accepts, and whether it hides it.</summary>
public enum ContentType
{
    Any,
    Digits,

    /// <summary>Digits and the minus sign: a whole number, which may be typed below zero.</summary>
    Integer,

    /// <summary>Letters of any script, and digits.</summary>
    Alphanumeric,
    Password,

    /// <summary>Digits, hidden.</summary>
    Pin,
}

/// <summary>A box to type in. It makes its own two labels and draws no frame.</summary>
public sealed partial class InputField : Widget, IFocusable, IDraggable
{
    private string _text = "";
    private int _caret;

    /// <summary>The end of the selection that stays put. Without a selection it is at the caret.</summary>
    private int _anchor;

    /// <summary>Fires on every real change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Fires on Enter in a one-line field, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Fires when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public event Action<bool>? FocusChanged;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                Changed?.Invoke(_text);
        }
    }

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>A tap that gives the field the keyboard selects all it holds, so that what is typed replaces it.</summary>
    public bool SelectsAllOnFocus { get; set; }

    public ContentType ContentType
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    /// <summary>Text wraps, and Enter starts a new line.</summary>
    public bool MultiLine
    {
        get;
        set
        {
            field = TextLabel.Wraps = Placeholder.Wraps = value;
            TextLabel.Align = Placeholder.Align = value ? Align.TopLeft : Align.Left;
        }
    }

    /// <summary>The syllable that an input method is still putting together. It shows at the caret, but is not text yet.</summary>
    public string Composition
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    public bool IsFocused => Stage.Input.Focus == this;

    private bool IsSecret => ContentType is ContentType.Password or ContentType.Pin;
    private int SelectionStart => Math.Min(_anchor, _caret);
    private int SelectionEnd => Math.Max(_anchor, _caret);

    public void SetSilently(string? text)
    {
        text = Admitted(text ?? "", alongside: 0);
        if (text == _text)
            return;
        _text = text;
        MoveCaret(text.Length, select: false);
        ShowText();
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!Interactable || IsFocused)
            return;
        MoveCaret(_text.Length, select: false);
        Stage.Input.Focus = this;
    }

    public void Unfocus()
    {
        if (IsFocused)
            Stage.Input.Focus = null;
    }

    public void OnFocus(bool focused)
    {
        Composition = "";
        FocusChanged?.Invoke(focused);
        if (!focused)
            EditEnded?.Invoke(_text);
    }

    public void OnText(string text)
    {
        var admitted = Admitted(text, alongside: _text.Length - (SelectionEnd - SelectionStart));
        if (admitted.Length > 0)
            ReplaceSelection(admitted);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var wasFocused = IsFocused;
        Focus();
        if (SelectsAllOnFocus && !wasFocused)
        {
            MoveCaret(0, select: false);
            MoveCaret(_text.Length, select: true);
        }
        else
            MoveCaret(IndexAt(pointer.Position), select: Stage.Input.IsHeld(Key.Shift));
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), select: true);

    public void OnEndDrag(PointerEvent pointer) { }

    private void ReplaceSelection(string text)
    {
        var (before, start) = (_text, SelectionStart);
        _text = _text[..start] + text + _text[SelectionEnd..];
        MoveCaret(start + text.Length, select: false);
        ShowText();
        if (_text != before)
            Changed?.Invoke(_text);
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        if (!select)
            _anchor = _caret;
        _caretMovedAt = Stage.Clock.RealNow;
    }

    /// <summary>As much of the text as the field accepts and has room for, next to that many other characters.</summary>
    private string Admitted(string text, int alongside)
    {
        var room = CharacterLimit > 0 ? CharacterLimit - alongside : int.MaxValue;
        return string.Concat(text.Where(Accepts).Take(room));
    }

    /// <summary>Surrogates are refused: the fonts have none of those characters, and an edit could split a pair.</summary>
    private bool Accepts(char character) =>
        ContentType switch
        {
            ContentType.Digits or ContentType.Pin => char.IsAsciiDigit(character),
            ContentType.Integer => char.IsAsciiDigit(character) || character == '-',
            ContentType.Alphanumeric => char.IsLetterOrDigit(character),
            _ => character == '\n' ? MultiLine : !char.IsControl(character) && !char.IsSurrogate(character),
        };
}
