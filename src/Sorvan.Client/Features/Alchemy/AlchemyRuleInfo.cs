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
        if (_text.Text.Length == 0 && Tables.Get<TextData_Define>().Has(HelpKey))
            _text.Text = Localized(HelpKey).WithLineBreaks();
    }

    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.ALCHEMY.RULE.TITLE", Close),
                        Kit.Well(Kit.Scroll(Kit.Text(out _text, Theme.Body)).Grow()).Grow()
                    )
                    .Size(760, 640),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}
