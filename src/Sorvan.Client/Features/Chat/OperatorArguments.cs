namespace Sorvan.Client;

/// <summary>The values that go with an operator's command. What it does not use stays -1.</summary>
public sealed record OperatorOrder(int Index = -1, int Cnt = -1, int Cnt2 = -1, string Name = "");

/// <summary>The words after a command's own, read one after the other. A missing or unfit one spoils the command.</summary>
public sealed class OperatorArguments(IEnumerable<string> words)
{
    private readonly Queue<string> _words = new(words);

    public bool IsSpoilt { get; private set; }

    public string Word() => Require(_words.TryDequeue(out var word)) ? word! : "";

    public int Number() => Parse(Word(), reportsFormat: false);

    public int Number(int orElse) => _words.Count > 0 ? Number() : orElse;

    /// <summary>A number that must pass a test: being a table's key, say.</summary>
    public int Number(Func<int, bool> fits) => Checked(Number(), fits);

    /// <summary>A number of things to be given. One that is no number is reported.</summary>
    public int Amount() => _words.Count > 0 ? Parse(Word(), reportsFormat: true) : Number();

    public int Amount(int orElse) => _words.Count > 0 ? Amount() : orElse;

    /// <summary>Which of these words comes next.</summary>
    public int OneOf(params string[] keywords) => Checked(Array.IndexOf(keywords, Word()), place => place >= 0);

    public int Checked(int value, Func<int, bool> fits)
    {
        Require(!IsSpoilt && fits(value));
        return value;
    }

    private bool Require(bool holds)
    {
        IsSpoilt |= !holds;
        return holds;
    }

    private int Parse(string word, bool reportsFormat)
    {
        if (!Require(int.TryParse(word, out var number)) && reportsFormat)
            Debug.LogError("GM Msg FormatException");
        return number;
    }
}
