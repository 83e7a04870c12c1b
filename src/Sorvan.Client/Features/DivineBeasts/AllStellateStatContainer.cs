/*
 * Holds two separate views for star boards: a popup with one scrolling text, and a row that sets
 * its own height from the number of stats it lists. The popup leaves its text to its holder and
 * lets it take over closing through Closing. The row gets its texts and stat count together in
 * SetItem, while its padlock is left to the caller.
 */
namespace Sorvan.Client;

/// <summary>The summed stats of one constellation's boards, over the panel.</summary>
public sealed class AllStellateStatContainer : View
{
    public Label Text_AllStat { get; private set; } = null!;
    public Node Rect_AllStat { get; private set; } = null!;

    /// <summary>What the panel does when the popup is put away.</summary>
    public Action? Closing { get; set; }

    /// <summary>
    /// Only hides the popup and does not run Closing, so a Closing handler can call it without
    /// looping.
    /// </summary>
    public void Close() => SetActive(false);

    private void Dismiss()
    {
        // A handler replaces the plain close, so the popup stays up unless the handler hides it.
        if (Closing is { } closing)
            closing();
        else
            Close();
    }

    /// <summary>
    /// Dismiss goes to both the window and the modal around it, so either way out respects Closing.
    /// Rect_AllStat is the column inside the scroll, not the 480-high frame.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.SINSU.STELLATE.ALL_STAT_TITLE",
                    Dismiss,
                    Kit.Scroll(
                            Kit.Column(Kit.Text(out var stats, Theme.Body).Also(_ => Text_AllStat = stats))
                                .Ref(out var box)
                                .Also(_ => Rect_AllStat = box)
                        )
                        .Height(480)
                )
                .Width(720),
            Dismiss
        );
}

/// <summary>One row of a board's finishing bonuses: within how many tries, the stats and their values, and a lock until earned.</summary>
public sealed class ListItem_StarMinCntEff : View
{
    /// <summary>A line of body text.</summary>
    private const float StatLineHeight = 28;

    public Label Text_Min { get; private set; } = null!;
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Value { get; private set; } = null!;
    /// <summary>
    /// SetItem does not touch it, so a reused row keeps the lock state it had.
    /// </summary>
    public Node Image_Lock { get; private set; } = null!;
    public Node Rect_Con => Node;
    public Node Rect_StatCon { get; private set; } = null!;
    public Node Rect_StatTextCon { get; private set; } = null!;
    public Node Rect_ValueTextCon { get; private set; } = null!;

    /// <summary>
    /// _iStatCnt must match the lines in both texts, because the heights come from it and not from
    /// the text. For 3 stats the text boxes get (3 + 1) * 28 = 112, the stat box 142 and the row
    /// 182.
    /// </summary>
    public void SetItem(string _strMin, string _strStat, string _strValue, int _iStatCnt)
    {
        EnsureBuilt();
        (Text_Min.Text, Text_Stat.Text, Text_Value.Text) = (_strMin, _strStat, _strValue);
        // Each stat's line ends in a break, which the text keeps as one more, empty line.
        var lines = (_iStatCnt + 1) * StatLineHeight;
        // Names and values are separate labels side by side, so they share one height to keep
        // their lines level. Each height below builds on the one set before it.
        Rect_StatTextCon.Height = Rect_ValueTextCon.Height = lines;
        Rect_StatCon.Height = Rect_ValueTextCon.Height + 30;
        Rect_Con.Height = Rect_StatCon.Height + 40;
    }

    protected override Node Build() =>
        Kit.Stack(
            Kit.Column(
                    Kit.Text(out var min, Theme.Strong).OneLine().Also(_ => Text_Min = min),
                    Kit.Row(
                            Kit.Text(out var names, Theme.Body)
                                .Grow()
                                .Ref(out var namesBox)
                                .Also(_ => Text_Stat = names),
                            Kit.Text(out var values, Theme.Strong)
                                .Width(120)
                                .Ref(out var valuesBox)
                                .Also(_ => Text_Value = values)
                        )
                        .Ref(out var statBox)
                        .Also(_ => (Rect_StatCon, Rect_StatTextCon, Rect_ValueTextCon) = (statBox, namesBox, valuesBox))
                )
                .Backed("Well")
                .Pad(2 * Theme.Unit, Theme.Unit)
                .Stretch(),
            Kit.Padlock(out var padlock, 32).Also(_ => Image_Lock = padlock)
        );
}
