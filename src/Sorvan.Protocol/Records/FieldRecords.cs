namespace Sorvan.Protocol;

/// <summary>Asks for the own character's death.</summary>
public sealed class CP_Die() : SIOCPPacket(PROTOCOL.CM_DIE)
{
    /// <summary>Always 999.</summary>
    public int iItemValue;
}

/// <summary>Someone on the field was killed.</summary>
public sealed class SP_Die() : SIOCPPacket(PROTOCOL.SM_DIE)
{
    /// <summary>Field id of the killer.</summary>
    public uint dwFieldUnique_kill;

    /// <summary>Field id of the dead object.</summary>
    public uint dwFieldUnique_die;

    /// <summary>Server time.</summary>
    public ulong serverTm;
}

/// <summary>Steps onto a tile.</summary>
public sealed class CP_Move() : SIOCPPacket(PROTOCOL.CM_MOVE)
{
    /// <summary>Target packed tile.</summary>
    public uint _position;
}

/// <summary>A player has stepped, or the own step was refused.</summary>
public sealed class SP_Move() : SIOCPPacket(PROTOCOL.SM_MOVE)
{
    public uint dwFieldUnique;

    /// <summary>Server time.</summary>
    public ulong serverTm;

    /// <summary>Packed tile.</summary>
    public uint _poition;

    /// <summary>Result code in bits 0-7, state flags in bits 16, 17 and 18.</summary>
    public int _result;
}

/// <summary>A normal attack.</summary>
public sealed class CP_Attack() : SIOCPPacket(PROTOCOL.CM_ATTACK)
{
    /// <summary>Field id of the target.</summary>
    public uint dwFieldUnique;

    /// <summary>Target's packed tile.</summary>
    public uint _position;
}

/// <summary>The outcome of a normal attack.</summary>
public sealed class SP_Attack() : SIOCPPacket(PROTOCOL.SM_ATTACK)
{
    public uint dwFieldUnique;
    public uint dwFieldUnique_Target;

    /// <summary>Target's packed tile.</summary>
    public uint _position;

    /// <summary>Result kind in bits 0-3, further value in bits 4-15.</summary>
    public int _result;
    public ulong u64Damage;
}

/// <summary>Casts a skill.</summary>
public sealed class CP_Skill() : SIOCPPacket(PROTOCOL.CM_SKILL)
{
    /// <summary>Skill index; the automatic senders set the top bit.</summary>
    public uint iSkillIndex;

    /// <summary>Field id of the target.</summary>
    public uint dwFieldUnique;
}

/// <summary>The outcome of a cast on one target.</summary>
public sealed class SP_Skill() : SIOCPPacket(PROTOCOL.SM_SKILL)
{
    /// <summary>Result kind in bits 0-3, further value in bits 4-15.</summary>
    public int _result;
    public uint iSkillIndex;
    public int iSkillLv;
    public int Type;

    /// <summary>Caster.</summary>
    public uint dwFieldUnique1;

    /// <summary>Target.</summary>
    public uint dwFieldUnique2;
    public ulong u64Damage;
    public int iStep;
    public int iResistance;
}

/// <summary>Another player comes into view.</summary>
public sealed class SP_Appear() : SIOCPPacket(PROTOCOL.SM_APPEAR)
{
    public uint dwFieldUnique;
    public uint i32CharUnique;
    public int i32Level;
    public PC_Info _PC_Info = new();

    /// <summary>Packed tile.</summary>
    public uint _position;

    /// <summary>Packed appearance details.</summary>
    public uint _detail;

    /// <summary>Further packed details.</summary>
    [Count(10)]
    public uint[] _detail2 = [];
    public int i32ServerIndex;
    public int _detail3;
    public int iHorseReinforcement;
    public int iTitleIndex;
    public int iFederationMarkIndex;
    public int iFederationUnique;
}

/// <summary>The own character appears, and play begins.</summary>
public sealed class SP_MyAppear() : SIOCPPacket(PROTOCOL.SM_MYAPPEAR)
{
    public int _mapIndex;

    /// <summary>Packed tile.</summary>
    public uint _position;

    /// <summary>World-war team.</summary>
    public int _worldTeam;

    [Count(10)]
    public uint[] _dwdetail2 = [];
    public int _dwDetail3;
    public int iFederationMarkIndex;
    public int iFederationUnique;
}

/// <summary>Another player leaves the view.</summary>
public sealed class SP_DisAppear() : SIOCPPacket(PROTOCOL.SM_DISAPPEAR)
{
    public uint dwFieldUnique;

    /// <summary>Packed disappearance details.</summary>
    public int _detail;
}

/// <summary>An NPC or monster comes into view.</summary>
public sealed class SP_NPCAppear() : SIOCPPacket(PROTOCOL.SM_NPCAPPEAR)
{
    public uint dwFieldUnique;
    public int _NpcIndex;

    /// <summary>Packed tile.</summary>
    public uint _position;

    /// <summary>Packed appearance details.</summary>
    public uint _detail;

    /// <summary>Field id of the owner.</summary>
    public uint _uOwner;
}

/// <summary>An NPC or monster leaves the view.</summary>
public sealed class SP_NPCDisAppear() : SIOCPPacket(PROTOCOL.SM_NPCDISAPPEAR)
{
    public uint dwFieldUnique;
    public int _NpcIndex;
}

/// <summary>An NPC or monster has stepped.</summary>
public sealed class SP_NPCMove() : SIOCPPacket(PROTOCOL.SM_NPCMOVE)
{
    public uint dwFieldUnique;
    public int _NpcIndex;

    /// <summary>Packed tile.</summary>
    public uint _position;

    /// <summary>State bits; bit 16 is read.</summary>
    public uint _NpcState;
}

/// <summary>An item on the ground comes into view.</summary>
public sealed class SP_FieldItem_Appear() : SIOCPPacket(PROTOCOL.SM_FIELD_ITEM_APPEAR)
{
    /// <summary>Packed tile.</summary>
    public uint _position;
    public int itemIndex;
    public uint uFieldUnique;
    public uint uOwnerUnique;
}

/// <summary>An item on the ground is gone.</summary>
public sealed class SP_FieldItem_DisAppear() : SIOCPPacket(PROTOCOL.SM_FIELD_ITEM_DISAPPEAR)
{
    public uint uFieldUnique;
}

/// <summary>Picks an item up.</summary>
public sealed class CP_FieldItem_Pickup() : SIOCPPacket(PROTOCOL.CM_FIELD_ITEM_PICKUP)
{
    public uint uFieldUnique;
}

/// <summary>The outcome of picking an item up.</summary>
public sealed class SP_FieldItem_Pickup() : SIOCPPacket(PROTOCOL.SM_FIELD_ITEM_PICKUP)
{
    public int iResult;
    public int iItemIndex;
    public uint uFieldUnique;
}

/// <summary>An item drops to the ground.</summary>
public sealed class SP_FieldItem_Create() : SIOCPPacket(PROTOCOL.SM_FIELD_ITEM_CREATE)
{
    /// <summary>Packed tile where the item lands.</summary>
    public uint _position;
    public int itemIndex;
    public uint uFieldUnique;

    /// <summary>Second packed tile.</summary>
    public uint _position2;
    public uint uFieldUnique2;
    public uint uOwnerUnique;
}

/// <summary>An NPC's current health.</summary>
public sealed class SP_UpdateHP_MP_NPC() : SIOCPPacket(PROTOCOL.SM_UPDATE_HP_MP_NPC)
{
    public uint uFieldUnique;
    public long iCurHP;
}

/// <summary>Warps to another place.</summary>
public sealed class CP_Warp() : SIOCPPacket(PROTOCOL.CM_WARP)
{
    public int iType;
    public int iWarpIndex;
    public int iMapIndex;
    public int iMapNum;
    public int iInWarpNum;
    public int iDirection;
}

/// <summary>The outcome of a warp.</summary>
public sealed class SP_Warp() : SIOCPPacket(PROTOCOL.SM_WARP)
{
    public int iResult;
}

/// <summary>Someone's attack speed has changed.</summary>
public sealed class SP_AttackSpeed() : SIOCPPacket(PROTOCOL.SM_ATTACK_SPEED)
{
    public uint uFieldUnique;

    /// <summary>Packed attack-speed details.</summary>
    public int iDetail;
}

/// <summary>An attack has missed.</summary>
public sealed class SP_Miss() : SIOCPPacket(PROTOCOL.SM_MISS)
{
    public uint uTargetUnique;
}

/// <summary>Names the player who has a claim on a monster.</summary>
public sealed class SP_Field_Owner() : SIOCPPacket(PROTOCOL.SM_FIELD_OWNER)
{
    public uint uNPCUnique;
    public uint uOwnerUnique;
}

/// <summary>Mounts or dismounts.</summary>
public sealed class CP_Ride() : SIOCPPacket(PROTOCOL.CM_RIDE)
{
    public int iType;
}

/// <summary>The own character has mounted or dismounted.</summary>
public sealed class SP_MyRide() : SIOCPPacket(PROTOCOL.SM_MYRIDE)
{
    public int iResult;
    public int iType;
    public int _Padding;
    public BalanceInfo balanceInfo = new();
}

/// <summary>Someone has mounted or dismounted.</summary>
public sealed class SP_Ride() : SIOCPPacket(PROTOCOL.SM_RIDE)
{
    public uint uFieldUnique;
    public int iIndex;
    public int iReinforcement;
}

/// <summary>The own kill count and tendency.</summary>
public sealed class SP_PcKill() : SIOCPPacket(PROTOCOL.SM_PCKILL)
{
    public int iKillCnt;
    public int iTendency;
}

/// <summary>The own death and what it cost.</summary>
public sealed class SP_DeadInfos() : SIOCPPacket(PROTOCOL.SM_DEADINFO)
{
    public uint uKillUnique;

    /// <summary>The killer's message.</summary>
    [Text(DEFINE.LENGTH_MSG)]
    public string strKillMsg = "";

    /// <summary>Time of death, in Unix seconds.</summary>
    public uint uDeadTime;
    public int _i32ServerNumber;
    public long iLossExp;

    /// <summary>Items lost, restorable.</summary>
    [Count(5)]
    public RestoreItem[] restoreItem = [];
    public int iLossPkPoint;
    public int iPkPoint;
}

/// <summary>Comes back to life.</summary>
public sealed class CP_Resurrection() : SIOCPPacket(PROTOCOL.CM_RESURRECTION)
{
    public int iType;
}

/// <summary>The own character lives again.</summary>
public sealed class SP_Resurrection() : SIOCPPacket(PROTOCOL.SM_RESURRECTION);

/// <summary>A player's tendency, siege team and player-kill mode.</summary>
public sealed class SP_Tendency() : SIOCPPacket(PROTOCOL.SM_TENDENCY)
{
    public uint dwFieldUnique;
    public uint dwCastleTeamUnique;
    public int tendency;

    /// <summary>Player-kill mode on.</summary>
    [OneByte]
    public bool pkMode;
}

/// <summary>The health bar of a special NPC.</summary>
public sealed class SP_Special_Npc_HpBar_UI() : SIOCPPacket(PROTOCOL.SM_SPECIAL_NPC_HPBAR_UI)
{
    /// <summary>Remaining HP in percent.</summary>
    public int iPer;
}

/// <summary>Asks for an NPC's health.</summary>
public sealed class CP_ClickNPC() : SIOCPPacket(PROTOCOL.CM_CLICKNPC)
{
    /// <summary>Field id of the NPC whose HP is asked.</summary>
    public uint dwFieldUnique;
}

/// <summary>A player's appearance has changed.</summary>
public sealed class SP_UPDATE_APPEAR() : SIOCPPacket(PROTOCOL.SM_UPDATE_APPEAR)
{
    public int iType;
    public uint _dwFieldunique;

    /// <summary>Packed appearance details.</summary>
    [Count(10)]
    public uint[] _dwDetail = [];
    public int _dwDetail3;
    public int iTitleIndex;
    public int iFederationMarkIndex;
    public int iFederationUnique;
}

/// <summary>A rectangle of tiles changes its kind.</summary>
public sealed class SP_TILE_APPEAR() : SIOCPPacket(PROTOCOL.SM_TILE_APPEAR)
{
    public int iBeginX;
    public int iBeginY;
    public int iEndX;
    public int iEndY;

    /// <summary>Tile type for the rectangle.</summary>
    public int iTileType;
}

/// <summary>A player has a new name.</summary>
public sealed class SP_ChangeUserAppear() : SIOCPPacket(PROTOCOL.SM_CHANGE_USER_APPEAR)
{
    public uint m_dwFieldUnique;
    public uint m_dwCharUnique;
    public uint m_i32JobCode;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_strChangeName = "";
}

/// <summary>The health of an area's NPC.</summary>
public sealed class SP_AreaNPC_HP() : SIOCPPacket(PROTOCOL.SM_AREA_NPC_HP)
{
    public int _i32NPCIndex;
    public int _i32NPCHP;
    public int _i32MapNumber;
}

/// <summary>Damage that comes from neither an attack nor a cast.</summary>
public sealed class SP_DamageAppear() : SIOCPPacket(PROTOCOL.SM_DAMAGE_APPEAR)
{
    public uint ui32FieldUnique;
    public uint ui32FieldUnique_Target;

    /// <summary>Target's packed tile.</summary>
    public uint i32Position;
    public int i32Result;
    public int i32UIEffectType;
    public ulong ui64Damage;
    public int i32UIEffectNumber;
}

/// <summary>The own character stands on a trigger tile.</summary>
public sealed class SP_TREAD_TRIGGER_TILE() : SIOCPPacket(PROTOCOL.SM_TREAD_TRIGGER_TILE)
{
    public int i32MapIndex;
    public int i32TileIndex;
}

/// <summary>An extra hit.</summary>
public sealed class SP_BONUS_ATTACK() : SIOCPPacket(PROTOCOL.SM_BONUS_ATTACK)
{
    public uint dwFieldUnique;
    public uint dwFieldUnique_Target;

    /// <summary>Target's packed tile.</summary>
    public uint dwPosition;
    public int i32Result;
    public ulong u64Damage;
}

/// <summary>Starts the cool-down that follows a fight between players.</summary>
public sealed class SP_PK_COOLTIME_UPDATE() : SIOCPPacket(PROTOCOL.SM_PK_COOLTIME_UPDATE)
{
    /// <summary>Player-kill cool-down time.</summary>
    public int i32PKCOOLTIME;
}

/// <summary>Switches automatic hunting on or off.</summary>
public sealed class SP_AUTO_PLAY() : SIOCPPacket(PROTOCOL.SM_AUTO_PLAY)
{
    public bool bAutoPlay;
}
