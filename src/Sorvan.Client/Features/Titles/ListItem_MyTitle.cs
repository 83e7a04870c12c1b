namespace Sorvan.Client;

/// <summary>An owned title: its name in its grade's colour, whether it is worn, and what it adds.</summary>
public sealed class ListItem_MyTitle : View
{
    private Label _Text_TitleName = null!;
    private Label _Text_Equip = null!;
    private Label _Text_Stat = null!;
    private Node _Worn = null!;

    public int iTitleIndex { get; private set; }

    public void SetData(MyTitleInfo MyTitleInfo)
    {
        if (TitleTexts.Row(MyTitleInfo.iTitleIndex) is not { } row)
        {
            // The row is reused: a title that this client does not know is left out, not shown as the last one.
            SetActive(false);
            return;
        }

        iTitleIndex = row.iIndex;
        TitleTexts.ShowName(row, _Text_TitleName);
        var worn = MyTitleInfo.iUsing == 1;
        _Text_Equip.Text = Localized(worn ? "UI.BUTTON.USING" : "UI.BUTTON.CAN_BE_USED");
        _Worn.Active = worn;
        _Text_Stat.Text = string.Concat(row.List_TitleEff.Select(effect => TitleTexts.Stat(effect) + "\n")).TrimEnd();
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Column(Kit.Text(out _Text_TitleName, Theme.Strong).OneLine(), Kit.Text(out _Text_Stat, Theme.Small))
                    .Gap(Theme.Unit / 2)
                    .Grow(),
                Kit.Text(out _Text_Equip, Theme.Small).OneLine(),
                Kit.Selection(out _Worn)
            )
            .Height(104)
            .OnClick(() => Node.FindAbove<TitleContainer>()!.ClickMyListItem(this));
}
