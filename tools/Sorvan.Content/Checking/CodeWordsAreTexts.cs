using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>
/// What a player reads comes from the term sheets: a Korean word written in the code would reach every player of the
/// English game as it stands. Words that no player meets may stay: logs, what operators type and are answered, the
/// developers' scenes, and the few words that a peer or a Korean name is matched against.
/// </summary>
public sealed partial class CodeWordsAreTexts : ContentRule
{
    /// <summary>
    /// Where Korean words may stand, and why: a folder (ending in "/"), a file, or a member of a file after a colon.
    /// </summary>
    private static readonly (string Place, string Why)[] Allowed =
    [
        ("DevTools/", "the developers' scenes"),
        ("Chat/OperatorCommands.cs", "the commands that operators type in Korean"),
        ("Chat/ChattingUIContainer.Sending.cs:NoticeWord", "an operator's command"),
        ("Chat/ChattingUIContainer.Sending.cs:OperatorPrefixes", "an operator's command"),
        ("Chat/PlayUIManager.Filming.cs:TryFilmingCommand", "an operator's command"),
        ("Chat/NetworkProcess.Chat.cs:OnGMChat", "the answer to an operator's command, which operators read"),
        ("Chat/NetworkProcess.Chat.cs:OperatorReport", "the answer to an operator's command, which operators read"),
        ("Login/Pages/ImageUploader.cs:Upload_MultiImage", "the reason that the page is answered, which it reads"),
        ("Core/Scenes/SceneProcess.Loaders.cs:LoadTextDataFromBundle", "the word of a Korean status that is replaced"),
        ("Restore/RelicTabButton.cs:SetMapIndex", "the word that Korean map names end in, which the tab leaves out"),
        ("Draws/TextData_GachaRateInfo.cs:GradeOf", "the error reported for a draw of a missing row"),
    ];

    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        content.CodeFiles.SelectMany(file => Check(file, File.ReadAllLines(file)));

    private static IEnumerable<ContentProblem> Check(string file, string[] lines)
    {
        var path = file.Replace('\\', '/');
        var code = string.Join('\n', lines);
        var lineStart = 0;
        for (var number = 1; number <= lines.Length; lineStart += lines[number - 1].Length + 1, number++)
        {
            var line = lines[number - 1];
            if (line.TrimStart().StartsWith("//", StringComparison.Ordinal) || !Hangul().IsMatch(line))
                continue;
            foreach (Match literal in Literal().Matches(line))
            {
                if (!Hangul().IsMatch(literal.Value) || IsLogged(code, lineStart + literal.Index))
                    continue;
                if (!IsAllowed(path, MemberAt(lines, number)))
                    yield return new(
                        new SourceLine(file, number),
                        $"{literal.Value} is Korean, which every player would read as it stands: make it a text of the sheets"
                    );
            }
        }
    }

    /// <summary>Whether the statement that a literal stands in is a call of a log.</summary>
    private static bool IsLogged(string code, int at)
    {
        var start = code.LastIndexOfAny([';', '{', '}'], at) + 1;
        return LogCall().IsMatch(code.AsSpan(start, at - start));
    }

    private static bool IsAllowed(string path, string? member) =>
        Allowed.Any(allowed =>
            allowed.Place.Split(':') switch
            {
                [var folder] when folder.EndsWith('/') => path.Contains('/' + folder, StringComparison.Ordinal),
                [var name] => path.EndsWith('/' + name, StringComparison.Ordinal),
                [var name, var only] => path.EndsWith('/' + name, StringComparison.Ordinal) && member == only,
                _ => false,
            }
        );

    /// <summary>The member of the type that a line lies in: the nearest declaration at the type's indent above it.</summary>
    private static string? MemberAt(string[] lines, int number)
    {
        for (var i = number - 1; i >= 0; i--)
            if (Member().Match(lines[i]) is { Success: true } declaration)
                return declaration.Groups["name"].Value;
        return null;
    }

    [GeneratedRegex(@"[\uAC00-\uD7A3\u3131-\u318E]")]
    private static partial Regex Hangul();

    /// <summary>A string literal on one line, plain, verbatim or interpolated.</summary>
    [GeneratedRegex(""" [$@]*"(?:[^"\\]|\\.)*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();

    [GeneratedRegex(
        @"\b(?:Debug\.Log\w*|SetLog|sendDebugLog|ReportError)\s*\(|\bthrow\b",
        RegexOptions.ExplicitCapture
    )]
    private static partial Regex LogCall();

    /// <summary>A member's first line, four spaces in, up to its name.</summary>
    [GeneratedRegex(@"^ {4}(?![\s/\[}])[^(=;{]*?\b(?<name>\w+)\s*(?:<[^>]*>)?\s*[(=;{]")]
    private static partial Regex Member();
}
