namespace Sorvan.Protocol;

/// <summary>Chooses a skill to grow proficient in.</summary>
public sealed class CP_SKILL_PROFICIENCY_REGIST() : SIOCPPacket(PROTOCOL.CM_SKILL_PROFICIENCY_REGIST)
{
    public int i32SkillIndex;
}

/// <summary>The skills chosen for proficiency.</summary>
public sealed class SP_SKILL_PROFICIENCY_INFO() : SIOCPPacket(PROTOCOL.SM_SKILL_PROFICIENCY_INFO)
{
    public int iResult;

    [Count(DEFINE.MAX_USER_SKILL_PROFICIENCY_COUNT)]
    public stSkillProficiency[] stSkillProficiencyList = [];
}

/// <summary>Feeds skill books to a proficiency.</summary>
public sealed class CP_SKILL_PROFICIENCY_FEED_EXP() : SIOCPPacket(PROTOCOL.CM_SKILL_PROFICIENCY_FEED_EXP)
{
    public int i32SkillIndex;

    /// <summary>Skill books fed, with counts.</summary>
    [Count(DEFINE.MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT)]
    public stSkillProficiencyExp[] stSkillProficiencyList = [];
}

/// <summary>The outcome of feeding skill books.</summary>
public sealed class SP_SKILL_PROFICIENCY_FEED_EXP() : SIOCPPacket(PROTOCOL.SM_SKILL_PROFICIENCY_FEED_EXP)
{
    public int iResult;

    /// <summary>Money left.</summary>
    public long i64YeobJeon;
}

/// <summary>Resets a proficiency.</summary>
public sealed class CP_SKILL_PROFICIENCY_INIT() : SIOCPPacket(PROTOCOL.CM_SKILL_PROFICIENCY_INIT)
{
    public int i32SkillIndex;

    /// <summary>Reset item.</summary>
    public ulong i64ItemUnique;
}

/// <summary>The outcome of resetting a proficiency.</summary>
public sealed class SP_SKILL_PROFICIENCY_INIT() : SIOCPPacket(PROTOCOL.SM_SKILL_PROFICIENCY_INIT)
{
    public int iResult;
}

/// <summary>Changes job, converting equipment and collections; the largest request.</summary>
public sealed class CP_ChangeJob() : SIOCPPacket(PROTOCOL.CM_CHANGE_JOB)
{
    public int i32Gender;

    /// <summary>Job-change item used.</summary>
    public long i64ItemUnique;

    /// <summary>Items to convert.</summary>
    [Count(DEFINE.CHANGE_JOB_CAHNGE_ITEM_AMOUNT)]
    public long[] i64ChangeUnique = [];

    /// <summary>Collection entries to convert, source and target.</summary>
    [Count(DEFINE.CHANGE_JOB_CHANGE_SUJIB_AMOUNT)]
    public stChangeSujibIndex[] stChangeSujibIdx = [];

    /// <summary>The items to convert, whole.</summary>
    [Count(DEFINE.CHANGE_JOB_CAHNGE_ITEM_AMOUNT)]
    public ItemInfo[] cChangeItemInfo = [];
}

/// <summary>The outcome of changing job.</summary>
public sealed class SP_ChangeJob() : SIOCPPacket(PROTOCOL.SM_CHANGE_JOB)
{
    public int i32Result;
}

/// <summary>The saved places.</summary>
public sealed class SP_CHUKJI_LIST() : SIOCPPacket(PROTOCOL.SM_CHUKJI_LIST)
{
    public int iResult;
    public int iType;
    public int i32UseType;

    /// <summary>First page of saved points.</summary>
    [Count(DEFINE.MAX_CHUKJI_LIST)]
    public ChukjiInfo[] chukjiLists1 = [];

    /// <summary>Second page of saved points.</summary>
    [Count(DEFINE.MAX_CHUKJI_LIST)]
    public ChukjiInfo[] chukjiLists2 = [];
}

/// <summary>Saves, renames, deletes or reorders a place.</summary>
public sealed class CP_CHUKJI_SAVE() : SIOCPPacket(PROTOCOL.CM_CHUKJI_SAVE)
{
    public int iIndex;
    public int iOrderIndex;
    public int iType;
    public int i32UseType;
    public int i32Page;

    /// <summary>The point to save.</summary>
    public ChukjiInfo chukjiInfo = new();
}

/// <summary>Teleports to a saved place.</summary>
public sealed class CP_CHUKJI_MOVE() : SIOCPPacket(PROTOCOL.CM_CHUKJI_MOVE)
{
    public int iChukjiIndex;
    public int i32UseType;
    public int i32Page;
}

/// <summary>The outcome of teleporting to a saved place.</summary>
public sealed class SP_CHUKJI_SIGN() : SIOCPPacket(PROTOCOL.SM_CHUKJI_SIGN)
{
    public int iResult;
}

/// <summary>Spends or resets rebirth points.</summary>
public sealed class CP_CharRebirthStat() : SIOCPPacket(PROTOCOL.CM_CHAR_REBIRTH_STAT)
{
    /// <summary>Rebirth-stat operation.</summary>
    public int iType;
    public stRebirthCharInfo RebirthCharInfo = new();
}

/// <summary>The rebirth stats.</summary>
public sealed class SP_CharRebirthStat() : SIOCPPacket(PROTOCOL.SM_CHAR_REBIRTH_STAT)
{
    public int iResult;
    public stRebirthCharInfo RebirthCharInfo = new();
}

/// <summary>Upgrades or activates a rebirth skill.</summary>
public sealed class CP_REBIRTH_SKILL() : SIOCPPacket(PROTOCOL.CM_REBIRTH_SKILL)
{
    public int i32Type;
    public int i32SkillIndex;
}

/// <summary>The rebirth skills.</summary>
public sealed class SP_REBIRTH_SKILL() : SIOCPPacket(PROTOCOL.SM_REBIRTH_SKILL)
{
    public int i32Result;

    /// <summary>The two rebirth skills.</summary>
    [Count(DEFINE.MAX_REBIRTH_SKILL_ENCHANT_COUNT)]
    public strRebirthSkillInfo[] SkillInfo = [];
}

/// <summary>The outcome of upgrading a rebirth skill.</summary>
public sealed class SP_REBIRTH_SKILL_ENCHANT() : SIOCPPacket(PROTOCOL.SM_REBIRTH_SKILL_ENCHANT)
{
    public int i32Result;
    public int i32EnchantResult;
    public int i32SkillIndex;
    public int i32EnchantLevel;
}

/// <summary>Every operation on the hunting schedule.</summary>
public sealed class CP_USER_SCHEDULE_PROCESS() : SIOCPPacket(PROTOCOL.CM_USER_SCHEDULE_PROCESS)
{
    /// <summary>Schedule operation.</summary>
    public int i32Type;
    public int i32OptionType;
    public int i32OptionValue;
    public int i32OptionValue2;
    public stUserCustomSchedule stUserSchedule = new();
}

/// <summary>The hunting schedule.</summary>
public sealed class SP_LOAD_USER_SCHEDULE() : SIOCPPacket(PROTOCOL.SM_LOAD_USER_SCHEDULE)
{
    public int i32DefaultTime;
    public int i32ChargeTime;

    /// <summary>The five options.</summary>
    [Count(DEFINE.MAX_USER_SCHEDULE_OPTION)]
    public int[] i32ArrSetOption = [];

    /// <summary>Up to 10 entries.</summary>
    [Count(DEFINE.MAX_USER_SCHEDULE)]
    public stUserCustomSchedule[] stUserSchedule = [];
}

/// <summary>What has happened on the hunting schedule.</summary>
public sealed class SP_LOAD_USER_SCHEDULE_LOG() : SIOCPPacket(PROTOCOL.SM_LOAD_USER_SCHEDULE_LOG)
{
    /// <summary>Up to 100 log entries.</summary>
    [Count(DEFINE.MAX_USER_SCHEDULE_LOG)]
    public stUserScheduleLog_client[] stUserScheduleLog = [];
}

/// <summary>The outcome of a schedule operation.</summary>
public sealed class SP_USER_SCHEDULE_RESULT() : SIOCPPacket(PROTOCOL.SM_USER_SCHEDULE_RESULT)
{
    public int i32Type;
    public int i32Result;
}

/// <summary>The schedule sends the character shopping.</summary>
public sealed class SP_USER_SCHEDULE_SHOP_BUY() : SIOCPPacket(PROTOCOL.SM_USER_SCHEDULE_SHOP_BUY)
{
    public int i32Type;
    public int i32ZoneType;
    public int i32NpcIndex;
}

/// <summary>A saved place.</summary>
public sealed class ChukjiInfo
{
    public int i32MapIndex;
    public short i16PositionX;
    public short i16PositionY;

    /// <summary>Up to 15 characters.</summary>
    [Text(DEFINE.MAX_CHUKJI_NAME)]
    public string strChukjiName = "";
}

/// <summary>A collection entry and what it becomes in the new job.</summary>
public sealed class stChangeSujibIndex
{
    public short i16SourIndex;
    public short i16DestIndex;
}

/// <summary>How the rebirth points are spent.</summary>
public sealed class stRebirthCharInfo
{
    public int iBonusRebirthPoint;
    public int i32AddPhPower;
    public int i32AddPhaPower;
    public int i32AddMaPower;
    public int i32AddPhDePower;
    public int i32AddPhaDePower;
    public int i32AddMaDePower;
    public int i32IncHp;
    public int i32IncMp;
    public int i32IncHpRecover;
    public int i32IncMpRecover;
    public int i32SlowResist;
    public int i32GrogiResist;
    public int i32StunResist;
    public int i32BlindResist;
    public int i32IncExp;
    public int i32IncreaseIgnoreDamage;
    public int i32DecreaseIgnoreDamage;
    public int i32IncreaseIgnoreBonusDamage;
    public int i32DecreaseIgnoreBonusDamage;
    public int i32IncreaseIgnoreCriticalDamage;
    public int i32DecreaseIgnoreCriticalDamage;
}

/// <summary>A rebirth skill with the levels of its branches.</summary>
public sealed class strRebirthSkillInfo
{
    public int i32SkillIndex;
    public int i32ActiveIndex;

    [Count(DEFINE.MAX_REBIRTH_SKILL_ENCHANT_INDEX)]
    public int[] i32LevelList = [];
}

/// <summary>A skill book and how many of it.</summary>
public sealed class stSkillProficiencyExp
{
    public ushort i16SkillBookIndex;
    public ushort i16ItemCount;
}

/// <summary>One entry of the hunting schedule.</summary>
public sealed class stUserCustomSchedule
{
    public int i32AssignTime;
    public int i32ActIndex;
    public bool bIsPossible;
}

/// <summary>One entry of the schedule's log.</summary>
public sealed class stUserScheduleLog_client
{
    public int i32MapIndex;
    public int i32LogType;
    public int i32Value;

    /// <summary>In Unix seconds.</summary>
    public int i32LogTime;
}
