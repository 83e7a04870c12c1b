/*
 * Shows the proficiency rules as a help page: Build makes the label and FirstSetting fills it, so
 * the label must exist before FirstSetting runs.
 */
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
        // Text already in the label is kept; the help text goes only into an empty one.
        if (m_Text_Explain.Text.Length == 0)
            m_Text_Explain.Text = Kit.HelpText(HelpKey);
    }

    protected override Node Build() =>
        Kit.HelpPage("UI.SKILL_PROFICIENCY.RULES", Close, out m_Text_Explain, 1040, 640).ClosesOnBack();
}
