namespace Sorvan.Client;

// The newest chat lines and the player's chat filters.
public sealed partial class GameMain
{
    /// <summary>The newest lines, by running line number.</summary>
    public OrderedDictionary<int, ChatData> dicChat { get; } = [];

    /// <summary>The number that the next line gets.</summary>
    public int dicChatIdx { get; set; } = 1;

    /// <summary>The channels (<see cref="enum_Chat"/>) whose lines are shown.</summary>
    public List<int> iChatTypeCheck { get; } = [];

    /// <summary>The kinds of item announcement that are shown.</summary>
    public List<int> iItemChatTypeCheck { get; } = [];

    /// <summary>0: the player is an operator. Filming modes: 1 hides the own name plate, 2 the HUD, 3 corpses.</summary>
    public bool[] bOperator { get; } = new bool[4];

    /// <summary>A stored filter hides its channel or kind when it is not 0.</summary>
    private void LoadChatFilters()
    {
        enum_Chat[] alwaysShown =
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
        enum_Chat[] optional =
        [
            enum_Chat.All,
            enum_Chat.Area,
            enum_Chat.Munpa,
            enum_Chat.Party,
            enum_Chat.Broadcast,
            enum_Chat.System,
            enum_Chat.Whisper,
            enum_Chat.Federation,
        ];
        const int itemKinds = 7;

        iChatTypeCheck.AddRange(alwaysShown.Cast<int>());
        iChatTypeCheck.AddRange(
            optional.Cast<int>().Where(channel => Preferences.GetInt($"ChatTypeCheck_{channel}") == 0)
        );
        iItemChatTypeCheck.AddRange(
            Enumerable.Range(0, itemKinds).Where(kind => Preferences.GetInt($"ItemChatTypeCheck_{kind}") == 0)
        );
    }
}
