namespace Sorvan.Client;

/// <summary>The rules of mount powers, from the help text.</summary>
public sealed class EmpowerHorseRuleInfo : UIContainer
{
    public const string HelpKey = "Empower_Help";

    public Label m_Text_Explain { get; private set; } = null!;

    /// <summary>The rules' words are taken once, and only when the help is defined.</summary>
    protected override void FirstSetting()
    {
        base.FirstSetting();
        if (m_Text_Explain.Text.Length == 0 && TextDataHolder.GetTextData_Define().Has(HelpKey))
            m_Text_Explain.Text = Localized(HelpKey).WithLineBreaks();
    }

    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.EMPOWER.RULE.TITLE", Close),
                        Kit.Well(Kit.Scroll(Kit.Text(out var text, Theme.Body).Also(_ => m_Text_Explain = text)).Grow())
                            .Grow()
                    )
                    .Size(720, 640),
                onOutside: Close
            )
            .ClosesOnBack(BackFloor.Top, Close);
}
