namespace Sorvan.Data;

/// <summary>Where a teleport point may be saved, and from where it may be used.</summary>
public static class ChukjiRules
{
    public static _TextData_SpecialDungeonInfo? DungeonOf(TextDataHolder tables, MapInfo map) =>
        tables.Get<TextData_SpecialDungeonInfo>().m_dicMapIndex_Info.GetValueOrDefault(map.Index);

    public static bool MaySave(TextDataHolder tables, MapInfo map) =>
        map.MapType switch
        {
            enum_MapType.Normal or enum_MapType.WorldBoss or enum_MapType.UnionWorld or enum_MapType.BossRaid => true,
            enum_MapType.SpecialDungeon => DungeonOf(tables, map)?.iDungeon_Tab is 0 or 1 or 3 or 4,
            _ => false,
        };

    /// <summary>A teleport never enters or leaves a dungeon, though it may change floors.</summary>
    public static bool MayTeleport(TextDataHolder tables, MapInfo? from, MapInfo? to, bool isOnWorldTeam)
    {
        if (from is null || to is null)
            return false;
        if (from.Index == to.Index)
            return !isOnWorldTeam || from.MapType == enum_MapType.WorldBoss;
        if (from.MapType == enum_MapType.Normal)
            return !isOnWorldTeam && to.MapType == enum_MapType.Normal;
        return DungeonOf(tables, from) is { } floor
            && floor.iDungeon_GroupIndex == DungeonOf(tables, to)?.iDungeon_GroupIndex;
    }
}
