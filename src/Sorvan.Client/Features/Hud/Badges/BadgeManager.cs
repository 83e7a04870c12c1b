namespace Sorvan.Client;

/// <summary>
/// The red dots, and the lists of new things behind them. The dots of windows are kept here too, since a window may
/// not be built yet when its news arrives: it shows one with <see cref="Kit.Badge(RedDot)"/>.
/// </summary>
public sealed partial class BadgeManager : View
{
    private const int MenuSlots = (int)MenuIcon.BossRaid + 1;
    private const int CashShopTabs = 8;
    private const float FirstCheckDelay = 5;
    private const float CheckInterval = 10;

    /// <summary>On the menu button: it sums up the menu's own dots.</summary>
    public RedDot Image_Badge_Menu_Icon { get; } = new();

    /// <summary>By <see cref="MenuIcon"/>.</summary>
    public RedDot[] Image_Badge_InnerMenu_Icon { get; } = Dots(MenuSlots);

    public RedDot Image_Badge_CashShop_Icon { get; } = new();
    public RedDot[] Image_Badge_CashShopTab { get; } = Dots(CashShopTabs);
    public RedDot Image_Badge_CashShopLocker { get; } = new();
    public RedDot Image_Badge_MailTab { get; } = new();
    public RedDot Image_Badge_NoteTab { get; } = new();

    /// <summary>The friend window's tab of requests.</summary>
    public RedDot Image_Badge_RequestTab { get; } = new();
    public RedDot Image_Badge_Inven_Icon { get; } = new();
    public RedDot Image_Badge_Chat_Icon { get; } = new();
    public RedDot Image_Badge_Restore_Icon { get; } = new();
    public RedDot Image_Badge_RestoreItemTab_Icon { get; } = new();
    public RedDot Image_Badge_MercenaryTab { get; } = new();

    // Items that are new in the bag and in the collection storage.
    public List<ulong> List_InvenBadgeUnique { get; } = [];
    public List<ulong> List_SujibInvenBadgeUnique { get; } = [];

    public RedDot this[MenuIcon icon] => Image_Badge_InnerMenu_Icon[(int)icon];

    /// <summary>Whether the button of a menu entry wears a dot.</summary>
    public bool HasNews(MenuIcon icon) =>
        this[icon].Active
        || icon switch
        {
            MenuIcon.Events => this[MenuIcon.Attendance].Active,
            MenuIcon.Quests => Image_Badge_Quest_Icon.Active,
            MenuIcon.CashShop => Image_Badge_CashShop_Icon.Active,
            MenuIcon.Skills => Image_Badge_Skill_Icon.Active,
            MenuIcon.Bag => Image_Badge_Inven_Icon.Active,
            _ => false,
        };

    public void CheckMenuIcon() => Image_Badge_Menu_Icon.Active = Image_Badge_InnerMenu_Icon.Any(dot => dot.Active);

    /// <summary>Works every dot out afresh, as the HUD starts.</summary>
    public void StartSet()
    {
        ListBuildableRelics();
        CheckStat();
        CheckBonusSkillPoint();
        CheckQuest(QuestType.Main);
        CheckMunpaQuestBadge();
        CheckMunpaDonate();
        CheckFederationRankReward();
        CheckMunpaBadge();
        CheckSoulFireEngraveBadge();
        EightStoneUIOff();
        SinSuUIOff();
        DoongapUIOff();
        RelicUIOff();

        // Every visit presents the shop, the events and the notices as new until they are opened.
        foreach (
            var dot in Image_Badge_CashShopTab.Concat([
                Image_Badge_CashShop_Icon,
                this[MenuIcon.Events],
                this[MenuIcon.Notices],
            ])
        )
            dot.Active = true;

        CancelCalls();
        CallEvery(FirstCheckDelay, CheckInterval, Every10SecondsBadgeCheck);
    }

    public void Every10SecondsBadgeCheck()
    {
        CheckEventAccessTime();
        CheckExchangeExpiration();
    }

    public void DungeonBadge() => Switch(MenuIcon.Dungeons, true);

    public void DungeonUIOpen() => Seen(MenuIcon.Dungeons);

    public void NoticeUIOpen() => Seen(MenuIcon.Notices);

    public void KillingBookBadge() => Switch(MenuIcon.Revenge, true);

    public void KillingBookOpen() => Switch(MenuIcon.Revenge, false);

    public void AttendCheck() => Switch(MenuIcon.Attendance, false);

    public void EventBadgeOn() => Switch(MenuIcon.Events, true);

    public void EventBadgeAllOff() => Switch(MenuIcon.Events, false);

    public void CheckMetallurgyBadge(bool bOnOff) => Switch(MenuIcon.Jewels, bOnOff);

    public void CheckMonsterDogam(bool bOnOff) => Switch(MenuIcon.Bestiary, bOnOff);

    public void SetDogamBadge() =>
        Switch(MenuIcon.Collection, Hub.listDogamRegisterable.Count + Hub.listSuJibRegisterable_Item.Count > 0);

    public void CheckMail(int mail, int notReadNoteCnt)
    {
        (Image_Badge_MailTab.Active, Image_Badge_NoteTab.Active) = (mail > 0, notReadNoteCnt > 0);
        Switch(MenuIcon.Mail, mail > 0 || notReadNoteCnt > 0);
    }

    public void CheckFriend(int receiveCnt) => Switch(MenuIcon.Friends, Image_Badge_RequestTab.Active = receiveCnt > 0);

    public void ClickCashShopTab(int tab)
    {
        if (!Image_Badge_CashShop_Icon.Active)
            return;

        Image_Badge_CashShopTab.ElementAtOrDefault(tab)?.Active = false;
        CheckCashShopBadge();
    }

    /// <summary>Only the tabs that the shop is showing count.</summary>
    public void CheckCashShopBadge() =>
        Image_Badge_CashShop_Icon.Active =
            Image_Badge_CashShopLocker.Active
            || Image_Badge_CashShopTab
                .Take(Windows.IfOpen<CashShopUIContainer>()?.TabCount ?? 0)
                .Any(dot => dot.Active);

    public void InventoryUIOff()
    {
        if (List_InvenBadgeUnique.Count + List_SujibInvenBadgeUnique.Count == 0)
            Image_Badge_Inven_Icon.Active = false;
    }

    protected override Node Build() => Kit.Layer();

    private static RedDot[] Dots(int count) => [.. Enumerable.Range(0, count).Select(_ => new RedDot())];

    public void Switch(MenuIcon icon, bool on)
    {
        this[icon].Active = on;
        CheckMenuIcon();
    }

    private void Seen(MenuIcon icon)
    {
        if (this[icon].Active)
            Switch(icon, false);
    }
}
