/*
 * Shows one exchange listing and buys it. Open fills the panel from the listing and keeps it in
 * _Cur_ExchangeItemData and uExchangeItemPrice, which the comparison and purchase steps read
 * later. SetAverageTradePrice fills in the market prices once they are known. ClickBuyButton
 * starts a chain of dialogs: agreeing to the cost sends the request for an ordinary listing, while
 * a listing with a password needs one more dialog before its request is sent.
 */
namespace Sorvan.Client;

/// <summary>One listing of the search, with what the item has been selling for, and the purchase of it.</summary>
public sealed class ExchangeBuyUICon : View
{
    private const int PasswordLength = 6;
    private const float CompareWidth = 560;

    private ExchangeDetailUIContainer _ExchangeItemDetailUICon = null!;
    private ExchangeDetailUIContainer _MyItemDetailUICon = null!;
    private Button _Image_Compare = null!;
    private Node _compare = null!;
    private Label _Text_TradeType = null!;
    private Label _Text_Price = null!;
    private Label _Text_MyDia = null!;
    private Button _buy = null!;
    /// <summary>
    /// MarketBlock receives this array in Build; ShowNoMarket and ShowMarket later write to the
    /// same labels.
    /// </summary>
    private readonly Label[] _prices = new Label[4];

    public ExchangeItemData? _Cur_ExchangeItemData { get; private set; }
    public uint uExchangeItemPrice { get; private set; }

    public ExchangeDetailUIContainer ListingSheet => _ExchangeItemDetailUICon;
    public ExchangeDetailUIContainer CompareSheet => _MyItemDetailUICon;

    public void Open(ExchangeItemData listing)
    {
        SetActive(true);
        // Puts away a comparison left from the listing shown before, as it may belong to another
        // slot.
        CloseCompare();
        // Has to be set before DetailOpen, which reads it to hide the sheet's own price row and
        // the view buttons of an item that is not engraved.
        _ExchangeItemDetailUICon.IsListingSheet = true;
        _ExchangeItemDetailUICon.DetailOpen(listing);
        _Cur_ExchangeItemData = listing;
        uExchangeItemPrice = listing.m_Price;
        _Text_Price.Text = ExchangePrices.Plain(listing.m_Price);
        _Text_TradeType.Text = listing.m_bPassword
            ? $"{Localized("UI.EXCHANGE.SPECIAL_TRADE_TYPE")}({listing.m_ProductID})"
            : Localized("UI.EXCHANGE.NORMAL_TRADE_TYPE");
        // Clears the market figures of the previous listing until SetAverageTradePrice brings
        // those of this one.
        ExchangePrices.ShowNoMarket(_prices);
        // WornToCompare reads _Cur_ExchangeItemData and SetDia reads uExchangeItemPrice, so both
        // calls come after those are assigned.
        _Image_Compare.Interactable = WornToCompare() is not null;
        SetDia();
    }

    /// <summary>
    /// What the player wears, in the set in use, where the listed item would go: a weapon and a bow take each other's
    /// place; an item that is not worn has nothing to compare with.
    /// </summary>
    private ulong? WornToCompare()
    {
        if (_Cur_ExchangeItemData is null || Tables.Items.Find(_Cur_ExchangeItemData.ItemID) is not { } row)
            return null;
        var slot = row.iItem_EquipLoc;
        // A negative slot marks an item that cannot be worn.
        if ((int)slot < 0)
            return null;

        // A listed bow therefore matches a worn weapon and the other way round, while a listed
        // horse matches only a worn horse.
        bool Matches(ItemEquipPos worn) =>
            slot is ItemEquipPos.weapon or ItemEquipPos.bow
                ? worn is ItemEquipPos.weapon or ItemEquipPos.bow
                : worn == slot;
        // A set with no entry counts as empty, so the result is null and the compare button stays
        // disabled.
        foreach (var (unique, worn) in Hub.equipedSet.GetValueOrDefault(Hub.applyingItemSet) ?? [])
            if (Matches(worn))
                return unique;
        return null;
    }

    /// <summary>Opens the worn item beside the listing; a second press puts it away.</summary>
    public void ClickComapre()
    {
        if (_compare.Active)
            CloseCompare();
        else if (WornToCompare() is { } unique)
        {
            _compare.Active = true;
            _MyItemDetailUICon.DetailOpen(unique);
            // DetailOpen closes its own sheet when the worn item is no longer carried; the panel
            // around it is then hidden too, so that no empty frame remains.
            if (!_MyItemDetailUICon.IsShown)
                _compare.Active = false;
        }
    }

    private void CloseCompare()
    {
        _MyItemDetailUICon.Close();
        _compare.Active = false;
    }

    /// <summary>The player's diamonds, red when they do not reach the price; the purchase waits for enough.</summary>
    private void SetDia()
    {
        // An exact balance is enough: with a price of 500, 500 diamonds enable the button and 499
        // turn the figure red and disable it.
        var affordable = Hub.rubies >= uExchangeItemPrice;
        _Text_MyDia.Text = Hub.rubies.Grouped();
        _Text_MyDia.Color = affordable ? Color.White : new Color(1, 0, 0, 1);
        _buy.Interactable = affordable;
    }

    public void SetAverageTradePrice(
        double dMinPrice,
        double dLastPrice,
        double dAveragePrice,
        double dLowerPrice,
        int i32TradeType
    ) => ExchangePrices.ShowMarket(_prices, dMinPrice, dLastPrice, dAveragePrice, dLowerPrice);

    public void ClickBuyButton()
    {
        if (_Cur_ExchangeItemData is null)
            return;
        // Nothing is sent here; the request waits for the answer in
        // ExchangePurchase_ConfirmRecive.
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.EXCHANGE.PURCHASE_PRICE"),
            uExchangeItemPrice,
            Hub.rubies,
            ExchangePurchase_ConfirmRecive,
            Localized("SYSTEM.UI.EXCHANGE.BUY"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            CostType.Dia
        );
    }

    private void ExchangePurchase_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm || _Cur_ExchangeItemData is not { } listing)
            return;
        // An ordinary listing is bought by its product ID alone. One with a password goes on to
        // the input dialog, and its request leaves from ExchangeSpecialPurchase_ConfirmRecive.
        if (!listing.m_bPassword)
        {
            Network.ExchangeProcess(ExchangeRequest.Buy, ProductID: listing.m_ProductID);
            return;
        }

        Windows.ConfirmManager.SetConfirm_Input3(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.INPUT_PW"),
            ExchangeSpecialPurchase_ConfirmRecive,
            Localized("UI.EXCHANGE.SPECIAL_TRADE"),
            Localized("SYSTEM.CONFIRM.PLACEHOLDER.INPUT_PW"),
            PasswordLength
        );
    }

    private void ExchangeSpecialPurchase_ConfirmRecive(bool bConfirm, string strPassword)
    {
        if (!bConfirm || _Cur_ExchangeItemData is not { } listing)
            return;
        // Length is checked before content, so "12a" gets the message about six characters and
        // "12a456" the one about digits. Either way no request is sent.
        if (strPassword.Length != PasswordLength)
            Toast("SYSTEM.MESSAGE.SET_PASSWORD_COUNT_6");
        else if (!strPassword.All(char.IsAsciiDigit))
            Toast("SYSTEM.MESSAGE.INPUT_NUMBER");
        else
            Network.ExchangeProcess(
                ExchangeRequest.Buy,
                ProductID: listing.m_ProductID,
                Zone: (int)Node.FindAbove<ExchangeUIContainer>()!.ZoneTab,
                iPassword: 1,
                strPassword: strPassword
            );
    }

    public void Close()
    {
        // The comparison goes first, so that the next Open starts with both sheets closed.
        CloseCompare();
        _ExchangeItemDetailUICon.Close();
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(Kit.Text(out _Text_TradeType, Theme.Small).Grow(), Kit.CloseButton(Close)),
                Kit.Stack(Kit.View(out _ExchangeItemDetailUICon)).Grow(),
                ExchangePrices.MarketBlock(_prices),
                Kit.Divider(),
                Kit.Cost("UI.EXCHANGE.PURCHASE_PRICE", out _Text_Price, Windows.GetCostIconStr(CostType.Dia)),
                Kit.Cost("UI.CONFIRM2.CASH_SHOP.MYDIA", out _Text_MyDia, Windows.GetCostIconStr(CostType.Dia)),
                Kit.Row(
                    Kit.Button(out _Image_Compare, "UI.INVEN.ITEM.COMPARE", ClickComapre).Grow(),
                    Kit.Button(out _buy, "UI.EXCHANGE.BUY", ClickBuyButton, ButtonKind.Primary).Grow()
                ),
                CompareSheetNode()
            )
            .Gap(Theme.Unit);

    /// <summary>The player's own item opens to the left of the listing, over the results.</summary>
    private Node CompareSheetNode() =>
        Kit.Panel(Kit.Stack(Kit.View(out _MyItemDetailUICon)).Grow())
            .Hidden()
            .Ref(out _compare)
            .Also(sheet =>
            {
                (sheet.AnchorMin, sheet.AnchorMax, sheet.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(1, 0.5f));
                // Both anchors lie on the panel's left edge, from bottom to top, so the sheet
                // takes the panel's full height. The offsets put its right edge two units to the
                // left of that edge and its left edge CompareWidth further, which makes it 560
                // wide.
                sheet.SetOffsets(new Vector2(-2 * Theme.Unit - CompareWidth, 0), new Vector2(-2 * Theme.Unit, 0));
                // Keeps the sheet out of the panel's column, where it would otherwise take up room
                // below the buttons.
                sheet.IgnoresLayout = true;
                sheet.Fit = Fit.None;
            });
}
