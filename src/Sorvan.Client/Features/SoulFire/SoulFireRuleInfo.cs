namespace Sorvan.Client;

/// <summary>The soul-fire window's help: what soul fire is, and how items become soul.</summary>
public sealed class SoulFireRuleInfo : UIContainer
{
    /// <summary>The help text of each tab, by its key in the definitions and the texts alike.</summary>
    public static readonly string[] HelpKeys = ["SoulFire_Explain", "SoulFire_Disassemble"];

    private TabBar _tabs = null!;
    private Label m_Text_Explain = null!;

    public Label Text_Explain => m_Text_Explain;
    public int Tab => _tabs.Selected;

    public override void Open(params object[] values)
    {
        base.Open();
        InfoTab(0);
    }

    public void InfoTab(int tab)
    {
        AllOff();
        _tabs.Selected = tab;
        m_Text_Explain.Text = HelpKeys.ElementAtOrDefault(tab) is { } key ? Kit.HelpText(key) : "";
    }

    public void AllOff() => _tabs.Selected = -1;

    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.HelpPage(
            "UI.SOULFIRE.RULE.TITLE",
            Close,
            out m_Text_Explain,
            1040,
            720,
            Kit.Tabs(
                out _tabs,
                ("UI.SOULFIRE.RULE.ENGRAVE", () => InfoTab(0)),
                ("UI.SOULFIRE.RULE.DECOMP", () => InfoTab(1))
            )
        );
    }
}
