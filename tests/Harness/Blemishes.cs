using System.Text.RegularExpressions;

namespace Sorvan.Harness;

/// <summary>What no screen may show. A missing sprite is not among them only because it is reported as an error already.</summary>
public static partial class Blemishes
{
    /// <summary>In pixels.</summary>
    private const float Tolerance = 1.5f;

    public static IEnumerable<string> On(Screen screen)
    {
        // What a player types may be anything, and scrolls in its field.
        foreach (var label in screen.Labels.Where(label => label.Node.FindAbove<InputField>()?.TextLabel != label))
        {
            if ((WordingFault(label) ?? FittingFault(screen, label)) is { } fault)
                yield return $"{fault}: \"{label.PlainText}\" at {label.Node}";
        }

        foreach (var control in screen.All<Widget>().Select(widget => widget.Node).Where(screen.IsInterface))
        {
            if (Engine.Group.OpacityOf(control) > 0 && IsOffScreen(screen, control))
                yield return $"a control off the screen: {control}";
        }
    }

    private static string? WordingFault(Label label) =>
        label.PlainText switch
        {
            var text when text.Contains(Localization.Missing) => "a missing text",
            var text when RawKey().IsMatch(text) => "a raw key",
            var text when LocalizationManage.Placeholders.Any(text.Contains) || Leftover().IsMatch(text) =>
                "a leftover placeholder or tag",
            _ => null,
        };

    private static string? FittingFault(Screen screen, Label label)
    {
        var box = label.Node.Rect.Size;
        var isPinnedToAPoint = box == Vector2.Zero && !label.Wraps;
        if (isPinnedToAPoint || !screen.IsInterface(label.Node))
            return null;
        if (label.Arranged.Overflows)
            return $"clipped text, needing {label.Arranged.Size:0} of {box:0}";
        return IsOffScreen(screen, label.Node) ? "text off the screen" : null;
    }

    /// <summary>A name plate leaves the screen with its bearer, and that is no fault.</summary>
    private static bool IsOffScreen(Screen screen, Node node) =>
        node.FindAbove<Client.NamePlate>() is null && SticksOut(screen.Unclipped(node), screen.Bounds);

    private static bool SticksOut(Rect inner, Rect outer) =>
        !inner.IsEmpty && (inner.Size - inner.Intersect(outer).Size).Length() > Tolerance;

    [GeneratedRegex(@"\b((UI|SYSTEM|DATA|TEXTDATA)\.\w|[A-Z][A-Z_]+\.[A-Z][A-Z0-9_]+\.\w)")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|</?(color|size)\b")]
    private static partial Regex Leftover();
}
