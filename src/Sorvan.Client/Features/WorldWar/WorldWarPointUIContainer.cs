namespace Sorvan.Client;

/// <summary>The world war's scores.</summary>
[NotBuilt]
public sealed class WorldWarPointUIContainer : UnbuiltWindow
{
    public bool bWorldWar { get; set; }

    public bool bWorldWarEnd { get; set; }

    public OrderedDictionary<int, WorldWarUserData> dic_UserData { get; } = [];

    public WorldWarTeamList LeftList { get; } = new();
}

/// <summary>One side of the score board.</summary>
[NotBuilt]
public sealed class WorldWarTeamList
{
    public int iTeamUnique { get; set; }
}
