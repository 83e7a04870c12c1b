/*
 * Builds a BalanceInfo for one hero from base stats, effect bonuses and rebirth effects.
 * Hero.Balance makes a new sheet for each call, and the constructor gathers bonuses and rebirth
 * effects once, so a sheet is a snapshot to be used and dropped. Total then runs the steps that
 * fill the shared _info; base stats and raises must be in place before the powers and temperament,
 * which read them back. The helpers at the end sum bonuses by code and settle how flat values,
 * percentages and rounding combine.
 */
using static Sorvan.Data.CharacterStat;
using static Sorvan.Data.RebirthStat;

namespace Sorvan.Sandbox;

/// <summary>So much of an effect, named by its number in <see cref="StatCodes"/>.</summary>
public readonly record struct Bonus(int Code, int Value);

/// <summary>Works out a hero's statistics, by the same formulas with which the stat window previews them.</summary>
internal sealed class BalanceSheet(Hero hero)
{
    /// <summary>
    /// Counted from the second level on: level 1 adds nothing, level 11 adds 10 * 12 = 120 health
    /// before the factor.
    /// </summary>
    private const int HpPerLevel = 12;
    private const int MpPerLevel = 4;
    private const int FastestAttack = 105;
    private const double BaseCriticalChance = 0.05;
    private const int BasePickUpRange = 1;

    /// <summary>
    /// Read once, while the sheet is being made. A bonus source must not call hero.Balance, nor
    /// read hero.Hp or hero.Mp, which call it: that would make another sheet, which asks the
    /// sources again, without end. Several bonuses may share a code; the lookup keeps them all.
    /// </summary>
    private readonly ILookup<int, int> _bonuses = Features
        .BonusSources.SelectMany(source => source(hero))
        .ToLookup(bonus => bonus.Code, bonus => bonus.Value);

    private readonly BalanceInfo _info = new() { ibonusstat = hero.StatPoints, ibonusskillpoint = hero.SkillPoints };

    /// <summary>
    /// Indexed by the number of a RebirthStat. The name is qualified because this class has a
    /// Rebirth method of its own.
    /// </summary>
    private readonly int[] _rebirth = Sandbox.Rebirth.Effects(hero);

    public BalanceInfo Total()
    {
        // These two come first: AddPowers takes the raised stats, the additions and the factors
        // out of _info, and AddTemperament takes the stats. Run later, they would leave both to
        // work from unset fields.
        AddBaseStats();
        AddRaises();
        AddPowers();
        AddTemperament();
        AddDamageModifiers();
        AddIgnoredDamage();
        AddComforts();
        return _info;
    }

    private void AddBaseStats()
    {
        // BaseStat gives the starting value plus the spent points. Bonuses raise four of the six
        // stats here, while FRP and TP go in as they are.
        _info.ihim = Raised(hero.BaseStat(STR), Pair(1, 71));
        _info.imin = Raised(hero.BaseStat(SPD), Pair(2, 72));
        _info.iki = Raised(hero.BaseStat(ENR), Pair(3, 74));
        _info.igee = Raised(hero.BaseStat(ITL), Pair(4, 73));
        _info.i32Hwa = hero.BaseStat(FRP);
        _info.i32To = hero.BaseStat(TP);
    }

    /// <summary>What is added to each power, and the factor that the sum is then multiplied by.</summary>
    private void AddRaises()
    {
        (_info.i32AddHP, _info.fIncreaseHP) = (Sum(10) + HpPerLevel * (hero.Level - 1), Factor(56));
        (_info.i32AddMP, _info.fIncreaseMP) = (Sum(11) + MpPerLevel * (hero.Level - 1), Factor(57));
        (_info.i32AddAttackPower, _info.fIncreaseAttackPower) = (Sum(5), Factor(51));
        (_info.i32AddRangeAttackPower, _info.fIncreaseRangeAttackPower) = (Sum(6), Factor(52));
        (_info.i32AddMagicPower, _info.fIncreaseMagicPower) = (Sum(7), Factor(53));
        (_info.i32AddAttackDefencePower, _info.fIncreaseAttackDefencePower) = (Sum(8), Factor(54));
        (_info.i32AddMagicDefencePower, _info.fIncreaseMagicDefencePower) = (Sum(9), Factor(55));
        (_info.i32AddRangeDefencePower, _info.fIncreaseRangeDefencePower) = (Sum(27), Factor(84));
        (_info.i32AddAttackSpeed, _info.fIncreaseAttackSpeed) = (Sum(StatCodes.AttackSpeed), 1);
    }

    private void AddPowers()
    {
        // The rebirth stats stand apart from the additions and factors that the other sources make: health and mana
        // grow by their share, and each power and defence adds its effect to the part that the stats give.
        var (str, spd, enr, itl, frp, tp) = Stats();
        // A level 1 hero with STR 16, the other stats at 10 and no bonuses has 224 + 120 + 110 =
        // 454 health; ten percent under code 56 makes that 499.4, cut to 499.
        _info.ihp = Power(
            14 * str + 6 * (spd + frp) + 11 * tp,
            _info.i32AddHP,
            _info.fIncreaseHP,
            RebirthShare(INC_HP)
        );
        _info.imp = Power(14 * enr + 6 * itl, _info.i32AddMP, _info.fIncreaseMP, RebirthShare(INC_MP));
        // The rebirth effect joins the stat part, so the factor multiplies it too. For health and
        // mana it is a multiplier of its own instead.
        _info.i64phPower = Power(
            0.5f * str + 0.35f * tp + Rebirth(ADD_PH_POWER),
            _info.i32AddAttackPower,
            _info.fIncreaseAttackPower
        );
        _info.i64phAPower = Power(
            0.46f * spd + 0.92f * frp + Rebirth(ADD_PHA_POWER),
            _info.i32AddRangeAttackPower,
            _info.fIncreaseRangeAttackPower
        );
        _info.i64maPower = Power(
            0.35f * enr + 0.3f * itl + Rebirth(ADD_MA_POWER),
            _info.i32AddMagicPower,
            _info.fIncreaseMagicPower
        );
        _info.i64phDePower = Power(
            0.1f * str + 0.05f * spd + 0.03f * frp + 0.08f * tp + Rebirth(ADD_PH_DEPOWER),
            _info.i32AddAttackDefencePower,
            _info.fIncreaseAttackDefencePower
        );
        _info.i64phADePower = Power(
            0.1f * spd + 0.05f * str + 0.06f * frp + 0.04f * tp + Rebirth(ADD_PHA_DEPOWER),
            _info.i32AddRangeDefencePower,
            _info.fIncreaseRangeDefencePower
        );
        _info.i64maDePower = Power(
            0.1f * itl + 0.05f * enr + Rebirth(ADD_MA_DEPOWER),
            _info.i32AddMagicDefencePower,
            _info.fIncreaseMagicDefencePower
        );

        // The stats give little here: SPD 10 and TP 10 make 0.05 + 0.02, which Power cuts to 0,
        // and SPD alone needs 200 for a whole point.
        var attackSpeed = Power(spd / 200f + 0.002f * tp, _info.i32AddAttackSpeed, _info.fIncreaseAttackSpeed);
        // Clamped while still a long, so the cast to int cannot wrap.
        _info.iaSpeed = (int)Math.Clamp(attackSpeed, 0, FastestAttack);
    }

    private void AddTemperament()
    {
        // These stats already carry their bonuses, which therefore count towards temperament as
        // well.
        var (str, spd, enr, itl, frp, tp) = Stats();
        // Only the stat part is cut to a whole number; the bonus joins afterwards. With SPD, FRP
        // and ENR at 10 it is 44 * 0.105 * 0.05 = 0.231, so 0.
        _info.ievasionRate = (int)((1.7f * spd + 1.7f * frp + enr) * 0.105f * 0.05f) + Sum(63);
        _info.iattSucRate = (int)((1.7f * itl + str) * 0.105f * 0.05f);
        _info.iIntellect = Raised((int)(0.02f * itl), Pair(14, 65));
        // Cut first, then raised: STR 16 and the others at 10 give 54 * 0.105 = 5.67, so 5, and a
        // bonus of 3 and 20 percent makes 8 * 120 / 100 = 9.
        _info.ibrave = Raised((int)((1.5f * str + spd + frp + tp) * 0.105f), Pair(22, 79));
        _info.iquickness = Raised((int)((1.7f * spd + 1.7f * frp + enr + 1.7f * tp) * 0.105f), Pair(23, 80));
        _info.isimPower = Raised((int)((1.5f * enr + itl) * 0.105f), Pair(24, 81));
        _info.ibright = Raised((int)((1.7f * itl + str) * 0.105f), Pair(25, 82));
        _info.icharm = Raised((int)((str + spd + enr + itl + frp) * 0.11f), Pair(26, 83));
    }

    /// <summary>
    /// Flat values and percentages are passed on side by side as plain sums; nothing here applies
    /// one to the other.
    /// </summary>
    private void AddDamageModifiers()
    {
        (_info.iincreaseDamage, _info.iincreaseDamage_Per) = Pair(16, 60);
        (_info.idecreaseDamage, _info.idecreaseDamage_Per) = Pair(15, 61);
        (_info.iAddDamage, _info.iAddDamage_Per) = Pair(87, 88);
        (_info.iincreaseSkillDamage, _info.iincreaseSkillDamage_Per) = Pair(19, 75);
        (_info.idecreaseSkillDamage, _info.idecreaseSkillDamage_Per) = Pair(37, 96);
        (_info.i32MinusBonusDamage, _info.i32DecreaseBonusDamage) = Pair(30, 89);
        (_info.i32AddPVEDamage, _info.i32IncreasePVEDamage) = Pair(31, 90);
        (_info.i32MinusPVEDamage, _info.i32DecreasePVEDamage) = Pair(32, 91);
        (_info.i32AddCriticalDamage, _info.i32IncreaseCriticalDamage) = Pair(33, 92);
        (_info.i32MinusCriticalDamage, _info.i32DecreaseCriticalDamage) = Pair(34, 93);
        // Held as a fraction, unlike the whole percentages above: a bonus of 10 gives 0.05 + 0.10
        // = 0.15.
        _info.dCriticalPercent = BaseCriticalChance + Share(70);
        _info.dIncreaseHumanDamage_Per = Share(312);
        _info.dIncreaseYokaiDamage_Per = Share(313);
        _info.dIncreaseBeastDamage_Per = Share(314);
        _info.dIncreaseUndeadDamage_Per = Share(315);
        _info.dIncreaseRebirthDamage_Per = Share(316);
    }

    /// <summary>
    /// Where a pair names a rebirth stat, that effect joins the percentage alone. The resistances
    /// are not such pairs: each side of the tuple is a flat sum with its own rebirth effect.
    /// </summary>
    private void AddIgnoredDamage()
    {
        (_info.i32AddIgnoreDamage, _info.i32IncreaseIgnoreDamage) = Pair(38, 301);
        (_info.i32AddIgnorMinusDamage, _info.i32DecreaseIgnoreDamage) = Pair(39, 302);
        (_info.i32AddIgnoreSkillDamage, _info.i32IncreaseIgnoreSkillDamage) = Pair(40, 303, INC_IGNORE_SKILL_DAMAGE);
        (_info.i32AddIgnoreMinusSkillDamage, _info.i32DecreaseIgnoreSkillDamage) = Pair(
            41,
            304,
            DEC_IGNORE_SKILL_DAMAGE
        );
        (_info.i32AddIgnoreBonusDamage, _info.i32IncreaseIgnoreBonusDamage) = Pair(42, 305, INC_IGNORE_BONUS_DAMAGE);
        (_info.i32AddIgnoreMinusBonusDamage, _info.i32DecreaseIgnoreBonusDamage) = Pair(
            43,
            306,
            DEC_IGNORE_BONUS_DAMAGE
        );
        (_info.i32AddIgnoreCriticalDamage, _info.i32IncreaseIgnoreCriticalDamage) = Pair(
            44,
            307,
            INC_IGNORE_CRI_DAMAGE
        );
        (_info.i32AddIgnoreMinusCriticalDamage, _info.i32DecreaseIgnoreCriticalDamage) = Pair(
            45,
            308,
            DEC_IGNORE_CRI_DAMAGE
        );
        (_info.i32AddPvpTrueDamage, _info.i32IncreasePvpTrueDamage) = Pair(47, 310);
        (_info.i32MinusPvpTrueDamage, _info.i32DecreasePvpTrueDamage) = Pair(48, 311);
        (_info.i32SlowResistance, _info.i32StunResistance) = (
            Sum(401) + Rebirth(SLOW_RESIST),
            Sum(402) + Rebirth(STUN_RESIST)
        );
        (_info.i32GrogiResistance, _info.i32BlindResistance) = (
            Sum(403) + Rebirth(GROGI_RESIST),
            Sum(404) + Rebirth(BLIND_RESIST)
        );
    }

    private void AddComforts()
    {
        (_info.iincreaseHpRecovery, _info.iincreaseHpRecovery_Per) = Pair(12, 58, INC_HP_RECOVER);
        (_info.iincreaseMpRecovery, _info.iincreaseMpRecovery_Per) = Pair(13, 59, INC_MP_RECOVER);
        (_info.idecreaseConsumMp, _info.idecreaseConsumMp_Per) = Pair(18, 67);
        (_info.i32AddNetureHPRecovery, _info.i32IncreaseNetureHPRecovery) = Pair(35, 94);
        (_info.i32AddNetureMPRecovery, _info.i32IncreaseNetureMPRecovery) = Pair(36, 95);
        _info.iincreaseInvenWhight = Sum(17);
        // Two codes feed this one field, so a source may use either.
        _info.iincreaseGetExp = Sum(64) + Sum(86);
        _info.iincreaseGetCoin = Sum(66);
        _info.idecreaseConsumDangun = Sum(68);
        _info.idecreaseWarpCost = Sum(69);
        _info.iIncreaseGetRebirthExp = Sum(StatCodes.RebirthExp) + Rebirth(INC_EXP);
        // Without a bonus the range is 1, not 0.
        _info.i32PickUpRange = BasePickUpRange + Sum(152);
    }

    private int Rebirth(RebirthStat kind) => _rebirth[(int)kind];

    /// <summary>The factor by which a rebirth stat in percent grows what it raises.</summary>
    private float RebirthShare(RebirthStat kind) => 1 + Rebirth(kind) * 0.01f;

    /// <summary>
    /// The order must match the tuples in AddPowers and AddTemperament. All six are int, so a swap
    /// would still compile and quietly change the formulas.
    /// </summary>
    private (int, int, int, int, int, int) Stats() =>
        (_info.ihim, _info.imin, _info.iki, _info.igee, _info.i32Hwa, _info.i32To);

    /// <summary>
    /// A code that no source gives finds an empty group, so its sum is 0 and not an error. A total
    /// too large for int throws, as Sum checks for overflow.
    /// </summary>
    private int Sum(int code) => _bonuses[code].Sum();

    private (int Flat, int Percent) Pair(int flatCode, int percentCode) => (Sum(flatCode), Sum(percentCode));

    /// <summary>A flat value and a percentage, the percentage with what a rebirth stat adds to it.</summary>
    private (int Flat, int Percent) Pair(int flatCode, int percentCode, RebirthStat rebirth) =>
        (Sum(flatCode), Sum(percentCode) + Rebirth(rebirth));

    /// <summary>
    /// The bare fraction: 25 becomes 0.25, and no bonus 0.
    /// </summary>
    private double Share(int percentCode) => Sum(percentCode) / 100.0;

    /// <summary>
    /// A multiplier: 25 becomes 1.25, and no bonus 1, which changes nothing.
    /// </summary>
    private float Factor(int percentCode) => 1 + Sum(percentCode) / 100f;

    /// <summary>
    /// The flat part goes in first, so the percentage grows it too, and whole division drops the
    /// remainder: 10 raised by 5 and 5 percent is 15 * 105 / 100 = 15.
    /// </summary>
    private static int Raised(int value, (int Flat, int Percent) by) => (value + by.Flat) * (100 + by.Percent) / 100;

    /// <summary>
    /// Flat additions are multiplied along with the stat part, and the cut to a whole number comes
    /// once, at the end.
    /// </summary>
    private static long Power(float fromStats, int added, float factor, float rebirthShare = 1) =>
        (long)((fromStats + added) * factor * rebirthShare);
}
