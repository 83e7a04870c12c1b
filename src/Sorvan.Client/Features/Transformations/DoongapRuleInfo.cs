namespace Sorvan.Client;

/// <summary>The help of the transformation window: a page on forms and one on looks.</summary>
public sealed class DoongapRuleInfo : UIContainer
{
    /// <summary>The definition key of each page's text, which is also its text key.</summary>
    private static readonly string[] PageKeys = ["Doongap_Explain", "DoongapLook_Explain"];

    private TabBar _tabs = null!;

    public Label m_Text_Explain { get; private set; } = null!;

    public override void Open(params object[] values)
    {
        base.Open(values);
        InfoTab(0);
    }

    public void InfoTab(int tab)
    {
        AllOff();
        _tabs.Selected = tab;
        m_Text_Explain.Text = PageKeys.ElementAtOrDefault(tab) is { } key ? Kit.HelpText(key) : "";
    }

    public void AllOff() => _tabs.Selected = -1;

    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.HelpPage(
                "UI.DOONGAP.RULE.TITLE",
                Close,
                out var explain,
                1040,
                720,
                Kit.Tabs(
                    out _tabs,
                    ("UI.DOONGAP.RULE.FORMS", () => InfoTab(0)),
                    ("UI.DOONGAP.RULE.LOOKS", () => InfoTab(1))
                )
            )
            .Also(_ => m_Text_Explain = explain);
}
