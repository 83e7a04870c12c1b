/*
 * Builds the count pad and translates the kit's keys into the KeyPad codes that ClickKeyPad
 * expects. The kit gives each key as a function on a count, so PressKey recognises it by its
 * results for 0 and 10: the digit 7 gives 7 and 107, delete gives 0 and 1, clear gives 0 and 0.
 * Zero gives 0 and 100, which matches no special case and falls through to the digits.
 */
namespace Sorvan.Client;

public sealed partial class WarehouseKeyPadContainer
{
    private const int MostCharacters = 11;

    private ItemIcon _ItemIcon = null!;
    private Label _textItemName = null!;
    private Node _imagePotential = null!;
    private InputField _inputField = null!;
    /// <summary>
    /// Holds the gauge and the weight text together, so that Open can hide both for a curio.
    /// </summary>
    private Node _weightHolder = null!;
    private Label _textWeight = null!;
    private Image _imageWeightFill = null!;
    private Label _textCapacity = null!;
    /// <summary>
    /// Label of the _getOrSet button; Open rewrites it for the direction of the transfer.
    /// </summary>
    private Label _textGetOrSet = null!;
    private Button _getOrSet = null!;

    protected override Node Build() =>
        Kit.Panel(
            Kit.ItemTitle(out _ItemIcon, out _textItemName, out _imagePotential, Close),
            Kit.CountField(
                out _inputField,
                MostCharacters,
                () => ClickPlusMinus(false),
                () => ClickPlusMinus(true),
                InputItemCount
            ),
            Kit.KeyPad(PressKey),
            Kit.Spacer(),
            Kit.Row(
                    Kit.Text(out _textCapacity, Theme.Small).OneLine(),
                    Kit.Row(
                            Kit.Gauge(out _imageWeightFill, Theme.Jade, 16).Grow(),
                            Kit.Text(out _textWeight, Theme.Small).OneLine()
                        )
                        .Grow()
                        .Ref(out _weightHolder)
                )
                .Gap(2 * Theme.Unit),
            Kit.Button(out _getOrSet, "UI.WAREHOUSE.GET", ClickGetOrSet, ButtonKind.Primary).Ref(out _textGetOrSet)
        );

    /// <summary>The kit's pad hands over how a key changes a count; tried on 0 and on 10, that tells the keys apart.</summary>
    private void PressKey(Func<long, long> change) =>
        ClickKeyPad(
            (change(0), change(10)) switch
            {
                (long.MaxValue, _) => (int)KeyPad.KEY_MAX,
                (0, 0) => (int)KeyPad.KEY_CLEAR,
                (0, 1) => (int)KeyPad.KEY_DELETE,
                (10, 20) => (int)KeyPad.KEY_TEN,
                (100, 110) => (int)KeyPad.KEY_HUNDRED,
                (var digit, _) => (int)digit,
            }
        );
}
