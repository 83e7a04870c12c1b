namespace Sorvan.Client;

/// <summary>The rules of proficiency, read once from the definition table's key.</summary>
public sealed class SkillProficiencyRuleInfo : UIContainer
{
    private const string HelpKey = "SkillProficiencyHelp";

    private Label m_Text_Explain = null!;

    public override void Open(params object[] values) => base.Open(values);

    public override void Close() => base.Close();

    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (m_Text_Explain.Text.Length == 0 && Tables.Define.Find(HelpKey) is not null)
            m_Text_Explain.Text = Localized(HelpKey).WithLineBreaks();
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.SKILL_PROFICIENCY.RULES", Close),
                        Kit.Well(Kit.Scroll(Kit.Text(out m_Text_Explain)).Grow()).Grow()
                    )
                    .Size(1040, 640),
                onOutside: Close
            )
            .ClosesOnBack();
}
