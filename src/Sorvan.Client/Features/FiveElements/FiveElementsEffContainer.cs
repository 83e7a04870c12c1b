/*
 * Draws the enchant panel from the client's copy of the element levels and turns button clicks
 * into enchant requests. SetContainer is the full redraw: it reads the chosen element, finds its
 * table row, fills levels, stats, gauge and costs, and last decides which buttons work. A click
 * passes through Ask, which puts the question or skips it, to Send, which makes the request. The
 * drawing methods work from the level, keys and costs stored here, so they rely on SetContainer
 * having set them.
 */
namespace Sorvan.Client;

/// <summary>
/// Send casts these to int for the request, so the numbers are part of what the server receives.
/// </summary>
public enum ENUM_FIVE_ELEMENTS_REINFORCE_TYPE
{
    /// <summary>One reinforce: a fixed portion of force and its money.</summary>
    DEFAULT = 0,

    /// <summary>The whole force still missing, and the money for it.</summary>
    ALL = 1,
}

/// <summary>
/// The enchant of the chosen element: its level and the next, its stats now and then, the force invested against what
/// the level needs, and the costs of one reinforce and of reinforcing all. The server applies the points; the reply's
/// refresh draws this panel again.
/// </summary>
public sealed partial class FiveElementsEffContainer : View
{
    /// <summary>
    /// The element as of the last SetContainer. Send reads ChosenElement afresh instead of this
    /// copy.
    /// </summary>
    public ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE _Enum_SubTabType { get; private set; }
    public int _i32CurrentLevel { get; private set; }
    public int _i32UsingForce { get; private set; }
    /// <summary>
    /// Key of the table row for the chosen element at its current level; the next key equals it at
    /// the highest level.
    /// </summary>
    public int _i32CurrentKey { get; private set; }
    public int _i32NextKey { get; private set; }
    public int _i32AllReinforceElementCost { get; private set; }
    public int _i32AllReinforceMoneyCost { get; private set; }

    /// <summary>The player ticked the box of either confirm: neither asks again.</summary>
    public bool _bReinforceCheck { get; private set; }

    /// <summary>
    /// Filled once by SetStatsContainer and then reused, with one row per position of the stat
    /// list, empty positions included.
    /// </summary>
    public List<ListItem_FiveElements_Stats> _ListItem_FiveElements_DefaultStats { get; } = [];
    public List<ListItem_FiveElements_Stats> _ListItem_FiveElements_AddStats { get; } = [];

    private static TableMap<int, _TextData_FiveElements> Rows =>
        Tables.Get<TextData_FiveElements>().m_dicTextData_FiveElements;

    /// <summary>
    /// Null when the table has no row for the key; the gauge and costs then count as zero, and the
    /// stat rows are left as they were.
    /// </summary>
    private _TextData_FiveElements? CurrentRow => Rows.GetValueOrDefault(_i32CurrentKey);

    /// <summary>
    /// Falls back to WOOD, the zero value, while the window does not exist.
    /// </summary>
    private static ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE ChosenElement =>
        Windows._FiveElementsUIContainer?._FiveElementsInfoContainer._Enum_SubTabType ?? default;

    public void Open()
    {
        SetActive(true);
        _BtnContainer.Active = true;
        SetContainer();
    }

    public void Close()
    {
        _BtnContainer.Active = false;
        SetActive(false);
    }

    /// <summary>
    /// Order matters: the costs must be computed before EnableAllIndicator judges the buttons by
    /// them, and it must also follow the gauge, whose text and fill it replaces at the highest
    /// level.
    /// </summary>
    public void SetContainer()
    {
        _Enum_SubTabType = ChosenElement;
        var element = (int)_Enum_SubTabType;
        // Until the server has sent the elements, the previous level and force stay in place.
        if (Hub._fiveElementsInfo.fiveElementData is { } elements && element < elements.Length)
            (_i32CurrentLevel, _i32UsingForce) = (elements[element].i32Level, elements[element].i32UsingForce);

        // The rows of one level come element by element, so the element's place among them finds its own.
        var seen = 0;
        // For EARTH (2) at level 3, the first two rows of level 3 are passed over and the third
        // gives the key. If no row matches, the old key stays.
        foreach (var row in Rows.Values.Where(row => row.i32Level == _i32CurrentLevel))
        {
            if (seen++ != element)
                continue;
            _i32CurrentKey = row.i32Index;
            break;
        }

        var max = Tables.Get<TextData_FiveElementsSet>().i32MaxLevel;
        // Adding one relies on an element's rows having consecutive keys in level order. At the
        // highest level the key stays put, so the lookup does not run on into another row.
        _i32NextKey = _i32CurrentLevel < max ? _i32CurrentKey + 1 : _i32CurrentKey;

        SetLevelContainer();
        SetDefaultStatsContainer();
        SetAddStatsContainer();
        SetGaugeContainer();
        SetCostContainer();
        EnableAllIndicator(_i32CurrentLevel < max);
    }

    /// <summary>
    /// Writes level plus one even at the highest level; EnableAllIndicator hides that label
    /// afterwards.
    /// </summary>
    public void SetLevelContainer()
    {
        _Text_CurrentLevel.Text = $"{_i32CurrentLevel}";
        _Text_NextLevel.Text = $"{_i32CurrentLevel + 1}";
    }

    public void SetDefaultStatsContainer()
    {
        if (CurrentRow is not { } row)
            return;
        var next = Rows.GetValueOrDefault(_i32NextKey);
        SetStatsContainer(
            true,
            row.List_DefaultStats,
            row.List_DefaultStatsAmount,
            next?.List_DefaultStatsAmount,
            _ListItem_FiveElements_DefaultStats
        );
    }

    /// <summary>
    /// Works as the default stats do, but the false flag picks the other content node and the other
    /// value format.
    /// </summary>
    public void SetAddStatsContainer()
    {
        if (CurrentRow is not { } row)
            return;
        var next = Rows.GetValueOrDefault(_i32NextKey);
        SetStatsContainer(
            false,
            row.List_AddStats,
            row.List_AddStatsAmount,
            next?.List_AddStatsAmount,
            _ListItem_FiveElements_AddStats
        );
    }

    /// <summary>Makes a row for every position the first time, and afterwards fills the rows of the stats there are.</summary>
    public void SetStatsContainer(
        bool bDefault,
        IReadOnlyList<int> list_Stats,
        IReadOnlyList<int> list_StatsAmount,
        IReadOnlyList<int>? list_NextStatsAmount,
        List<ListItem_FiveElements_Stats> list_target
    )
    {
        if (list_target.Count == 0)
        {
            // Positions with code 0 get a row as well, so that row i always belongs to stat i.
            var content = bDefault ? _Content_DefaultStats : _Content_AddStats;
            foreach (var _ in list_Stats)
                list_target.Add(Create<ListItem_FiveElements_Stats>(content));
        }

        for (var i = 0; i < list_Stats.Count && i < list_target.Count; i++)
        {
            var row = list_target[i];
            var code = list_Stats[i];
            // Code 0 marks an empty position: its row is closed rather than removed, which keeps
            // the later indexes aligned.
            if (code == 0)
            {
                row.Close();
                continue;
            }

            // Without a next row there is no next value to show. At the highest level the next row
            // is the current one, and EnableAllIndicator hides the repeated value.
            var next = list_NextStatsAmount is null
                ? ""
                : FiveElementsUIContainer.GetValueByStatIndex(bDefault, code, list_NextStatsAmount[i]);
            row.SetTextData(
                Tables.Items.GetStatName(code, -1, -1).Trim(),
                FiveElementsUIContainer.GetValueByStatIndex(bDefault, code, list_StatsAmount[i]),
                next
            );
            row.Open();
        }
    }

    public void SetGaugeContainer()
    {
        var need = CurrentRow?.i32NeedElementForNextLevel ?? 0;
        _Text_MatterGauge.Text = $"{_i32UsingForce} / {need}";
        // The cast avoids integer division, so 30 of 120 fills 0.25 rather than 0. A need of zero
        // gives an empty gauge instead of a division by zero.
        _Image_MatterGauge.Fill = need > 0 ? Math.Clamp((float)_i32UsingForce / need, 0, 1) : 0;
    }

    public void SetCostContainer()
    {
        var row = CurrentRow;
        var amount = row?.i32ReinforceAmount ?? 0;
        var money = row?.i32GoodsAmount ?? 0;
        var remaining = (row?.i32NeedElementForNextLevel ?? 0) - _i32UsingForce;
        _i32AllReinforceElementCost = remaining;
        // Money is charged per portion: with 1000 needed, 400 invested, portions of 100 and 50
        // coins each, 600 is missing, which is 6 portions and 300 coins. A zero portion, also the
        // result of a missing row, would divide by zero and so costs nothing.
        _i32AllReinforceMoneyCost = amount == 0 ? 0 : money * (remaining / amount);
        _Text_ReinforceElement.Text = amount.Grouped();
        _Text_ReinforceMoney.Text = money.Grouped();
        _Text_AllReinforceElement.Text = _i32AllReinforceElementCost.Grouped();
        _Text_AllReinforceMoney.Text = _i32AllReinforceMoneyCost.Grouped();
    }

    /// <summary>At the highest level the next level, the next values and the costs go, and neither button works.</summary>
    public void EnableAllIndicator(bool bActive)
    {
        foreach (
            var node in (Node[])
                [_Text_Arrow.Node, _Text_LevelLabel.Node, _Text_NextLevel.Node, .. CostTexts.Select(text => text.Node)]
        )
            node.Active = bActive;
        // Runs after the stat rows were filled and opened, so that the arrows and next values
        // hidden here stay hidden.
        foreach (var row in _ListItem_FiveElements_DefaultStats.Concat(_ListItem_FiveElements_AddStats))
        {
            if (!bActive)
            {
                row._Text_Arrow.Node.Active = false;
                row._Text_NextNumber.Node.Active = false;
            }
        }

        // Below the highest level the buttons depend on what the player can pay.
        if (bActive)
        {
            CheckDisableAllReinforceButton();
            return;
        }

        SetButton(_Image_ReinforceButton, false);
        SetButton(_Image_AllReinforceButton, false);
        _Image_MatterGauge.Fill = 1;
        _Text_MatterGauge.Text = Localized("UI.FIVE_ELEMENTS.MAX_GAUGE");
    }

    /// <summary>Each button is judged on its own costs; the one that cannot be paid shows its shortage in red.</summary>
    public void CheckDisableAllReinforceButton()
    {
        // Starts from both buttons on and all costs in the normal colour; otherwise red from an
        // earlier draw would outlast the shortage.
        SetButton(_Image_ReinforceButton, true);
        SetButton(_Image_AllReinforceButton, true);
        foreach (var text in CostTexts)
            text.Color = Theme.Parchment;

        var money = Hub.money;
        var force = Hub._fiveElementsInfo.i32ElementForce;
        if (money < _i32AllReinforceMoneyCost || force < _i32AllReinforceElementCost)
        {
            if (money < _i32AllReinforceMoneyCost)
                _Text_AllReinforceMoney.Color = Theme.Danger;
            if (force < _i32AllReinforceElementCost)
                _Text_AllReinforceElement.Color = Theme.Danger;
            SetButton(_Image_AllReinforceButton, false);
        }

        // With 150 force, a portion of 100 and 600 missing, this button stays on while the other
        // is off, provided the money suffices.
        var row = CurrentRow;
        var reinforceMoney = row?.i32GoodsAmount ?? 0;
        var reinforceForce = row?.i32ReinforceAmount ?? 0;
        if (money < reinforceMoney || force < reinforceForce)
        {
            if (money < reinforceMoney)
                _Text_ReinforceMoney.Color = Theme.Danger;
            if (force < reinforceForce)
                _Text_ReinforceElement.Color = Theme.Danger;
            SetButton(_Image_ReinforceButton, false);
        }
    }

    public void ClickReinforce()
    {
        Ask(Reinforce_ConfirmReceive, "UI.FIVE_ELEMENTS.ALERT.TRY_REINFORCE");
        SetContainer();
    }

    public void ClickAllReinforce()
    {
        Ask(AllReinforce_ConfirmReceive, "UI.FIVE_ELEMENTS.ALERT.TRY_REINFORCE");
        SetContainer();
    }

    public void Reinforce_ConfirmReceive(bool bConfirm, bool bCheck) =>
        Send(bConfirm, bCheck, ENUM_FIVE_ELEMENTS_REINFORCE_TYPE.DEFAULT);

    public void AllReinforce_ConfirmReceive(bool bConfirm, bool bCheck) =>
        Send(bConfirm, bCheck, ENUM_FIVE_ELEMENTS_REINFORCE_TYPE.ALL);

    /// <summary>
    /// Once the player has ticked the skip box, the answer is given at once without a dialog.
    /// </summary>
    private void Ask(Delegate_ConfirmReceive_Check answer, string key)
    {
        if (_bReinforceCheck)
        {
            // The second true matters: Send stores it, and false would bring the question back on
            // the next click.
            answer(true, true);
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            Localized(key),
            Localized("UI.ALERT.REGISTER.SKIP"),
            answer,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    private void Send(bool bConfirm, bool bCheck, ENUM_FIVE_ELEMENTS_REINFORCE_TYPE type)
    {
        // A cancel returns before the tick is stored, so ticking the box and cancelling does not
        // silence later questions.
        if (!bConfirm)
            return;
        _bReinforceCheck = bCheck;
        Network.SendFiveElementsEnchant((int)type, (int)ChosenElement);
        Windows.MainUIContainer.SetElementCount(true);
    }

    /// <summary>A button that cannot be pressed takes the disabled look.</summary>
    private static void SetButton(Button button, bool on) => button.Interactable = on;
}
