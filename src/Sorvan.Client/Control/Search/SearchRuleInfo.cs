/*
 * Shows a help page with a tab bar over one text label. Opening it selects tab 0 through the same
 * method that the tab's button calls, so a reopened page starts there.
 */
namespace Sorvan.Client;

/// <summary>Explains the search options. The settings window embeds it, hidden, as its last child.</summary>
public sealed class SearchRuleInfo : UIContainer
{
    private const string Explanation = "Search_Explain";

    private TabBar m_Button_TabCheckMark = null!;
    private Label m_Text_Explain = null!;

    public override void Open(params object[] values)
    {
        base.Open(values);
        InfoTab(0);
    }

    public void InfoTab(int tab)
    {
        m_Button_TabCheckMark.Selected = tab;
        // Tab 0 is the one tab with a text; another number empties the label.
        m_Text_Explain.Text = tab == 0 ? Kit.HelpText(Explanation) : "";
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.HelpPage(
            "UI.TARGET_SEARCH.HELP.TITLE",
            Close,
            out m_Text_Explain,
            1040,
            720,
            Kit.Tabs(out m_Button_TabCheckMark, ("UI.TARGET_SEARCH.HELP.RULES", () => InfoTab(0)))
        );
    }
}
