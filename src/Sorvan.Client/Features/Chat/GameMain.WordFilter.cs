namespace Sorvan.Client;

// The filter on everything that one player types and others read. It matches exactly, case included.
public sealed partial class GameMain
{
    /// <summary>A tag that carries a value loses only its start; what is left of it is plain text.</summary>
    private static readonly IReadOnlyList<string> MarkupPieces =
    [
        "<color",
        "</color>",
        "<b>",
        "</b>",
        "<i>",
        "</i>",
        "<size",
        "</size>",
        "<quad",
        "<material",
        "</material>",
    ];

    private static IEnumerable<string> ProhibitedWords =>
        Tables
            .Get<TextData_ProhibitedWordsList>()
            .m_listTextData_ProhibitedWords.Select(word => word.TrimEnd('\r', '\n'));

    /// <summary>Whether a name or a notice must be refused.</summary>
    public bool CheckProhibitWords(string strWords) => ProhibitedWords.Any(strWords.Contains);

    /// <summary>A chat line with its prohibited words masked.</summary>
    public string ProhibitWordsChange(string strWords) =>
        ProhibitedWords.Aggregate(strWords, (text, word) => text.Replace(word, ReturnProhibitWords(word)));

    public string ReturnProhibitWords(string words) => new('*', words.Length);

    /// <summary>A chat line without markup. Taking one tag out can join the halves of another, so this repeats.</summary>
    public string RichTextChange(string strWords)
    {
        string before;
        do
        {
            before = strWords;
            strWords = MarkupPieces.Aggregate(before, (text, piece) => text.Replace(piece, ""));
        } while (strWords != before);
        return strWords;
    }
}
