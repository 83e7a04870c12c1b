/*
 * Shows gained stats in two layouts. A list of lines goes into a well that grows with the line
 * count and scrolls once it reaches its limit, with an optional explanation below. A completed
 * collection shows its name above its stat, and both kinds of collection share that layout.
 */
namespace Sorvan.Client;

/// <summary>Shows the stat bonuses just gained.</summary>
public sealed class ConfirmManager_StatResult : CallbackDialog
{
    private const float HeightOfOneLine = 100;
    private const float HeightPerLine = 40;
    private const float GreatestHeight = 300;

    public void SetConfirm_QuestReward(
        Action? callback,
        string title,
        IEnumerable<string> list_RegistList,
        string? explain = null
    )
    {
        // Copied once, because the lines are both counted and joined, and a lazy sequence would
        // otherwise run twice.
        List<string> lines = [.. list_RegistList];
        // One line gives 100 and three give 180; six reach 300, and since the test below is
        // strict, six already scroll.
        var height = MathF.Min(HeightOfOneLine + HeightPerLine * (lines.Count - 1), GreatestHeight);
        var stats = Kit.Literal(string.Join('\n', lines), Theme.Strong.In(Theme.Highlight)).Centered();
        Present(
            title,
            callback,
            Kit.Well(height < GreatestHeight ? stats : Kit.Scroll(stats).Grow()).Centered().Height(height),
            explain is null ? null : Kit.Literal(explain, Theme.Quiet).Centered()
        );
    }

    /// <summary>A divine-beast collection is complete.</summary>
    public void SetConfirm_SinSuSuJib(Action? callback, string title, string collection, string stat) =>
        Present(
            title,
            callback,
            Kit.Well(Kit.Literal(collection, Theme.Subheading).Centered(), Kit.Literal(stat).Centered())
                .Pad(3 * Theme.Unit)
        );

    /// <summary>A transformation collection is complete.</summary>
    public void SetConfirm_DoongapSuJib(Action? callback, string title, string collection, string stat) =>
        SetConfirm_SinSuSuJib(callback, title, collection, stat);
}
