namespace Sorvan.Protocol;

/// <summary>The server's greeting on a new link.</summary>
public sealed class SP_Connected() : SIOCPPacket(PROTOCOL.SM_CONNECTED);

/// <summary>A check between servers, which never reaches a client.</summary>
public sealed class SSP_Connection_Check() : SIOCPPacket(PROTOCOL.SSM_SERVER_CONNECTION_CHECK)
{
    public bool bSent;
}

/// <summary>Keeps the link alive and measures its delay.</summary>
public sealed class CP_Ping() : SIOCPPacket(PROTOCOL.CM_PING)
{
    /// <summary>Sender tick count in milliseconds.</summary>
    public uint _Tick;
}

/// <summary>Answers a ping.</summary>
public sealed class SP_Ping() : SIOCPPacket(PROTOCOL.SM_PING)
{
    /// <summary>The tick of the request, echoed.</summary>
    public uint _Tick;
}

/// <summary>Signs in with the game token.</summary>
public sealed class CP_Login() : SIOCPPacket(PROTOCOL.CM_LOGIN)
{
    /// <summary>The stored game token.</summary>
    [Utf8Text(400)]
    public string token = "";
}

/// <summary>The outcome of signing in, with the ban on the account if it has one.</summary>
public sealed class SP_Login() : SIOCPPacket(PROTOCOL.SM_LOGIN)
{
    /// <summary>Result code.</summary>
    public int byResult;
    public uint _ui32ID;
    public uint _ui32AccType;

    /// <summary>Lock end, in Unix seconds.</summary>
    public uint _ui32AccountLockTime;
    public int i32AccLockType;

    /// <summary>Lock reason text.</summary>
    [Text(21)]
    public string wcLockComment = "";
    public short i32Padding;
}

/// <summary>The own character's whole state, sent on entering a map.</summary>
public sealed class SP_MyCharacterInfo() : SIOCPPacket(PROTOCOL.SM_MYCHARACTERINFO)
{
    public uint dwFieldUnique;
    public uint dwCharacterUnique;
    public short shEquipSetLock;
    public short shPadding;
    public long expPoint;

    /// <summary>Equipped item uniques: 3 equipment sets of 27 slots.</summary>
    [Count(DEFINE.FULL_EQUIP_SLOT)]
    public ulong[] u64ItemUnique = [];
    public BalanceInfo balanceInfo = new();
    public long money;
    public int rubies;
    public int mileage;
    public int applyingItemSet;
    public int applyingQuickSlotPage;
    public int iEventServerCoin;
    public int level;
    public PC_Info _PC_Info = new();

    /// <summary>The 100 quick slots, 2 pages of 50.</summary>
    [Count(DEFINE.FULL_QUICK_SLOT)]
    public QuickSlotServerInfo[] myQuickSlot = [];

    /// <summary>Learned skills.</summary>
    [Count(DEFINE.MAX_USER_HOLD_SKILL_COUNT)]
    public SkillServerInfo[] SkillData = [];

    /// <summary>Eight stones held.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_LIST)]
    public EightStone_Info[] EightStoneHoldData = [];

    /// <summary>Eight stones registered in the 8 slots.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_EQUIP)]
    public int[] EightStoneRegistData = [];
    public int killCnt;
    public int tendency;
    public int exConvictCnt;
    public uint dwBadgeInfo;

    /// <summary>Purchases counted against NPC shop limits.</summary>
    [Count(200)]
    public NpcShopInfo_Limit[] NpcShopInfo_LimitData = [];
    public uint dwEventAccessSumTime;
    public uint dwDungeonTime;

    /// <summary>Potion quick registrations.</summary>
    [Count(3)]
    public int[] iPosionQuick = [];
    public int dangun;
    public uint dwBitOnOff;

    /// <summary>Server time, in Unix seconds.</summary>
    public uint dwServerTimeStamp;
    public int iGroupServerID;
    public int iWorldCastleBuff;
    public int m_iPKOnTimestamp;
    public int _i32Soul;

    /// <summary>The two soul fires.</summary>
    [Count(DEFINE.MAX_SOUL_FIRE_LENGTH)]
    public stSoulFireInfo[] _stSoulFireInfos = [];
    public stCombineFailCount stFailCount = new();

    /// <summary>The three proficiency skills.</summary>
    [Count(DEFINE.MAX_USER_SKILL_PROFICIENCY_COUNT)]
    public stSkillProficiency[] stSkillProficiencies = [];

    /// <summary>Returning-player bundles with end times.</summary>
    [Count(DEFINE.MAX_NEWRETURN_USER_CNT)]
    public stNewReturnUserType[] _stNewReturnUserType = [];
    public int iFederationMarkIndex;
    public int iFederationUnique;
}

/// <summary>The server has loaded the chosen character.</summary>
public sealed class SP_LoadCharacter() : SIOCPPacket(PROTOCOL.SM_LOADCHARACTER);

/// <summary>One of the account's characters. The list is whole when <c>CurCharNum</c> reaches <c>CharCnt</c>.</summary>
public sealed class SP_CharINFO() : SIOCPPacket(PROTOCOL.SM_CHARINFO)
{
    public int CharCnt;
    public int CharSlotCnt;
    public int i32SubCharSlotCnt;
    public int CurCharNum;
    public int i32MonthlyCreateLimitCount;
    public short i16MonthlyCharacterCreateCount;
    public short i16ServerNum;

    /// <summary>One character; one record per character.</summary>
    public CharSelect charInfo = new();
    public bool bIsParticipateWorldEvent;
    public int i32CharServerNum;
}

/// <summary>Whether a character may be created.</summary>
public sealed class SP_CharMadeInfo() : SIOCPPacket(PROTOCOL.SM_CHARMADEINFO)
{
    public CharMadeInfo madeInfo = new();
}

/// <summary>Chooses the character to play.</summary>
public sealed class CP_CharSelect() : SIOCPPacket(PROTOCOL.CM_CHARSELECT)
{
    /// <summary>Character unique.</summary>
    public uint dwSelectUnique;

    /// <summary>Client version.</summary>
    public int ClientVer;

    /// <summary>Asset bundle version.</summary>
    public int BundleVer;
}

/// <summary>Hands out the character token.</summary>
public sealed class SP_JWT() : SIOCPPacket(PROTOCOL.SM_JWT)
{
    public int notdata;

    [Utf8Text(400)]
    public string szJWT = "";
}

/// <summary>Names the character's map.</summary>
public sealed class SP_ZONE() : SIOCPPacket(PROTOCOL.SM_ZONE)
{
    public int mapIndex;
}

/// <summary>The map has loaded, so the character may appear.</summary>
public sealed class CP_MapLoad_End() : SIOCPPacket(PROTOCOL.CM_MAPLOAD_END);

/// <summary>One server of the list, which is whole when <c>curChannel</c> reaches <c>totalCnt</c>.</summary>
public sealed class SP_ChannelInfo() : SIOCPPacket(PROTOCOL.SM_CHANNELINFO)
{
    public int SelectedServer;
    public int totalCnt;
    public int curChannel;

    /// <summary>One channel; one record per channel.</summary>
    public ChannelInfo ChannelInfo = new();
}

/// <summary>Chooses a server.</summary>
public sealed class CP_ChannelSelect() : SIOCPPacket(PROTOCOL.CM_CHANNELSELECT)
{
    /// <summary>Chosen channel index.</summary>
    public int channelSelect;
}

/// <summary>Ends the account's other connection.</summary>
public sealed class CP_DuplicateKill() : SIOCPPacket(PROTOCOL.CM_DUPLICATE_KILL)
{
    /// <summary>The stored game token.</summary>
    [Utf8Text(400)]
    public string token = "";
}

/// <summary>Signs in with the character token.</summary>
public sealed class CP_CharToken() : SIOCPPacket(PROTOCOL.CM_CHARTOKEN)
{
    /// <summary>1 when sent with the login request, 0 when sent after SM_JWT.</summary>
    public int iType;

    /// <summary>The game token.</summary>
    [Utf8Text(400)]
    public string token = "";

    /// <summary>1 to skip the tutorial.</summary>
    public int i32TutorialSkip;
}

/// <summary>The outcome of signing in with the character token.</summary>
public sealed class SP_CharToken() : SIOCPPacket(PROTOCOL.SM_CHARTOKEN)
{
    public int iResult;
}

/// <summary>Tells the client to load a map.</summary>
public sealed class SP_MapLoad() : SIOCPPacket(PROTOCOL.SM_MAPLOAD)
{
    public int mapIndex;

    /// <summary>Server time, in Unix seconds.</summary>
    public uint uVarTime;
}

/// <summary>A developer's question about a tile.</summary>
public sealed class CP_Debuging() : SIOCPPacket(PROTOCOL.CM_DEBUGING)
{
    public int iType;
    public int X;
    public int Y;
}

/// <summary>A message for developers.</summary>
public sealed class SP_Debuging() : SIOCPPacket(PROTOCOL.SM_DEBUGING)
{
    public int iType;
    public uint RUnique;

    /// <summary>Length of strMsg.</summary>
    public int iMsgLength;

    [Utf8Text(4096)]
    public string strMsg = "";
}

/// <summary>What the server holds on some tiles, for developers.</summary>
public sealed class SP_DebugMapInfo() : SIOCPPacket(PROTOCOL.SM_DEBUGMAPINFO)
{
    /// <summary>Entries used in tileInfo.</summary>
    public int iCnt;

    [Count(100)]
    public _tileInfo[] tileInfo = [];
}

/// <summary>Checks a name, or creates or deletes a character.</summary>
public sealed class CP_CharCreate() : SIOCPPacket(PROTOCOL.CM_CHARCREATE)
{
    public int iType;

    /// <summary>Character unique for deletion.</summary>
    public uint iDelUnique;
    public int Job;
    public int Gender;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string Name = "";

    /// <summary>Server number.</summary>
    public int i32ServerNum;
}

/// <summary>The outcome of a name check, creation or deletion.</summary>
public sealed class SP_CharCreate() : SIOCPPacket(PROTOCOL.SM_CHARCREATE)
{
    public int iType;
    public int iResult;
    public uint iCharUnique;
}

/// <summary>An administrator's command.</summary>
public sealed class CP_Admin() : SIOCPPacket(PROTOCOL.CM_ADMIN)
{
    public int type;
    public int param1;
    public ulong u64ItemUnique;
}

/// <summary>The outcome of an administrator's command.</summary>
public sealed class SP_Admin() : SIOCPPacket(PROTOCOL.SM_ADMIN)
{
    public int result;
    public int type;
    public ItemInfo item = new();
}

/// <summary>The outcome of ending the other connection.</summary>
public sealed class SP_DuplicateKill() : SIOCPPacket(PROTOCOL.SM_DUPLICATE_KILL)
{
    public int iResult;
}

/// <summary>The server is closing the link.</summary>
public sealed class SP_Close() : SIOCPPacket(PROTOCOL.SM_CLOSE)
{
    /// <summary>Reason code.</summary>
    public int iType;
}

/// <summary>A synchronisation request that the client has no use for.</summary>
public sealed class CP_New_Sync() : SIOCPPacket(PROTOCOL.CM_NEW_SYNC)
{
    public int iType;
}

/// <summary>Answers a synchronisation request.</summary>
public sealed class SP_New_Sync() : SIOCPPacket(PROTOCOL.SM_NEW_SYNC)
{
    public int iType;
}

/// <summary>A tutorial progress report that the client has no use for.</summary>
public sealed class CP_TutorialProgress() : SIOCPPacket(PROTOCOL.CM_TUTORIAL_PROGRESS)
{
    public uint uProgress;
}

/// <summary>The outcome of choosing a server.</summary>
public sealed class SP_ChannelSelect() : SIOCPPacket(PROTOCOL.SM_CHANNELSELECT)
{
    public int iResult;

    [Count(2)]
    public int[] arrServerNums = [];
}

/// <summary>Reports one of the client's errors.</summary>
public sealed class CP_ErrorLog() : SIOCPPacket(PROTOCOL.CM_ERRORLOG)
{
    /// <summary>Operating system, 1.</summary>
    public int osType;

    /// <summary>Log message.</summary>
    [Text(100)]
    public string strCondition = "";

    /// <summary>Stack trace.</summary>
    [Text(500)]
    public string strStackTrace = "";

    /// <summary>Log type as text.</summary>
    [Text(50)]
    public string strType = "";
}

/// <summary>A tile is blocked for the moment.</summary>
public sealed class SP_TempBlock() : SIOCPPacket(PROTOCOL.SM_TEMP_BLOCK)
{
    /// <summary>Packed tile.</summary>
    public uint _poition;
}

/// <summary>Asks for the server list again.</summary>
public sealed class CP_Get_ServerList() : SIOCPPacket(PROTOCOL.CM_GET_SERVERLIST)
{
    public uint Server;
}

/// <summary>An error text from the server.</summary>
public sealed class SP_Server_ErrorNotice() : SIOCPPacket(PROTOCOL.SM_SERVER_ERRORNOTICE)
{
    /// <summary>Message type bits.</summary>
    public uint dwBitMsgType;

    [Text(DEFINE.LENGTH_SERVER_ERRORNOTICE)]
    public string ServerMsg = "";
}

/// <summary>The server's clock.</summary>
public sealed class SP_Timestamp() : SIOCPPacket(PROTOCOL.SM_TIMESTAMP)
{
    /// <summary>Server time, in Unix seconds.</summary>
    public uint uVarTime;
}

/// <summary>Asks for the server's clock.</summary>
public sealed class CP_TIMESTAMP_REQUEST() : SIOCPPacket(PROTOCOL.CM_TIMESTAMP_REQUEST)
{
    /// <summary>Client time, in Unix seconds.</summary>
    public uint dwTimestamp_client;
}

/// <summary>The server's clock beside the client's.</summary>
public sealed class SP_TIMESTAMP_REQUEST() : SIOCPPacket(PROTOCOL.SM_TIMESTAMP_REQUEST)
{
    /// <summary>Echoed client time.</summary>
    public uint dwTimestamp_client;

    /// <summary>Server time, in Unix seconds.</summary>
    public uint dwTimestamp_server;
}

/// <summary>Checks, confirms or declines a new character name.</summary>
public sealed class CP_ChangeName() : SIOCPPacket(PROTOCOL.CM_CHANGENAME)
{
    /// <summary>Request type.</summary>
    public int iResult;
    public int iItemIdx;

    /// <summary>Unique of the renaming item.</summary>
    public ulong i64ItemUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_strMyName = "";

    /// <summary>The new name.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_strChangeName = "";
    public uint m_dwCharUnique;
    public short padding;
}

/// <summary>The outcome of renaming.</summary>
public sealed class SP_ChangeName() : SIOCPPacket(PROTOCOL.SM_CHANGENAME)
{
    public int iResult;
    public int iItemIdx;
    public long i64ItemUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_strChangeName = "";
    public uint m_dwCharUnique;
    public short padding;
}

/// <summary>Asks which servers a character may move to.</summary>
public sealed class CP_ServerMoveInfo() : SIOCPPacket(PROTOCOL.CM_SERVER_MOVE_INFO)
{
    public int iRequestType;
}

/// <summary>The servers that a character may move to.</summary>
public sealed class SP_ServerMoveInfo() : SIOCPPacket(PROTOCOL.SM_SERVER_MOVE_INFO)
{
    /// <summary>One entry per world.</summary>
    [Count(DEFINE.MAX_WORLD_COUNT)]
    public uint[] dwServerInfo = [];
    public uint dwServerMoveFlag;
    public uint dwMoveFlag;
}

/// <summary>Asks for the server-move offers.</summary>
public sealed class CP_Request_StoreInfo() : SIOCPPacket(PROTOCOL.CM_REQUEST_STORE_INFO)
{
    public int iRequestType;
}

/// <summary>The server-move offers.</summary>
public sealed class SP_Reply_StoreInfo() : SIOCPPacket(PROTOCOL.SM_REPLY_STORE_INFO)
{
    public int iRequestType;
    public int iReplyStoreInfo;
}

/// <summary>Leaves the world for the character list, the server list or the desktop.</summary>
public sealed class CP_RETURN_CHARSELECT() : SIOCPPacket(PROTOCOL.CM_RETURN_CHARSELECT)
{
    /// <summary>Where to return.</summary>
    public int _i32Type;
}

/// <summary>The outcome of leaving the world.</summary>
public sealed class SP_RETURN_CHARSELECT() : SIOCPPacket(PROTOCOL.SM_RETURN_CHARSELECT)
{
    public int _i32Result;
    public int _i32Type;
}

/// <summary>Shows a row of the notice table.</summary>
public sealed class SP_NOTICE() : SIOCPPacket(PROTOCOL.SM_NOTICE)
{
    public int i32Index;
}

/// <summary>Lights a badge.</summary>
public sealed class SP_ICON_ALARM() : SIOCPPacket(PROTOCOL.SM_ICON_ALARM)
{
    public int iType;
    public int i32DetailType;
}

/// <summary>Skips the tutorial.</summary>
public sealed class CP_TUTORIAL_QUEST_PASS() : SIOCPPacket(PROTOCOL.CM_TUTORIAL_QUEST_PASS);

/// <summary>Whether the tutorial was skipped.</summary>
public sealed class SP_LOAD_TUTORIAL_SKIP() : SIOCPPacket(PROTOCOL.SM_LOAD_TUTORIAL_SKIP)
{
    public int i32Tutorial_Skip;
}

/// <summary>What stands on one tile.</summary>
public sealed class _tileInfo
{
    public int x;
    public int y;
    public int tileType;

    /// <summary>Kind of object on the tile.</summary>
    public int unittype;
    public uint dwCharUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>Whether a character may be created.</summary>
public sealed class CharMadeInfo
{
    public bool bCreate;
}

/// <summary>A character as the selection screen lists it.</summary>
public sealed class CharSelect
{
    public uint charunique;
    public int charJob;
    public int charLv;
    public int charGender;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
    public short i16Padding;

    /// <summary>Deletion time, in Unix seconds.</summary>
    public uint uDeleteTime;
}

/// <summary>How often a limited shop product was bought.</summary>
public sealed class NpcShopInfo_Limit
{
    /// <summary>NPC shop entry index.</summary>
    public int NSIDX;
    public int iBuyCount;
}

/// <summary>What one quick slot holds.</summary>
public sealed class QuickSlotServerInfo
{
    /// <summary>Slot content kind.</summary>
    public int iType;
    public int iSkill_Index;
    public int iAutoUse;
    public ulong u64ItemUnique;
}

/// <summary>A learned skill.</summary>
public sealed class SkillServerInfo
{
    public int iSkillIndex;
    public int iSkillLevel;
}

/// <summary>A bundle on offer to a new or returning player.</summary>
public sealed class stNewReturnUserType
{
    public int i32BundleIndex;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTime;
}
