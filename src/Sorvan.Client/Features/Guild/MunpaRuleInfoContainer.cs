/*
 * Shows one of two localized rule texts in a modal window; Open makes it visible on the first tab,
 * the tabs switch the text through TabClick, and the back action, the close button and a click
 * outside end in Close.
 */
namespace Sorvan.Client;

/// <summary>The help of the guild window: the auction's rules and the alliance's, a tab each.</summary>
public sealed class MunpaRuleInfoContainer : View
{
    /// <summary>
    /// The order must match the tabs in Build, which pass their place as the index.
    /// </summary>
    private static readonly string[] Texts = ["UI.MUNPA.AUCTION_RULE.INFO", "UI.FEDERATION.INGAME_RULE.INFO"];

    private Label _InfoText = null!;
    private TabBar _Checkmarks = null!;

    public void Open()
    {
        SetActive(true);
        TabClick(0);
    }

    public void TabClick(int index)
    {
        _Checkmarks.Selected = index;
        // An index out of range leaves the earlier text standing.
        if (index >= 0 && index < Texts.Length)
            _InfoText.Text = Localized(Texts[index]).WithLineBreaks();
    }

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.MUNPA.RULE_INFO", Close),
                    Kit.Tabs(
                        out _Checkmarks,
                        ("UI.MUNPA.RULE_INFO.AUCTION", () => TabClick(0)),
                        ("UI.MUNPA.RULE_INFO.FEDERATION", () => TabClick(1))
                    ),
                    Kit.Well(Kit.Scroll(Kit.Text(out _InfoText)).Grow()).Grow()
                )
                .Size(1040, 720),
            onOutside: Close
        );
    }
}
