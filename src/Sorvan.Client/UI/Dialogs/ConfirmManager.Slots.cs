/*
 * Lets the player choose how many steps of extra slots to buy, by slider or by the plus and minus
 * buttons. Both inputs end in SetSlotData, which limits the step count and rewrites the price and
 * the resulting total. SetConfirm_SlotCost must run first, since it reads the owned count and
 * creates the controls that the other methods write to.
 */
namespace Sorvan.Client;

public enum ENUM_SLOT_TYPE
{
    INVENTORY,
    WAREHOUSE,
}

// The purchase of bag or warehouse slots.
public sealed partial class ConfirmManager
{
    private const int MostSlots = 200;
    private const int SlotsPerStep = 4;
    private const int PricePerStep = 100;

    private int _i32MySlotCount;
    private int _i32SlotCount;
    private Slider Slider_Cost5 = null!;
    private Label Text_ResultSlotCount = null!;
    private Label Text_CostCoin5 = null!;

    private int SlotsAfterwards => _i32MySlotCount + SlotsPerStep * _i32SlotCount;

    /// <summary>Answers with the number of four-slot steps to buy; none is a refusal.</summary>
    public void SetConfirm_SlotCost(
        ENUM_SLOT_TYPE slotType,
        string strCostT,
        string strMyCoinT,
        long i64MyCoin,
        string? strTitle,
        Delegate_ConfirmReceive_Input2? dele
    )
    {
        _i32MySlotCount = slotType == ENUM_SLOT_TYPE.WAREHOUSE ? Hub.wherehouseCnt : Hub.inventoryCnt;
        var gem = IconOf(CostType.Dia);
        Pose(
            Confirm1UIType.CostSlot,
            DialogButtons.ConfirmOrCancel,
            strTitle,
            Kit.Row(
                    Kit.Literal($"{_i32MySlotCount}", Theme.Heading.In(Theme.Parchment)),
                    Kit.Icon("Icon_Right"),
                    Kit.Text(out Text_ResultSlotCount, Theme.Heading)
                )
                .Gap(3 * Theme.Unit)
                .Centered(),
            Kit.Row(
                Kit.IconButton("Icon_Minus", () => AddSlot(-1)),
                Kit.Slider(
                        out Slider_Cost5,
                        _i32MySlotCount,
                        Math.Max(MostSlots, _i32MySlotCount),
                        SlotSliderChange,
                        wholeNumbers: true
                    )
                    .Grow(),
                Kit.IconButton("Icon_Plus", () => AddSlot(1))
            ),
            Bill(Line(strMyCoinT, i64MyCoin.Grouped(), gem), Line(strCostT, "", gem, out Text_CostCoin5))
        );
        // Comes after Pose, whose arguments create the labels written here, and drops the step
        // count left by an earlier question.
        SetSlotData(0);
        // Set after Pose, which clears it. The count is read when the button is clicked, not now.
        _confirmed = () => dele?.Invoke(_i32SlotCount != 0, _i32SlotCount);
    }

    private void AddSlot(int steps)
    {
        SetSlotData(_i32SlotCount + steps);
        Slider_Cost5.SetSilently(SlotsAfterwards);
    }

    /// <summary>
    /// Rounds down to whole steps: with 50 slots owned, the slider at 59 gives 9 / 4 = 2 steps, so
    /// the total reads 58.
    /// </summary>
    private void SlotSliderChange(float slots) => SetSlotData(((int)slots - _i32MySlotCount) / SlotsPerStep);

    private void SetSlotData(int steps)
    {
        // With 50 owned the limit is 150 / 4 = 37 steps, which makes 198 slots for 3700. Owning
        // over 200 gives a limit of 0; a negative one would make Math.Clamp throw.
        _i32SlotCount = Math.Clamp(steps, 0, Math.Max(0, MostSlots - _i32MySlotCount) / SlotsPerStep);
        Text_CostCoin5.Text = $"{_i32SlotCount * PricePerStep}";
        Text_ResultSlotCount.Text = $"{SlotsAfterwards}";
    }
}
