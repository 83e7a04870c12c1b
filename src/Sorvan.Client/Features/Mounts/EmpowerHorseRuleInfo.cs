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
        if (m_Text_Explain.Text.Length == 0)
            m_Text_Explain.Text = Kit.HelpText(HelpKey);
    }

    public override void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.HelpPage("UI.EMPOWER.RULE.TITLE", Close, out var text, 720, 640)
            .Also(_ => m_Text_Explain = text)
            .ClosesOnBack(BackFloor.Top, Close);
}
