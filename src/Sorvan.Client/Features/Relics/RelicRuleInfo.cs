/*
 * Shows one of two help texts in a modal window, with InfoTab switching both the selected tab and
 * the text.
 */
namespace Sorvan.Client;

/// <summary>The help of the relic window: a page on the relics and a page on the offerings.</summary>
public sealed class RelicRuleInfo : View
{
    /// <summary>
    /// Localization keys by page number; the order must match the tabs in Build.
    /// </summary>
    private static readonly string[] PageKeys = ["Relic_Explain", "RelicItem_Explain"];

    private Label _text = null!;
    private TabBar _pages = null!;

    public Label InfoText => _text;

    /// <summary>
    /// Opens on the first page, whichever was read last.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        InfoTab(0);
    }

    public void InfoTab(int tab)
    {
        // A page number out of range is ignored and the current page stays.
        if (tab < 0 || tab >= PageKeys.Length)
            return;

        _pages.Selected = tab;
        _text.Text = Localized(PageKeys[tab]).WithLineBreaks();
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// Close is wired to the title bar, a click outside and the back action.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.RELIC.RULE.TITLE", Close),
                        Kit.Tabs(
                            out _pages,
                            ("UI.RELIC.RULE.RELIC", () => InfoTab(0)),
                            ("UI.RELIC.RULE.TRIBUTE", () => InfoTab(1))
                        ),
                        Kit.Well(Kit.Scroll(Kit.Text(out _text, Theme.Body)).Grow()).Grow()
                    )
                    .Size(640, 600),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}
