namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// A window's help page: its title over a scrolled well of words, with whatever stands between them (a page's tabs),
    /// closed by its own button or by a click outside it. The words come from <see cref="HelpText"/>.
    /// </summary>
    public static Node HelpPage(
        string titleKey,
        Action close,
        out Label words,
        float width,
        float height,
        params IEnumerable<Node?> between
    ) =>
        Modal(
            Window(TitleBar(titleKey, close), [.. between, Well(Scroll(Text(out words)).Grow()).Grow()])
                .Size(width, height),
            onOutside: close
        );

    /// <summary>
    /// The help that the definitions name by <paramref name="key"/>, the key being its text's too, with its "|" made line
    /// breaks; nothing when the definitions do not name it, as a page whose help is switched off stays empty.
    /// </summary>
    public static string HelpText(string key) => Tables.Define.Has(key) ? Localized(key).WithLineBreaks() : "";
}
