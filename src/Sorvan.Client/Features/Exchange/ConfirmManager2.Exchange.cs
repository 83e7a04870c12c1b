/*
 * Runs the dialog that puts one carried item up for sale. SetConfirm_Exchange keeps the receiver
 * and the item, builds the form and attaches the input handlers, so it has to run before the other
 * exchange methods. The step buttons and the two fields then change exchangeCnt and exchangePrice,
 * and an accepted change ends in ShowUnitPrice. ClickConfirm asks for the fee through
 * Windows.ConfirmManager, whose answer comes back to ExchangeRegist_ConfirmRecive; agreement there
 * hands the count and price to the receiver and closes the form.
 */
namespace Sorvan.Client;

public delegate void Delegate_Confirm2Receive_Exchange(bool bConfirm, int cnt, int price);

// Listing one of the player's items on the exchange: a count, the price of all the pieces, and then the fee.
public sealed partial class ConfirmManager2
{
    /// <summary>
    /// The cap on exchangePrice stays below int.MaxValue (2,147,483,647), which the casts to int
    /// for the receiver rely on.
    /// </summary>
    private const long MostExchangePrice = 2_000_000_000;
    /// <summary>
    /// A marker that the MAX button passes to ExchangeCntAdd: it selects the whole stack and is not
    /// added as a number.
    /// </summary>
    private const int AllPieces = 1000;
    private const int LeastExchangePrice = 100;
    private const int LocalExchangeFee = 5000;

    private Delegate_Confirm2Receive_Exchange? Receive_Exchange;
    private InputField CountInput = null!;
    private InputField EachPriceInput = null!;
    private Label Text_TotalPrice = null!;

    public long exchangeCnt { get; private set; }
    public long exchangePrice { get; private set; }
    /// <summary>
    /// The price of one piece, worked out by ShowUnitPrice; exchangePrice is the price of the whole
    /// lot.
    /// </summary>
    public float totalExchangePrice { get; private set; }
    public ItemLiveData? ItemLiveData { get; private set; }
    public long limitCnt { get; private set; }

    public void SetConfirm_Exchange(ulong unique, Delegate_Confirm2Receive_Exchange dele)
    {
        // The bag is searched before the collection bag. An unknown item, or one without a table
        // row, leaves the dialog and its earlier state as they were.
        var item = Hub.inventoryItems.GetValueOrDefault(unique) ?? Hub.sujibItems.GetValueOrDefault(unique);
        if (item?.Row is not { } row)
            return;

        (Receive_Exchange, ItemLiveData, exchangeCnt, exchangePrice) = (dele, item, 1, 0);
        var goods = !row.IsEquipment;
        var name = !goods && item.reinforcement >= 1 ? $"+{item.reinforcement} {row.strItem_Name}" : row.strItem_Name;
        var onWorld = Windows.ExchangeUIContainer.ZoneTab != ZoneTab.Local;
        Pose(
            Confirm2UIType.Exchange,
            Localized("UI.CONFIRM2.EXCHANGE.TITLE"),
            DialogButtons.ConfirmOrCancel,
            answered: null,
            Kit.Row(
                Kit.Item(out var icon),
                Kit.Column(
                        Kit.Literal(name, Theme.Subheading).OneLine(),
                        Kit.Literal(goods ? $"{item.qtx}" : "", Theme.Small).OneLine()
                    )
                    .Gap(0)
                    .Grow()
            ),
            Kit.Row(
                Kit.Text("UI.EXCHANGE.SELL_COUNT").OneLine().Width(200),
                Kit.IconButton("Icon_Minus", () => ExchangeCntAdd(-1)).Also(node => Steps(node, goods)),
                Kit.Field(out CountInput).Named("ExchangeCount").Grow(),
                Kit.IconButton("Icon_Plus", () => ExchangeCntAdd(1)).Also(node => Steps(node, goods)),
                Kit.SmallButton("UI.EXCHANGE.MAX", () => ExchangeCntAdd(AllPieces)).Also(node => Steps(node, goods))
            ),
            Kit.Row(
                Kit.Text("UI.EXCHANGE.SELL_PRICE").OneLine().Width(200),
                Kit.Field(out EachPriceInput).Named("ExchangePrice").Grow()
            ),
            Kit.Property("UI.EXCHANGE.EACH_PRICE", out Text_TotalPrice),
            Kit.Literal(
                Localized(onWorld ? "UI.CONFIRM2.EXCHANGE.EXPLAIN" : "UI.CONFIRM2.EXCHANGE.EXPLAIN_LOCAL"),
                Theme.Caption
            )
        );
        // The arguments of Pose fill icon, CountInput and EachPriceInput through out parameters,
        // so they can be set up only after that call.
        icon.SetItemIcon(item.index, 0);
        CountInput.ContentType = ContentType.Integer;
        // Equipment is sold singly: its count stays at the 1 set below, and Steps disables its
        // three count buttons as well.
        CountInput.Interactable = goods;
        CountInput.SetSilently("1");
        CountInput.Changed += _ => ExchangeCntInput();
        EachPriceInput.Changed += _ => ExchangeEachPriceInput();
        // Stays off until ExchangeEachPriceInput reads a price above zero.
        Button_Confirm.Interactable = false;
        ShowUnitPrice();
    }

    private static void Steps(Node step, bool takesTouches) => step.Get<Button>().Interactable = takesTouches;

    /// <summary>The pieces that may be sold: no more than are held, nor more than the price allows in all.</summary>
    private void ComputeLimit()
    {
        limitCnt = ItemLiveData?.qtx ?? 1;
        // A price of 0 skips the division. With 5 held and exchangePrice at 1,000,000,000 the
        // product is 5,000,000,000, over the cap, so limitCnt becomes 2.
        if (exchangePrice > 0 && exchangePrice * limitCnt > MostExchangePrice)
            limitCnt = MostExchangePrice / exchangePrice;
    }

    public void ExchangeCntAdd(int add)
    {
        ComputeLimit();
        var count = add == AllPieces ? ItemLiveData?.qtx ?? 1 : exchangeCnt + add;
        // The inner Max keeps the upper bound at 1 or more, since Math.Clamp throws when its
        // maximum is below its minimum. With 3 held and no price yet, a step up from 3 gives 4 and
        // is cut back to 3.
        exchangeCnt = Math.Clamp(count, 1, Math.Max(1, limitCnt));
        CountInput.SetSilently($"{exchangeCnt}");
        ShowUnitPrice();
    }

    public void ExchangeCntInput()
    {
        limitCnt = ItemLiveData?.qtx ?? 1;
        // An emptied field is left empty so that a new number can be typed; exchangeCnt keeps its
        // last value meanwhile.
        if (CountInput.Text == "")
            return;
        ComputeLimit();
        if (!int.TryParse(CountInput.Text, out var typed))
            return;
        exchangeCnt = Math.Clamp(typed, 1, Math.Max(1, limitCnt));
        CountInput.SetSilently($"{exchangeCnt}");
        ShowUnitPrice();
    }

    /// <summary>
    /// The price is shown grouped, so it is read back with its separators; text that is no number changes nothing.
    /// </summary>
    public void ExchangeEachPriceInput()
    {
        limitCnt = ItemLiveData?.qtx ?? 1;
        var typed = EachPriceInput.Text.Replace(",", "").Replace(" ", "");
        if (typed == "" || !long.TryParse(typed, out var price))
            return;

        // A price above the cap is lowered to it, and the field is rewritten below with the
        // lowered, grouped figure.
        exchangePrice = Math.Min(price, MostExchangePrice);
        exchangeCnt = Math.Clamp(exchangeCnt, 1, Math.Max(1, limitCnt));
        Button_Confirm.Interactable = price > 0;
        CountInput.SetSilently($"{exchangeCnt}");
        EachPriceInput.SetSilently(exchangePrice.Grouped());
        ShowUnitPrice();
    }

    private void ShowUnitPrice()
    {
        // The count is set to 1 on opening and clamped to at least 1 afterwards, so this never
        // divides by zero. A lot of 4 pieces at 1,000 shows 250.
        totalExchangePrice = (float)exchangePrice / exchangeCnt;
        Text_TotalPrice.Text = ExchangePrices.Plain(totalExchangePrice);
    }

    /// <summary>The registration waits for its fee to be agreed, and stays open while the fee is not.</summary>
    public override void ClickConfirm()
    {
        // The dialog has other forms, whose confirm button belongs to the base class.
        if (UIType != Confirm2UIType.Exchange)
        {
            base.ClickConfirm();
            return;
        }

        var confirm = Windows.ConfirmManager;
        // Below 100 only a message appears: the receiver is not called and the form stays open for
        // another price. From 100 up, the zone tab picks the fee, which is worked out from the
        // price in marks of honor outside the local zone and a flat 5000 coins inside it.
        if (exchangePrice < LeastExchangePrice)
            confirm.SetConfirm(DialogButtons.ConfirmOnly, Localized("UI.CONFIRM2.SELL"));
        else if (Windows.ExchangeUIContainer.ZoneTab != ZoneTab.Local)
            confirm.SetConfirm_Cost(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.CONFIRM2.REGISTERED_PRICE"),
                ExchangeFees.Of(exchangePrice),
                Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor),
                ExchangeRegist_ConfirmRecive,
                Localized("UI.CONFIRM2.MESSAGE.REGISTERED_PRICE"),
                Localized("UI.CONFIRM2.MY_REWARD"),
                CostType.MarkOfHonor
            );
        else
            confirm.SetConfirm_Cost(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.CONFIRM2.REGISTERED_PRICE"),
                LocalExchangeFee,
                Hub.money,
                ExchangeRegist_ConfirmRecive,
                Localized("UI.CONFIRM2.MESSAGE.REGISTERED_PRICE"),
                CostType: CostType.Coin
            );
    }

    public override void ClickCancel()
    {
        // The receiver hears of the refusal before the base class handles the cancel.
        if (UIType == Confirm2UIType.Exchange)
            Receive_Exchange?.Invoke(false, (int)exchangeCnt, (int)exchangePrice);
        base.ClickCancel();
    }

    public void ExchangeRegist_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // Count and price are read now, not when the fee was asked for, and go out before the form
        // closes.
        Receive_Exchange?.Invoke(true, (int)exchangeCnt, (int)exchangePrice);
        ConfirmClose();
    }
}
