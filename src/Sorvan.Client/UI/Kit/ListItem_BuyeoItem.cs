namespace Sorvan.Client;

/// <summary>
/// A material row of the grant panels: one stack of the bag, how many it holds against how many a roll needs, and
/// the chances of each number of lines. A panel that cannot use it now greys it out.
/// </summary>
public sealed class ListItem_BuyeoItem : View
{
    /// <summary>The item shown, 0 for none.</summary>
    public int ItemID { get; set; }

    public ulong ItemUnique { get; set; }

    /// <summary>The price of a roll with this material.</summary>
    public int Cost { get; set; }

    public Node ImageCheck { get; private set; } = null!;
    public Node ImageInActive { get; private set; } = null!;
    public Label Text_Info { get; private set; } = null!;
    public ItemIcon ItemIcon { get; private set; } = null!;

    public void SetInfo(ItemLiveData BuyeoItem, int NeedCnt)
    {
        EnsureBuilt();
        var text = new System.Text.StringBuilder();
        text.Append(BuyeoItem.Row?.strItem_Name ?? "");
        text.Append(BuyeoItem.qtx < NeedCnt ? "(<color=\"red\">" : "(<color=\"white\">");
        text.Append(BuyeoItem.qtx.Grouped()).Append("</color>/").Append(NeedCnt.Grouped()).Append(")\n");
        text.Append(Localized("SYSTEM.BUYEO.FORMAT"));
        var chances =
            TextDataHolder
                .GetTextData_DoongapJadeInfo()
                .m_dicTextData_DoongapJadeInfo.GetValueOrDefault(BuyeoItem.index)
                ?.JadePerList
            ?? [];
        for (var lines = 0; lines < chances.Count; lines++)
        {
            if (chances[lines] != 0)
                text.Append(Localized("UI.COUNT").Replace("$", $"{lines + 1}"))
                    .Append('(')
                    .Append(Share(chances[lines]))
                    .Append("%) ");
        }
        Text_Info.Text = text.ToString().TrimEnd();
        ItemIcon.SetItemIcon(BuyeoItem);
    }

    /// <summary>A chance in millionths as a percentage.</summary>
    private static string Share(int millionths) => (millionths / 10_000f).ToString("0.##");

    public void ClickJadeItem() => Windows.DoongapUIContainer?._JadeContainer.ClickBuyeoItem(this);

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(Kit.Item(out var icon, 88), Kit.Text(out var info, Theme.Body).Grow()).Stretch(),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var inactive),
                Kit.Selection(out var check)
            )
            .Height(120)
            .OnClick(ClickJadeItem)
            .Also(_ => (ItemIcon, Text_Info, ImageInActive, ImageCheck) = (icon, info, inactive, check));
}
