namespace Sorvan.Client;

/// <summary>The mailbox's three tabs.</summary>
public enum MailTab
{
    Mail = 0,
    Note = 1,
    NoteWriting = 2,
}

/// <summary>What a system mail carries.</summary>
public enum MailAttachment : byte
{
    None = 0,
    Coins = 1,
    Diamonds = 2,
    Item = 3,
    Mileage = 4,
    EventCoins = 5,
}

/// <summary>Who a note goes to.</summary>
public enum NoteReceiver
{
    Player = 0,
    Guild = 1,
    GuildRank = 2,
}

/// <summary>One system mail, as the list brought it.</summary>
public sealed class MailData
{
    public uint m_MailUnique { get; init; }
    public string m_wszSendName { get; init; } = "";
    public string m_wszComment { get; init; } = "";

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint m_dwLimitTime { get; init; }

    public MailAttachment m_byType { get; init; }

    /// <summary>The amount of a currency, or the table index of an item.</summary>
    public ulong m_ui64Var1 { get; init; }

    /// <summary>The count of an item.</summary>
    public uint m_dwVar2 { get; init; }

    public byte m_byNew { get; init; }

    public static MailData Of(Mail mail) =>
        new()
        {
            m_MailUnique = mail.m_MailUnique,
            m_wszSendName = mail.m_wszSendName,
            m_wszComment = mail.m_wszComment,
            m_dwLimitTime = mail.m_dwLimitTime,
            m_byType = (MailAttachment)mail.m_byType,
            m_ui64Var1 = mail.m_ui64Var1,
            m_dwVar2 = mail.m_dwVar2,
            m_byNew = mail.m_byNew,
        };
}

/// <summary>One note from a player, as the list brought it: the text only begins here.</summary>
public sealed class NoteData
{
    /// <summary>Notes are kept thirty days: a note was sent this long before it expires.</summary>
    public const uint KeptSeconds = 2_592_000;

    public uint m_NoteUnique { get; init; }
    public string m_wszSendName { get; init; } = "";
    public string m_wszTitle { get; init; } = "";
    public string m_wszComment { get; init; } = "";
    public uint m_dwLimitTime { get; init; }
    public byte m_byRead { get; set; }
    public NoteReceiver m_byType { get; init; }

    public static NoteData Of(NoteList note) =>
        new()
        {
            m_NoteUnique = note.m_NoteUnique,
            m_wszSendName = note.m_wszSendName,
            m_wszTitle = note.m_wszTitle,
            m_wszComment = note.m_wszComment,
            m_dwLimitTime = note.m_dwLimitTime,
            m_byRead = note.m_byRead,
            m_byType = (NoteReceiver)note.m_byType,
        };
}
