using System.Text.RegularExpressions;

namespace Sorvan.Client;

/// <summary>
/// The game's log. Only errors have an effect: they go to the stage's log, where the network front hears of them and
/// reports them to the server.
/// </summary>
public static partial class Debug
{
    /// <summary>A trace line. It is silent by design, as are warnings and caught exceptions.</summary>
    public static void Log(object? message) { }

    /// <inheritdoc cref="Log"/>
    public static void LogWarning(object? message) { }

    /// <inheritdoc cref="Log"/>
    public static void LogException(Exception error) { }

    /// <param name="context">Travels in place of a stack trace.</param>
    public static void LogError(object? message, object? context = null) =>
        Stage.CurrentOrNull?.Log.Error(WithoutTokens($"{message}"), WithoutTokens($"{context}"));

    /// <summary>Blanks sign-in tokens, which must reach neither a log nor a report.</summary>
    public static string WithoutTokens(string text) => WebToken().Replace(text, "[token]");

    [GeneratedRegex(@"eyJ[\w-]*\.[\w.=-]*")]
    private static partial Regex WebToken();
}
