namespace Sorvan.Protocol;

/// <summary>Says a line.</summary>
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

/// <summary>A line spoken nearby.</summary>
public sealed class SP_Chat() : SIOCPPacket(PROTOCOL.SM_CHAT)
{
    /// <summary>Field id of the speaker.</summary>
    public uint uFieldUnique;

    [Text(51)]
    public string Msg = "";
}

/// <summary>A line on a channel.</summary>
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
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";

    [Text(51)]
    public string Msg = "";
}

/// <summary>A search for a player that the client has no use for.</summary>
public sealed class CP_FindUser() : SIOCPPacket(PROTOCOL.CM_FINDUSER)
{
    public int iType;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>A found player, which the client ignores.</summary>
public sealed class SP_FindUser() : SIOCPPacket(PROTOCOL.SM_FINDUSER)
{
    public int iResult;
    public uint uFieldUnique;
    public uint charunique;
}

/// <summary>An operator's chat command.</summary>
public sealed class CP_GM_Msg() : SIOCPPacket(PROTOCOL.CM_GM_MSG)
{
    /// <summary>Operator command.</summary>
    public int iType;
    public int iIndex;
    public int iCnt;
    public int iCnt2;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>The outcome of an operator's command.</summary>
public sealed class SP_GM_Msg() : SIOCPPacket(PROTOCOL.SM_GM_MSG)
{
    public int iType;
    public int iData;
    public int iFailType;
}

/// <summary>The own character is banned from chat.</summary>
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

/// <summary>Takes the attachments of one mail, or of all.</summary>
public sealed class CP_Mail() : SIOCPPacket(PROTOCOL.CM_MAIL)
{
    /// <summary>What to do with the mail.</summary>
    public int m_iType;

    /// <summary>Mail id.</summary>
    public uint m_NoteUnique;
}

/// <summary>The outcome of taking attachments.</summary>
public sealed class SP_Mail() : SIOCPPacket(PROTOCOL.SM_MAIL)
{
    public int m_iType;
    public int m_iResult;
}

/// <summary>Asks for the system mail.</summary>
public sealed class CP_Mail_List() : SIOCPPacket(PROTOCOL.CM_MAIL_LIST);

/// <summary>The system mail.</summary>
public sealed class SP_Mail_List() : SIOCPPacket(PROTOCOL.SM_MAIL_LIST)
{
    public int m_i32Padding;

    [Count(DEFINE.MAX_MAIL_LIST)]
    public Mail[] m_MailList = [];
}

/// <summary>Asks for the notes from players.</summary>
public sealed class CP_Note_List() : SIOCPPacket(PROTOCOL.CM_NOTE_LIST);

/// <summary>The notes from players.</summary>
public sealed class SP_Note_List() : SIOCPPacket(PROTOCOL.SM_NOTE_LIST)
{
    [Count(DEFINE.MAX_NOTE_LIST)]
    public NoteList[] m_NoteList = [];
}

/// <summary>Sends a note.</summary>
public sealed class CP_Note_Send() : SIOCPPacket(PROTOCOL.CM_NOTE_SEND)
{
    public int m_iType;

    /// <summary>Recipient.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";

    [Text(DEFINE.MAX_LETTER_TITLE)]
    public string m_wszTitle = "";

    /// <summary>Up to 200 characters.</summary>
    [Text(DEFINE.MAX_LETTER_COMMENT_ALL)]
    public string m_wszComment = "";
}

/// <summary>The outcome of sending a note.</summary>
public sealed class SP_Note_Send() : SIOCPPacket(PROTOCOL.SM_NOTE_SEND)
{
    public int m_iResult;
}

/// <summary>Opens a note.</summary>
public sealed class CP_Note_Read() : SIOCPPacket(PROTOCOL.CM_NOTE_READ)
{
    public uint m_NoteUnique;
}

/// <summary>A note's whole text.</summary>
public sealed class SP_Note_Read() : SIOCPPacket(PROTOCOL.SM_NOTE_READ)
{
    public int m_iResult;
    public uint m_NoteUnique;

    [Text(DEFINE.MAX_LETTER_COMMENT_ALL)]
    public string m_wszComment = "";
}

/// <summary>Deletes a note.</summary>
public sealed class CP_NoteDel() : SIOCPPacket(PROTOCOL.CM_NOTEDEL)
{
    public uint m_NoteUnique;
}

/// <summary>Deletes many notes.</summary>
public sealed class CP_NoteDel_Many() : SIOCPPacket(PROTOCOL.CM_NOTEDEL_MANY)
{
    /// <summary>Notes to delete from the first entry on.</summary>
    [Count(DEFINE.MAX_NOTE_LIST)]
    public uint[] m_NoteUnique = [];
}

/// <summary>The outcome of deleting notes.</summary>
public sealed class SP_NoteDel() : SIOCPPacket(PROTOCOL.SM_NOTE_DEL)
{
    public int m_iResult;

    /// <summary>One or many.</summary>
    public byte byType;
}

/// <summary>Asks for the block list.</summary>
public sealed class CP_UserBlock_List() : SIOCPPacket(PROTOCOL.CM_USERBLOCK_LIST);

/// <summary>The block list.</summary>
public sealed class SP_UserBlock_List() : SIOCPPacket(PROTOCOL.SM_USERBLOCK_LIST)
{
    [Count(DEFINE.MAX_USERBLOCK_LIST)]
    public UserBlockList[] m_UserBlockList = [];
}

/// <summary>Blocks or unblocks a player.</summary>
public sealed class CP_UserBlock() : SIOCPPacket(PROTOCOL.CM_USERBLOCK)
{
    /// <summary>Block or unblock.</summary>
    public int m_iType;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";

    /// <summary>Character unique, 0 when named by name.</summary>
    public uint uCUnique;
}

/// <summary>The outcome of blocking or unblocking.</summary>
public sealed class SP_UserBlock() : SIOCPPacket(PROTOCOL.SM_USERBLOCK)
{
    public int m_iResult;
    public int m_iType;
    public UserBlockList m_UserBlock = new();
}

/// <summary>Asks for friends, requests and alerts.</summary>
public sealed class CP_Friend_List() : SIOCPPacket(PROTOCOL.CM_FRIEND_LIST);

/// <summary>Friends, requests and alerts.</summary>
public sealed class SP_Friend_List() : SIOCPPacket(PROTOCOL.SM_FRIEND_LIST)
{
    /// <summary>Friends.</summary>
    [Count(DEFINE.MAX_FRIEND_LIST)]
    public FriendInfo[] m_FriendInfo = [];

    /// <summary>Friend requests.</summary>
    [Count(DEFINE.MAX_FRIEND_LIST)]
    public FriendInfo[] m_RequestInfo = [];

    /// <summary>Alert list.</summary>
    [Count(DEFINE.MAX_FRIEND_LIST)]
    public FriendInfo[] m_AlertInfo = [];
}

/// <summary>Every operation on friends and alerts.</summary>
public sealed class CP_Friend() : SIOCPPacket(PROTOCOL.CM_FRIEND)
{
    /// <summary>Friend or alert operation.</summary>
    public int m_iType;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";
    public uint uCUnique;
}

/// <summary>The outcome of a friend operation.</summary>
public sealed class SP_Friend() : SIOCPPacket(PROTOCOL.SM_FRIEND)
{
    public int m_iResult;
    public int m_iType;
    public FriendInfo m_FriendInfo = new();
}

/// <summary>Looks up whom to whisper to.</summary>
public sealed class CP_Chat_Whisper() : SIOCPPacket(PROTOCOL.CM_CHAT_WHISPER)
{
    public int iType;

    /// <summary>Whisper target.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>The character to whisper to.</summary>
public sealed class SP_Chat_Whisper() : SIOCPPacket(PROTOCOL.SM_CHAT_WHISPER)
{
    public int iResult;
    public uint charUnique;
}

/// <summary>An operator's notice to everyone.</summary>
public sealed class CP_Chat_Notice() : SIOCPPacket(PROTOCOL.CM_CHAT_NOTICE)
{
    public uint uFieldUnique;

    /// <summary>Up to 200 characters.</summary>
    [Text(201)]
    public string Msg = "";
}

/// <summary>A notice to everyone.</summary>
public sealed class SP_Chat_Notice() : SIOCPPacket(PROTOCOL.SM_CHAT_NOTICE)
{
    public uint uFieldUnique;

    [Text(201)]
    public string Msg = "";
}

/// <summary>Has the server announce a result of the player's.</summary>
public sealed class CP_Chat_System() : SIOCPPacket(PROTOCOL.CM_CHAT_SYSTEM)
{
    /// <summary>System message kind.</summary>
    public int iSystemType;
    public int iIndex;
    public int iUp;
}

/// <summary>Announces someone's result.</summary>
public sealed class SP_Chat_System() : SIOCPPacket(PROTOCOL.SM_CHAT_SYSTEM)
{
    /// <summary>System message kind.</summary>
    public int iSystemType;
    public int uIndex;
    public uint uVar1;
    public uint uVar2;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>Asks for the account's characters on all servers.</summary>
public sealed class CP_FINDCHARACTER_INFO() : SIOCPPacket(PROTOCOL.CM_FINDCHARACTER_INFO);

/// <summary>The account's characters on all servers.</summary>
public sealed class SP_FINDCHARACTER_INFO() : SIOCPPacket(PROTOCOL.SM_FINDCHARACTER_INFO)
{
    /// <summary>The servers.</summary>
    [Count(DEFINE.MAX_WORLD_COUNT)]
    public ChannelInfo[] _ChannelInfo = [];

    /// <summary>The account's characters on them.</summary>
    [Count(DEFINE.MAX_FINDCHARACTER_LIST)]
    public stCharList[] _CharList = [];
}

/// <summary>A friend, a request or an alert.</summary>
public sealed class FriendInfo
{
    public uint uCUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";
    public byte m_byType;
    public byte m_byJob;

    /// <summary>Last logout, in Unix seconds.</summary>
    public uint m_dwLogoutTime;
}

/// <summary>One system mail and what is attached to it.</summary>
public sealed class Mail
{
    public uint m_MailUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszSendName = "";

    [Text(DEFINE.MAX_MAIL_COMMENT)]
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

/// <summary>A note as the list shows it.</summary>
public sealed class NoteList
{
    public uint m_NoteUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszSendName = "";

    [Text(DEFINE.MAX_LETTER_TITLE)]
    public string m_wszTitle = "";

    [Text(DEFINE.MAX_LETTER_COMMENT)]
    public string m_wszComment = "";

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint m_dwLimitTime;

    /// <summary>Read flag.</summary>
    public byte m_byRead;
    public byte m_byType;
}

/// <summary>One of the account's characters and its server.</summary>
public sealed class stCharList
{
    public int i32GroupNum;
    public int i32OldServerNum;
    public uint u32CharUnique;
    public int iCharjob;
    public int iCharLV;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";
}

/// <summary>The jewel slots of an attached item.</summary>
public sealed class stMetallurgySaveInfo
{
    public int i32MetallurgyCount;

    [Count(DEFINE.MAX_ITEM_SLOT_COUNT)]
    public stMetallurgySlot[] stMetallurgySlot = [];

    [Count(DEFINE.MAX_ITEM_SLOT_COUNT)]
    public byte[] byColor = [];
    public byte byEngraved;

    [Count(2)]
    public byte[] byPadding = [];
}

/// <summary>A blocked player.</summary>
public sealed class UserBlockList
{
    public uint uCUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";
    public byte m_byJob;
}
