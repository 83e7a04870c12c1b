/*
 * Takes the player through a gift of guild dia, from choosing the number of units to sending the
 * request. Open fixes the kind and starts the count at 1. The slider, the typed field and the step
 * buttons each change _iCount and end in Show, which writes the one count back to both controls
 * and redraws the cost. ClickConfirm checks the cost against the guild's dia in Hub, then sends
 * the kind and the count, not the amount of dia.
 */
using System.Globalization;

namespace Sorvan.Client;

/// <summary>How many units of guild dia the guild gives to the alliance: 1,000 a unit, or 3,000 for the larger kind.</summary>
public sealed class FederationDonateConfirmCon : View
{
    private const int SmallUnit = 1_000;
    private const int LargeUnit = 3_000;

    private Slider _Slider_Count = null!;
    private InputField _InputFiled_Donate = null!;
    private Label _Text_Cost = null!;
    private Label _Text_MunpaDia = null!;

    public int _iType { get; private set; }

    public int _iCount { get; private set; }

    /// <summary>
    /// The slider in Build repeats this 200 as a literal, so a new maximum has to be set in both
    /// places.
    /// </summary>
    public int _iMaxCount { get; } = 200;

    /// <summary>
    /// Kind 0 has the small price and every other value the large one, so 5 units of kind 1 cost
    /// 15,000.
    /// </summary>
    public int UnitCost => _iType == 0 ? SmallUnit : LargeUnit;

    public void Open(int kind)
    {
        SetActive(true);
        _iCount = 1;
        _iType = kind;
        _InputFiled_Donate.SetSilently("1");
        _Slider_Count.SetSilently(1);
        SetText();
    }

    public void Close() => SetActive(false);

    public void SetText()
    {
        _Text_Cost.Text = ((long)_iCount * UnitCost).Grouped();
        _Text_MunpaDia.Text = Hub.munpa_Dia.Grouped();
    }

    public void SetSlider(float value) => Count((int)value);

    /// <summary>Text that is no whole number leaves the count as it was.</summary>
    public void SetInputField(string typed)
    {
        // Letters, an empty field or a number too large for an int fail to parse; counting the old
        // value again then puts it back in the field.
        if (int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            Count(count);
        else
            Count(_iCount);
    }

    /// <summary>A step that would pass the most is ignored; 0 takes as many as the guild's dia pays for.</summary>
    public void ClickAddCount(int step)
    {
        // Whole division drops the remainder: 7,500 dia at 3,000 a unit gives 2, and less than one
        // unit's price gives 0. For other steps, 195 + 10 is ignored and stays 195, while 5 - 10
        // stops at 1.
        if (step == 0)
            _iCount = Math.Min(_iMaxCount, Hub.munpa_Dia / UnitCost);
        else if (_iCount + step <= _iMaxCount)
            _iCount = Math.Max(1, _iCount + step);
        Show();
    }

    public void ClickConfirm()
    {
        // Zero units would cost 0, which an empty purse covers, so a count of 0 is refused by its
        // own test.
        if (_iCount != 0 && Hub.munpa_Dia >= (long)_iCount * UnitCost)
        {
            Network.SendFederationProcess(FederationRequest.Donate, _iType, _iCount);
            Close();
            return;
        }
        Toast("UI.CONFIRM.MUNPA.NOT_ENOUGH_DIA");
    }

    /// <summary>A typed or slid count is kept between 1 and the most.</summary>
    private void Count(int count)
    {
        _iCount = Math.Clamp(count, 1, _iMaxCount);
        Show();
    }

    private void Show()
    {
        // SetSlider and SetInputField both lead here, so a setter that raised their callbacks
        // would start the round again.
        _InputFiled_Donate.SetSilently($"{_iCount}");
        _Slider_Count.SetSilently(_iCount);
        SetText();
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.DONATE",
                    Close,
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.DONATE.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_01", 36),
                        Kit.Text(out _Text_Cost, Theme.Strong).OneLine()
                    ),
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.DONATE.HELD", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_01", 36),
                        Kit.Text(out _Text_MunpaDia, Theme.Strong).OneLine()
                    ),
                    Kit.Slider(out _Slider_Count, 1, 200, SetSlider, wholeNumbers: true),
                    Kit.Row(
                        Kit.SmallButton("UI.FEDERATION.DONATE.MINUS_10", () => ClickAddCount(-10)),
                        Kit.CountField(
                                out _InputFiled_Donate,
                                3,
                                () => ClickAddCount(-1),
                                () => ClickAddCount(1),
                                SetInputField
                            )
                            .Grow(),
                        Kit.SmallButton("UI.FEDERATION.DONATE.PLUS_10", () => ClickAddCount(10)),
                        Kit.SmallButton("UI.FEDERATION.DONATE.MAX", () => ClickAddCount(0))
                    ),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.DONATE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }
}
