/*
 * Lays out the popup for buying or selling one item and fills the fields that the rest of the
 * class works with. The step buttons, the typed field and the key pad all lead to SetCount. Both
 * deal buttons call the same handler, and Present decides which of them is visible.
 */
namespace Sorvan.Client;

public sealed partial class NpcShopDetailContainer
{
    /// <summary>
    /// Nine digits reach 999,999,999 at most, which an int still holds.
    /// </summary>
    private const int MostDigits = 9;

    private ItemIcon _ItemIcon = null!;
    private Label _textItemName = null!;
    private Node _imagePotential = null!;
    private Label _explain = null!;
    private Node _goMidContainer = null!;
    private InputField _inputField = null!;
    private BagLoad _load = null!;
    private Label _textBuyOrSellCost = null!;
    private Label _textCurrency = null!;
    private Image _currencyIcon = null!;
    private Button _buy = null!;
    private Button _sell = null!;

    /// <summary>
    /// The count field and the key pad share one container, so Present can hide them together when
    /// there is no choice of count. The key pad hands over a function that turns the current count
    /// into the next one.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
            Kit.ItemTitle(out _ItemIcon, out _textItemName, out _imagePotential, Close),
            Kit.Text(out _explain, Theme.Quiet),
            Kit.Column(CountField(), Kit.KeyPad(change => SetCount(change(_i32ItemCount)))).Ref(out _goMidContainer),
            Kit.Spacer(),
            Kit.View(out _load),
            Kit.Row(
                Kit.Text(out _textBuyOrSellCost, Theme.Quiet).OneLine().Grow(),
                Kit.Currency(out _textCurrency, out _currencyIcon, "Goods_00")
            ),
            Kit.Button(out _buy, "UI.EXCHANGE.BUY", ClickBuyOrSell, ButtonKind.Primary),
            Kit.Button(out _sell, "UI.NPCSHOP.SELL", ClickBuyOrSell, ButtonKind.Danger)
        );

    /// <summary>
    /// The step buttons need no bounds of their own: at 0 the minus asks for -1, and SetCount
    /// brings it back to 0.
    /// </summary>
    private Node CountField()
    {
        var row = Kit.CountField(
            out _inputField,
            MostDigits,
            () => SetCount(_i32ItemCount - 1),
            () => SetCount(_i32ItemCount + 1),
            InputItemCount
        );
        // A count typed below zero is none, not the digits that follow its sign.
        _inputField.ContentType = ContentType.Integer;
        return row;
    }
}
