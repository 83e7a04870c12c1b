/*
 * Runs the panel that registers one carried item for sale. Open resets the fields and loads the
 * item; after that, typing, the keypad and the plus, minus and maximum buttons all write to three
 * texts, which hold the values, and SetCalculatePrice derives the unit price, the key items and
 * the fee from them. ClickSellButton checks price, count and fee, then
 * ExchangeRegist_ConfirmRecive checks the item and the password and sends the request. The keypad
 * acts on the selected field, so selection and focus are kept in step.
 */
namespace Sorvan.Client;

/// <summary>The field of the sell panel that its keypad edits.</summary>
public enum ENUM_EXCHANGE_KEY_PAD_TYPE
{
    /// <summary>
    /// The values index the selection frames, so a new field needs a line in Build and a larger
    /// array.
    /// </summary>
    TEXT_PASSWORD,
    TEXT_PRICE,
    TEXT_COUNT,
}

/// <summary>The keys of the sell panel's keypad: the digits are their own values.</summary>
public enum ENUM_EXCHANGE_KEY_PAD
{
    /// <summary>
    /// The digits between the two ends have no names, but a cast gives them their value, and the
    /// key methods take anything up to NINE as a digit.
    /// </summary>
    ZERO = 0,
    NINE = 9,
    RESET = 100,
    DELETE = 101,
    MAX = 102,
}

/// <summary>
/// Puts one of the player's items up for sale: the price of all the pieces together, how many, and for a special
/// trade the six digits that the seller gives to the buyer of his choice.
/// </summary>
public sealed class ExchangeSellUICon : View
{
    /// <summary>
    /// The item whose carried number is shown against the number a price calls for.
    /// </summary>
    public const int iKeyItemIndex = 14079;

    /// <summary>
    /// The highest total price. It is below the largest int, 2,147,483,647, so ClickSellButton can
    /// read a capped price as an int.
    /// </summary>
    private const long MostPrice = 2_000_000_000;
    /// <summary>
    /// Limits the length of the text before it is parsed; the value itself is limited by
    /// CappedPrice.
    /// </summary>
    private const int PriceDigits = 11;
    private const int PasswordLength = 6;
    /// <summary>
    /// The fixed fee outside the world zone, taken from the player's money. Having exactly 5000 is
    /// enough.
    /// </summary>
    private const int LocalFee = 5000;
    /// <summary>
    /// The item that the world zone's fee is counted in; its number also forms the name of the
    /// fee's picture.
    /// </summary>
    private const int HonourMark = 18003;
    private const float ItemColumnWidth = 540;
    private const float LabelWidth = 220;

    private ItemIcon _ItemIcon = null!;
    private ItemIcon _ItemIcon_KeyItem = null!;
    private Label Text_Name = null!;
    private Image _Image_Potential = null!;
    private JewelSlotStrip _slots = null!;
    private ItemExplain ItemExplain = null!;
    private InputField _Input_SellPirce = null!;
    private InputField _Input_SellCount = null!;
    private InputField _Input_TradePassword = null!;
    private Node _passwordLine = null!;
    private Label _Text_EachSellPrice = null!;
    private Label _Text_SellCost = null!;
    private Image _Image_RegistFeeCost = null!;
    private Label _Text_ExchangeExplain = null!;
    private Label _Text_RequiredKeyItem = null!;
    private Toggle _special = null!;
    private readonly Label[] _prices = new Label[4];
    private readonly Node[] _selected = new Node[3];

    public ENUM_EXCHANGE_KEY_PAD_TYPE _Cur_Enum_KeyPad_Type { get; private set; }

    public bool bCheckedSpecialExchange { get; private set; }
    public int _iItemIndex { get; private set; }
    public ulong _Seleceted_KeyUnique { get; private set; }
    /// <summary>
    /// The most pieces that can be offered: 1 for equipment, otherwise the size of the stack.
    /// </summary>
    public long limitCnt { get; private set; }
    /// <summary>
    /// How much of the price one key item covers. Open reads it anew, with 1000 if none is defined.
    /// </summary>
    public int iKeyItemPerDia { get; private set; } = 1000;

    // The fields' texts are the values.
    private string _Text_SellPirce = "0";
    private string _Text_SellCount = "1";
    private string _Text_TradePassword = "";

    private ExchangeUIContainer Window => Node.FindAbove<ExchangeUIContainer>()!;
    /// <summary>
    /// Decides both the kind of fee and the explanation shown.
    /// </summary>
    private bool OnWorld => Window.ZoneTab == ZoneTab.World;

    public void Open(ulong itemUnique)
    {
        SetActive(true);
        // The panel takes the place of the player's listings while it is open.
        Window.ExchangeMyRegistUIContainer.SetActive(false);
        // Has to be set before SetItemName_Explain, which finds the item by it.
        _Seleceted_KeyUnique = itemUnique;
        iKeyItemPerDia = (int)ExchangeFees.Defined("ExchangeSpecialTrade_KeyItemPerDia", 1000);
        // Blanks the figures of the previous item until SetAverageTradePrice brings those of this
        // one.
        ExchangePrices.ShowNoMarket(_prices);
        (_Text_TradePassword, _Text_SellPirce, _Text_SellCount) = ("", "0", "1");
        // The fields are written silently here and elsewhere because their change handlers write
        // back to them and recalculate.
        _Input_TradePassword.SetSilently("");
        _Input_SellPirce.SetSilently("0");
        _Input_SellCount.SetSilently("1");
        _Text_ExchangeExplain.Text = Localized(
            OnWorld ? "UI.CONFIRM2.EXCHANGE.EXPLAIN" : "UI.CONFIRM2.EXCHANGE.EXPLAIN_LOCAL"
        );
        // Takes away the special trade and password left from the last item before the new one is
        // loaded.
        SetSpecialExchangeButton(false);
        // If the item is no longer carried, this closes the panel again; the remaining steps then
        // just set its fields.
        SetItemName_Explain();
        SelectField(ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PRICE, focus: false);
        SetCalculatePrice();
    }

    /// <summary>The keypad edits the field pressed; the typing goes there too.</summary>
    public void ClickSetText_KeyPad(int iType) => SelectField((ENUM_EXCHANGE_KEY_PAD_TYPE)iType, focus: true);

    /// <summary>
    /// The focus is left alone when the call comes from a field that has just received it or from a
    /// button, so selecting and focusing don't call each other in a circle.
    /// </summary>
    private void SelectField(ENUM_EXCHANGE_KEY_PAD_TYPE field, bool focus)
    {
        _Cur_Enum_KeyPad_Type = field;
        for (var mark = 0; mark < _selected.Length; mark++)
            _selected[mark].Active = mark == (int)field;
        var input = InputOf(field);
        if (focus && !input.IsFocused)
            input.Focus();
    }

    private InputField InputOf(ENUM_EXCHANGE_KEY_PAD_TYPE field) =>
        field switch
        {
            ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PASSWORD => _Input_TradePassword,
            ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PRICE => _Input_SellPirce,
            _ => _Input_SellCount,
        };

    /// <summary>A key edits the selected field by its own rules, and its input field shows the result.</summary>
    public void ClickKeyPad(int iKeyPad)
    {
        var key = (ENUM_EXCHANGE_KEY_PAD)iKeyPad;
        switch (_Cur_Enum_KeyPad_Type)
        {
            // Without a special trade no case matches, so keys meant for the password change
            // nothing.
            case ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PASSWORD when bCheckedSpecialExchange:
                _Text_TradePassword = PasswordKey(_Text_TradePassword, key);
                _Input_TradePassword.SetSilently(_Text_TradePassword);
                break;
            case ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PRICE:
                _Text_SellPirce = PriceKey(_Text_SellPirce, key);
                _Input_SellPirce.SetSilently(_Text_SellPirce);
                break;
            case ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_COUNT:
                _Text_SellCount = CountKey(_Text_SellCount, key, limitCnt);
                _Input_SellCount.SetSilently(_Text_SellCount);
                break;
        }

        SetCalculatePrice();
    }

    /// <summary>
    /// Works on text, so zeros in front are kept. "12345" and 6 give "123456", and a seventh digit
    /// is ignored. The maximum key has no meaning here.
    /// </summary>
    public static string PasswordKey(string text, ENUM_EXCHANGE_KEY_PAD key) =>
        key switch
        {
            <= ENUM_EXCHANGE_KEY_PAD.NINE => text.Length <= PasswordLength - 1 ? text + (int)key : text,
            ENUM_EXCHANGE_KEY_PAD.RESET => "",
            ENUM_EXCHANGE_KEY_PAD.DELETE => text.Length == 0 ? text : text[..^1],
            _ => text,
        };

    /// <summary>
    /// Parsing drops a zero in front: "0" and 5 give "5". "1999999999" and 9 make 19,999,999,999,
    /// which is capped to "2000000000". Deleting the last digit leaves "0", so the text is never
    /// empty. The maximum key changes nothing.
    /// </summary>
    public static string PriceKey(string text, ENUM_EXCHANGE_KEY_PAD key) =>
        key switch
        {
            <= ENUM_EXCHANGE_KEY_PAD.NINE when text.Length > PriceDigits => text,
            <= ENUM_EXCHANGE_KEY_PAD.NINE =>
                $"{CappedPrice(long.TryParse(text + (int)key, out var price) ? price : 0)}",
            ENUM_EXCHANGE_KEY_PAD.RESET => "0",
            ENUM_EXCHANGE_KEY_PAD.DELETE => text.Length <= 1 ? "0" : text[..^1],
            _ => text,
        };

    /// <summary>
    /// A digit that takes the count over the most gives the most: with 30 pieces, "3" and 5 make 35
    /// and become "30". Reset and deleting the last digit give "0", which ClickSellButton turns
    /// away.
    /// </summary>
    public static string CountKey(string text, ENUM_EXCHANGE_KEY_PAD key, long most) =>
        key switch
        {
            <= ENUM_EXCHANGE_KEY_PAD.NINE =>
                $"{Math.Min(long.TryParse(text + (int)key, out var count) ? count : 0, most)}",
            ENUM_EXCHANGE_KEY_PAD.RESET => "0",
            ENUM_EXCHANGE_KEY_PAD.DELETE => text.Length <= 1 ? "0" : text[..^1],
            ENUM_EXCHANGE_KEY_PAD.MAX => $"{most}",
            _ => text,
        };

    /// <summary>The kit's pad hands over how a key changes a number; tried on 0 and on 10, that tells the keys apart.</summary>
    private void PressKey(Func<long, long> change) =>
        ClickKeyPad(
            (change(0), change(10)) switch
            {
                (0, 0) => (int)ENUM_EXCHANGE_KEY_PAD.RESET,
                (0, 1) => (int)ENUM_EXCHANGE_KEY_PAD.DELETE,
                (var digit, _) => (int)digit,
            }
        );

    private void SetItemName_Explain()
    {
        // The item can have left the bag since it was chosen, and it also needs its table row for
        // name, colour and kind; without either the panel closes.
        if (Hub.FindCarried(_Seleceted_KeyUnique) is not { Row: { } row } item)
        {
            Close();
            return;
        }

        _iItemIndex = item.index;
        Text_Name.Text = row.strItem_Name;
        Text_Name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        limitCnt = row.IsEquipment ? 1 : item.qtx;
        // The number on the icon is the enchant level for equipment and the amount for other
        // items.
        _ItemIcon.SetItemIcon(item.index, row.IsEquipment ? item.reinforcement : item.qtx);
        ItemExplain.SetupMainExplain(item.index, item.unique);
        _ItemIcon_KeyItem.SetItemIcon(iKeyItemIndex, 0);
        _slots.SetSlots(_Image_Potential, item.MetallurgySlot, item.bEngraved, row.iItem_EquipLoc);
    }

    public void SetAverageTradePrice(
        double dMinPrice,
        double dLastPrice,
        double dAveragePrice,
        double dLowerPrice,
        int i32TradeType
    ) => ExchangePrices.ShowMarket(_prices, dMinPrice, dLastPrice, dAveragePrice, dLowerPrice);

    /// <summary>The price as typed, separators and all; more than twelve digits is taken back.</summary>
    private void PriceTyped(string text)
    {
        // Separators and other signs are dropped, so "1,250,000" is read as 1250000.
        var digits = new string([.. text.Where(char.IsAsciiDigit)]);
        // Twelve digits or more put back the last accepted text; up to eleven go on and are capped
        // by value.
        if (digits.Length > PriceDigits)
        {
            _Input_SellPirce.SetSilently(_Text_SellPirce);
            return;
        }

        // An emptied field doesn't parse and becomes "0".
        _Text_SellPirce = $"{CappedPrice(long.TryParse(digits, out var price) ? price : 0)}";
        _Input_SellPirce.SetSilently(_Text_SellPirce);
        SetCalculatePrice();
    }

    private void CountTyped(string text)
    {
        // Empty text, or a number too large for a long, counts as 0. With 20 pieces, a typed 99
        // becomes 20.
        var count = long.TryParse(text, out var typed) ? typed : 0;
        _Text_SellCount = $"{Math.Min(count, limitCnt)}";
        _Input_SellCount.SetSilently(_Text_SellCount);
        SetCalculatePrice();
    }

    private void PasswordTyped(string text)
    {
        // Text that is too long is put back to the last one accepted. Whether the signs are digits
        // is checked when the sale is sent.
        if (text.Length > PasswordLength)
            _Input_TradePassword.SetSilently(_Text_TradePassword);
        else
            _Text_TradePassword = text;
        SetCalculatePrice();
    }

    /// <summary>
    /// A step that would leave the range from 1 to limitCnt is ignored, not cut: at 20 of 20, plus
    /// does nothing. From "0", plus gives 1 and minus does nothing.
    /// </summary>
    public void ClickAddSellCount(int iAddCount)
    {
        var count = (long.TryParse(_Text_SellCount, out var now) ? now : 0) + iAddCount;
        if (count < 1 || count > limitCnt)
            return;
        _Text_SellCount = $"{count}";
        _Input_SellCount.SetSilently(_Text_SellCount);
        SetCalculatePrice();
    }

    public void ClickMaxCount()
    {
        // The keypad's maximum key acts on the selected field, so the count has to be selected
        // first.
        SelectField(ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_COUNT, focus: false);
        ClickKeyPad((int)ENUM_EXCHANGE_KEY_PAD.MAX);
    }

    /// <summary>
    /// Goes by the panel's own flag and not by the value the toggle reports, so the toggle must be
    /// kept equal to the flag.
    /// </summary>
    public void ClickSpecialExchangeButton() => SetSpecialExchangeButton(!bCheckedSpecialExchange);

    private void SetSpecialExchangeButton(bool on)
    {
        var minGrade = (int)ExchangeFees.Defined("ExchangeSpecialTrade_MinGrade", 4);
        // An item the tables don't know counts as rank 0. With the default of 4, an item of rank 3
        // is refused with a message.
        if (on && (Tables.Items.Find(_iItemIndex)?.iItem_ItemRank ?? 0) < minGrade)
        {
            Toast(
                "SYSTEM.MESSAGE.SPECIAL_TRADE_MIN_GRADE",
                Localized(Grades.NameKey(minGrade) ?? $"DATA.ITEM_RANK.{minGrade}")
            );
            // A refusal goes on through the code below instead of returning, so that the toggle,
            // the password's line and the flag all end up off.
            on = false;
        }

        bCheckedSpecialExchange = on;
        _special.SetSilently(on);
        _passwordLine.Active = on;
        if (!on)
        {
            _Text_TradePassword = "";
            _Input_TradePassword.SetSilently("");
            // The password's line goes, and the keypad goes back to the price.
            if (_Cur_Enum_KeyPad_Type == ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PASSWORD)
                SelectField(ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PRICE, focus: false);
        }
        SetCalculatePrice();
    }

    /// <summary>
    /// Has to run after any change of price, count or special trade, as the labels it writes are
    /// not updated elsewhere, and the fee is later read back from its label.
    /// </summary>
    private void SetCalculatePrice()
    {
        if (!bCheckedSpecialExchange)
            _Text_TradePassword = "";
        // A price that doesn't parse counts as 10 here, and a count as 1, for the display only.
        var price = CappedPrice(long.TryParse(_Text_SellPirce, out var typed) ? typed : 10);
        var count = long.TryParse(_Text_SellCount, out var pieces) ? pieces : 1;
        // Whole key items, rounded down but at least one: at 1000 each, a price of 2500 needs 2
        // and a price of 900 needs 1. A defined value of 0 gives 1 instead of dividing by zero.
        var keys = Math.Max(1, iKeyItemPerDia == 0 ? 0 : price / iKeyItemPerDia);
        _Text_RequiredKeyItem.Text = $"{Hub.GetItemInvenCnt(iKeyItemIndex)}/{keys}";
        _Text_EachSellPrice.Text = ExchangePrices.Each(price, count);
        SetRegistFee();
    }

    private void SetRegistFee()
    {
        if (OnWorld)
        {
            // A fee of 0 is shown, and so later demanded, as one ExchangeFees.Multiplier. The text
            // has to stay a plain number, because ClickSellButton parses it.
            var fee = ExchangeFees.Of(long.TryParse(_Text_SellPirce, out var price) ? price : 0);
            _Text_SellCost.Text = $"{(fee == 0 ? ExchangeFees.Multiplier : fee)}";
            _Image_RegistFeeCost.Sprite = Windows.GetSprite($"ITEM{HonourMark}");
        }
        else
        {
            _Text_SellCost.Text = $"{LocalFee}";
            _Image_RegistFeeCost.Sprite = Windows.GetSprite("Goods_00");
        }
    }

    /// <summary>
    /// Stops at the first check that fails: the lowest price, then zero price or count, then
    /// whether the player can pay the fee. Text that doesn't parse counts as 0.
    /// </summary>
    public void ClickSellButton()
    {
        var count = int.TryParse(_Text_SellCount, out var pieces) ? pieces : 0;
        var price = int.TryParse(_Text_SellPirce, out var typed) ? typed : 0;
        if (price < ExchangeFees.Defined("ExchangeMinSellPrice", 10))
        {
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("UI.CONFIRM2.SELL"));
            return;
        }
        // A price of 0 gets this far only if the defined lowest price is 0 or less; a count of 0
        // ends here without a message.
        if (price == 0 || count == 0)
            return;
        if (OnWorld)
        {
            // Takes the fee from the label, so the player is held to the amount shown.
            if (!long.TryParse(_Text_SellCost.Text, out var fee))
                return;
            if (Hub.GetItemInvenCnt(HonourMark) < fee)
            {
                Toast("SYSTEM.NOT_ENOUGH_HONOR_MARK");
                return;
            }
        }
        else if (Hub.money <= LocalFee - 1)
        {
            Toast("SYSTEM.NOT_ENOUGH_YEOPJEON");
            return;
        }

        ExchangeRegist_ConfirmRecive(true);
    }

    private void ExchangeRegist_ConfirmRecive(bool bConfirm)
    {
        var count = int.TryParse(_Text_SellCount, out var pieces) ? pieces : 0;
        var price = uint.TryParse(_Text_SellPirce, out var typed) ? typed : 0;
        // Finds the item again, as it may have gone while the panel was open; the request then
        // takes its index and unique number from what is carried now.
        if (!bConfirm || Hub.FindCarried(_Seleceted_KeyUnique) is not { } item)
            return;
        // The length is checked before the signs, so "12a" gets the message about six digits and
        // "12345a" the one about numbers.
        if (bCheckedSpecialExchange && _Text_TradePassword.Length < PasswordLength)
        {
            Toast("SYSTEM.MESSAGE.SET_PASSWORD_COUNT_6");
            return;
        }
        if (bCheckedSpecialExchange && !_Text_TradePassword.All(char.IsAsciiDigit))
        {
            Toast("SYSTEM.MESSAGE.INPUT_NUMBER");
            return;
        }

        // The flag and the password go together: 1 with the six digits for a special trade,
        // otherwise 0 with an empty text.
        Network.ExchangeProcess(
            ExchangeRequest.Register,
            ItemID: item.index,
            ItemUnique: item.unique,
            ItemCnt: count,
            Price: price,
            Zone: (int)Window.ZoneTab,
            iPassword: bCheckedSpecialExchange ? 1 : 0,
            strPassword: bCheckedSpecialExchange ? _Text_TradePassword : ""
        );
    }

    private static long CappedPrice(long price) => price > MostPrice - 1 ? MostPrice : price;

    public void Close()
    {
        // Must be read before the panel is hidden. The player's listings come back only if this
        // panel was covering them and their tab is still the one chosen; SetItemName_Explain and
        // the close button both end here.
        var wasOpen = IsShown;
        SetActive(false);
        if (wasOpen && Window.ExchangeTab == ExchangeTab.MyExchange)
            Window.ExchangeMyRegistUIContainer.SetActive(true);
    }

    /// <summary>
    /// Creates the item's column and the column of terms, and connects the fields once both exist,
    /// because the handlers need the inputs the columns fill in.
    /// </summary>
    protected override Node Build()
    {
        var item = Kit.Column(
                Kit.Row(
                    Kit.Stack(Kit.Item(out _ItemIcon), JewelSlotStrip.Badge(out _Image_Potential)),
                    Kit.Column(Kit.Text(out Text_Name, Theme.Subheading).OneLine(), Kit.View(out _slots)).Gap(0).Grow()
                ),
                Kit.Well(Kit.View(out ItemExplain).Grow()).Grow(),
                ExchangePrices.MarketBlock(_prices)
            )
            .Gap(Theme.Unit)
            .Width(ItemColumnWidth);
        // The three FieldLine calls fill the three selection frames; SelectField goes through them
        // all, so none may be left out.
        var terms = Kit.Column(
                Kit.Row(Kit.Spacer(), Kit.CloseButton(Close)),
                FieldLine(
                    ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PRICE,
                    Kit.Text("UI.EXCHANGE.SELL_PRICE").OneLine().Width(LabelWidth),
                    Kit.Field(out _Input_SellPirce).Named("SellPrice").Grow()
                ),
                FieldLine(
                    ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_COUNT,
                    Kit.Text("UI.EXCHANGE.SELL_COUNT").OneLine().Width(LabelWidth),
                    Kit.IconButton("Icon_Minus", () => ClickAddSellCount(-1)),
                    Kit.Field(out _Input_SellCount).Named("SellCount").Grow(),
                    Kit.IconButton("Icon_Plus", () => ClickAddSellCount(1)),
                    Kit.SmallButton("UI.EXCHANGE.MAX", ClickMaxCount)
                ),
                Kit.Row(
                    Kit.Toggle(out _special, "UI.EXCHANGE.SPECIAL_TRADE", _ => ClickSpecialExchangeButton()).Grow(),
                    Kit.Item(out _ItemIcon_KeyItem, 56),
                    Kit.Text(out _Text_RequiredKeyItem, Theme.Small).OneLine()
                ),
                FieldLine(
                        ENUM_EXCHANGE_KEY_PAD_TYPE.TEXT_PASSWORD,
                        Kit.Text("UI.EXCHANGE.TRADE_PASSWORD").OneLine().Width(LabelWidth),
                        Kit.Field(out _Input_TradePassword, limit: PasswordLength).Named("SalePassword").Grow()
                    )
                    .Ref(out _passwordLine)
                    .Hidden(),
                Kit.KeyPad(PressKey, steps: false).Named("SellKeyPad"),
                Kit.Spacer(),
                Kit.Property("UI.EXCHANGE.EACH_PRICE", out _Text_EachSellPrice),
                Kit.Row(
                    Kit.Text("UI.EXCHANGE.REGIST_FEE").OneLine().Grow(),
                    Kit.Currency(out _Text_SellCost, out _Image_RegistFeeCost, "Goods_00")
                ),
                Kit.Text(out _Text_ExchangeExplain, Theme.Caption),
                Kit.Button("UI.EXCHANGE.SELL", ClickSellButton, ButtonKind.Primary)
            )
            .Gap(Theme.Unit)
            .Grow();
        var node = Kit.Panel(Kit.Row(item, terms).Gap(2 * Theme.Unit).Grow());
        (_Input_SellCount.ContentType, _Input_TradePassword.ContentType) = (ContentType.Digits, ContentType.Pin);
        _Input_SellPirce.Changed += PriceTyped;
        _Input_SellCount.Changed += CountTyped;
        _Input_TradePassword.Changed += PasswordTyped;
        // Tapping into a field also makes it the keypad's target. The loop variable is new for
        // each turn, so each handler keeps its own field.
        foreach (var field in Enum.GetValues<ENUM_EXCHANGE_KEY_PAD_TYPE>())
            InputOf(field).FocusChanged += focused =>
            {
                if (focused)
                    SelectField(field, focus: false);
            };
        return node;
    }

    /// <summary>A field's line, framed while the keypad edits it.</summary>
    private Node FieldLine(ENUM_EXCHANGE_KEY_PAD_TYPE field, params Node[] parts) =>
        Kit.Row(parts).With(Kit.Selection(out _selected[(int)field]));
}
