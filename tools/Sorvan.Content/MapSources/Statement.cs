/*
 * Splits the lines of a map source into statements and hands out their parts as typed values. Read
 * makes one statement per meaningful line; the constructor sorts its tokens into a queue of words
 * and a table of options. Callers take words in order and options by key, and each taking removes
 * the part. Finish comes last and faults anything left over. Faults carry the file and line.
 */
using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>One line of a map source: a verb, then words that are taken in turn, among any number of <c>key=value</c> options.</summary>
public sealed partial class Statement
{
    private readonly string _place;
    private readonly Queue<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    /// <summary>
    /// The place is set first because Word may already fault here, as it does for a line of options
    /// alone. Quotes let a value hold spaces and are stripped; if a key is repeated, the last value
    /// wins.
    /// </summary>
    private Statement(string place, string text)
    {
        _place = place;
        foreach (Match match in Token().Matches(text))
        {
            var value = match.Groups["value"].Value.Trim('"');
            if (match.Groups["key"].Success)
                _options[match.Groups["key"].Value] = value;
            else
                _words.Enqueue(value);
        }
        Verb = Word();
    }

    public string Verb { get; }

    /// <summary>The statements of a source, without its blank lines and "#" comments.</summary>
    public static IEnumerable<Statement> Read(string file, string text) =>
        from line in text.Split('\n').Index()
        where line.Item.Trim() is [not '#', ..]
        select new Statement($"{file}:{line.Index + 1}", line.Item);

    public string Word() => _words.TryDequeue(out var word) ? word : throw Fault("the line ends too soon");

    public float Number() => ToNumber(Word());

    public Vector2 Pair() => ToPair(Word());

    /// <summary>All the remaining words, as pairs.</summary>
    public Vector2[] Pairs() => [.. Enumerable.Range(0, _words.Count).Select(_ => Pair())];

    /// <summary>Takes an option; null when the line does not give it.</summary>
    public string? Text(string key) => _options.Remove(key, out var value) ? value : null;

    /// <summary>
    /// Taking removes the option, so a second call with the same key returns the fallback.
    /// </summary>
    public float Number(string key, float otherwise) => Text(key) is { } text ? ToNumber(text) : otherwise;

    /// <summary>
    /// The cast drops the fraction towards zero: 2.9 gives 2.
    /// </summary>
    public int Whole(string key, int otherwise = 0) => (int)Number(key, otherwise);

    public Vector2 Pair(string key, Vector2 otherwise) => Text(key) is { } text ? ToPair(text) : otherwise;

    /// <summary>
    /// Needs a value, as in blocks=yes, in any case of letters. A bare "blocks" is a word, not an
    /// option, and Finish refuses it.
    /// </summary>
    public bool Flag(string key) => Choice(key, Answer.No) == Answer.Yes;

    public Color Colour(string key, Color otherwise = default) =>
        Text(key) switch
        {
            null => otherwise,
            var text when Color.TryParse(text, out var color) => color,
            var text => throw Fault($"\"{text}\" is not a colour"),
        };

    public T Choice<T>(string key, T otherwise = default)
        where T : struct, Enum =>
        Text(key) switch
        {
            null => otherwise,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) => choice,
            _ => throw Fault($"{key} is one of {string.Join(", ", Enum.GetNames<T>())}"),
        };

    /// <summary>Refuses whatever was not taken, so that a misspelt option is not silently ignored.</summary>
    public void Finish()
    {
        if (_words.Concat(_options.Keys).FirstOrDefault() is { } stray)
            throw Fault($"{Verb} has no use for \"{stray}\"");
    }

    /// <summary>
    /// Only builds the exception; the caller throws it, which lets it stand in a throw expression.
    /// </summary>
    public ContentException Fault(string problem) => new($"{_place}: {problem}.");

    private float ToNumber(string text) =>
        float.TryParse(text, out var number) ? number : throw Fault($"\"{text}\" is not a number");

    /// <summary>
    /// Takes exactly two parts: "3,4" gives (3, 4), while "3" and "1,2,3" are faults.
    /// </summary>
    private Vector2 ToPair(string text) =>
        text.Split(',') is [var x, var y]
            ? new Vector2(ToNumber(x), ToNumber(y))
            : throw Fault($"\"{text}\" is not x,y");

    [GeneratedRegex("""((?<key>\w+)=)?(?<value>"[^"]*"|\S+)""")]
    private static partial Regex Token();

    private enum Answer
    {
        No,
        Yes,
    }
}
