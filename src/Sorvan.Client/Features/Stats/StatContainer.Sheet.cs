/*
 * Fills the stat sheet's two text lists from Hub and runs its opening, closing, switching and
 * scroll arrows. DetailOpen activates the sheet, has StatUpdate write the texts and then sets the
 * arrows; SetEachStat calls StatUpdate alone while the sheet is already open. The previews compare
 * OriginalStats with ChangeStats, so both must have been taken from the server's values before the
 * sheet is written. The formulas and text formats come from StatSheet, while the tables here tie
 * each row number to its values.
 */
using static Sorvan.Client.StatSheet;

namespace Sorvan.Client;

// The stat sheet: every value that the server last sent, with a green preview of what the pending points would add.
public sealed partial class StatContainer
{
    /// <summary>
    /// Both limits are measured from the bottom, as Position is: at a progress of 0.03 the position
    /// is 0.97, so the up arrow is hidden and the down arrow shown.
    /// </summary>
    private const float ArrowShownBelow = 0.95f;
    private const float ArrowShownAbove = 0.02f;

    /// <summary>The rows of the second list that pair a flat value with a percentage, and whether a loss is written.</summary>
    private static readonly (int Row, Func<int> Flat, Func<int> Percent, bool Signed)[] Pairs =
    [
        (0, () => Hub.iincreaseDamage, () => Hub.iincreaseDamage_Per, false),
        (1, () => Hub.idecreaseDamage, () => Hub.idecreaseDamage_Per, false),
        (2, () => Hub.iincreaseAddDamage, () => Hub.iincreaseAddDamage_Per, true),
        (3, () => Hub.iincreaseSkillDamage, () => Hub.iincreaseSkillDamage_Per, true),
        (4, () => Hub.idecreaseSkillDamage, () => Hub.idecreaseSkillDamage_Per, true),
        (5, () => Hub.iincreaseHpRecovery, () => Hub.iincreaseHpRecovery_Per, true),
        (6, () => Hub.iincreaseMpRecovery, () => Hub.iincreaseMpRecovery_Per, true),
        (7, () => Hub.idecreaseConsumMp, () => Hub.idecreaseConsumMp_Per, false),
        (18, () => Hub.i32AddPVEDamage, () => Hub.i32IncreasePVEDamage, true),
        (19, () => Hub.i32MinusPVEDamage, () => Hub.i32DecreasePVEDamage, true),
        (20, () => Hub.i32MinusBonusDamage, () => Hub.i32DecreaseBonusDamage, true),
        (21, () => Hub.i32AddCriticalDamage, () => Hub.i32IncreaseCriticalDamage, true),
        (22, () => Hub.i32MinusCriticalDamage, () => Hub.i32DecreaseCriticalDamage, true),
        (23, () => Hub.addIgnoreDamage, () => Hub.increaseIgnoreDamage, false),
        (24, () => Hub.addIgnoreMinusDamage, () => Hub.decreaseIgnoreDamage, false),
        (25, () => Hub.addIgnoreSkillDamage, () => Hub.increaseIgnoreSkillDamage, false),
        (26, () => Hub.addIgnoreMinusSkillDamage, () => Hub.decreaseIgnoreSkillDamage, false),
        (27, () => Hub.addIgnoreBonusDamage, () => Hub.increaseIgnoreBonusDamage, false),
        (28, () => Hub.addIgnoreMinusBonusDamage, () => Hub.decreaseIgnoreBonusDamage, false),
        (29, () => Hub.addIgnoreCriticalDamage, () => Hub.increaseIgnoreCriticalDamage, false),
        (30, () => Hub.addIgnoreMinusCriticalDamage, () => Hub.decreaseIgnoreCriticalDamage, false),
        (31, () => Hub.addPvpTrueDamage, () => Hub.increasePvpTrueDamage, false),
        (32, () => Hub.minusPvpTrueDamage, () => Hub.decreasePvpTrueDamage, false),
    ];

    /// <summary>The single values of the second list, each with the way it is written.</summary>
    private static readonly (int Row, Func<string> Text)[] Singles =
    [
        (12, () => $"{Hub.idecreaseConsumDangun.Grouped()}%"),
        (13, () => $"{Hub.iincreaseGetCoin.Grouped()}%"),
        (14, () => $"{Hub.idecreaseWarpCost.Grouped()}%"),
        (15, () => Hub.iincreaseInvenWhight.Grouped()),
        (16, () => $"{Hub.iincreaseGetExp.Grouped()}%"),
        (17, () => Hub.resistance.Grouped()),
        (33, () => Hub.blindResistance.Grouped()),
        (34, () => Hub.stunResistance.Grouped()),
        (35, () => Hub.grogiResistance.Grouped()),
        (36, () => Hub.slowResistance.Grouped()),
        (37, () => $"{Hub.increaseRebirthExp.Grouped()}%"),
        (38, () => Fraction(Hub.criticalPercent)),
        (39, () => Fraction(Hub.dIncreaseHumanDamage_Per)),
        (40, () => Fraction(Hub.dIncreaseYokaiDamage_Per)),
        (41, () => Fraction(Hub.dIncreaseBeastDamage_Per)),
        (42, () => Fraction(Hub.dIncreaseUndeadDamage_Per)),
        (43, () => Fraction(Hub.dIncreaseRebirthDamage_Per)),
    ];

    public void DetailOpen()
    {
        StatDetailUIContainer.Active = true;
        StatDetailInfo.Close();
        ShowPortrait(Hub.myPC.job, Hub.myPC.sex);
        StatUpdate();
        // The arrows come last because the texts just written can change the height of the
        // content.
        ShowArrows();
    }

    /// <summary>Closes the sheet and forgets the pending targets.</summary>
    public void DetailClose()
    {
        // Only AddStatType is cleared, so the next StatOpen puts no additions back. ChangeStats
        // and the point counts stay as they are until TakeServerValues runs.
        StatSaveReset();
        StatDetailInfo.Close();
        StatDetailUIContainer.Active = false;
    }

    /// <summary>Writes both lists afresh; nothing is kept from the last time.</summary>
    public void StatUpdate()
    {
        var (before, after) = (Stats.Of(OriginalStats), Stats.Of(ChangeStats));
        for (var row = 0; row < PowerRows; row++)
        {
            // The same effect stands on both sides, so only the base stats make a gain, but the
            // effect still scales it. With no addition and a factor of 1, raising Str from 10 to
            // 11 at an effect of 50 moves health from 210 to 231, a gain of 21 instead of 14.
            var effect = CurrentRebirthEffect(PowerRebirthStat(row));
            Text_BalanceStats[row].Text = WithGain(
                ShownValue(row).Grouped(),
                PowerGain(row, before, after, effect, effect)
            );
        }

        // Only the stats after the change are needed, since the side before is Hub.attSpeed
        // itself. A speed of 7 that would become 14 reads "20.00%" followed by a green
        // "(+20.00%)".
        var speedGain = AttackSpeedGain(after);
        Text_BalanceStats[AttackSpeedRow].Text =
            AttackSpeedText(Hub.attSpeed) + (speedGain is null ? "" : Green($"(+{speedGain})"));
        // The attack speed row stands outside both loops because it is written as a percentage,
        // and ShownValue throws for it.
        for (var row = AttackSpeedRow + 1; row < FirstListLength; row++)
            Text_BalanceStats[row].Text = WithGain(ShownValue(row).Grouped(), PlainGain(row, before, after));

        // The flag decides what a loss looks like: a flat 0 with -5 percent reads "-5%" when
        // signed and "0" when not.
        foreach (var (row, flat, percent, signed) in Pairs)
            Text_BalanceStats_2[row].Text = FlatAndPercent(flat(), percent(), signed);
        // Some of these rows, and some of the pairs above, also belong to RebirthStatUpdate, so
        // its preview is overwritten here with the plain values.
        foreach (var (row, text) in Singles)
            Text_BalanceStats_2[row].Text = text();

        // The tendency also sets a color, which the entries of Singles cannot carry, so it is
        // written on its own.
        const int tendencyRow = 11;
        Text_BalanceStats_2[tendencyRow].Text = Hub.tendency.Grouped();
        Text_BalanceStats_2[tendencyRow].Color = Windows.MainUIContainer.GetTendencyColor(Hub.tendency, pkMode: false);
    }

    /// <summary>Turns between the derived values and the modifiers.</summary>
    public void EtcChange()
    {
        // This is read before either list is switched, and both are then set from it, so exactly
        // one is active afterwards even if they were out of step. The caption names the list now
        // shown.
        var toEtc = DetailStatCon.Active;
        EtcStatCon.Active = toEtc;
        DetailStatCon.Active = !toEtc;
        Text_Etc.Text = Localized(toEtc ? "UI.EQUIP_STAT.ETC_STAT" : "UI.EQUIP_STAT.DETAIL_STAT");
        StatDetail_ScrollRect.Progress = 0;
        ShowArrows();
    }

    /// <summary>
    /// The help stays open until it is closed itself or the sheet is opened or closed, as
    /// DetailOpen and DetailClose both shut it.
    /// </summary>
    public void ClickStatInfo() => StatDetailInfo.SetActive(true);

    /// <summary>Shows an arrow only where there is more to scroll to.</summary>
    public void ScrollChanged()
    {
        // The view's progress runs from the top; the arrows think from the bottom.
        float Position() => 1 - StatDetail_ScrollRect.Progress;

        if (Position() < ArrowShownBelow)
            Up_Arrow.SetActive(true);
        else
            Hide(Up_Arrow);

        if (Position() > ArrowShownAbove)
            Down_Arrow.SetActive(true);
        else
            Hide(Down_Arrow);

        if (Position() == 0)
            Hide(Up_Arrow);
        if (Position() == 1)
            Hide(Down_Arrow);
    }

    /// <summary>The arrows follow the list's position, which is known once the list is laid out.</summary>
    private void ShowArrows()
    {
        // This has to precede ScrollChanged, which reads the progress at once and would otherwise
        // judge by the earlier layout.
        StatDetail_ScrollRect.Content.LayOutNow();
        ScrollChanged();
    }

    /// <summary>
    /// Hiding also calls Init(false) after the arrow is deactivated, while showing an arrow only
    /// activates it, so hide arrows through this method.
    /// </summary>
    private static void Hide(StatClickArrow arrow)
    {
        arrow.SetActive(false);
        arrow.Init(false);
    }
}
