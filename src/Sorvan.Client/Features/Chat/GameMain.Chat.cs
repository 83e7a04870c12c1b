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
}
