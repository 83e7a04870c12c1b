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
        m_Text_Explain.Text = "";
        if (HelpKeys.ElementAtOrDefault(tab) is { } key && Tables.Define.Has(key))
            m_Text_Explain.Text = Localized(key).Replace("|", "\n");
    }

    public void AllOff() => _tabs.Selected = -1;

    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.SOULFIRE.RULE.TITLE", Close),
                    Kit.Tabs(
                        out _tabs,
                        ("UI.SOULFIRE.RULE.ENGRAVE", () => InfoTab(0)),
                        ("UI.SOULFIRE.RULE.DECOMP", () => InfoTab(1))
                    ),
                    Kit.Well(Kit.Scroll(Kit.Text(out m_Text_Explain, Theme.Body)).Grow()).Grow()
                )
                .Size(1040, 720),
            onOutside: Close
        );
    }
}
