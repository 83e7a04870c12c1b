/*
 * Shows the alliance's history in a window and spares the server repeated requests. Open either
 * asks for the log or, if the held one is recent enough, shows it again; the reply goes to
 * AddList, which replaces the entries, notes the server time and refreshes the list. Each row
 * turns its entry into a sentence by putting names or numbers into a localized text.
 */
namespace Sorvan.Client;

/// <summary>The alliance's recent events, a line and a date each, asked of the server at most once in 30 seconds.</summary>
public sealed class FederationLogUICon : View
{
    private const uint UpdateSeconds = 30;

    private RecyclingList<ListItem_FederationLog, FederationLog> _List = null!;

    public List<FederationLog> _List_FederationLog { get; } = [];

    /// <summary>The server time of the last log received; 0 before the first.</summary>
    public uint ui32PrevTimeStamp { get; private set; }

    /// <summary>
    /// When a request goes out, the list is not refreshed here; that waits for AddList.
    /// </summary>
    public void Open()
    {
        SetActive(true);
        if (IsUpdateNeeded())
            Network.SendFederationLog();
        else
            _List.Show(_List_FederationLog);
    }

    /// <summary>
    /// Counted from the last reply: with one received at 1000, opening at 1029 reuses the entries
    /// and opening at 1030 asks again. The initial 0 makes the first opening ask.
    /// </summary>
    public bool IsUpdateNeeded() => Hub.GetTimestampNow_ByServer() >= ui32PrevTimeStamp + UpdateSeconds;

    public void Close() => SetActive(false);

    public void AddList(SP_FEDERATION_LOG log)
    {
        // A reply replaces the whole history, so entries do not pile up across requests.
        _List_FederationLog.Clear();
        ui32PrevTimeStamp = Hub.GetTimestampNow_ByServer();
        // Type 0 marks an empty place in the reply and is skipped.
        foreach (var entry in log.Log.Take(DEFINE.MAX_FEDERATION_HISTORY).Where(entry => entry.i32Type != 0))
            _List_FederationLog.Add(
                new()
                {
                    i32Type = entry.i32Type,
                    i32TimeStamp = entry.i32TimeStamp,
                    i32Val = entry.i32Val,
                    wcNameFirst = entry.wcNameFirst,
                    wcNameSecond = entry.wcNameSecond,
                }
            );
        _List.Show(_List_FederationLog);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.LOG",
                    Close,
                    Kit.Well(
                            Kit.List(out _List, (row, entry) => row.SetData(entry), emptyKey: "UI.FEDERATION.LOG.NONE")
                                .Grow()
                        )
                        .Grow()
                )
                .Size(1100, 720),
            Close
        );
    }
}

/// <summary>The log's kinds of entry.</summary>
public enum enum_Federation_Log_Type
{
    /// <summary>
    /// The numbers arrive from the server and also end the text keys, so ADD_LEVEL reads
    /// UI.FEDERATION.LOG_10.
    /// </summary>
    CREATE = 1,
    JOIN = 2,
    LEAVE = 3,
    DEPORT = 4,
    GRADE_CHANGE = 5,
    ADD_ALLIENCE = 6,
    ADD_ENEMY = 7,
    DEL_ALLIENCE = 8,
    DEL_ENEMY = 9,
    ADD_LEVEL = 10,
    DEL_LEVEL = 11,
    DONATE_DIA = 12,
    MUNPACOST = 13,
}

/// <summary>One entry of the log.</summary>
public sealed class ListItem_FederationLog : View
{
    private Label _Text_Content = null!;
    private Label _Text_Date = null!;

    public void SetData(FederationLog entry) =>
        SetData(Wording(entry), $"{Hub.GetDateTime((uint)entry.i32TimeStamp):yyyy-MM-dd}");

    public void SetData(string content, string date) => (_Text_Content.Text, _Text_Date.Text) = (content, date);

    /// <summary>The kind's text with the entry's names or values put in.</summary>
    public static string Wording(FederationLog entry)
    {
        var text = Localized($"UI.FEDERATION.LOG_{entry.i32Type}");
        // GRADE_CHANGE is 5 and so lies within the range from CREATE to DEL_ENEMY; its arm comes
        // first because it needs both names. For levels the second number is derived: a value of 4
        // reads 4 and 5 for ADD_LEVEL, 4 and 3 for DEL_LEVEL. An unknown kind keeps its text
        // unchanged.
        return (enum_Federation_Log_Type)entry.i32Type switch
        {
            enum_Federation_Log_Type.GRADE_CHANGE => text.Replace("$!", entry.wcNameFirst)
                .Replace("$@", entry.wcNameSecond),
            enum_Federation_Log_Type.ADD_LEVEL => text.Replace("$!", $"{entry.i32Val}")
                .Replace("$@", $"{entry.i32Val + 1}"),
            enum_Federation_Log_Type.DEL_LEVEL => text.Replace("$!", $"{entry.i32Val}")
                .Replace("$@", $"{entry.i32Val - 1}"),
            enum_Federation_Log_Type.DONATE_DIA => text.Replace("$!", entry.wcNameFirst)
                .Replace("$@", $"{entry.i32Val}"),
            enum_Federation_Log_Type.MUNPACOST => text.Replace("$@", $"{entry.i32Val}"),
            >= enum_Federation_Log_Type.CREATE and <= enum_Federation_Log_Type.DEL_ENEMY => text.Replace(
                "$!",
                entry.wcNameFirst
            ),
            _ => text,
        };
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Content).OneLine().Grow(),
                Kit.Text(out _Text_Date, Theme.Quiet).OneLine().Width(200)
            )
            .Height(64)
            .Also(_ => _Text_Content.Rich = false);
}
