/*
 * Shows one of the player's own listings and offers the buttons that fit its state. SetMyListItem
 * reads the listing from the zone's store, marks it expired if its time has passed, and then sets
 * the buttons and texts from that state. A listing on sale runs a countdown in TimeProcess, which
 * tells the ExchangeUIContainer above when it ends. Button clicks reach the same container through
 * ClickButton, with the choice left in Button_Index.
 */
namespace Sorvan.Client;

/// <summary>One of the player's own listings, with the action that its state offers.</summary>
public sealed class ListItem_Exchange_MyRegist : View
{
    public const float Height = 104;
    /// <summary>
    /// What this button does depends on the listing's state: it cancels one on sale and collects
    /// the money of one sold. An expired listing hides it and shows the other two.
    /// </summary>
    public const int MainButton = 0;
    public const int TakeBackButton = 1;
    public const int RelistButton = 2;

    /// <summary>
    /// Used here only to decide whether the relist button can be pressed in zone 0; this row
    /// charges nothing.
    /// </summary>
    private const int RelistFeeLocal = 5000;

    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Label _tradeType = null!;
    private Label _time = null!;
    private Label _price = null!;
    private Node _main = null!;
    private Label _mainCaption = null!;
    private Node _takeBack = null!;
    private Node _relist = null!;
    private Image _potential = null!;
    private JewelSlotStrip _slots = null!;

    public uint ProductID { get; private set; }
    public int Button_Index { get; private set; }
    public uint uLimitTime { get; private set; }
    public long remain { get; private set; }

    public void SetMyListItem(uint key, int zone, bool keepTradeType)
    {
        var store = ExchangeUIContainer.StoreOf(zone);
        // A key that the store lacks leaves the row just as it was, including any running
        // countdown.
        if (!store.TryGetValue(key, out var listing))
            return;
        if (Tables.Items.Find(listing.ItemID) is not { } row)
        {
            // The row is reused: a listing that this client cannot draw is left out, not shown as the last one.
            Close();
            return;
        }

        SetActive(true);
        ProductID = key;
        // This must come before the buttons are chosen. It writes to the store's own object, so
        // other readers of the store see the listing as expired too. A deadline equal to now still
        // counts as on sale, and the first tick then ends it.
        if (listing.m_iState == ExchangeItemData.OnSale && listing.m_dwLimitTime < Hub.GetTimestampNow_ByServer())
            listing.m_iState = ExchangeItemData.Expired;

        _main.Active = listing.m_iState != ExchangeItemData.Expired;
        _takeBack.Active = _relist.Active = listing.m_iState == ExchangeItemData.Expired;
        switch (listing.m_iState)
        {
            case ExchangeItemData.OnSale:
                _mainCaption.Text = Localized("UI.EXCHANGE.SELL_CANCEL");
                SetTime(listing.m_dwLimitTime);
                break;
            case ExchangeItemData.Sold:
                _mainCaption.Text = Localized("UI.EXCHANGE.RETRIEVE_MONEY");
                TimeOff(Localized("UI.EXCHANGE.SELL_COMPLETE"));
                break;
            case ExchangeItemData.Expired:
                TimeOff(Localized("UI.EXCHANGE.SELL_TIME_OUT"));
                // Only zone 0 tests the player's money: 5000 enables the button and 4999 does not.
                // Any other zone leaves it enabled.
                _relist.Get<Button>().Interactable = zone != 0 || Hub.money > RelistFeeLocal - 1;
                break;
        }

        _icon.SetItemIcon(listing.ItemID, 0);
        // With keepTradeType the label keeps its last text and colour, which is right only if the
        // row already showed this same listing, because the text can hold its id.
        if (!keepTradeType)
        {
            _tradeType.Text = listing.m_bPassword
                ? $"{Localized("UI.EXCHANGE.SPECIAL_TRADE_TYPE")}\n({listing.m_ProductID})"
                : Localized("UI.EXCHANGE.NORMAL_TRADE_TYPE");
            _tradeType.Color = listing.m_bPassword ? ListItem_Exchange.SpecialTradeColor : Color.White;
        }

        // The icon is given 0 above, so a stack's size appears only in this label. Equipment
        // blanks it to clear what a reused row showed before.
        _count.Text = row.IsEquipment ? "" : $"{listing.ItemCnt}";
        _name.Text =
            row.IsEquipment && listing.ItemUp >= 1 ? $"+{listing.ItemUp} {row.strItem_Name}" : row.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        _price.Text = listing.m_Price.Grouped();
        _slots.SetSlots(_potential, listing.MetallurgySlot, listing.bEngraved, row.iItem_EquipLoc);
    }

    private void SetTime(uint end)
    {
        // A deadline already past gets a fixed text and no countdown, so the container is not told
        // of a timeout from here.
        if (end < Hub.GetTimestampNow_ByServer())
        {
            TimeOff(Localized("UI.TIME.REMAIN_TIME_DH"));
            return;
        }

        uLimitTime = end;
        CallEvery(0, 1, TimeProcess);
    }

    private void TimeProcess()
    {
        remain = (long)uLimitTime - Hub.GetTimestampNow_ByServer();
        // A late tick can find remain below 0; the text then stays at 0 minutes and 0 seconds,
        // while remain keeps its real value for the test below.
        var left = TimeSpan.FromSeconds(Math.Max(0, remain));
        // Shows the two largest units that matter: 90,061 seconds gives 1 day and 1 hour, 3,725
        // gives 1 hour and 2 minutes, and 59 gives 0 minutes and 59 seconds.
        _time.Text =
            left.Days >= 1
                ? Localized("UI.TIME.REMAIN_TIME.DH.VALUE").Replace("$", $"{left.Days}").Replace("^", $"{left.Hours}")
            : left.Hours >= 1
                ? Localized("UI.TIME.REMAIN_TIME.HM.VALUE")
                    .Replace("$", $"{left.Hours}")
                    .Replace("^", $"{left.Minutes}")
            : Localized("UI.TIME.REMAIN_TIME.MS.VALUE").Replace("$", $"{left.Minutes}").Replace("^", $"{left.Seconds}");
        if (remain >= 1)
            return;

        // Cancelled before the container is told, so that a countdown started anew during that
        // call would not be cancelled by this one.
        CancelCalls(TimeProcess);
        Node.FindAbove<ExchangeUIContainer>()?.MyListItemTimeOut(this);
    }

    /// <summary>
    /// Ends the countdown and puts a fixed text in place of the time. It leaves the listing's state
    /// and the buttons alone.
    /// </summary>
    public void TimeOff(string strExplain)
    {
        remain = 0;
        CancelCalls(TimeProcess);
        _time.Text = strExplain;
    }

    public void ClickButton(int index)
    {
        // Stored before the call, because the container is handed only the row and has to read the
        // choice from it.
        Button_Index = index;
        Node.FindAbove<ExchangeUIContainer>()?.ClickMyListItem(this);
    }

    /// <summary>
    /// Stops the countdown as well, so a hidden row cannot report a timeout later.
    /// </summary>
    public void Close()
    {
        CancelCalls(TimeProcess);
        SetActive(false);
    }

    /// <summary>
    /// The main button's caption here is only a starting text; SetMyListItem replaces it for a
    /// listing on sale or sold.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(
                    Kit.Item(out _icon, 80),
                    Kit.Text(out _count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -4, 4),
                    JewelSlotStrip.Badge(out _potential)
                ),
                Kit.Column(
                        Kit.Text(out _name, Theme.Strong).OneLine(),
                        Kit.Row(Kit.Text(out _tradeType, Theme.Small), Kit.View(out _slots)).Gap(2 * Theme.Unit)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Column(
                        Kit.Currency(out _price, Windows.GetCostIconStr(CostType.Dia)),
                        Kit.Text(out _time, Theme.Small).OneLine()
                    )
                    .Gap(0)
                    .Width(260),
                Kit.SmallButton(out _mainCaption, "UI.EXCHANGE.SELL_CANCEL", () => ClickButton(MainButton))
                    .Ref(out _main),
                Kit.SmallButton("UI.EXCHANGE.RETRIEVE_ITEM", () => ClickButton(TakeBackButton)).Ref(out _takeBack),
                Kit.SmallButton("UI.EXCHANGE.RE_REGISTER", () => ClickButton(RelistButton), ButtonKind.Primary)
                    .Ref(out _relist)
            )
            .Height(Height);
}
