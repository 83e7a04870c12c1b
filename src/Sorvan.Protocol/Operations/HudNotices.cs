namespace Sorvan.Protocol;

/// <summary>What an <see cref="SP_New_Sync"/> says is waiting for the player.</summary>
public enum BadgeNotice
{
    GuildApplicant = 1,
    Mail = 2,
    LocalSale = 3,
    Note = 4,
    NewDay = 6,
    AccessTimeRestart = 7,
    DungeonTime = 8,
    Mercenary = 9,
    MercenaryGone = 10,
    WorldSale = 30,
}

/// <summary>The answers of an <see cref="SP_ChangeName"/>.</summary>
public enum NameChangeResult
{
    Available = 0,
    Taken = 1,
    Forbidden = 2,
    Changed = 3,
}
