/*
 * Writes the rebirth preview over texts that StatUpdate also writes: RebirthStatUpdate takes the
 * pending levels and fills the power rows, the pair rows, the resistances and the experience row,
 * adding a green gain where there is one. Effects looks up a stat at its current and its pending
 * level through RebirthEffect, and Gain turns the two into one whole number. The values come from
 * Hub and no preview is stored, so a later StatUpdate replaces it until RebirthStatUpdate runs
 * again.
 */
using static Sorvan.Client.StatSheet;
using static Sorvan.Data.RebirthStat;

namespace Sorvan.Client;

// While rebirth points are being placed, the sheet also previews what the pending rebirth levels would change.
public sealed partial class StatContainer
{
    /// <summary>
    /// The values are delegates because the table is built once, while Hub has to be read afresh on
    /// each update. The rows index Text_BalanceStats_2 and must match those in Pairs.
    /// </summary>
    private static readonly (int Row, RebirthStat Stat, Func<int> Flat, Func<int> Percent)[] RebirthPairs =
    [
        (5, INC_HP_RECOVER, () => Hub.iincreaseHpRecovery, () => Hub.iincreaseHpRecovery_Per),
        (6, INC_MP_RECOVER, () => Hub.iincreaseMpRecovery, () => Hub.iincreaseMpRecovery_Per),
        (25, INC_IGNORE_SKILL_DAMAGE, () => Hub.addIgnoreSkillDamage, () => Hub.increaseIgnoreSkillDamage),
        (26, DEC_IGNORE_SKILL_DAMAGE, () => Hub.addIgnoreMinusSkillDamage, () => Hub.decreaseIgnoreSkillDamage),
        (27, INC_IGNORE_BONUS_DAMAGE, () => Hub.addIgnoreBonusDamage, () => Hub.increaseIgnoreBonusDamage),
        (28, DEC_IGNORE_BONUS_DAMAGE, () => Hub.addIgnoreMinusBonusDamage, () => Hub.decreaseIgnoreBonusDamage),
        (29, INC_IGNORE_CRI_DAMAGE, () => Hub.addIgnoreCriticalDamage, () => Hub.increaseIgnoreCriticalDamage),
        (30, DEC_IGNORE_CRI_DAMAGE, () => Hub.addIgnoreMinusCriticalDamage, () => Hub.decreaseIgnoreCriticalDamage),
    ];

    private static readonly (int Row, RebirthStat Stat, Func<int> Value)[] Resistances =
    [
        (33, BLIND_RESIST, () => Hub.blindResistance),
        (34, STUN_RESIST, () => Hub.stunResistance),
        (35, GROGI_RESIST, () => Hub.grogiResistance),
        (36, SLOW_RESIST, () => Hub.slowResistance),
    ];

    /// <param name="tempList">The pending levels by <see cref="RebirthStat"/>; the first holds the free points.</param>
    public void RebirthStatUpdate(IReadOnlyList<int> tempList)
    {
        var (before, after) = (Stats.Of(OriginalStats), Stats.Of(ChangeStats));
        for (var row = 0; row < PowerRows; row++)
        {
            // The two effects go in separately, so the gain covers pending stat points and pending
            // rebirth levels together; StatUpdate passes the current effect on both sides.
            var (now, pending) = Effects(PowerRebirthStat(row), tempList);
            Text_BalanceStats[row].Text = WithGain(
                ShownValue(row).Grouped(),
                PowerGain(row, before, after, now, pending)
            );
        }

        foreach (var (row, stat, flat, percent) in RebirthPairs)
            PreviewStatPerMultiplication(row, (int)stat, flat(), percent(), tempList);

        foreach (var (row, stat, value) in Resistances)
            Text_BalanceStats_2[row].Text = WithGain(value().Grouped(), Gain(stat, tempList));

        // The gain stands before the percent sign, so WithGain does not fit here: 5 with a gain of
        // 2 reads "5 (+2)%".
        const int experienceRow = 37;
        var experienceGain = Gain(INC_EXP, tempList);
        Text_BalanceStats_2[experienceRow].Text =
            Hub.increaseRebirthExp.Grouped() + (experienceGain < 1 ? "%" : $" {Green($"(+{experienceGain})")}%");
    }

    /// <summary>Writes a row of a flat value and a percentage, the percentage followed by the rebirth gain.</summary>
    public void PreviewStatPerMultiplication(
        int _iArr,
        int _iStat,
        int _iOrigin,
        float _fOrigin,
        IReadOnlyList<int> tempList
    )
    {
        var gain = Gain((RebirthStat)_iStat, tempList);
        var percent = (int)_fOrigin;
        if (_iOrigin <= 0 && gain < 1 && percent == 0)
        {
            Text_BalanceStats_2[_iArr].Text = "0";
            return;
        }

        // A flat 12 with 5 percent and a gain of 3 ends as "+12, +5(+3)%"; without the flat value
        // and the percentage, the same gain reads "+0(+3)%".
        var text = _iOrigin > 0 ? $"+{_iOrigin.Grouped()}" : "";
        if (percent != 0 || gain >= 1)
        {
            if (_iOrigin > 0)
                text += ", ";
            // A loss is written with its own sign, which the spoken rule leaves open.
            var sign = percent < 0 ? "" : "+";
            text += gain < 1 ? $"{sign}{percent.Grouped()}%" : $"{sign}{percent.Grouped()}{Green($"(+{gain})")}%";
        }
        Text_BalanceStats_2[_iArr].Text = text;
    }

    /// <summary>The effects at the current and the pending level; both nothing for a character never reborn.</summary>
    private static (float Now, float Pending) Effects(RebirthStat stat, IReadOnlyList<int> pending)
    {
        if (Hub.myPC.GetRebirthCount() < 1)
            return (0, 0);
        // A list too short to hold the stat counts as level 0, which has no effect.
        var level = (int)stat < pending.Count ? pending[(int)stat] : 0;
        return (RebirthEffect(stat, Hub.myRebirthStat.GetValueOrDefault(stat)), RebirthEffect(stat, level));
    }

    private static int Gain(RebirthStat stat, IReadOnlyList<int> pending)
    {
        var (now, later) = Effects(stat, pending);
        // The difference is cut to a whole number, not each side: 2.5 to 4.0 gives 1. The callers
        // show no gain for a result below 1, so a lowered level leaves no mark.
        return (int)(later - now);
    }
}
