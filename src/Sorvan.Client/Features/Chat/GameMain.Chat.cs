namespace Sorvan.Client;

/// <summary>The places in <see cref="GameMain.bOperator"/>. All but the first are filming modes.</summary>
public static class OperatorFlag
{
    public const int Granted = 0;

    /// <summary>No chat, and no name over the own character.</summary>
    public const int HidesChat = 1;
    public const int HidesHud = 2;
    public const int HidesCharacter = 3;
}

// The newest chat lines and the player's chat filters.
public sealed partial class GameMain
{
    public const int ChatLinesKept = 50;
    public const int HighestAnnouncedGrade = 6;

    /// <summary>The channels that the player may switch off.</summary>
    public static readonly IReadOnlyList<enum_Chat> OptionalChannels =
    [
        enum_Chat.All,
        enum_Chat.Area,
        enum_Chat.Munpa,
        enum_Chat.Party,
        enum_Chat.Broadcast,
        enum_Chat.System,
        enum_Chat.Federation,
    ];

    private static readonly IReadOnlyList<enum_Chat> FixedChannels =
    [
        enum_Chat.Normal,
        enum_Chat.Whisper,
        enum_Chat.Notice,
        enum_Chat.CastleAlly,
        enum_Chat.Server,
        enum_Chat.Broadcast_Frined,
        enum_Chat.Broadcast_Alert,
        enum_Chat.Broadcast_VillainPoint,
    ];

    /// <summary>A line has been stored under this number. Every chat window listens while it is shown.</summary>
    public event Action<int>? ChatLineStored;

    /// <summary>The newest lines, by running line number.</summary>
    public OrderedDictionary<int, ChatData> dicChat { get; } = [];

    /// <summary>The number that the next line gets.</summary>
    public int dicChatIdx { get; private set; } = 1;

    /// <summary>The channels (<see cref="enum_Chat"/>) whose lines are shown.</summary>
    public List<int> iChatTypeCheck { get; } = [];

    /// <summary>The grades of the things whose announcements are shown.</summary>
    public List<int> iItemChatTypeCheck { get; } = [];

    /// <summary>By <see cref="OperatorFlag"/>.</summary>
    public bool[] bOperator { get; } = new bool[4];

    /// <summary>Whether a line of the channel that arrived now would be kept.</summary>
    public bool TakesChat(enum_Chat channel) =>
        !bOperator[OperatorFlag.HidesChat] && iChatTypeCheck.Contains((int)channel);

    public void StoreChat(ChatData line)
    {
        var key = dicChatIdx++;
        dicChat.Add(key, line);
        dicChat.Remove(key - ChatLinesKept);
        PlayUIManager.MiniChattingUIContainer.AddChat(key);
        ChatLineStored?.Invoke(key);
    }

    /// <summary>Keeps the player's choice on the device, and applies it.</summary>
    public void SaveChatFilters(IEnumerable<(enum_Chat, bool)> channels, IEnumerable<(int, bool)> grades)
    {
        foreach (var (channel, isShown) in channels)
            Preferences.SetInt(ChannelFilterKey(channel), isShown ? 0 : 1);
        foreach (var (grade, isShown) in grades)
            Preferences.SetInt(GradeFilterKey(grade), isShown ? 0 : 1);
        LoadChatFilters();
    }

    private static string ChannelFilterKey(enum_Chat channel) => $"ChatTypeCheck_{(int)channel}";

    private static string GradeFilterKey(int grade) => $"ItemChatTypeCheck_{grade}";

    /// <summary>A stored filter hides its channel or grade when it is not 0.</summary>
    private void LoadChatFilters()
    {
        var chosen = OptionalChannels.Where(channel => Preferences.GetInt(ChannelFilterKey(channel)) == 0);
        iChatTypeCheck.Clear();
        iChatTypeCheck.AddRange(FixedChannels.Concat(chosen).Cast<int>());
        iItemChatTypeCheck.Clear();
        iItemChatTypeCheck.AddRange(
            Enumerable
                .Range(0, HighestAnnouncedGrade + 1)
                .Where(grade => Preferences.GetInt(GradeFilterKey(grade)) == 0)
        );
    }
}
