using System.Diagnostics.CodeAnalysis;

namespace Sorvan.Engine;

/// <summary>Rich text in a node's rectangle.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextLayout _layout = new();
    private TextStyle _style = new(Size: 26) { Wrap = true, Align = Align.Left };

    /// <summary>The text with its tags. Null reads as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => _written is null ? field : _writtenText ??= new string(_written, 0, _writtenLength);
        set
        {
            value ??= "";
            if (_written is not null)
            {
                // Whatever the string held before the number, the text changes now.
                (_written, _writtenText, field) = (null, null, value);
                Node?.MarkDrawingChanged();
                Node?.InvalidateLayout();
            }
            else
                SetForLayout(ref field, value);
        }
    } = "";

    // The characters of a text shown with ShowNumber, and the string made of them once somebody reads Text.
    private char[]? _written;
    private int _writtenLength;
    private string? _writtenText;

    /// <summary>
    /// Shows <paramref name="value"/> in <paramref name="format"/> between two fixed texts, written into the label's own
    /// characters: a read-out that changes often, such as the ping or a countdown, makes no new string for each value.
    /// <see cref="Text"/> reads it as any other text.
    /// </summary>
    public void ShowNumber<T>(string before, T value, ReadOnlySpan<char> format, string after = "")
        where T : ISpanFormattable
    {
        Span<char> fresh = stackalloc char[LongestNumberText];
        if (!TryWrite(fresh, before, value, format, after, out var written))
        {
            // Longer than any read-out: written as any other text.
            Text = string.Concat(before, value.ToString(format.ToString(), null), after);
            return;
        }
        if (_written is not null && fresh[..written].SequenceEqual(_written.AsSpan(0, _writtenLength)))
            return;
        _written ??= new char[LongestNumberText];
        fresh[..written].CopyTo(_written);
        (_writtenLength, _writtenText) = (written, null);
        Node?.MarkDrawingChanged();
        Node?.InvalidateLayout();
    }

    private const int LongestNumberText = 64;

    private static bool TryWrite<T>(
        Span<char> room,
        string before,
        T value,
        ReadOnlySpan<char> format,
        string after,
        out int written
    )
        where T : ISpanFormattable
    {
        written = 0;
        if (!before.TryCopyTo(room) || !value.TryFormat(room[before.Length..], out var digits, format, null))
            return false;
        written = before.Length + digits;
        if (!after.TryCopyTo(room[written..]))
            return false;
        written += after.Length;
        return true;
    }

    private ReadOnlySpan<char> Shown => _written is null ? Text : _written.AsSpan(0, _writtenLength);

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    public float FontSize
    {
        get => _style.Size;
        set => Restyle(_style with { Size = value });
    }

    /// <summary>Text that does not fit shrinks, down to this size; 0 never shrinks it.</summary>
    public float MinFontSize
    {
        get => _style.MinSize;
        set => Restyle(_style with { MinSize = value });
    }

    /// <inheritdoc cref="TextStyle.Ellipsis"/>
    public bool Ellipsis
    {
        get => _style.Ellipsis;
        set => Restyle(_style with { Ellipsis = value });
    }

    public FontFamily Family
    {
        get => _style.Family;
        set => Restyle(_style with { Family = value });
    }

    public bool Bold
    {
        get => _style.Bold;
        set => Restyle(_style with { Bold = value });
    }

    public bool Italic
    {
        get => _style.Italic;
        set => Restyle(_style with { Italic = value });
    }

    public bool Wraps
    {
        get => _style.Wrap;
        set => Restyle(_style with { Wrap = value });
    }

    /// <inheritdoc cref="TextStyle.Rich"/>
    public bool Rich
    {
        get => _style.Rich;
        set => Restyle(_style with { Rich = value });
    }

    public float LineSpacing
    {
        get => _style.LineSpacing;
        set => Restyle(_style with { LineSpacing = value });
    }

    public Align Align
    {
        get => _style.Align;
        set => SetForDrawing(ref _style, _style with { Align = value });
    }

    /// <summary>The colour of the line round the letters; clear for none.</summary>
    public Color Outline
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    protected internal override bool DrawsOnlyItsProperties => true;

    /// <summary>The text as it stands in the node's rectangle now.</summary>
    public TextLayout Arranged
    {
        get
        {
            Current.Arrange(Node.Rect.Size);
            return _layout;
        }
    }

    /// <summary>The origin of <see cref="Arranged"/> in the node's own space.</summary>
    public Vector2 TopLeft => new(Node.Rect.X, Node.Rect.Max.Y);

    private TextLayout Current
    {
        get
        {
            if (_written is null)
                _layout.Set(Text, _style);
            else
                _layout.Set(_written.AsSpan(0, _writtenLength), _style);
            return _layout;
        }
    }

    /// <summary>
    /// A text that this label will be given later, such as a townsperson's idle line. Its letters are looked up now,
    /// and the label keeps room for it from now on, even while hidden, as do the pictures that frame it and the kept
    /// drawings of the nodes above it in its canvas, so that showing it makes nothing new. Call it for each such text
    /// once the label is in its tree.
    /// </summary>
    public void Expect(string text)
    {
        _mostQuads = Math.Max(_mostQuads, _layout.Expect(text, _style, Outline.A > 0 ? 2 : 1));
        for (var node = Node.Parent; node is not null && node.DrawTraits.Canvas is null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
                (component as Graphic)?.KeepRoom();
            if (node.DrawTraits.KeepsSubtree)
                (node.KeptDrawing ??= new()).KeepRoomFor(MostQuadsBelow(node));
        }
    }

    private int _mostQuads;

    internal override int MostQuads => Math.Max(_mostQuads, _layout.LetterCount * (Outline.A > 0 ? 2 : 1));

    private static int MostQuadsBelow(Node node)
    {
        var quads = 0;
        foreach (var component in node.ComponentList)
            quads += component is Graphic graphic ? graphic.MostQuads : 0;
        foreach (var child in node.ChildList)
            quads += MostQuadsBelow(child);
        return quads;
    }

    public float MeasureWidth() => Current.NaturalSize.X;

    public float MeasureHeight(float width) => Current.Measure(width).Y;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Shown.Length > 0)
            Arranged.Draw(
                list,
                Matrix3x2.CreateTranslation(TopLeft) * toScreen,
                Color.WithAlpha(Alpha * opacity),
                Outline
            );
    }

    // A label that is hidden, such as a speech bubble that faded, lends its room to those shown.
    protected override void OnHidden() => _layout.Release();

    private void Restyle(TextStyle style) => SetForLayout(ref _style, style);
}
