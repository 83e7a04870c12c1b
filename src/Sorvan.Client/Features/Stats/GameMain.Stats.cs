/*
 * Exposes the server's latest balance block as read-only properties. SetBalance swaps in a whole
 * block, and from then on the properties read the new values without any recalculation.
 * NetworkProcess.StatUpdate calls it first and then refreshes what depends on it. The values pass
 * through unchanged except the attack speed, where 127 reads as 0, and the pick-up range, which is
 * capped. The unspent points and the base stats are copied out of the block instead of being read
 * through it.
 */
namespace Sorvan.Client;

// The character's statistics. The server computes them all; the client only shows them.
public sealed partial class GameMain
{
    /// <summary>The attack speed that stands for a slowed character.</summary>
    private const int SlowedAttackSpeed = 127;

    /// <summary>
    /// The cap that ipickUpRange applies: a block with 8 reads as 5, one with 3 stays 3.
    /// </summary>
    private const int LongestPickUpRange = 5;

    /// <summary>
    /// Starts as an empty block so that the properties can be read before the first statistics
    /// arrive.
    /// </summary>
    private BalanceInfo _balance = new();

    /// <summary>Stat points not yet spent.</summary>
    public int bonusStat { get; set; }

    /// <summary>
    /// Empty until the first SetBalance, so reading a stat by its key throws before then. Later
    /// calls overwrite the values and leave the order of the keys as it was.
    /// </summary>
    public OrderedDictionary<CharacterStat, int> myStat { get; } = [];

    // Pools and powers.
    public long maxHp => _balance.ihp;
    /// <summary>
    /// StatUpdate lowers the current HP and MP to the new maximums. With a maximum of 800, a
    /// current value of 1000 becomes 800 and one of 500 stays.
    /// </summary>
    public long maxMp => _balance.imp;
    public long phPower => _balance.i64phPower;
    public long phAPower => _balance.i64phAPower;
    public long phDePower => _balance.i64phDePower;
    public long phADePower => _balance.i64phADePower;
    public long maPower => _balance.i64maPower;
    public long maDePower => _balance.i64maDePower;

    // Speed and rates.
    public int attSpeed => _balance.iaSpeed == SlowedAttackSpeed ? 0 : _balance.iaSpeed;
    /// <summary>
    /// Unlike attSpeed above, the rates pass through as they come. The character's own atkSpeed is
    /// not taken from attSpeed either: StatUpdate works it out from the raw iaSpeed.
    /// </summary>
    public int evasionRate => _balance.ievasionRate;
    public int attSucRate => _balance.iattSucRate;
    public int intellect => _balance.iIntellect;

    // Percent modifiers.
    public int iincreaseDamage_Per => _balance.iincreaseDamage_Per;
    public int idecreaseDamage_Per => _balance.idecreaseDamage_Per;
    /// <summary>
    /// The block names this field without the "increase" that its neighbours carry; the flat
    /// iincreaseAddDamage below is the same.
    /// </summary>
    public int iincreaseAddDamage_Per => _balance.iAddDamage_Per;
    public int iincreaseHpRecovery_Per => _balance.iincreaseHpRecovery_Per;
    public int iincreaseMpRecovery_Per => _balance.iincreaseMpRecovery_Per;
    public int idecreaseConsumMp_Per => _balance.idecreaseConsumMp_Per;

    // Flat modifiers.
    public int iincreaseDamage => _balance.iincreaseDamage;
    public int idecreaseDamage => _balance.idecreaseDamage;
    public int iincreaseAddDamage => _balance.iAddDamage;
    public int iincreaseSkillDamage => _balance.iincreaseSkillDamage;
    public int idecreaseSkillDamage => _balance.idecreaseSkillDamage;
    /// <summary>
    /// This one and the next carry the _Per suffix of the percent group, although they stand among
    /// the flat values. Their namesakes without the suffix are just above and easy to take by
    /// mistake.
    /// </summary>
    public int iincreaseSkillDamage_Per => _balance.iincreaseSkillDamage_Per;
    public int idecreaseSkillDamage_Per => _balance.idecreaseSkillDamage_Per;
    public int iincreaseHpRecovery => _balance.iincreaseHpRecovery;
    public int iincreaseMpRecovery => _balance.iincreaseMpRecovery;
    public int idecreaseConsumMp => _balance.idecreaseConsumMp;

    // Natural recovery, critical, PvE and bonus damage.
    public int i32AddNetureHPRecovery => _balance.i32AddNetureHPRecovery;
    public int i32IncreaseNetureHPRecovery => _balance.i32IncreaseNetureHPRecovery;
    public int i32AddNetureMPRecovery => _balance.i32AddNetureMPRecovery;
    public int i32IncreaseNetureMPRecovery => _balance.i32IncreaseNetureMPRecovery;
    public int i32AddCriticalDamage => _balance.i32AddCriticalDamage;
    public int i32IncreaseCriticalDamage => _balance.i32IncreaseCriticalDamage;
    public int i32MinusCriticalDamage => _balance.i32MinusCriticalDamage;
    public int i32DecreaseCriticalDamage => _balance.i32DecreaseCriticalDamage;
    public int i32AddPVEDamage => _balance.i32AddPVEDamage;
    public int i32IncreasePVEDamage => _balance.i32IncreasePVEDamage;
    public int i32MinusPVEDamage => _balance.i32MinusPVEDamage;
    public int i32DecreasePVEDamage => _balance.i32DecreasePVEDamage;
    public int i32MinusBonusDamage => _balance.i32MinusBonusDamage;
    public int i32DecreaseBonusDamage => _balance.i32DecreaseBonusDamage;

    // Economy.
    public int idecreaseConsumDangun => _balance.idecreaseConsumDangun;
    public int iincreaseGetCoin => _balance.iincreaseGetCoin;
    public int iincreaseGetExp => _balance.iincreaseGetExp;
    public int idecreaseWarpCost => _balance.idecreaseWarpCost;
    public int iincreaseInvenWhight => _balance.iincreaseInvenWhight;

    // Add and increase pairs.
    public int i32AddHP => _balance.i32AddHP;
    /// <summary>
    /// In these pairs the Add half is a whole number and the Increase half a float, so storing the
    /// second in an int would lose its fraction.
    /// </summary>
    public float fIncreaseHP => _balance.fIncreaseHP;
    public int i32AddMP => _balance.i32AddMP;
    public float fIncreaseMP => _balance.fIncreaseMP;
    public int i32AddAttackPower => _balance.i32AddAttackPower;
    public float fIncreaseAttackPower => _balance.fIncreaseAttackPower;
    public int i32AddAttackDefencePower => _balance.i32AddAttackDefencePower;
    public float fIncreaseAttackDefencePower => _balance.fIncreaseAttackDefencePower;
    public int i32AddRangeAttackPower => _balance.i32AddRangeAttackPower;
    public float fIncreaseRangeAttackPower => _balance.fIncreaseRangeAttackPower;
    public int i32AddRangeDefencePower => _balance.i32AddRangeDefencePower;
    public float fIncreaseRangeDefencePower => _balance.fIncreaseRangeDefencePower;
    public int i32AddMagicPower => _balance.i32AddMagicPower;
    public float fIncreaseMagicPower => _balance.fIncreaseMagicPower;
    public int i32AddMagicDefencePower => _balance.i32AddMagicDefencePower;
    public float fIncreaseMagicDefencePower => _balance.fIncreaseMagicDefencePower;
    public int i32AddAttackSpeed => _balance.i32AddAttackSpeed;
    public float fIncreaseAttackSpeed => _balance.fIncreaseAttackSpeed;

    // Temperament stats.
    public int ibrave => _balance.ibrave;
    public int iquickness => _balance.iquickness;
    public int isimPower => _balance.isimPower;
    public int ibright => _balance.ibright;
    public int icharm => _balance.icharm;

    // Pick-up.
    public int ipickUpRange => Math.Min(_balance.i32PickUpRange, LongestPickUpRange);

    // Resistances and ignores.
    public int resistance => _balance.i32Resistance;
    /// <summary>
    /// From here the ignore values come in fours, for plain, skill, bonus and critical damage in
    /// turn: add, increase, add minus, decrease. Keep to that order when adding one, as the names
    /// differ by a single word.
    /// </summary>
    public int addIgnoreDamage => _balance.i32AddIgnoreDamage;
    public int increaseIgnoreDamage => _balance.i32IncreaseIgnoreDamage;
    /// <summary>
    /// The block spells this field "Ignor", so a search for the property's spelling won't find it.
    /// </summary>
    public int addIgnoreMinusDamage => _balance.i32AddIgnorMinusDamage;
    public int decreaseIgnoreDamage => _balance.i32DecreaseIgnoreDamage;
    public int addIgnoreSkillDamage => _balance.i32AddIgnoreSkillDamage;
    public int increaseIgnoreSkillDamage => _balance.i32IncreaseIgnoreSkillDamage;
    public int addIgnoreMinusSkillDamage => _balance.i32AddIgnoreMinusSkillDamage;
    public int decreaseIgnoreSkillDamage => _balance.i32DecreaseIgnoreSkillDamage;
    public int addIgnoreBonusDamage => _balance.i32AddIgnoreBonusDamage;
    public int increaseIgnoreBonusDamage => _balance.i32IncreaseIgnoreBonusDamage;
    public int addIgnoreMinusBonusDamage => _balance.i32AddIgnoreMinusBonusDamage;
    public int decreaseIgnoreBonusDamage => _balance.i32DecreaseIgnoreBonusDamage;
    public int addIgnoreCriticalDamage => _balance.i32AddIgnoreCriticalDamage;
    public int increaseIgnoreCriticalDamage => _balance.i32IncreaseIgnoreCriticalDamage;
    public int addIgnoreMinusCriticalDamage => _balance.i32AddIgnoreMinusCriticalDamage;
    public int decreaseIgnoreCriticalDamage => _balance.i32DecreaseIgnoreCriticalDamage;
    /// <summary>
    /// The true-damage values follow the same order of four, but the third is plain "minus".
    /// </summary>
    public int addPvpTrueDamage => _balance.i32AddPvpTrueDamage;
    public int increasePvpTrueDamage => _balance.i32IncreasePvpTrueDamage;
    public int minusPvpTrueDamage => _balance.i32MinusPvpTrueDamage;
    public int decreasePvpTrueDamage => _balance.i32DecreasePvpTrueDamage;
    public int blindResistance => _balance.i32BlindResistance;
    public int stunResistance => _balance.i32StunResistance;
    public int grogiResistance => _balance.i32GrogiResistance;
    public int slowResistance => _balance.i32SlowResistance;
    public int increaseRebirthExp => _balance.iIncreaseGetRebirthExp;

    // Critical rate and damage against each tribe.
    public double criticalPercent => _balance.dCriticalPercent;
    /// <summary>
    /// The tribe modifiers are doubles, unlike the whole-number percent modifiers above, so they
    /// can hold fractions.
    /// </summary>
    public double dIncreaseHumanDamage_Per => _balance.dIncreaseHumanDamage_Per;
    public double dIncreaseYokaiDamage_Per => _balance.dIncreaseYokaiDamage_Per;
    public double dIncreaseBeastDamage_Per => _balance.dIncreaseBeastDamage_Per;
    public double dIncreaseUndeadDamage_Per => _balance.dIncreaseUndeadDamage_Per;
    public double dIncreaseRebirthDamage_Per => _balance.dIncreaseRebirthDamage_Per;

    /// <summary>Takes over the server's statistics, with the unspent points and the six base stats.</summary>
    public void SetBalance(BalanceInfo balance)
    {
        // Keeps the given object itself, not a copy, so a later change to it would show through
        // the properties at once.
        _balance = balance;
        // Both point counts can also be set from elsewhere; each new block overwrites what was set
        // in between.
        bonusStat = balance.ibonusstat;
        bonusSkillPoint = balance.ibonusskillpoint;
        // The block names the base stats differently from CharacterStat, and these six lines pair
        // them up. CharStatUp lists its arguments in the same order, so a swap here would show
        // points under another stat than the one they were spent on.
        myStat[CharacterStat.STR] = balance.ihim;
        myStat[CharacterStat.SPD] = balance.imin;
        myStat[CharacterStat.ENR] = balance.iki;
        myStat[CharacterStat.ITL] = balance.igee;
        myStat[CharacterStat.FRP] = balance.i32Hwa;
        myStat[CharacterStat.TP] = balance.i32To;
    }
}
