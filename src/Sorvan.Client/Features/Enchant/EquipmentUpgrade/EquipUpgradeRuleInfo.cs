namespace Sorvan.Client;

/// <summary>The rules of the equipment upgrade, from the text named in the definitions.</summary>
public sealed class EquipUpgradeRuleInfo : Window
{
    private const string HelpKey = "EquipmentUpgrade_Help";

    private Label _text = null!;

    public Label m_Text_Explain => _text;

    public void Open()
    {
        if (_text.Text.Length == 0)
            _text.Text = Kit.HelpText(HelpKey);
        SetActive(true);
    }

    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.HelpPage("UI.EQUIPMENT_UPGRADE.RULES", Close, out _text, 1040, 640);
    }
}
