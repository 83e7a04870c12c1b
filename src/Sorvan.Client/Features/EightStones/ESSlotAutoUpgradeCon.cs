/*
 * Lets the player set the grade and level at which automatic enchanting of one slot should stop.
 * Open stores the slot and Init proposes the very next step; the plus and minus buttons then move
 * the target within the levels the enchant tables hold. ClickConfirm copies the target to the slot
 * enchant panel and starts the run there, while closing the window any other way leaves the
 * panel's target alone.
 */
namespace Sorvan.Client;

/// <summary>The choice of the step that an automatic slot enchant stops at: always above the slot's own.</summary>
public sealed class ESSlotAutoUpgradeCon : View
{
    private Label Text_CurGrade = null!;
    private Label Text_CurValue = null!;
    private Label Text_TargetGrade = null!;
    private Label Text_TargetValue = null!;

    /// <summary>
    /// Null before the first Open; until then Init and the plus and minus handlers return without
    /// effect.
    /// </summary>
    public ESSlotEnchantSlot? _SelectESSlot { get; private set; }
    /// <summary>
    /// Grade and level form one step, compared by grade first: grade 3 at level 0 lies above grade
    /// 2 at level 10.
    /// </summary>
    public int iTargetRank { get; private set; }
    public int iTargetValue { get; private set; }

    private static ESSlotEnchantContainer? Panel => Windows.ESSlotEnchantContainer;

    public void Open(ESSlotEnchantSlot SelectESSlot)
    {
        _SelectESSlot = SelectESSlot;
        SetActive(true);
        Init();
    }

    public void Init()
    {
        if (_SelectESSlot is not { } slot)
            return;
        // Position, grade and level of the slot as it stands now, the floor that the target must
        // stay above.
        var (p, g, v) = (slot._iEquipPos, slot._iRank, slot._iReinforcement);
        Text_CurGrade.Text = Tables.Items.GetItemRank(g);
        Text_CurValue.Text = $"{v}";
        // The results pass through locals because C# does not allow a property as an out argument.
        GetNextRankAndValue(p, g, v, out var rank, out var value);
        (iTargetRank, iTargetValue) = (rank, value);
        ShowTarget();
    }

    /// <summary>The step after (grade, level); at the very top the outputs keep what they held.</summary>
    public void GetNextRankAndValue(
        int iIndex,
        int iCurRank,
        int iCurReinforcement,
        out int iNextRank,
        out int iNextReinforcement
    )
    {
        (iNextRank, iNextReinforcement) = (iTargetRank, iTargetValue);
        // If grade 2 ends at level 10, then 2 +9 leads to 2 +10, and 2 +10 leads to 3 +0. At the
        // last level of the top grade neither branch runs, and the values assigned above remain.
        if (iCurReinforcement < ESSlotEnchantContainer.Last(iIndex, iCurRank))
            (iNextRank, iNextReinforcement) = (iCurRank, iCurReinforcement + 1);
        else if (iCurRank < ESSlotEnchantContainer.TopGrade)
            (iNextRank, iNextReinforcement) = (iCurRank + 1, 0);
    }

    /// <summary>
    /// The lowest level is taken from the grade's first row, so the rows must be in level order and
    /// not empty. A grade without rows counts as 0.
    /// </summary>
    private static int FirstLevel(int position, int grade) =>
        ESSlotEnchantContainer.Rows(position, grade)?[0].iSlotInfo_UpgradeLevel ?? 0;

    public void ClickSetGrade(int iDirection)
    {
        if (_SelectESSlot is not { } slot)
            return;
        var (p, g, v) = (slot._iEquipPos, slot._iRank, slot._iReinforcement);
        if (iDirection > 0)
        {
            // Stops at the top grade, and also where the next grade has no rows for this position.
            if (
                iTargetRank > ESSlotEnchantContainer.TopGrade - 1
                || ESSlotEnchantContainer.Rows(p, iTargetRank + 1) is null
            )
                return;
            iTargetRank++;
            // The old level may not exist in the new grade, so the choice starts again at its
            // first level.
            iTargetValue = FirstLevel(p, iTargetRank);
        }
        else
        {
            // The slot's own grade is open as a target only while it has a level left. For a slot
            // at 2 +10, where 10 is the last level, a target of grade 3 cannot go down to 2.
            if (iTargetRank <= g || (iTargetRank - 1 == g && v == ESSlotEnchantContainer.Last(p, g)))
                return;
            iTargetRank--;
            // Back in the slot's own grade the lowest valid target is one level up: a slot at 2 +4
            // gives 2 +5.
            iTargetValue = iTargetRank == g ? v + 1 : FirstLevel(p, iTargetRank);
        }
        ShowTarget();
    }

    public void ClickSetValue(int iDirection)
    {
        if (_SelectESSlot is not { } slot)
            return;
        var (p, g, v) = (slot._iEquipPos, slot._iRank, slot._iReinforcement);
        // Going up ends at the last level of the target grade. Going down ends at its first level
        // or, in the slot's own grade, at one above the present level, so for 2 +4 the target
        // stays at 2 +5 or more.
        if (iDirection > 0 && iTargetValue < ESSlotEnchantContainer.Last(p, iTargetRank))
            iTargetValue++;
        else if (
            iDirection < 0
            && iTargetValue > FirstLevel(p, iTargetRank)
            && (iTargetRank != g || iTargetValue > v + 1)
        )
            iTargetValue--;
        ShowTarget();
    }

    private void ShowTarget()
    {
        Text_TargetGrade.Text = Tables.Items.GetItemRank(iTargetRank);
        Text_TargetGrade.Color = Tables.Items.GetItemColor(iTargetRank);
        Text_TargetValue.Text = $"{iTargetValue}";
    }

    public void ClickConfirm()
    {
        // The target must be on the panel before ConfirmAutoUpgrade, which receives just the yes.
        // Without a panel nothing starts, but the window still closes.
        if (Panel is { } panel)
        {
            (panel.iTargetRank, panel.iTargetValue) = (iTargetRank, iTargetValue);
            panel.ConfirmAutoUpgrade(true);
        }
        Close();
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EIGHTSTONE.SLOT.AUTO_TITLE", Close),
                    Kit.Row(
                            Kit.Text("UI.EIGHTSTONE.SLOT.AUTO_NOW", Theme.Caption),
                            Kit.Text(out Text_CurGrade, Theme.Strong).OneLine(),
                            Kit.Literal("+", Theme.Strong),
                            Kit.Text(out Text_CurValue, Theme.Strong).OneLine()
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Text("UI.EIGHTSTONE.SLOT.AUTO_GRADE", Theme.Caption).Width(220),
                            Kit.IconButton("Icon_Minus", () => ClickSetGrade(-1)).Named("GradeDown"),
                            Kit.Text(out Text_TargetGrade, Theme.Strong).OneLine().Centered().Width(200),
                            Kit.IconButton("Icon_Plus", () => ClickSetGrade(1)).Named("GradeUp")
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Text("UI.EIGHTSTONE.SLOT.AUTO_LEVEL", Theme.Caption).Width(220),
                            Kit.IconButton("Icon_Minus", () => ClickSetValue(-1)).Named("LevelDown"),
                            Kit.Text(out Text_TargetValue, Theme.Strong).OneLine().Centered().Width(200),
                            Kit.IconButton("Icon_Plus", () => ClickSetValue(1)).Named("LevelUp")
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(Kit.Spacer(), Kit.Button("UI.EIGHTSTONE.SLOT.AUTO_START", ClickConfirm, ButtonKind.Primary))
                )
                .Size(760, 480),
            onOutside: Close
        );
}
