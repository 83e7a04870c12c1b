/*
 * Shows the multi tab's rules in a modal dialog: Build creates the label, and FirstSetting fills
 * it from Kit.HelpText only while it is empty, so text already there is kept.
 */
namespace Sorvan.Client;

/// <summary>The rules of the multi tab, shown from its help button.</summary>
public sealed class UpgradeRuleInfo : UIContainer
{
    private Label m_Text_Explain = null!;

    public string Text => m_Text_Explain.Text;

    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (m_Text_Explain.Text.Length == 0)
            m_Text_Explain.Text = Kit.HelpText("MultiEnchant_Help");
    }

    public void AllOff() { }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Dialog("UI.ITEM_MULTI_UPGRADE.RULES", Close, Kit.Text(out m_Text_Explain, Theme.Body)).Width(900),
            Close
        );
}
