using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>
/// Every key written whole in the code has a text, and the text has a placeholder for each value that the same
/// expression puts in.
/// </summary>
public sealed partial class CodeHasItsTexts : ContentRule
{
    /// <summary>One argument of a call: anything up to a comma that is outside brackets and quotes.</summary>
    private const string Argument =
        """(?>"(?:[^"\\]|\\.)*"|'.'|(?<open>[(\[{])|(?<-open>[)\]}])|(?(open)[^"()\[\]{}]|[^"()\[\]{},]))+(?(open)(?!))""";

    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        content.CodeFiles.SelectMany(file => Check(file, File.ReadAllText(file), content.Tables.Texts));

    private static IEnumerable<ContentProblem> Check(string file, string code, Localization texts)
    {
        foreach (Match use in WholeKey().Matches(code))
        {
            var key = use.Groups["key"].Value;
            var place = new SourceLine(file, code.AsSpan(0, use.Index).Count('\n') + 1);
            if (texts.Find(key) is not { } text)
            {
                yield return new(place, $"there is no text {key}", $"text {key}");
                continue;
            }
            foreach (var placeholder in FilledAt(code, use).Where(placeholder => !text.Contains(placeholder)))
                yield return new(place, $"{placeholder} is filled here, but {key} does not hold it");
        }
    }

    private static IEnumerable<string> FilledAt(string code, Match use)
    {
        var filling = Filling().Match(code, use.Index + use.Length);
        return LocalizationManage
            .Placeholders.Take(filling.Groups["value"].Captures.Count)
            .Concat(filling.Groups["placeholder"].Captures.Select(capture => capture.Value));
    }

    /// <summary>A dotted upper-case literal outside a comment, to which nothing more is joined.</summary>
    [GeneratedRegex(
        """
            "(?<key>[A-Z]{2}[A-Z_]*(?:\.[A-Z0-9]\w*)+)(?<!_)"(?!\s*\+\s*\w)(?<!^\s*//.*)
            """,
        RegexOptions.Multiline
    )]
    private static partial Regex WholeKey();

    /// <summary>What follows a key: values passed with it, values passed to Fill, or a chain of Replace calls.</summary>
    [GeneratedRegex(
        $$"""
            \G(?:
                (?<=\b(?:GetLocalizationString|Localized|Toast|ToastSuccess|Refuse|Say)\(\s*"[^"]*")(?:,(?<value>{{Argument}}))+\)
              | \s*\)\s*\.Fill\((?:(?<value>{{Argument}}),?)+\)
              | \s*\)(?:\s*\.Replace\(\s*"(?<placeholder>\$.?)",{{Argument}}\))+
            )
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Filling();
}
