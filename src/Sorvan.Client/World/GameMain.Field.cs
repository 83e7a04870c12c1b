namespace Sorvan.Client;

// The current map and the objects on it.
public sealed partial class GameMain
{
    public int MyMapIndex { get; set; }

    /// <summary>The map before this one.</summary>
    public int iOldMapIndex { get; set; }

    /// <summary>The piece of the map, from 0 to 15, in which the own character stands.</summary>
    public int MyMapNum { get; set; }

    /// <summary>The description of the map that the character is on; null before the first.</summary>
    public MapInfo? CurrentMap => MyMapIndex == 0 ? null : mapManage.GetMapInfo(MyMapIndex);

    /// <summary>The piece of the map on which the character stands.</summary>
    public InnerMapInfo? CurrentArea => CurrentMap?.InnerMapInfo.ElementAtOrDefault(MyMapNum);

    public bool IsInVillage => CurrentArea is { bVillage: true };

    /// <summary>The own character. It is null until the server has described it: test it with <c>Exists</c>.</summary>
    public PC myPC { get; set; } = null!;

    /// <summary>Every object in view, by field id.</summary>
    public OrderedDictionary<uint, Clickable> liveFieldDic { get; } = [];

    /// <summary>False until the play interface has been set up, at the character's first map entry.</summary>
    public bool bInit { get; set; }

    /// <summary>The objects that the target search lists.</summary>
    public List<Clickable> list_Research { get; } = [];

    public List<PriorityTargetInfo> list_SavedPriorityTarget { get; } = [];
    public TargetSearchUIContainer? targetSearchUI { get; set; }
}
