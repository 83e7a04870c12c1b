namespace Sorvan.Protocol;

public sealed class CP_Chat() : SIOCPPacket(PROTOCOL.CM_CHAT)
{
    /// <summary>Chat channel.</summary>
    public int iType;

    /// <summary>Whisper target character.</summary>
    public uint dwCharUnique;

    /// <summary>Up to 50 characters.</summary>
    [Text(51)]
    public string Msg = "";
}

public sealed class SP_Chat() : SIOCPPacket(PROTOCOL.SM_CHAT)
{
    /// <summary>Field id of the speaker.</summary>
    public uint uFieldUnique;

    [Text(51)]
    public string Msg = "";
}

public sealed class SP_Chat_1() : SIOCPPacket(PROTOCOL.SM_CHAT_1)
{
    /// <summary>Chat channel.</summary>
    public int iType;
    public int iVar1;
    public uint uFieldUnique;
    public int i32ServerIndex;

    /// <summary>In Unix seconds.</summary>
    public uint ui32Timestamp;

    /// <summary>Speaker's name.</summary>
    [Text(21)]
    public string name = "";

    [Text(51)]
    public string Msg = "";
}

public sealed class CP_FindUser() : SIOCPPacket(PROTOCOL.CM_FINDUSER)
{
    public int iType;

    [Text(21)]
    public string name = "";
}

public sealed class SP_FindUser() : SIOCPPacket(PROTOCOL.SM_FINDUSER)
{
    public int iResult;
    public uint uFieldUnique;
    public uint charunique;
}

public sealed class CP_GM_Msg() : SIOCPPacket(PROTOCOL.CM_GM_MSG)
{
    /// <summary>Operator command.</summary>
    public int iType;
    public int iIndex;
    public int iCnt;
    public int iCnt2;

    [Text(21)]
    public string name = "";
}

public sealed class SP_GM_Msg() : SIOCPPacket(PROTOCOL.SM_GM_MSG)
{
    public int iType;
    public int iData;
    public int iFailType;
}

public sealed class SP_Chat_Lock() : SIOCPPacket(PROTOCOL.SM_CHAT_LOCK)
{
    public int iChatLockType;

    /// <summary>End of the chat ban, in Unix seconds.</summary>
    public uint u32ChatReleaseTime;

    /// <summary>Reason text.</summary>
    [Text(21)]
    public string wcChatLockComment = "";
    public short wcPadding;
}

public sealed class CP_Mail() : SIOCPPacket(PROTOCOL.CM_MAIL)
{
    /// <summary>What to do with the mail.</summary>
    public int m_iType;

    /// <summary>Mail id.</summary>
    public uint m_NoteUnique;
}

public sealed class SP_Mail() : SIOCPPacket(PROTOCOL.SM_MAIL)
{
    public int m_iType;
    public int m_iResult;
}

public sealed class CP_Mail_List() : SIOCPPacket(PROTOCOL.CM_MAIL_LIST);

public sealed class SP_Mail_List() : SIOCPPacket(PROTOCOL.SM_MAIL_LIST)
{
    public int m_i32Padding;

    [Count(50)]
    public Mail[] m_MailList = [];
}

public sealed class CP_Note_List() : SIOCPPacket(PROTOCOL.CM_NOTE_LIST);

public sealed class SP_Note_List() : SIOCPPacket(PROTOCOL.SM_NOTE_LIST)
{
    [Count(50)]
    public NoteList[] m_NoteList = [];
}

public sealed class CP_Note_Send() : SIOCPPacket(PROTOCOL.CM_NOTE_SEND)
{
    public int m_iType;

    /// <summary>Recipient.</summary>
    [Text(21)]
    public string m_wszName = "";

    [Text(21)]
    public string m_wszTitle = "";

    /// <summary>Up to 200 characters.</summary>
    [Text(201)]
    public string m_wszComment = "";
}

public sealed class SP_Note_Send() : SIOCPPacket(PROTOCOL.SM_NOTE_SEND)
{
    public int m_iResult;
}

public sealed class CP_Note_Read() : SIOCPPacket(PROTOCOL.CM_NOTE_READ)
{
    public uint m_NoteUnique;
}

public sealed class SP_Note_Read() : SIOCPPacket(PROTOCOL.SM_NOTE_READ)
{
    public int m_iResult;
    public uint m_NoteUnique;

    [Text(201)]
    public string m_wszComment = "";
}

public sealed class CP_NoteDel() : SIOCPPacket(PROTOCOL.CM_NOTEDEL)
{
    public uint m_NoteUnique;
}

public sealed class CP_NoteDel_Many() : SIOCPPacket(PROTOCOL.CM_NOTEDEL_MANY)
{
    /// <summary>Notes to delete from the first entry on.</summary>
    [Count(50)]
    public uint[] m_NoteUnique = [];
}

public sealed class SP_NoteDel() : SIOCPPacket(PROTOCOL.SM_NOTE_DEL)
{
    public int m_iResult;

    /// <summary>One or many.</summary>
    public byte byType;
}

public sealed class CP_UserBlock_List() : SIOCPPacket(PROTOCOL.CM_USERBLOCK_LIST);

public sealed class SP_UserBlock_List() : SIOCPPacket(PROTOCOL.SM_USERBLOCK_LIST)
{
    [Count(20)]
    public UserBlockList[] m_UserBlockList = [];
}

public sealed class CP_UserBlock() : SIOCPPacket(PROTOCOL.CM_USERBLOCK)
{
    /// <summary>Block or unblock.</summary>
    public int m_iType;

    [Text(21)]
    public string m_wszName = "";

    /// <summary>Character unique, 0 when named by name.</summary>
    public uint uCUnique;
}

public sealed class SP_UserBlock() : SIOCPPacket(PROTOCOL.SM_USERBLOCK)
{
    public int m_iResult;
    public int m_iType;
    public UserBlockList m_UserBlock = new();
}

public sealed class CP_Friend_List() : SIOCPPacket(PROTOCOL.CM_FRIEND_LIST);

public sealed class SP_Friend_List() : SIOCPPacket(PROTOCOL.SM_FRIEND_LIST)
{
    /// <summary>Friends.</summary>
    [Count(20)]
    public FriendInfo[] m_FriendInfo = [];

    /// <summary>Friend requests.</summary>
    [Count(20)]
    public FriendInfo[] m_RequestInfo = [];

    /// <summary>Alert list.</summary>
    [Count(20)]
    public FriendInfo[] m_AlertInfo = [];
}

public sealed class CP_Friend() : SIOCPPacket(PROTOCOL.CM_FRIEND)
{
    /// <summary>Friend or alert operation.</summary>
    public int m_iType;

    [Text(21)]
    public string m_wszName = "";
    public uint uCUnique;
}

public sealed class SP_Friend() : SIOCPPacket(PROTOCOL.SM_FRIEND)
{
    public int m_iResult;
    public int m_iType;
    public FriendInfo m_FriendInfo = new();
}

public sealed class CP_Chat_Whisper() : SIOCPPacket(PROTOCOL.CM_CHAT_WHISPER)
{
    public int iType;

    /// <summary>Whisper target.</summary>
    [Text(21)]
    public string name = "";
}

public sealed class SP_Chat_Whisper() : SIOCPPacket(PROTOCOL.SM_CHAT_WHISPER)
{
    public int iResult;
    public uint charUnique;
}

public sealed class CP_Chat_Notice() : SIOCPPacket(PROTOCOL.CM_CHAT_NOTICE)
{
    public uint uFieldUnique;

    /// <summary>Up to 200 characters.</summary>
    [Text(201)]
    public string Msg = "";
}

public sealed class SP_Chat_Notice() : SIOCPPacket(PROTOCOL.SM_CHAT_NOTICE)
{
    public uint uFieldUnique;

    [Text(201)]
    public string Msg = "";
}

public sealed class CP_Chat_System() : SIOCPPacket(PROTOCOL.CM_CHAT_SYSTEM)
{
    /// <summary>System message kind.</summary>
    public int iSystemType;
    public int iIndex;
    public int iUp;
}

public sealed class SP_Chat_System() : SIOCPPacket(PROTOCOL.SM_CHAT_SYSTEM)
{
    /// <summary>System message kind.</summary>
    public int iSystemType;
    public int uIndex;
    public uint uVar1;
    public uint uVar2;

    [Text(21)]
    public string name = "";
}

public sealed class CP_FINDCHARACTER_INFO() : SIOCPPacket(PROTOCOL.CM_FINDCHARACTER_INFO);

public sealed class SP_FINDCHARACTER_INFO() : SIOCPPacket(PROTOCOL.SM_FINDCHARACTER_INFO)
{
    /// <summary>The servers.</summary>
    [Count(40)]
    public ChannelInfo[] _ChannelInfo = [];

    /// <summary>The account's characters on them.</summary>
    [Count(20)]
    public stCharList[] _CharList = [];
}

public sealed class FriendInfo
{
    public uint uCUnique;

    [Text(21)]
    public string m_wszName = "";
    public byte m_byType;
    public byte m_byJob;

    /// <summary>Last logout, in Unix seconds.</summary>
    public uint m_dwLogoutTime;
}

public sealed class Mail
{
    public uint m_MailUnique;

    [Text(21)]
    public string m_wszSendName = "";

    [Text(21)]
    public string m_wszComment = "";

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint m_dwLimitTime;
    public uint m_dwVar2;

    /// <summary>Unread.</summary>
    public byte m_byNew;
    public byte m_byType;

    [Count(6)]
    public byte[] m_byPadding = [];

    /// <summary>Attached value.</summary>
    public ulong m_ui64Var1;
    public stMetallurgySaveInfo stMetallurgyInfo = new();
}

public sealed class NoteList
{
    public uint m_NoteUnique;

    [Text(21)]
    public string m_wszSendName = "";

    [Text(21)]
    public string m_wszTitle = "";

    [Text(21)]
    public string m_wszComment = "";

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint m_dwLimitTime;

    /// <summary>Read flag.</summary>
    public byte m_byRead;
    public byte m_byType;
}

public sealed class stCharList
{
    public int i32GroupNum;
    public int i32OldServerNum;
    public uint u32CharUnique;
    public int iCharjob;
    public int iCharLV;

    [Text(21)]
    public string strName = "";
}

public sealed class stMetallurgySaveInfo
{
    public int i32MetallurgyCount;

    [Count(5)]
    public stMetallurgySlot[] stMetallurgySlot = [];

    [Count(5)]
    public byte[] byColor = [];
    public byte byEngraved;

    [Count(2)]
    public byte[] byPadding = [];
}

public sealed class UserBlockList
{
    public uint uCUnique;

    [Text(21)]
    public string m_wszName = "";
    public byte m_byJob;
}
