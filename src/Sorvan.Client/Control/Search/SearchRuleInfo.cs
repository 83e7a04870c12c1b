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
        m_Text_Explain.Text = tab == 0 && Tables.Define.Has(Explanation) ? Localized(Explanation).WithLineBreaks() : "";
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    "UI.TARGET_SEARCH.HELP.TITLE",
                    Close,
                    Kit.Tabs(out m_Button_TabCheckMark, ("UI.TARGET_SEARCH.HELP.RULES", () => InfoTab(0))),
                    Kit.Well(Kit.Scroll(Kit.Text(out m_Text_Explain)).Grow()).Grow()
                )
                .Size(1040, 720),
            onOutside: Close
        );
    }
}
