namespace Sorvan.Engine;

/// <summary>Everything besides the text and its box that decides where the letters go. Colour is not among it.</summary>
public readonly record struct TextStyle(float Size)
{
    public FontFamily Family { get; init; }
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public Align Align { get; init; }
    public bool Wrap { get; init; }
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether tags are read. Off for what a player types.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>Text too large for its box shrinks as far as this size. Zero: it never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>
    /// A text of one line that is still too long for its box at its smallest size is cut, and ends in an ellipsis.
    /// </summary>
    public bool Ellipsis { get; init; }
}
