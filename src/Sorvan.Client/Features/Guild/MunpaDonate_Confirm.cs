/*
 * Asks how many donations to make in one of two currencies and passes the answer to
 * Windows.MunpaUIContainer. SetItem must come first: it stores the currency and the remaining
 * count, fills the labels and hands the limit to the picker. From then on the picker's Changed
 * event runs SetData, which works out the total and decides whether the confirm button can be
 * pressed. Both methods take price and funds from Currency, so the two cannot disagree about a
 * price.
 */
namespace Sorvan.Client;

/// <summary>How many of today's donations to make at once, in coin or in diamonds, against the player's own funds.</summary>
public sealed class MunpaDonate_Confirm : View
{
    public const int CoinDonation = 1;
    public const int DiaDonation = 2;
    private const long CoinPrice = 100_000;
    private const long DiaPrice = 100;

    private CountPicker _picker = null!;
    private Label Text_Title = null!;
    private Label Text_DonateCost = null!;
    private Image Image_DonateCost = null!;
    private Label Text_DonateType = null!;
    private Label Text_MyMoney = null!;
    private Image Image_MyMoney = null!;
    private Label Text_MoneyType = null!;
    private Label Text_LimitCnt = null!;
    private Label Text_LimitExplain = null!;
    private Button Button_Confrim = null!;

    /// <summary>
    /// Read straight from the picker, so there is no second count to keep in step.
    /// </summary>
    public int DonateCount => _picker.ItemCount;

    /// <summary>
    /// The limit last passed to SetItem, stored even when that call returned false.
    /// </summary>
    public int DonateMaxCount { get; private set; }

    /// <summary>
    /// Chooses the row of Currency for SetData and goes out with the donation; expected to be
    /// CoinDonation or DiaDonation.
    /// </summary>
    public int iPriceType { get; private set; }

    /// <summary>Opens on one donation; false, and nothing shown, when none is left today.</summary>
    public bool SetItem(int _iLimitCnt, int _iPriceType)
    {
        (DonateMaxCount, iPriceType) = (_iLimitCnt, _iPriceType);
        // The pattern also tests for null: for an unknown type nothing matches and the labels keep
        // their earlier text.
        if (Currency(_iPriceType) is var (price, held, icon, title, type, moneyType, explain))
        {
            Text_DonateCost.Text = price.Grouped();
            Text_MyMoney.Text = held.Grouped();
            Image_DonateCost.Sprite = Image_MyMoney.Sprite = Assets.Sprite(icon);
            (Text_Title.Text, Text_DonateType.Text) = (Localized(title), Localized(type));
            (Text_MoneyType.Text, Text_LimitExplain.Text) = (Localized(moneyType), Localized(explain));
        }
        // The labels are already written at this point, but the window has not been activated.
        if (_iLimitCnt < 1)
            return false;

        SetActive(true);
        // The day's maximum is used to turn donations left into donations made: with a maximum of
        // 10 and 3 left, the label gets 7 and 10.
        var most = Tables.Get<TextData_Define>().Int("MunpaDonateMax");
        Text_LimitCnt.Text = Localized("UI.MUNPA.DAYS_DONATE_COUNT.VALUE")
            .Replace("#", $"{most - _iLimitCnt}")
            .Replace("$!", $"{most}");
        _picker.Reset(_iLimitCnt);
        return true;
    }

    public void ConfirmButton()
    {
        Windows.MunpaUIContainer.SendDonation(iPriceType, DonateCount);
        Close();
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// SetData is attached in Also because _picker is assigned only while the tree is being built.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), Close),
                        Kit.Row(
                            Kit.Text(out Text_DonateType, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out Image_DonateCost, 36),
                            Kit.Text(out Text_DonateCost, Theme.Strong).OneLine()
                        ),
                        Kit.Row(
                            Kit.Text(out Text_MoneyType, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out Image_MyMoney, 36),
                            Kit.Text(out Text_MyMoney, Theme.Strong).OneLine()
                        ),
                        Kit.View(out _picker),
                        Kit.Text(out Text_LimitCnt, Theme.Strong).Centered(),
                        Kit.Text(out Text_LimitExplain, Theme.Caption).Centered(),
                        Kit.Actions(
                            Kit.Button("UI.MUNPA.DONATE.CANCEL", Close),
                            Kit.Button(out Button_Confrim, "UI.MUNPA.DONATE.SEND", ConfirmButton, ButtonKind.Primary)
                        )
                    )
                    .Width(Kit.DialogWidth)
            )
            .Also(_ => _picker.Changed += SetData);

    /// <summary>The total of the chosen donations, red and not to be confirmed while the funds fall short.</summary>
    private void SetData(int count)
    {
        // Without a known currency there is no price to check against, so confirming is blocked.
        if (Currency(iPriceType) is not var (price, held, _, _, _, _, _))
        {
            Button_Confrim.Interactable = false;
            return;
        }
        // The price is a long, so the product is worked out in 64 bits and large counts do not
        // overflow an int.
        var cost = price * count;
        Text_DonateCost.Text = cost.AsPrice(held);
        // Exact funds are enough: with 300,000 coins, 3 coin donations cost 300,000 and can be
        // confirmed, while 4 cost 400,000 and cannot.
        Button_Confrim.Interactable = held >= cost;
    }

    /// <summary>
    /// Gives the price of one donation, the funds held and the text keys for a currency, or null
    /// for any other type. The funds are read from Hub on each call, so the check in SetData uses
    /// the current amount, while the label of held money changes only in SetItem.
    /// </summary>
    private static (
        long Price,
        long Held,
        string Icon,
        string Title,
        string Type,
        string MoneyType,
        string Explain
    )? Currency(int type) =>
        type switch
        {
            CoinDonation => (
                CoinPrice,
                Hub.money,
                "Goods_00",
                "UI.MUNPA.NORMAL_DONATE",
                "UI.MUNPA.DONATE_YEOPJEON",
                "UI.CONFIRM.HOLD_YEOPJEON",
                "UI.MUNPA.DONATE_LIMIT_YEOPJEON"
            ),
            DiaDonation => (
                DiaPrice,
                Hub.rubies,
                "Goods_01",
                "UI.MUNPA.HIGH_DONATE",
                "UI.MUNPA.DONATE_DIA",
                "UI.CONFIRM2.CASH_SHOP.MYDIA",
                "UI.MUNPA.DONATE_LIMIT_DIA"
            ),
            _ => null,
        };
}
