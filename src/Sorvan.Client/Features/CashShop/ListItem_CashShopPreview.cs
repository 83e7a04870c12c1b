/*
 * Fills one row of the purchase dialog with an icon, a name and a count. SetItem takes them from
 * an item's table row, while SetDirectly serves goods that are a currency and takes the name from
 * the caller. Both write to controls that Build creates, so Build must have run first.
 */
namespace Sorvan.Client;

/// <summary>One line of a product's contents in the purchase dialog.</summary>
public sealed class ListItem_CashShopPreview : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _Text_ItemName = null!;
    private Label _Text_ItemCount = null!;

    public void SetItem(_TextData_ItemInfo item, int count)
    {
        _ItemIcon.SetItemIcon(item.iItem_Index, 0, bJob: true);
        _Text_ItemName.Text = item.strItem_Name;
        _Text_ItemCount.Text = Localized("UI.COUNT").Replace("$", count.Grouped());
    }

    public void SetDirectly(CostType type, string name, int count)
    {
        _ItemIcon.SetDirectly(Windows.GetCostIconStr(type), "");
        _Text_ItemName.Text = name;
        // A cost type without a wording of its own leaves the key null, and the row then shows the
        // bare grouped number.
        var key = type switch
        {
            CostType.Coin => "UI.COUNT.YEOPJEON.VALUE",
            CostType.Mileage => "UI.CASH_SHOP.PAY.MILEAGE.VALUE",
            CostType.Dia => "UI.COUNT",
            _ => null,
        };
        _Text_ItemCount.Text = key is null ? count.Grouped() : Localized(key).Replace("$", count.Grouped());
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Item(out _ItemIcon, 72),
                Kit.Text(out _Text_ItemName).OneLine().Grow(),
                Kit.Text(out _Text_ItemCount, Theme.Strong).OneLine()
            )
            .Gap(2 * Theme.Unit);
}
