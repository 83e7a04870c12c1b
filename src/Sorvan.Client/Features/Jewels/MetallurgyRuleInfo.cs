/*
 * Builds a help page that Close only hides, and writes the help text into its label at first
 * setup.
 */
namespace Sorvan.Client;

/// <summary>The metallurgy window's help, filled once from the definitions' key.</summary>
public sealed class MetallurgyRuleInfo : UIContainer
{
    public const string HelpKey = "Metallurgy_Help";

    private Label m_Text_Explain = null!;

    public Label Text_Explain => m_Text_Explain;

    public override void Close() => SetActive(false);

    /// <summary>
    /// Needs the label that Build assigns, and keeps any text already in it.
    /// </summary>
    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (m_Text_Explain.Text.Length == 0)
            m_Text_Explain.Text = Kit.HelpText(HelpKey);
    }

    protected override Node Build() => Kit.HelpPage("UI.METALLURGY.RULE.TITLE", Close, out m_Text_Explain, 1040, 720);
}
