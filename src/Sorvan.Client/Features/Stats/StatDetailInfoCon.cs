namespace Sorvan.Client;

/// <summary>The help that the stat sheet's information button opens: what the stats do.</summary>
public sealed class StatDetailInfoCon : View, IClosable
{
    public void Close() => SetActive(false);

    protected override Node Build() => Kit.HelpPanel("UI.EQUIP_STAT.INFO.TITLE", "UI.EQUIP_STAT.INFO.TEXT", Close);
}
