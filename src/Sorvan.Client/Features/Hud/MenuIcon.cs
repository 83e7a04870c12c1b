namespace Sorvan.Client;

/// <summary>The entries of the main menu. Each number is also that of the entry's red dot, which the server knows.</summary>
public enum MenuIcon
{
    Exchange = 0,
    EightStones = 1,
    Friends = 2,
    Guild = 3,
    Dungeons = 4,
    Revenge = 5,

    /// <summary>Its entry opens the attendance board by itself; a click on the icon through the menu does nothing.</summary>
    Attendance = 6,
    Events = 7,
    Mail = 8,
    Collection = 9,
    Notices = 11,
    DivineBeasts = 12,
    Castle = 13,
    Relics = 14,
    Transformations = 15,
    Upgrade = 16,
    Bestiary = 17,
    Alchemy = 18,
    Jewels = 19,
    SoulFire = 20,
    SeasonPass = 21,
    Crafting = 22,
    Rankings = 23,
    Acupuncture = 24,
    FiveElements = 25,
    Indomitable = 26,
    Schedule = 27,
    Stellate = 28,
    RebirthSkills = 29,
    Settings = 30,
    Logout = 31,
    Quests = 32,
    CashShop = 33,
    Skills = 34,
    Bag = 35,
    BossRaid = 36,
}
