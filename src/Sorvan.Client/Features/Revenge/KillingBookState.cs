namespace Sorvan.Client;

/// <summary>
/// The player's killing book as the server last sent it: the fights of the server's month and the player's own kill
/// messages. The list comes at entry; the killing book window, built when it is first opened, shows it from here.
/// </summary>
public sealed class KillingBookState
{
    /// <summary>The fights by their place in the server's list, the last of it first.</summary>
    private readonly OrderedDictionary<int, KillingBookData> _records = [];

    public IReadOnlyDictionary<int, KillingBookData> Records => _records;

    /// <summary>The red dot of the revenge quests' tab, lit while new quests wait on the board.</summary>
    public RedDot QuestDot { get; } = new();

    /// <summary>Set when a fight has changed the book; the server sends the new list by itself.</summary>
    public bool bUpdateKillingInfo { get; set; }

    public bool bWinMsg { get; private set; }
    public bool bLoseMsg { get; private set; }
    public string strWinMsg { get; private set; } = "";
    public string strLoseMsg { get; private set; } = "";

    /// <summary>Keeps the player's own messages. Bit 0 switches the first on, bit 1 the second.</summary>
    public void SetMsg(uint uOnOff, string strMsg_W, string strMsg_L) =>
        (bWinMsg, bLoseMsg, strWinMsg, strLoseMsg) = ((uOnOff & 0b01) != 0, (uOnOff & 0b10) != 0, strMsg_W, strMsg_L);

    /// <summary>Keeps the fights of the server's month, the last of the list first.</summary>
    public void Take(KillingBookRecord[] records)
    {
        var now = Hub.GetDateTime(Hub.GetTimestampNow_ByServer());
        _records.Clear();
        for (var place = records.Length - 1; place >= 0; place--)
        {
            var record = records[place];
            if (record.m_dwPKTime == 0)
                continue;
            var when = Hub.GetDateTime(record.m_dwPKTime);
            if (when.Month != now.Month || when.Year != now.Year)
                continue;
            _records.Add(place, KillingBookData.Of(record));
        }
    }
}
