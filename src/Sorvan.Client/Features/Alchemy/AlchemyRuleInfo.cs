namespace Sorvan.Client;

/// <summary>The help of the alchemy window, read from the text of "Alchemy_Help" when the settings name it.</summary>
public sealed class AlchemyRuleInfo : UIContainer
{
    private const string HelpKey = "Alchemy_Help";

    private Label _text = null!;

    public Label m_Text_Explain => _text;

    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (_text.Text.Length == 0)
            _text.Text = Kit.HelpText(HelpKey);
    }

    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.HelpPage("UI.ALCHEMY.RULE.TITLE", Close, out _text, 760, 640).ClosesOnBack(close: Close);
}
