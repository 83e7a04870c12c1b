/*
 * Lets the player choose how far an automatic run should take one orb. Open stores the orb's
 * position and Init reads its row and sets the target to its next step. The arrows and the typed
 * field then move _iTargetRank and _iTargetValue, and the result is written back to the window.
 * The panel learns the target only in ClickConfirm, so closing the window any other way leaves the
 * panel's target as it was.
 */
namespace Sorvan.Client;

/// <summary>
/// The target of an automatic upgrade: a rank, and a level within it. It starts at the orb's next step; the rank never
/// falls below the orb's own, and the level always lies within the target rank's levels.
/// </summary>
public sealed class SinsuOrbAutoUpgradeCon : View
{
    /// <summary>
    /// Set in the container's Build; while it is null, ClickConfirm closes the window and starts
    /// nothing.
    /// </summary>
    public SinsuOrbContainer? Panel { get; set; }
    public Label Text_CurGrade { get; private set; } = null!;
    public Label Text_CurValue { get; private set; } = null!;
    public Label Text_TargetGrade { get; private set; } = null!;
    public InputField _Input_TargetValue { get; private set; } = null!;
    public int _SelectOrbEquipPos { get; private set; }
    public Node Button_GradeUp { get; private set; } = null!;
    public int _iTargetRank { get; private set; }
    public int _iTargetValue { get; private set; }

    private int _curRank;
    private int _curLevel;

    /// <summary>The level of the orb's own step, from which typed targets are judged.</summary>
    private int _stepLevel;

    public void Open(int SelectorbEquipPos)
    {
        EnsureBuilt();
        _SelectOrbEquipPos = SelectorbEquipPos;
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        EnsureBuilt();
        // Before the orbs have come there is no entry and the index is 0. When OrbRow finds no
        // row, Init returns and the texts and the target keep their earlier values.
        var index = Hub._list_SinsuOrbData.ElementAtOrDefault(_SelectOrbEquipPos)?.iOrbIndex ?? 0;
        if (SinsuOrbContainer.OrbRow(index) is not { } orb)
            return;
        (_curRank, _curLevel) = (orb.iOrbRank, orb.iUpgradeLevel);
        _stepLevel = SinsuOrbContainer.StepRow(orb)?.iReinforcement ?? orb.iUpgradeLevel;
        Text_CurGrade.Text =
            $"<color={Tables.Items.GetItemColor(_curRank).ToHex()}>{Tables.Items.GetItemRank(_curRank)}</color>";
        Text_CurValue.Text = $"+{_curLevel}";
        (_iTargetRank, _iTargetValue) = (_curRank, _curLevel);
        // The target has just been set to the orb's own rank and level because GetNextRankAndValue
        // falls back on it: at the last level of the top rank there is no next step, and both
        // stay.
        GetNextRankAndValue(index, _curRank, _curLevel, out var rank, out var level);
        (_iTargetRank, _iTargetValue) = (rank, level);
        ShowTarget();
    }

    private static int TopRank => Tables.Get<TextData_SinsuOrbInfo>().i32MaxOrbRank;

    /// <summary>The step after (rank, level): the next level, or past the rank's last the next rank's level 0.</summary>
    public void GetNextRankAndValue(
        int iIndex,
        int iCurRank,
        int iCurReinforcement,
        out int iNextRank,
        out int iNextReinforcement
    )
    {
        // A rank without steps gives -1 here, so a level of 0 or more moves on to the next rank.
        // With a last level of 9, level 8 leads to level 9 of the same rank, and level 9 to level
        // 0 of the next rank.
        var last = SinsuOrbContainer.LastLevel(iCurRank);
        (iNextRank, iNextReinforcement) = (_iTargetRank, _iTargetValue);
        if (iCurReinforcement < last)
            (iNextRank, iNextReinforcement) = (iCurRank, iCurReinforcement + 1);
        else if (iCurRank < TopRank)
            (iNextRank, iNextReinforcement) = (iCurRank + 1, 0);
    }

    public void ClickSetGrade(int iDirection)
    {
        if (iDirection > 0)
        {
            if (_iTargetRank >= TopRank)
                return;
            _iTargetRank++;
            _iTargetValue = SinsuOrbContainer.FirstLevel(_iTargetRank);
        }
        else
        {
            if (_curRank >= _iTargetRank)
                return;
            // An orb on its rank's last level has no higher level left there, so the target may
            // not step back into that rank. This also keeps _curLevel + 1 below within the rank.
            if (_iTargetRank == _curRank + 1 && _curLevel >= SinsuOrbContainer.LastLevel(_curRank))
                return;
            _iTargetRank--;
            _iTargetValue = _iTargetRank == _curRank ? _curLevel + 1 : SinsuOrbContainer.FirstLevel(_iTargetRank);
        }
        ShowTarget();
    }

    public void ClickSetValue(int iDirection)
    {
        // Up stops at the rank's last level. Down stops at the first, and in the orb's own rank at
        // _curLevel + 1, because a level already held would count as reached.
        if (iDirection > 0)
        {
            if (_iTargetValue < SinsuOrbContainer.LastLevel(_iTargetRank))
                _iTargetValue++;
        }
        else if (
            _iTargetValue > SinsuOrbContainer.FirstLevel(_iTargetRank)
            && !(_iTargetRank == _curRank && _iTargetValue == _curLevel + 1)
        )
            _iTargetValue--;
        ShowTarget();
    }

    /// <summary>
    /// A typed level. What is not a number means the next level; a level the orb already has, at its own rank, means
    /// the next one. Whatever is typed is then held within the target rank's levels, so the run cannot overshoot.
    /// </summary>
    public void SetInputFieldText()
    {
        var typed = int.TryParse(_Input_TargetValue.Text, out var value) ? value : _stepLevel + 1;
        if (_iTargetRank == _curRank && typed <= _stepLevel)
            typed = _stepLevel + 1;
        // With the orb at level 3 and a last level of 10, a typed 2 becomes 4 and a typed 50
        // becomes 10. Min keeps the lower bound from passing the last level.
        var first =
            _iTargetRank == _curRank
                ? Math.Min(_stepLevel + 1, SinsuOrbContainer.LastLevel(_iTargetRank))
                : SinsuOrbContainer.FirstLevel(_iTargetRank);
        // Math.Clamp throws when its minimum exceeds its maximum, as 0 and -1 would for another
        // rank without steps; the inner Max prevents that. If the orb's own rank has no steps,
        // both bounds are -1 and the outer Max lifts the result to 0.
        _iTargetValue = Math.Max(
            0,
            Math.Clamp(typed, first, Math.Max(first, SinsuOrbContainer.LastLevel(_iTargetRank)))
        );
        _Input_TargetValue.SetSilently(_iTargetValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ShowTarget()
    {
        Text_TargetGrade.Text =
            $"<color={Tables.Items.GetItemColor(_iTargetRank).ToHex()}>{Tables.Items.GetItemRank(_iTargetRank)}</color>";
        _Input_TargetValue.SetSilently(_iTargetValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void ClickConfirm()
    {
        // The target goes over first, since ConfirmAutoUpgrade sends a request at once and
        // HasReachedTarget later compares the orb with it. If no step can be paid, no run starts,
        // yet the window still closes.
        if (Panel is { } panel)
        {
            (panel.iTargetRank, panel.iTargetValue) = (_iTargetRank, _iTargetValue);
            panel.ConfirmAutoUpgrade(true);
        }
        Close();
    }

    protected override Node Build()
    {
        var node = Kit.Modal(
            Kit.Window(
                    "UI.SINSU_ORB.AUTO_TITLE",
                    Close,
                    Kit.Row(
                            Kit.Text("UI.SINSU_ORB.AUTO_NOW", Theme.Body).OneLine().Grow(),
                            Kit.Text(out var grade, Theme.Strong).OneLine().Also(_ => Text_CurGrade = grade),
                            Kit.Text(out var level, Theme.Strong).OneLine().Also(_ => Text_CurValue = level)
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Text("UI.SINSU_ORB.AUTO_TARGET_GRADE", Theme.Body).OneLine().Grow(),
                            Kit.IconButton("Icon_arrow_Main_On", () => ClickSetGrade(-1)),
                            Kit.Text(out var target, Theme.Strong)
                                .OneLine()
                                .Centered()
                                .Width(180)
                                .Also(_ => Text_TargetGrade = target),
                            Kit.IconButton("Icon_arrow_Main_On", () => ClickSetGrade(1))
                                .Also(arrow => (arrow.Rotation, Button_GradeUp) = (180, arrow))
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Text("UI.SINSU_ORB.AUTO_TARGET_LEVEL", Theme.Body).OneLine().Grow(),
                            Kit.IconButton("Icon_arrow_Main_On", () => ClickSetValue(-1)),
                            Kit.Field(out var field, limit: 3).Width(180).Also(_ => _Input_TargetValue = field),
                            Kit.IconButton("Icon_arrow_Main_On", () => ClickSetValue(1))
                                .Also(arrow => arrow.Rotation = 180)
                        )
                        .Gap(Theme.Unit),
                    Kit.Text("UI.SINSU_ORB.AUTO_EXPLAIN", Theme.Quiet),
                    Kit.Actions(Kit.Button("UI.SINSU_ORB.AUTO_START", ClickConfirm, ButtonKind.Primary))
                )
                .Width(760),
            Close
        );
        // The field was stored by a callback while the tree above was put together, so it can be
        // set up here. Ending an edit runs SetInputFieldText, which turns the raw text into a
        // target.
        _Input_TargetValue.ContentType = ContentType.Digits;
        _Input_TargetValue.EditEnded += _ => SetInputFieldText();
        return node;
    }
}
