/*
 * Fills a reusable row from one completed trade. SetData looks the item up, hides the row if the
 * table lacks it, and otherwise sets each text, the jewel slots and the time, which TimeText
 * formats. Nothing here ticks or can be clicked, so a row changes only when SetData is called
 * again.
 */
namespace Sorvan.Client;

/// <summary>One of the player's own trades: what, bought or sold, for how much, what the seller received, and when.</summary>
public sealed class ListItem_Exchange_MyRecord : View
{
    private ItemIcon _icon = null!;
    private Label _type = null!;
    private Label _name = null!;
    private Label _time = null!;
    private Label _price = null!;
    private Label _received = null!;
    private Image _potential = null!;
    private JewelSlotStrip _slots = null!;

    public void SetData(MyExchangeRecordData record)
    {
        if (Tables.Items.Find(record.ItemID) is not { } row)
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        _type.Text = Localized(record.Bought ? "UI.EXCHANGE.BUY" : "UI.BUTTON.SALE");
        _type.Color = record.Bought ? Theme.Jade : Theme.Brass;
        // The icon's number is the level for equipment and the stack count for anything else.
        _icon.SetItemIcon(record.ItemID, row.IsEquipment ? record.ItemUp : record.ItemCnt);
        _name.Text = row.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        _price.Text = record.i32SellPrice.Grouped();
        _received.Text = record.i32RewardPrice.Grouped();
        // Without stripWhenEngraved, an engraved item whose slots are all closed shows no strip,
        // unlike a listing row of the search.
        _slots.SetSlots(_potential, record.MetallurgySlot, record.bEngraved, row.iItem_EquipLoc);
        _time.Text = TimeText(record.i64TradeTime);
    }

    /// <summary>The local date and time of a trade, its numbers without leading zeros.</summary>
    public static string TimeText(long unixSeconds)
    {
        // The clamp keeps the cast to uint from wrapping: -5 becomes 0, and anything above
        // 4,294,967,295 becomes that limit.
        var time = Hub.GetDateTime((uint)Math.Clamp(unixSeconds, 0, uint.MaxValue));
        // The localized text sets the order of the parts and the code fills its five marks. For
        // instance, "$$:$%" at seven minutes past nine becomes "9:7".
        return Localized("UI.EXCHANGE.RECORD.TIME_Y_M_D_H_M")
            .Replace("$!", $"{time.Year}")
            .Replace("$@", $"{time.Month}")
            .Replace("$#", $"{time.Day}")
            .Replace("$$", $"{time.Hour}")
            .Replace("$%", $"{time.Minute}");
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _type, Theme.Strong).OneLine().Width(120),
                Kit.Stack(Kit.Item(out _icon, 72), JewelSlotStrip.Badge(out _potential)),
                Kit.Column(
                        Kit.Text(out _name, Theme.Strong).OneLine(),
                        Kit.Row(Kit.Text(out _time, Theme.Caption).OneLine(), Kit.View(out _slots)).Gap(2 * Theme.Unit)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Column(
                        Kit.Text("UI.EXCHANGE.PURCHASE_PRICE", Theme.Caption).OneLine(),
                        Kit.Currency(out _price, Windows.GetCostIconStr(CostType.Dia))
                    )
                    .Gap(0)
                    .Width(220),
                Kit.Column(
                        Kit.Text("UI.EXCHANGE.RECEIVED", Theme.Caption).OneLine(),
                        Kit.Currency(out _received, Windows.GetCostIconStr(CostType.Dia))
                    )
                    .Gap(0)
                    .Width(220)
            )
            .Height(96);
}
