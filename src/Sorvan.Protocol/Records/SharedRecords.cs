/*
 * Holds plain data records that carry no protocol number of their own, unlike the SIOCPPacket
 * classes in the same namespace, which embed or list some of them. ItemInfo has the widest reach:
 * the shop reply and the exchange listings and records all contain it, and it in turn holds
 * stMetallurgySlot entries. There is no logic here, only public fields with Text, Count and
 * OneByte attributes that describe lengths and widths. Explicit padding sits among the data, so
 * treat field order, type and width as part of each record's layout. Strings and arrays start
 * empty and nested records start as new instances, so a fresh record has no null fields.
 */
namespace Sorvan.Protocol;

/// <summary>A character's derived statistics. The <c>_Per</c> and floating-point fields are rates.</summary>
public sealed class BalanceInfo
{
    /// <summary>
    /// The totals and powers down to i64maDePower are 64-bit, whatever their prefix says. Narrowing
    /// one to int loses values above 2,147,483,647.
    /// </summary>
    public long ihp;
    public long imp;
    public long i64phPower;
    public long i64phAPower;
    public long i64phDePower;
    public long i64phADePower;
    public long i64maPower;
    public long i64maDePower;
    public int iaSpeed;
    public int ievasionRate;
    public int iattSucRate;
    public int iIntellect;
    public int ihim;
    public int imin;
    public int iki;
    public int igee;
    public int i32Hwa;
    public int i32To;
    public int i32PickUpRange;
    public int ibonusstat;
    public int ibonusskillpoint;
    /// <summary>
    /// The five _Per rates from here on have plain counterparts in the five fields after them, for
    /// example iincreaseDamage_Per and iincreaseDamage. Mixing up a pair compiles without
    /// complaint, because both are int.
    /// </summary>
    public int iincreaseDamage_Per;
    public int idecreaseDamage_Per;
    public int iincreaseHpRecovery_Per;
    public int iincreaseMpRecovery_Per;
    public int idecreaseConsumMp_Per;
    public int iincreaseDamage;
    public int idecreaseDamage;
    public int iincreaseHpRecovery;
    public int iincreaseMpRecovery;
    public int idecreaseConsumMp;
    public int idecreaseConsumDangun;
    public int iincreaseGetCoin;
    public int iincreaseGetExp;
    public int iIncreaseGetRebirthExp;
    public int idecreaseWarpCost;
    public int iincreaseInvenWhight;
    public int ibrave;
    public int iquickness;
    public int isimPower;
    public int ibright;
    public int icharm;
    public int iAddDamage;
    public int iAddDamage_Per;
    public int iincreaseSkillDamage;
    public int iincreaseSkillDamage_Per;
    public int idecreaseSkillDamage;
    public int idecreaseSkillDamage_Per;
    public int i32AddNetureHPRecovery;
    public int i32IncreaseNetureHPRecovery;
    public int i32AddNetureMPRecovery;
    public int i32IncreaseNetureMPRecovery;
    public int i32AddCriticalDamage;
    public int i32IncreaseCriticalDamage;
    public int i32MinusCriticalDamage;
    public int i32DecreaseCriticalDamage;
    public int i32AddPVEDamage;
    public int i32IncreasePVEDamage;
    public int i32MinusPVEDamage;
    public int i32DecreasePVEDamage;
    public int i32MinusBonusDamage;
    public int i32DecreaseBonusDamage;
    /// <summary>
    /// From here to fIncreaseAttackSpeed the fields alternate: an int amount, then a float rate for
    /// the same statistic. Keep each pair together and do not read the rate as an int.
    /// </summary>
    public int i32AddHP;
    public float fIncreaseHP;
    public int i32AddMP;
    public float fIncreaseMP;
    public int i32AddAttackPower;
    public float fIncreaseAttackPower;
    public int i32AddAttackDefencePower;
    public float fIncreaseAttackDefencePower;
    public int i32AddRangeAttackPower;
    public float fIncreaseRangeAttackPower;
    public int i32AddRangeDefencePower;
    public float fIncreaseRangeDefencePower;
    public int i32AddMagicPower;
    public float fIncreaseMagicPower;
    public int i32AddMagicDefencePower;
    public float fIncreaseMagicDefencePower;
    public int i32AddAttackSpeed;
    public float fIncreaseAttackSpeed;
    public int i32Resistance;
    public int i32AddIgnoreDamage;
    public int i32IncreaseIgnoreDamage;
    public int i32AddIgnorMinusDamage;
    public int i32DecreaseIgnoreDamage;
    public int i32AddIgnoreSkillDamage;
    public int i32IncreaseIgnoreSkillDamage;
    public int i32AddIgnoreMinusSkillDamage;
    public int i32DecreaseIgnoreSkillDamage;
    public int i32AddIgnoreBonusDamage;
    public int i32IncreaseIgnoreBonusDamage;
    public int i32AddIgnoreMinusBonusDamage;
    public int i32DecreaseIgnoreBonusDamage;
    public int i32AddIgnoreCriticalDamage;
    public int i32IncreaseIgnoreCriticalDamage;
    public int i32AddIgnoreMinusCriticalDamage;
    public int i32DecreaseIgnoreCriticalDamage;
    public int i32AddPvpTrueDamage;
    public int i32IncreasePvpTrueDamage;
    public int i32MinusPvpTrueDamage;
    public int i32DecreasePvpTrueDamage;
    public int i32BlindResistance;
    public int i32StunResistance;
    public int i32GrogiResistance;
    public int i32SlowResistance;
    /// <summary>
    /// Evens out the four-byte fields before the doubles. The 8 longs take 64 bytes and the 97
    /// four-byte fields 388; with this one the sum is 456, a multiple of 8, so the doubles start
    /// aligned when the fields are packed in order. Adding a single int above would upset that.
    /// </summary>
    public int i32Padding;
    /// <summary>
    /// These rates are doubles, while the earlier _Per fields are ints, so a cast to int would drop
    /// the fraction: 2.5 becomes 2.
    /// </summary>
    public double dIncreaseHumanDamage_Per;
    public double dIncreaseYokaiDamage_Per;
    public double dIncreaseBeastDamage_Per;
    public double dIncreaseUndeadDamage_Per;
    public double dIncreaseRebirthDamage_Per;
    public double dCriticalPercent;
}

/// <summary>One server of the server list, with the servers that were merged into it.</summary>
public sealed class ChannelInfo
{
    public int Index;

    [Text(DEFINE.LENGTH_CHANNEL_NAME)]
    public string WorldName = "";

    [Text(DEFINE.LENGTH_CHANNEL_NAME)]
    public string ServerName = "";
    public uint uState;

    [Text(DEFINE.LENGTH_CHANNEL_NAME)]
    public string strOldServerName1 = "";

    [Text(DEFINE.LENGTH_CHANNEL_NAME)]
    public string strOldServerName2 = "";
    /// <summary>
    /// stCharList has a field of the same name, and SP_FINDCHARACTER_INFO delivers both records
    /// together.
    /// </summary>
    public int i32OldServerNum;
}

/// <summary>A character's current health and mana.</summary>
public sealed class Character_Info
{
    public long currentHP;
    public long currentMP;
}

/// <summary>An eight stone and how many of it.</summary>
public sealed class EightStone_Info
{
    public int index;
    public int cnt;
}

/// <summary>One item as the server knows it.</summary>
public sealed class ItemInfo
{
    /// <summary>The row of the item table.</summary>
    public int index;

    /// <summary>The quantity.</summary>
    public int qtx;
    public int durability;

    /// <summary>The enchant level.</summary>
    public int reinforcement;

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint delTimeStemp;
    public int itemLock;
    /// <summary>
    /// Kept apart from index, which only names a table row. Selling and exchange requests send both
    /// values, so items that share a row can still be told apart.
    /// </summary>
    public ulong u64ItemUnique;
    public int i32MetallurgyLimitCount;

    /// <summary>
    /// Empty until filled, so loop to the array's Length: indexing a fresh record up to
    /// MAX_ITEM_SLOT_COUNT throws.
    /// </summary>
    [Count(DEFINE.MAX_ITEM_SLOT_COUNT)]
    public stMetallurgySlot[] stMetallurgySlot = [];

    /// <summary>
    /// Uses the same count constant as the slots. Changing that constant also resizes the arrays in
    /// RestoreItem and stMetallurgySaveInfo.
    /// </summary>
    [Count(DEFINE.MAX_ITEM_SLOT_COUNT)]
    public byte[] byColor = [];
    public byte byEngraved;
    public byte byIsShined;
    public byte byPadding;
}

/// <summary>A character's guild and rank in it.</summary>
public sealed class Munpa_Info
{
    public uint munpaUnique;
    public int iconIdx;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string munpaName = "";
    public short m_shPadding;

    /// <summary>The character's rank in the guild.</summary>
    public int iclass;
}

/// <summary>What a player character looks like to others.</summary>
public sealed class PC_Info
{
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";

    [Count(6)]
    public byte[] byPadding = [];
    public int sex;
    public int job;

    /// <summary>Item table index per equipment slot.</summary>
    [Count(8)]
    public int[] index = [];
    public Character_Info _Character_Info = new();
    /// <summary>
    /// Present even if nothing was filled in; the default has munpaUnique 0 and an empty name, so a
    /// null check tells nothing about membership.
    /// </summary>
    public Munpa_Info _Munpa_Info = new();
}

/// <summary>The state of a quest with three progress counters.</summary>
public sealed class QuestInfo_Main
{
    public int iQIDX;

    [OneByte]
    public bool bProgress;
    public int iCur1;
    public int iCur2;
    public int iCur3;
}

/// <summary>An item lost at death that can be bought back.</summary>
public sealed class RestoreItem
{
    public int index;
    public int up;

    /// <summary>Deadline, in Unix seconds.</summary>
    public uint limitTime;
    public int CoinCost;
    public ulong u64ItemUnique;

    [Count(DEFINE.MAX_ITEM_SLOT_COUNT)]
    public stMetallurgySlot[] stMetallurgySlot = [];
    public int i32MetallurgyCount;
    /// <summary>
    /// Has no OneByte attribute, unlike QuestInfo_Main.bProgress, so do not assume that both flags
    /// are encoded alike.
    /// </summary>
    public bool bVillainType;
    public int i32Padding;
}

/// <summary>Failed combines so far, by grade.</summary>
public sealed class stCombineFailCount
{
    public int i32FailSuperior;
    public int i32FailRare;
    public int i32FailHero;
    public int i32FailLegend;
}

/// <summary>One jewel slot of an item.</summary>
public sealed class stMetallurgySlot
{
    /// <summary>
    /// A signed 16-bit value despite the by prefix; a cast to byte would cut off anything above
    /// 255.
    /// </summary>
    public short byJewelryIndex;
    public short i16Value;
}

/// <summary>A skill's proficiency stage and experience.</summary>
public sealed class stSkillProficiency
{
    /// <summary>
    /// Unsigned despite the i16 prefix, so it ranges from 0 to 65,535. Cast to short, 40,000 would
    /// turn into -25,536.
    /// </summary>
    public ushort i16SkillIndex;
    public ushort i16SkillStage;
    public int i32SkillExp;
}

/// <summary>A soul fire and its level.</summary>
public sealed class stSoulFireInfo
{
    public int _i32SoulFireIndex;
    public int _i32SoulFireLevel;
}
