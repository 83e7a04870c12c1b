using System.Globalization;

namespace Sorvan.Engine;

/// <summary>A character with what the tags around it say. A null colour or size is the label's own.</summary>
public readonly record struct StyledChar(
    char Value,
    Color? Color = null,
    float? Size = null,
    bool Bold = false,
    bool Italic = false
);

/// <summary>
/// Reads the colour, size, bold and italic tags. They nest; an unclosed one lasts to the end, a closing one with nothing
/// to close is dropped, and anything else between angle brackets is just text. That includes a tag in capitals: whoever
/// strips the tags from what players type looks for small letters only.
/// </summary>
public static class RichText
{
    private const float LargestSize = 300;

    // Softer than the pure primaries, which are hard to read on dark panels.
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#909090",
        ["gray"] = "#909090",
        ["red"] = "#F0503C",
        ["green"] = "#50C878",
        ["blue"] = "#5A96FF",
        ["yellow"] = "#FFE050",
        ["orange"] = "#FFA030",
        ["purple"] = "#B878F0",
        ["cyan"] = "#50E0E8",
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var characters = new List<StyledChar>();
        Parse(text, characters);
        return string.Concat(characters.Select(character => character.Value));
    }

    public static void Parse(ReadOnlySpan<char> text, ICollection<StyledChar> into)
    {
        OpenTags? open = null;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text[(i + 1)..].IndexOfAny('<', '>') : -1;
            var isTag = length > 0 && text[i + 1 + length] == '>';
            if (isTag && (open ??= OpenTags.Fresh()).Apply(text.Slice(i + 1, length)))
                i += length + 1;
            else
                into.Add(open?.Style(text[i]) ?? new StyledChar(text[i]));
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var hex))
            value = hex;
        return Color.TryParse(value, out var color) ? color : null;
    }

    private static float? ReadSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size >= 1
            ? Math.Min(size, LargestSize)
            : null;

    private sealed class OpenTags
    {
        // Texts are parsed whole, one at a time on each thread: a label whose countdown changes every second needs no
        // new stacks for it.
        [ThreadStatic]
        private static OpenTags? _reused;

        private readonly Stack<Color?> _colors = [];
        private readonly Stack<float?> _sizes = [];
        private int _bold;
        private int _italic;

        public static OpenTags Fresh()
        {
            var tags = _reused ??= new OpenTags();
            tags._colors.Clear();
            tags._sizes.Clear();
            (tags._bold, tags._italic) = (0, 0);
            return tags;
        }

        public StyledChar Style(char character) =>
            new(character, Innermost(_colors), Innermost(_sizes), _bold > 0, _italic > 0);

        /// <summary>False when this is no tag of ours.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..].Trim("\"' ");
            var name = equals < 0 ? tag : tag[..(equals + 1)];
            switch (name)
            {
                case "color=":
                    _colors.Push(ReadColor(value) ?? Innermost(_colors));
                    return true;
                case "/color":
                    _colors.TryPop(out _);
                    return true;
                case "size=":
                    _sizes.Push(ReadSize(value) ?? Innermost(_sizes));
                    return true;
                case "/size":
                    _sizes.TryPop(out _);
                    return true;
                case "b":
                    _bold++;
                    return true;
                case "/b":
                    _bold = Math.Max(0, _bold - 1);
                    return true;
                case "i":
                    _italic++;
                    return true;
                case "/i":
                    _italic = Math.Max(0, _italic - 1);
                    return true;
                default:
                    return false;
            }
        }

        private static T? Innermost<T>(Stack<T?> stack)
            where T : struct => stack.TryPeek(out var top) ? top : null;
    }
}
