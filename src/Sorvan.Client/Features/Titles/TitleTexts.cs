namespace Sorvan.Client;

/// <summary>How the title windows word a title's stats and cycles.</summary>
public static class TitleTexts
{
    /// <summary>Reset cycles: 0 daily, 1 weekly, 2 monthly; this one never resets.</summary>
    public const int NeverResets = 3;

    public static _TextData_TitleInfo? Row(int title) =>
        Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo.GetValueOrDefault(title);

    /// <summary>A title's name, in the colour of its grade.</summary>
    public static void ShowName(_TextData_TitleInfo row, Label label)
    {
        label.Text = row.strName;
        label.Color = Tables.Items.GetItemColor(row.iRank);
    }

    /// <summary>"Melee damage 20", or "Damage dealt 2%".</summary>
    public static string Stat(class_TitleEff effect) =>
        $"{Tables.Items.GetStatName(effect.iStat)} {effect.iVer}{StatCodes.Unit(effect.iStat)}";

    public static string StatName(class_TitleEff effect) => Tables.Items.GetStatName(effect.iStat).TrimEnd();

    public static string StatValue(class_TitleEff effect) => $" + {effect.iVer}{StatCodes.Unit(effect.iStat)}";

    /// <summary>Shows a title's reset cycle on a timer, or hides it for one that never resets.</summary>
    public static void ShowCycle(_TextData_TitleInfo row, Node timer, Label text)
    {
        timer.Active = row.iTitleInitCycle != NeverResets;
        if (timer.Active)
            text.Text = Localized($"UI.TITLE.INIT_CYCLE_{row.iTitleInitCycle}");
    }
}
