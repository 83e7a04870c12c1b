namespace Sorvan.Client;

/// <summary>The rules of the equipment upgrade, from the text named in the definitions.</summary>
public sealed class EquipUpgradeRuleInfo : Window
{
    private const string HelpKey = "EquipmentUpgrade_Help";

    private Label _text = null!;

    public Label m_Text_Explain => _text;

    public void Open()
    {
        if (_text.Text.Length == 0 && Tables.Define.Find(HelpKey) is not null)
            _text.Text = Localized(HelpKey).WithLineBreaks();
        SetActive(true);
    }

    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EQUIPMENT_UPGRADE.RULES", Close),
                    Kit.Well(Kit.Scroll(Kit.Text(out _text)).Grow()).Grow()
                )
                .Size(1040, 640),
            onOutside: Close
        );
    }
}
