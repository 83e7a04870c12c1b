/*
 * Lets the player pick a target value for one acupuncture point and hands it to the acupuncture
 * window, which carries out the run. Open must come first: it loads the point's table row and the
 * player's record, then works out the step, the highest value and whether a run may start. The
 * arrows and the typed field both change the same target, and each writes it back to the field.
 * ConfirmAutoUpgrade passes on the point and the target, then closes the panel.
 */
namespace Sorvan.Client;

/// <summary>
/// The panel of an automatic run: the point's value now and the target to reach, which the arrows move a step at a time
/// (128 for a resistance, 1 for any other stat) and the field takes typed. It starts only when the point's prices can
/// all be paid and its value is not yet the highest.
/// </summary>
public sealed class AcupunctureAutoUpgradeCon : View
{
    public const int _i32ResistUnitValue = 128;

    private Label _title = null!;
    private Label _current = null!;
    private InputField _Input_TargetValue = null!;
    private Button _start = null!;
    private Node _Percent = null!;
    private Node _Text_Resist = null!;

    public int _i32SelectIndex { get; private set; }
    public _TextData_Acupoint? _TextData_Acupoint { get; private set; }
    public AcupunctureData? _AcupunctureData { get; private set; }
    public bool _bReUpgrade { get; private set; }
    public int _i32StatKey { get; private set; }
    public int _i32CurrentValue { get; private set; }
    public int _i32TargetValue { get; private set; }
    public int _i32MaxValue { get; private set; }
    public bool _bIsResist { get; private set; }
    public bool _bUpgradable { get; private set; }
    public Button StartButton => _start;
    public InputField TargetField => _Input_TargetValue;

    /// <summary>
    /// The step follows _bIsResist, so Open has to settle that flag before it works out the first
    /// target.
    /// </summary>
    private int Step => _bIsResist ? _i32ResistUnitValue : 1;

    public void Open(int i32Index, string strName)
    {
        // The labels and buttons stay null until Build has run, so this comes before anything
        // below touches them.
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _i32SelectIndex = i32Index;
        _TextData_Acupoint = Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.GetValueOrDefault(i32Index);
        // A point that is not in the table hides the panel again, and the values below keep what
        // the last opened point gave them.
        if (_TextData_Acupoint is not { } row)
        {
            SetActive(false);
            return;
        }

        _i32StatKey = row.iOption_1;
        _bReUpgrade = Hub._dic_AcupunctureData.ContainsKey(i32Index);
        _i32MaxValue = Tables.Get<TextData_AcupointProbability>().GetMaxStatValue(row);
        _title.Text = Localized("UI.ACUPUNCTURE_POINT.AUTO_UPGRADE_TITLE").Replace("$!", strName);
        _AcupunctureData = Hub._dic_AcupunctureData.GetValueOrDefault(i32Index);

        _bIsResist = false;
        _Text_Resist.Active = false;
        _Percent.Active = StatCodes.IsPercentage(_i32StatKey);
        // Stat keys 401 to 404 count as resistances only when they are not percentages, so the
        // percent sign and the resistance note are never shown together.
        if (!_Percent.Active && _i32StatKey is >= 401 and <= 404)
        {
            _Text_Resist.Active = true;
            _bIsResist = true;
        }
        // A resistance target can be changed only with the arrows, which keeps its moves to whole
        // steps of 128.
        _Input_TargetValue.Interactable = !_bIsResist;

        // A point the player has not registered has no record and counts as 0.
        _i32CurrentValue = _AcupunctureData?.i32RandomStatValue ?? 0;
        // The check against the highest value applies only to a point already held; an
        // unregistered one needs only its prices to be payable.
        _bUpgradable = CheckAcupuncturePointUpgradable() && !(_bReUpgrade && _i32CurrentValue == _i32MaxValue);
        _start.Interactable = _bUpgradable;
        _current.Text = $"{_i32CurrentValue}";
        // The first target is one step up, cut to the highest value. A resistance at 300 with a
        // highest of 400 would reach 428, so the target becomes 400.
        _i32TargetValue = Math.Min(_i32CurrentValue + Step, _i32MaxValue);
        _Input_TargetValue.SetSilently($"{_i32TargetValue}");
    }

    /// <summary>Whether every price of the point that is set can be paid, the consumed item included.</summary>
    public bool CheckAcupuncturePointUpgradable()
    {
        if (_TextData_Acupoint is not { } row)
            return false;
        // A coin or dia price of 0 or less means that currency is not asked for, so its balance is
        // not looked at.
        if (row.Coin > 0 && Hub.money < row.Coin)
            return false;
        if (row.Dia > 0 && Hub.rubies < row.Dia)
            return false;
        return Hub.GetItemInvenCnt(row.ConsumableItemIndex) >= row.ConsumableItemCount;
    }

    /// <summary>-1 lowers the target while it stays above the current value; 1 raises it up to the highest.</summary>
    public void ClickSetValue(int iDirection)
    {
        // Lowering must leave the target strictly above the current value: with a step of 1 and a
        // current value of 10, a target of 12 drops to 11 and then stays. Raising may land exactly
        // on the highest value but not pass it, so a resistance at 900 with a highest of 1000
        // stays at 900.
        if (iDirection == -1 && _i32TargetValue - Step > _i32CurrentValue)
            _i32TargetValue -= Step;
        else if (iDirection == 1 && _i32TargetValue + Step <= _i32MaxValue)
            _i32TargetValue += Step;
        _Input_TargetValue.SetSilently($"{_i32TargetValue}");
    }

    /// <summary>A typed target, lowered to the highest value; it may start only when above the current value.</summary>
    public void SetInputFieldText()
    {
        // Empty text, or text that does not parse as an int, counts as 0, which cannot start a run
        // while the current value is 0 or more.
        var typed = int.TryParse(_Input_TargetValue.Text, out var number) ? number : 0;
        typed = Math.Min(typed, _i32MaxValue);
        // The answer about prices is the one taken in Open and is not worked out again here. With
        // a highest of 50 and a current value of 40, typing 80 gives 50 and allows the start if
        // the prices could be paid.
        _start.Interactable = typed > _i32CurrentValue && _bUpgradable;
        _i32TargetValue = typed;
        _Input_TargetValue.SetSilently($"{typed}");
    }

    public void ConfirmAutoUpgrade()
    {
        // The panel closes even when there is no acupuncture window to take the request.
        Windows.AcupunctureUIContainer?.StartAutoUpgrade(_i32SelectIndex, _i32TargetValue);
        Close();
    }

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        var panel = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _title, Theme.Heading).OneLine(), Close),
                    Kit.Column(
                            Kit.Row(
                                Kit.Text("UI.ACUPUNCTURE_POINT.CURRENT", Theme.Quiet),
                                Kit.Spacer(),
                                Kit.Text(out _current, Theme.Strong)
                            ),
                            Kit.Row(
                                    Kit.Text("UI.ACUPUNCTURE_POINT.TARGET", Theme.Quiet).Grow(),
                                    Kit.IconButton("Icon_Minus", () => ClickSetValue(-1)),
                                    Kit.Field(out _Input_TargetValue, limit: 6).Width(160),
                                    Kit.IconButton("Icon_Plus", () => ClickSetValue(1)),
                                    Kit.Literal("%", Theme.Body).Hidden().Ref(out _Percent)
                                )
                                .Gap(Theme.Unit),
                            Kit.Text("UI.ACUPUNCTURE_POINT.RESIST", Theme.Caption).Hidden().Ref(out _Text_Resist),
                            Kit.Text("UI.ACUPUNCTURE_POINT.AUTO_EXPLAIN", Theme.Caption),
                            Kit.Actions(
                                Kit.Button("UI.CONFIRM.CANCEL", Close),
                                Kit.Button(
                                    out _start,
                                    "UI.ACUPUNCTURE_POINT.AUTO_START",
                                    ConfirmAutoUpgrade,
                                    ButtonKind.Primary
                                )
                            )
                        )
                        .Gap(2 * Theme.Unit)
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                )
                .Width(720),
            onOutside: Close
        );
        _Input_TargetValue.ContentType = ContentType.Digits;
        // The typed number is checked when editing ends, not at each keystroke, so a half-typed
        // number is not corrected under the player's fingers.
        _Input_TargetValue.EditEnded += _ => SetInputFieldText();
        return panel.ClosesOnBack(close: Close);
    }
}
