namespace Sorvan.Client;

// The cross-server world and its war.
public sealed partial class GameMain
{
    /// <summary>The player's team in the world war; 0 on the home server.</summary>
    public int worldTeam { get; set; }

    public int iEventWorldType { get; set; }
    public int iEventServerCoin { get; set; }
    public WorldWarUserData MyWorldWarData { get; } = new();

    /// <summary>The event that is held on the current map, if any is.</summary>
    public _TextData_WorldEventInfo? CurrentWorldEvent =>
        Tables.Get<TextData_WorldEventInfo>().m_dicMapping_WorldEventInfo.GetValueOrDefault(MyMapIndex);

    public bool IsWorldServer => worldTeam != 0;

    /// <summary>True, after a toast, when a feature is only for the world server, or only for home, and the player is elsewhere.</summary>
    public bool WorldFuncNotAllowed(bool bWorld)
    {
        if (bWorld == IsWorldServer)
            return false;

        Toast(bWorld ? "SYSTEM.MESSAGE.USE_ONLY_WORLD" : "SYSTEM.MESSAGE.CANT_USE_IN_WORLD");
        return true;
    }
}
