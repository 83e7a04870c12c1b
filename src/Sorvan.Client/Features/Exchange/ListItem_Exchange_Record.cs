/*
 * Shows one finished sale as a row whose labels are made once by Build and refilled by ItemSetting
 * for each record. The item's table row decides the layout: equipment shows its enhancement level
 * in the name, while other items show a count and a price per piece. A record whose item is not in
 * the table hides the row instead.
 */
namespace Sorvan.Client;

/// <summary>One sale of an item: what it went for, what its seller received, and when.</summary>
public sealed class ListItem_Exchange_Record : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Label _each = null!;
    private Label _price = null!;
    private Label _received = null!;
    private Label _time = null!;

    /// <summary>
    /// Copied from the record only once its item is found, so a hidden row keeps the value it had
    /// before.
    /// </summary>
    public int index { get; private set; }

    public void ItemSetting(ExchangeRecordData record)
    {
        var item = record.Item;
        if (Tables.Items.Find(item.ItemID) is not { } row)
        {
            SetActive(false);
            return;
        }

        // Needed when the row is used again, since an earlier record with an unknown item may have
        // hidden it.
        SetActive(true);
        index = record.index;
        _icon.SetItemIcon(item.ItemID, 0);
        var goods = !row.IsEquipment;
        _count.Text = goods ? $"{item.ItemCnt}" : "";
        // Equipment with ItemUp 7 reads "+7 " and then the name; at 0, or for goods, the name
        // stands alone.
        _name.Text = !goods && item.ItemUp >= 1 ? $"+{item.ItemUp} {row.strItem_Name}" : row.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        _each.Node.Active = goods;
        // A count of 0 has no price per piece, so the text is blank and Each is not called.
        _each.Text =
            item.ItemCnt < 1
                ? ""
                : Localized("UI.EXCHANGE.EACH_PRICE.VALUE")
                    .Replace("$", ExchangePrices.Each(record.m_Price, item.ItemCnt));
        _price.Text = record.m_Price.Grouped();
        _received.Text = record.m_ReceiveDia.Grouped();
        _time.Text = string.Format(
            Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY.HOUR.MINUTE"),
            Hub.GetDateTime(record.m_dwTime)
        );
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(
                    Kit.Item(out _icon, 72),
                    Kit.Text(out _count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -4, 4)
                ),
                Kit.Column(Kit.Text(out _name, Theme.Strong).OneLine(), Kit.Text(out _time, Theme.Caption).OneLine())
                    .Gap(0)
                    .Grow(),
                Kit.Column(
                        Kit.Currency(out _price, Windows.GetCostIconStr(CostType.Dia)),
                        Kit.Text(out _each, Theme.Caption).OneLine()
                    )
                    .Gap(0)
                    .Width(200),
                Kit.Column(
                        Kit.Text("UI.EXCHANGE.RECEIVED", Theme.Caption).OneLine(),
                        Kit.Text(out _received, Theme.Body).OneLine()
                    )
                    .Gap(0)
                    .Width(160)
            )
            .Height(96);
}
