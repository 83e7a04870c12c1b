using static Sorvan.Client.MenuIcon;

namespace Sorvan.Client;

/// <summary>
/// One entry of the main menu. Its picture is "Menu_" and the name of its <see cref="MenuIcon"/>. <see cref="FirstSheets"/>
/// are those of its window's first frame, which the menu holds ahead while it shows (<see cref="OpeningSheets"/>).
/// An entry with <see cref="OwnButton"/> opens its window from its button alone: the menu's click on its icon does
/// nothing, as the attendance board is opened by its opener and not through the menu's icons.
/// </summary>
public sealed record MenuEntry(
    string CaptionKey,
    Action<PlayUIManager> Open,
    Func<IEnumerable<Texture?>>? FirstSheets = null,
    bool OwnButton = false
)
{
    /// <summary>The entry of an icon; null for one that has none.</summary>
    public static MenuEntry? Of(MenuIcon icon) => (uint)icon < (uint)ByIcon.Length ? ByIcon[(int)icon] : null;

    private static readonly Dictionary<MenuIcon, MenuEntry> Entries = new()
    {
        [Exchange] = new("UI.MENU.EXCHANGE", windows => windows.ExchangeUIOpen()),
        [EightStones] = new("UI.MENU.EIGHT_STONES", windows => windows.EightStoneUIOpen()),
        [Friends] = new("UI.MENU.FRIENDS", windows => windows.FriendUIOpen()),
        [Guild] = new("UI.MENU.GUILD", windows => windows.MunpaUIOpen()),
        [Dungeons] = new("UI.MENU.DUNGEONS", windows => windows.DungeonUIOpen()),
        [Revenge] = new("UI.MENU.REVENGE", windows => windows.KillingBookOpen()),
        [Attendance] = new("UI.MENU.ATTENDANCE", windows => windows.AttendUIOpen(), OwnButton: true),
        [Events] = new("UI.MENU.EVENTS", windows => windows.EventUIOpen()),
        [MenuIcon.Mail] = new("UI.MENU.MAIL", windows => windows.MailUIOpen()),
        [Collection] = new("UI.MENU.COLLECTION", windows => windows.DogamOpen()),
        [Notices] = new("UI.MENU.NOTICES", windows => windows.MainUIContainer.ClickMenuNotice()),
        [DivineBeasts] = new("UI.MENU.DIVINE_BEASTS", windows => windows.SinSuUIOpen()),
        [Castle] = new("UI.MENU.CASTLE", windows => windows.CastleOpen()),
        [Relics] = new("UI.MENU.RELICS", windows => windows.RelicUIOpen()),
        [Transformations] = new(
            "UI.MENU.TRANSFORMATIONS",
            windows => windows.DoongapUIOpen(),
            DoongapUIContainer.FirstSheets
        ),
        [Upgrade] = new("UI.MENU.UPGRADE", windows => windows.EquipmentUpgradgeOpen()),
        [Bestiary] = new("UI.MENU.BESTIARY", windows => windows.MonsterDogamOpen()),
        [Alchemy] = new("UI.MENU.ALCHEMY", windows => windows.ClickAlchemyOpen()),
        [Jewels] = new("UI.MENU.JEWELS", windows => windows.MetallurgyOpen(), MetallurgyUIContainer.FirstSheets),
        [SoulFire] = new("UI.MENU.SOUL_FIRE", windows => windows.SoulFireClick()),
        [SeasonPass] = new(
            "UI.MENU.SEASON_PASS",
            windows => windows.SeasonPassUIOpen(),
            SeasonPassUIContainer.FirstSheets
        ),
        [Crafting] = new("UI.MENU.CRAFTING", windows => windows.ItemMakeClick(true)),
        [Rankings] = new("UI.MENU.RANKINGS", windows => windows.RankUIOpen()),
        [Acupuncture] = new(
            "UI.MENU.ACUPUNCTURE",
            windows => windows.AcupunctureUIOpen(),
            AcupunctureUIContainer.FirstSheets
        ),
        [FiveElements] = new("UI.MENU.FIVE_ELEMENTS", windows => windows.FiveElementsUIOpen()),
        [Indomitable] = new("UI.MENU.INDOMITABLE", windows => windows.BulgulUIOpen(), BulgulUIContainner.FirstSheets),
        [Schedule] = new("UI.MENU.SCHEDULE", windows => windows.ScheduleUIOpen()),
        [Stellate] = new("UI.MENU.STELLATE", windows => windows.StellateUIOpen()),
        [RebirthSkills] = new("UI.MENU.REBIRTH_SKILLS", windows => windows.RebirthSkillUIOpen()),
        [MenuIcon.Settings] = new("UI.MENU.SETTINGS", windows => windows.SettingUIOpen()),
        [Logout] = new("UI.MENU.LOGOUT", windows => windows.Logout()),
        [Quests] = new("UI.MENU.QUESTS", windows => windows.QuestOpen((int)QuestType.Main)),
        [CashShop] = new("UI.MENU.CASH_SHOP", windows => windows.ClickCashShopButton(0)),
        [Skills] = new("UI.MENU.SKILLS", windows => windows.SkillOpen()),
        [Bag] = new("UI.MENU.BAG", windows => windows.InvenOpen()),
        [BossRaid] = new("UI.MENU.BOSS_RAID", windows => windows.BossRaidUIOpen()),
    };

    // Looked up in an array by the icons' numbers: a map keyed by the enum would wait for the compiler at the first click.
    private static readonly MenuEntry?[] ByIcon = Numbered(Entries);

    private static MenuEntry?[] Numbered(Dictionary<MenuIcon, MenuEntry> entries)
    {
        var last = 0;
        foreach (var icon in entries.Keys)
            last = Math.Max(last, (int)icon);
        var byIcon = new MenuEntry?[last + 1];
        foreach (var (icon, entry) in entries)
            byIcon[(int)icon] = entry;
        return byIcon;
    }

    /// <summary>The drop-down menu, in its groups: growth, things to do, other players, the game itself.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<MenuIcon>> MainMenu =
    [
        [
            DivineBeasts,
            Stellate,
            Transformations,
            EightStones,
            FiveElements,
            SoulFire,
            Relics,
            Upgrade,
            Crafting,
            Alchemy,
            Jewels,
            Acupuncture,
            Indomitable,
            RebirthSkills,
        ],
        [Dungeons, BossRaid, Castle, Collection, Bestiary, SeasonPass, Events, Attendance],
        [Guild, Friends, MenuIcon.Mail, Exchange, Rankings, Revenge],
        [Schedule, Notices, MenuIcon.Settings, Logout],
    ];

    /// <summary>The sheets of the first frames of the windows that the menu leads to.</summary>
    public static IEnumerable<Texture?> FirstSheetsOf(IReadOnlyList<IReadOnlyList<MenuIcon>> menu)
    {
        foreach (var group in menu)
        {
            foreach (var icon in group)
            {
                if (Of(icon)?.FirstSheets is { } sheets)
                {
                    foreach (var sheet in sheets())
                        yield return sheet;
                }
            }
        }
    }

    /// <summary>What is left of it on an event world.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<MenuIcon>> EventWorldMenu =
    [
        [Bag, Skills, DivineBeasts, Transformations, EightStones, SoulFire, Relics],
        [MenuIcon.Settings, Logout],
    ];
}
