/*
 * Shows the bonus tied to a shop product and lets the player claim it. Init takes the server's
 * reply and follows the product to its bonus, which is itself a row of the shop table, then fills
 * the required products and the contents. ClickGetBonus opens a second confirmation with its own
 * copy of the contents, and ClickBonus sends the claim as a purchase. Row keeps each list of
 * ListItem_CashShopBonus as a pool that grows on demand and is hidden and reused between fills.
 */
namespace Sorvan.Client;

/// <summary>
/// A product's purchase bonus, beside its purchase dialog: how often each required product has been bought, what the
/// bonus holds, and the claim. Whether it may be claimed comes from the server alone.
/// </summary>
public sealed class CashShopBounsCon : View
{
    /// <summary>
    /// Values of the reply's iCheck. Any other value leaves the button visible but disabled.
    /// </summary>
    private const int Claimable = 1;
    private const int Complete = 2;

    /// <summary>
    /// Three separate pools, one per parent node, since a row stays under the node it was created
    /// in.
    /// </summary>
    private readonly List<ListItem_CashShopBonus> _ListItem_PurcahsedItem = [];
    private readonly List<ListItem_CashShopBonus> _ListItem_BonusItem = [];
    private readonly List<ListItem_CashShopBonus> _ListItem_ConfirmBonusItem = [];

    private Label _Text_Title = null!;
    private Label _Text_PurChaseItemInfo = null!;
    private Label _Text_BonusInfo = null!;
    private Node _Text_CompleteBonusItem = null!;
    private Button _Image_ReceiveButton = null!;
    private Node _ConfirmCon = null!;
    private Node _required = null!;
    private Node _contents = null!;
    private Node _confirmContents = null!;

    public int _iCashItemIndex { get; private set; }
    /// <summary>
    /// The shop index of the bonus product, which Init reads from the main product and the claim
    /// sends.
    /// </summary>
    public int _iCashBonusItemIndex { get; private set; }
    /// <summary>
    /// Needs both conditions because a completed bonus hides the button, while an unmet one only
    /// disables it.
    /// </summary>
    public bool CanClaim => _Image_ReceiveButton.Node.Active && _Image_ReceiveButton.Interactable;

    /// <summary>
    /// Looks a product up in the shop table; an unknown index gives null, which each caller
    /// handles.
    /// </summary>
    private static _TextData_CashShop? Product(int index) =>
        Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(index);

    public void Open() => Node.Active = true;

    /// <summary>
    /// The confirmation is hidden along with the panel, so it does not reappear on top at the next
    /// Open.
    /// </summary>
    public void Close()
    {
        _ConfirmCon.Active = false;
        Node.Active = false;
    }

    /// <summary>
    /// The product is the one being bought, not the bonus; the bonus is found through it below.
    /// </summary>
    public void Init(SP_Cash_Confirm reply, int product)
    {
        _iCashItemIndex = product;
        _Text_Title.Text = Localized("UI.PANEL_CONFIRM.CASH_BUNUS.INFO");
        _Text_PurChaseItemInfo.Text = Localized("UI.PANEL_CONFIRM.CASH_BUNUS.BONUS_ITEM");
        _Text_BonusInfo.Text = Localized("UI.PANEL_CONFIRM.CASH_BUNUS.TITLE");
        // With iCheck 2 the completed text replaces the button, with 1 the button can be pressed,
        // and with 0 it shows greyed out.
        _Text_CompleteBonusItem.Active = reply.iCheck == Complete;
        _Image_ReceiveButton.Node.Active = reply.iCheck != Complete;
        _Image_ReceiveButton.Interactable = reply.iCheck == Claimable;
        _ConfirmCon.Active = false;

        if (Product(product) is not { } row)
            return;
        _iCashBonusItemIndex = row.iCashShop_BonusItemIndex;
        if (Product(_iCashBonusItemIndex) is not { } bonus)
            return;

        // The required indexes, the table's purchase counts and the reply's two count lists all
        // run in parallel, so position i means the same product in each.
        var required = bonus.ListCashShop_BuyItemIndex;
        for (var i = 0; i < required.Count; i++)
        {
            var line = Row(_ListItem_PurcahsedItem, _required, i);
            // A zero is an empty slot. Its row is hidden rather than skipped, which keeps row i
            // lined up with entry i of the other lists.
            line.Node.Active = required[i] != 0;
            if (required[i] == 0 || i >= bonus.ListCashShop_PurchaseCount.Count || Product(required[i]) is not { } need)
                continue;
            // A count missing from the reply reads as 0 instead of throwing, so a short list shows
            // (0/0) for that product.
            line.SetCashitem(
                need.strCashShop_Sprite,
                need,
                reply.iAddBuyCnt.ElementAtOrDefault(i),
                reply.iNeedBuyCnt.ElementAtOrDefault(i)
            );
        }
        // Rows left from an earlier product with more requirements are hidden: 4 pooled rows and 2
        // requirements hide the last two.
        foreach (var extra in _ListItem_PurcahsedItem.Skip(required.Count))
            extra.Node.Active = false;
        FillContents(_ListItem_BonusItem, _contents, bonus);
    }

    /// <summary>Gems, coins, mileage, then each item, one row each.</summary>
    private static void FillContents(List<ListItem_CashShopBonus> rows, Node parent, _TextData_CashShop bonus)
    {
        // Everything is hidden first, and Row turns back on just the rows this bonus uses.
        foreach (var row in rows)
            row.Node.Active = false;
        // Advances only when a row is taken, so empty amounts leave no gap. A bonus of 50 coins
        // and one item, without gems, puts coins in row 0 and the item in row 1.
        var next = 0;
        if (bonus.iCashShop_GainDia != 0)
            Row(rows, parent, next++).SetMoney(CostType.Dia, bonus.iCashShop_GainDia);
        if (bonus.iCashShop_GainCoin != 0)
            Row(rows, parent, next++).SetMoney(CostType.Coin, bonus.iCashShop_GainCoin);
        if (bonus.iCashShop_GainMileage != 0)
            Row(rows, parent, next++).SetMoney(CostType.Mileage, bonus.iCashShop_GainMileage);
        // Key 0 marks an empty product slot and is left out.
        foreach (var (item, count) in bonus.dicCashShop_Product.Where(entry => entry.Key != 0))
            Row(rows, parent, next++).SetItem(item, count);
    }

    private static ListItem_CashShopBonus Row(List<ListItem_CashShopBonus> rows, Node parent, int index)
    {
        // Creates rows up to the wanted index, so index 2 on an empty pool makes three. New rows
        // start inactive, and only the requested one is switched on.
        while (rows.Count <= index)
        {
            parent.With(Kit.View(out ListItem_CashShopBonus row, active: false));
            rows.Add(row);
        }
        rows[index].Node.Active = true;
        return rows[index];
    }

    /// <summary>
    /// Sends nothing yet. It fills the confirmation from the bonus index that Init stored, or hides
    /// all its rows if the shop table has no such bonus.
    /// </summary>
    public void ClickGetBonus()
    {
        _ConfirmCon.Active = true;
        if (Product(_iCashBonusItemIndex) is { } bonus)
            FillContents(_ListItem_ConfirmBonusItem, _confirmContents, bonus);
        else
            foreach (var row in _ListItem_ConfirmBonusItem)
                row.Node.Active = false;
    }

    public void ClickBonus()
    {
        // The claim goes out as an ordinary purchase of one bonus product; the purchase dialog is
        // closed without waiting for an answer.
        Network.BuyCashShop(_iCashBonusItemIndex, 1);
        Windows.ConfirmManager2.ConfirmClose();
    }

    public void CloseConfirmCon() => _ConfirmCon.Active = false;

    /// <summary>Asks to buy a required product.</summary>
    public void ClickListItem(int product) => Windows.CashShopUIContainer.SendConfirm(product);

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out _Text_Title, Theme.Subheading).OneLine(),
                Kit.Text(out _Text_PurChaseItemInfo, Theme.Quiet).OneLine(),
                Kit.Column().Gap(Theme.Unit).Ref(out _required),
                Kit.Text(out _Text_BonusInfo, Theme.Quiet).OneLine(),
                Kit.Column().Gap(Theme.Unit).Ref(out _contents),
                Kit.Text("UI.PANEL_CONFIRM.CASH_BUNUS.COMPLETE", Theme.Strong.In(Theme.Gain))
                    .Centered()
                    .Hidden()
                    .Ref(out _Text_CompleteBonusItem),
                Kit.Button(
                    out _Image_ReceiveButton,
                    "UI.PANEL_CONFIRM.CASH_BUNUS.RECEIVE",
                    ClickGetBonus,
                    ButtonKind.Primary
                )
            )
            .Width(560)
            .With(
                Kit.Cover(
                        Kit.Panel(
                            Kit.Text("UI.PANEL_CONFIRM.CASH_BUNUS.CONFIRM", Theme.Subheading),
                            Kit.Column().Gap(Theme.Unit).Ref(out _confirmContents),
                            Kit.Actions(
                                Kit.Button("UI.CONFIRM.CANCEL", CloseConfirmCon),
                                Kit.Button("UI.PANEL_CONFIRM.CASH_BUNUS.RECEIVE", ClickBonus, ButtonKind.Primary)
                            )
                        )
                    )
                    .Hidden()
                    .Ref(out _ConfirmCon)
            );
}

/// <summary>A required product of a bonus, which leads to it in the shop, or a piece of the bonus.</summary>
public sealed class ListItem_CashShopBonus : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;

    /// <summary>
    /// Where a tap leads. SetCashitem stores the required product here, and SetItem stores 0
    /// because a piece of the bonus has no shop entry to go to.
    /// </summary>
    public int _i32CashIndex { get; private set; }
    public string Count => _count.Text;

    public void SetCashitem(string sprite, _TextData_CashShop product, int bought, int needed)
    {
        _icon.SetDirectly(sprite, "");
        _name.Text = product.strCashShop_Name;
        // Markers are swapped for numbers, so 1 bought of 3 needed reads (1/3).
        _count.Text = "($!/$@)".Replace("$!", $"{bought}").Replace("$@", $"{needed}");
        _i32CashIndex = product.iCashShop_Index;
    }

    public void SetItem(int item, int count)
    {
        if (Tables.Items.Find(item) is not { } row)
            return;
        _icon.SetItemIcon(item, count);
        _name.Text = row.strItem_Name;
        _count.Text = Localized("UI.COUNT").Replace("$", count.Grouped());
        _i32CashIndex = 0;
    }

    public void SetMoney(CostType type, int amount)
    {
        _icon.SetDirectly(Windows.GetCostIconStr(type), "");
        // Each currency has its own name and count text; the default case writes only the bare
        // amount and leaves the name alone.
        switch (type)
        {
            case CostType.Coin:
                (_name.Text, _count.Text) = (
                    Localized("UI.MONEY.YEOPJEON"),
                    Localized("UI.COUNT.YEOPJEON.VALUE").Replace("$", amount.Grouped())
                );
                break;
            case CostType.Dia:
                (_name.Text, _count.Text) = (
                    Localized("UI.CONFIRM2.CASH_SHOP.DIAMOND"),
                    Localized("UI.COUNT").Replace("$", amount.Grouped())
                );
                break;
            case CostType.Mileage:
                (_name.Text, _count.Text) = (
                    Localized("UI.MONEY.MILEAGE"),
                    Localized("UI.CASH_SHOP.PAY.MILEAGE.VALUE").Replace("$", amount.Grouped())
                );
                break;
            default:
                _count.Text = amount.Grouped();
                break;
        }
    }

    public void ClickBonusItem() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.PANEL_CONFIRM.CASH.GO_SHOP"),
            GoShop
        );

    /// <summary>
    /// Runs with the dialog's answer. It looks the index up again and does nothing on a refusal or
    /// an index the shop table lacks; otherwise it opens the product's main and inner tab.
    /// </summary>
    private void GoShop(bool yes)
    {
        if (
            !yes
            || Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(_i32CashIndex)
                is not { } product
        )
            return;
        Windows.GetCashShopInfo(product.iCashShop_MainTab, product.iCashShop_InnerTab);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Item(out _icon, 72),
                Kit.Text(out _name).OneLine().Grow(),
                Kit.Text(out _count, Theme.Strong).OneLine()
            )
            .Gap(2 * Theme.Unit)
            .Backed("Well")
            .Pad(Theme.Unit)
            .OnClick(ClickBonusItem);
}
