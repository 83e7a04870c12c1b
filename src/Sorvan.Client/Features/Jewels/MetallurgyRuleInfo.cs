namespace Sorvan.Client;

/// <summary>The metallurgy window's help, filled once from the definitions' key.</summary>
public sealed class MetallurgyRuleInfo : UIContainer
{
    public const string HelpKey = "Metallurgy_Help";

    private Label m_Text_Explain = null!;

    public Label Text_Explain => m_Text_Explain;

    public override void Close() => SetActive(false);

    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (m_Text_Explain.Text.Length == 0 && Tables.Define.Has(HelpKey))
            m_Text_Explain.Text = Localized(HelpKey).Replace("|", "\n");
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.METALLURGY.RULE.TITLE", Close),
                    Kit.Well(Kit.Scroll(Kit.Text(out m_Text_Explain, Theme.Body)).Grow()).Grow()
                )
                .Size(1040, 720),
            onOutside: Close
        );
}
