namespace Sorvan.Client;

/// <summary>A help text, filled from the text of its key the first time it opens, when the settings name the key.</summary>
public sealed class MonsterDogamRuleInfo : View
{
    private Label m_Text_Explain = null!;
    private bool _firstSettingDone;

    /// <summary>Which help it is: 0 the window's, 1 and 2 the overviews'.</summary>
    public int iOpenType { get; set; }

    public void Open()
    {
        SetActive(true);
        if (!_firstSettingDone)
            FirstSetting();
    }

    public void Close() => SetActive(false);

    public void FirstSetting()
    {
        _firstSettingDone = true;
        if (m_Text_Explain.Text == "")
            m_Text_Explain.Text = HelpText(iOpenType);
    }

    /// <summary>The help of its kind, when the settings name its key; else nothing.</summary>
    public static string HelpText(int openType)
    {
        var key = openType switch
        {
            0 => "MonsterDogamHelp1",
            1 => "MonsterDogamHelp2",
            2 => "MonsterDogamHelp3",
            _ => null,
        };
        return key is not null ? Kit.HelpText(key) : "";
    }

    protected override Node Build() =>
        Kit.HelpPage("UI.MONSTER_DOGAM.HELP", Close, out m_Text_Explain, 900, 640).ClosesOnBack(close: Close);
}
