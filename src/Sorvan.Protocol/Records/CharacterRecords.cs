namespace Sorvan.Protocol;

/// <summary>Fills or clears a quick slot.</summary>
public sealed class CP_QuickSlot() : SIOCPPacket(PROTOCOL.CM_QUICKSLOT)
{
    /// <summary>Slot content kind.</summary>
    public int type;

    /// <summary>Skill or item index.</summary>
    public int Index;

    /// <summary>Slot number.</summary>
    public int SlotNum;

    /// <summary>Page.</summary>
    public int iSlotPage;

    /// <summary>Item unique for item slots.</summary>
    public ulong u64ItemUnique;
}

/// <summary>The outcome of changing a quick slot.</summary>
public sealed class SP_QuickSlot() : SIOCPPacket(PROTOCOL.SM_QUICKSLOT)
{
    public int iResult;
    public int type;
    public int Index;
    public int SlotNum;
    public int iSlotPage;
    public ulong u64ItemUnique;
}

/// <summary>The own money has changed.</summary>
public sealed class SP_Money() : SIOCPPacket(PROTOCOL.SM_MONEY)
{
    public uint uFieldUnique;
    public long iMoney;

    /// <summary>Kind of change.</summary>
    public int iType;
    public int iPadding;
}

/// <summary>The own character has gained a level.</summary>
public sealed class SP_LevelUp() : SIOCPPacket(PROTOCOL.SM_LEVELUP)
{
    public int iLevel;
}

/// <summary>The own experience has changed.</summary>
public sealed class SP_Exp() : SIOCPPacket(PROTOCOL.SM_EXP)
{
    public int iCurTendency;
    public uint uType;

    /// <summary>Current experience.</summary>
    public long iCurExp;
}

/// <summary>Someone's health has changed.</summary>
public sealed class SP_HP() : SIOCPPacket(PROTOCOL.SM_HP)
{
    public uint uFieldUnique;
    public long iCurHP;
}

/// <summary>Someone's mana has changed.</summary>
public sealed class SP_MP() : SIOCPPacket(PROTOCOL.SM_MP)
{
    public uint uFieldUnique;
    public int iCurMP;
}

/// <summary>The own statistics have changed.</summary>
public sealed class SP_CharStat() : SIOCPPacket(PROTOCOL.SM_CHAR_STAT)
{
    public int _Padding;
    public BalanceInfo balanceInfo = new();
}

/// <summary>Spends stat points.</summary>
public sealed class CP_CharStatUp() : SIOCPPacket(PROTOCOL.CM_CHAR_STAT_UP)
{
    public int iHim;
    public int iMin;
    public int iKi;
    public int iGee;
    public int iHwa;
    public int iTo;

    /// <summary>Total points spent.</summary>
    public int iAddStat;
}

/// <summary>The outcome of spending stat points.</summary>
public sealed class SP_CharStatUp() : SIOCPPacket(PROTOCOL.SM_CHAR_STAT_UP)
{
    public int iResult;

    /// <summary>Derived statistics after the change.</summary>
    public BalanceInfo balanceInfo = new();
}

/// <summary>The own health and mana.</summary>
public sealed class SP_UpdateMyHP_MP_PC() : SIOCPPacket(PROTOCOL.SM_UPDATE_MY_HP_MP_PC)
{
    public int iPadding;
    public long iCurMP;
    public long iCurHP;
}

/// <summary>Learns a skill.</summary>
public sealed class CP_Skill_Learn() : SIOCPPacket(PROTOCOL.CM_SKILL_LEARN)
{
    public int iSkillID;
}

/// <summary>The outcome of learning a skill.</summary>
public sealed class SP_Skill_Learn() : SIOCPPacket(PROTOCOL.SM_SKILL_LEARN)
{
    public int iResult;
    public int iSkillID;
}

/// <summary>Raises a skill.</summary>
public sealed class CP_Skill_Upgrade() : SIOCPPacket(PROTOCOL.CM_SKILL_UPGRADE)
{
    public int iSkillID;
    public int iUpgradeSkillLevel;
}

/// <summary>The outcome of raising a skill.</summary>
public sealed class SP_Skill_Upgrade() : SIOCPPacket(PROTOCOL.SM_SKILL_UPGRADE)
{
    public int iResult;
    public int iSkillID;
    public int iResultSkillLevel;
    public int iBonusSkillPoint;
}

/// <summary>A buff has ended.</summary>
public sealed class SP_BUFF_OFF() : SIOCPPacket(PROTOCOL.SM_BUFF_OFF)
{
    public uint uFieldUnique;
    public int iSkillIndex;
    public int iType;
}

/// <summary>A buff has begun.</summary>
public sealed class SP_BUFF_APPEAR() : SIOCPPacket(PROTOCOL.SM_BUFF_APPEAR)
{
    public uint uFieldUnique;

    /// <summary>Skill index in bits 0-23, skill level in bits 24-31.</summary>
    public uint iSkillInfo;

    /// <summary>Remaining time.</summary>
    public uint uRemainTime;
}

/// <summary>The own Dangun points have changed.</summary>
public sealed class SP_Dangun() : SIOCPPacket(PROTOCOL.SM_DANGUN)
{
    public int iDangun;
}

/// <summary>Switches a quick slot's automatic use.</summary>
public sealed class CP_QuickSlot_Auto() : SIOCPPacket(PROTOCOL.CM_QUICKSLOT_AUTO)
{
    public int iType;
    public int iQuickSlotIndex;
}

/// <summary>The outcome of switching automatic use.</summary>
public sealed class SP_QuickSlot_Auto() : SIOCPPacket(PROTOCOL.SM_QUICKSLOT_AUTO)
{
    public int iResult;
    public int iType;
    public int iQuickSlotIndex;
}

/// <summary>Stores the settings on the server.</summary>
public sealed class CP_Setting() : SIOCPPacket(PROTOCOL.CM_SETTING)
{
    /// <summary>The server-stored setting bit fields.</summary>
    [Count(7)]
    public uint[] dwSettings = [];
}

/// <summary>The settings that the server keeps.</summary>
public sealed class SP_Setting() : SIOCPPacket(PROTOCOL.SM_SETTING)
{
    /// <summary>The server-stored setting bit fields.</summary>
    [Count(7)]
    public uint[] dwSettings = [];
}

/// <summary>The own rubies have changed.</summary>
public sealed class SP_Ruby() : SIOCPPacket(PROTOCOL.SM_RUBY)
{
    public int iRuby;
}

/// <summary>The statistics after the skill points were reset.</summary>
public sealed class SP_SkillPointInit() : SIOCPPacket(PROTOCOL.SM_SKILLPOINTINIT)
{
    public int _Padding;
    public BalanceInfo balanceInfo = new();
}

/// <summary>What a random box held.</summary>
public sealed class SP_Random() : SIOCPPacket(PROTOCOL.SM_RANDOM)
{
    public int iGroup;
    public int iCSID;
    public int iRedraw;
    public int iType;

    /// <summary>Drawn results.</summary>
    [Count(11)]
    public int[] RandomIDX = [];
}

/// <summary>Switches the automatic use of talismans.</summary>
public sealed class CP_BujeogAuto() : SIOCPPacket(PROTOCOL.CM_BUJEOG_AUTO)
{
    /// <summary>1 on, 0 off.</summary>
    public int iOnOff;
}

/// <summary>Whether talismans are used automatically.</summary>
public sealed class SP_BujeogAuto() : SIOCPPacket(PROTOCOL.SM_BUJEOG_AUTO)
{
    public int iOnOff;
}

/// <summary>Chooses the main potion.</summary>
public sealed class CP_Posion_Regist() : SIOCPPacket(PROTOCOL.CM_POTION_REGIST)
{
    /// <summary>Potion item index.</summary>
    public int iItemIndex;
}

/// <summary>The outcome of choosing the main potion.</summary>
public sealed class SP_Posion_Regist() : SIOCPPacket(PROTOCOL.SM_POTION_REGIST)
{
    public int iResult;

    /// <summary>The three potion quick registrations.</summary>
    [Count(3)]
    public int[] iPosionQuick = [];
}

/// <summary>A talisman's buff and how long it lasts.</summary>
public sealed class SP_Bujeog_Buff() : SIOCPPacket(PROTOCOL.SM_BUJEOG_BUFF)
{
    public int iType;
    public int iItemIndex;

    /// <summary>Remaining seconds.</summary>
    public uint dwRemainSecond;
}

/// <summary>Asks an NPC for its buff.</summary>
public sealed class CP_Npc_Buff() : SIOCPPacket(PROTOCOL.CM_NPC_BUFF)
{
    /// <summary>Field id of the NPC.</summary>
    public uint dwFieldUnique;

    /// <summary>NPC id.</summary>
    public int iNpcID;
}

/// <summary>The outcome of asking an NPC for its buff.</summary>
public sealed class SP_Npc_Buff() : SIOCPPacket(PROTOCOL.SM_NPC_BUFF)
{
    public int iResult;
    public uint dwFieldUnique;
    public int iNpcID;
    public int iType;
}

/// <summary>The own mileage has changed.</summary>
public sealed class SP_MILEAGE() : SIOCPPacket(PROTOCOL.SM_MILEAGE)
{
    public int m_iMileage;
}

/// <summary>Turns to another quick-slot page.</summary>
public sealed class CP_QuickSlot_Change() : SIOCPPacket(PROTOCOL.CM_QUICKSLOT_CHANGE)
{
    /// <summary>Page to show.</summary>
    public int _i32QuickSlotPage;
}

/// <summary>The outcome of turning the quick-slot page.</summary>
public sealed class SP_QuickSlot_Change() : SIOCPPacket(PROTOCOL.SM_QUICKSLOT_CHANGE)
{
    public int _i32Result;
}

/// <summary>A buff that one player's deed has earned for everyone.</summary>
public sealed class SP_BROADCAST_BUFF() : SIOCPPacket(PROTOCOL.SM_BROADCAST_BUFF)
{
    public short i16Type;
    public short i16BuffIndex;
    public int i32CharUnique;
    public int i32NpcIndex;
    public int i32GroupNum;

    /// <summary>Name of the character who caused it.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcName = "";
}
