/*
 * Turns the server's notices into dots on the menu icons and tabs. StartServerSet unpacks the
 * login mask and BadgeSync takes one notice at a time, and both share the Show methods. Some
 * notices also change state in Hub before anything is drawn: a new day opens an attendance day,
 * and the restarts wind back the access time or the dungeon clock. CheckEventAccessTime works from
 * the clock instead, and ReopenEventTab redraws an event tab that the player is looking at.
 */
namespace Sorvan.Client;

// What the server says is waiting: once at login, then as it happens.
public sealed partial class BadgeManager
{
    /// <summary>
    /// Attendance days take bits 0 to 13 of the progress mask.
    /// </summary>
    private const int NewMemberDays = 14;

    // Tabs of the event window.
    private const int AccessTimeTab = 0;
    /// <summary>
    /// These numbers are compared with the window's EventTab and passed to GoTab, so they must keep
    /// to its numbering.
    /// </summary>
    private const int NewMemberTab = 1;
    private const int LottoTab = 17;

    /// <summary>Bit n of the mask stands for the notice of that number, except for these two.</summary>
    private const int FriendRequestBit = 6,
        MercenaryBit = 8;

    public void StartServerSet(uint uBadge)
    {
        if (Has((int)BadgeNotice.GuildApplicant))
            ShowGuildApplicant();
        // The mask says only that something waits, not how much, so 1 or 0 stands in for the
        // number.
        CheckMail(Has((int)BadgeNotice.Mail) ? 1 : 0, Has((int)BadgeNotice.Note) ? 1 : 0);
        CheckFriend(Has(FriendRequestBit) ? 1 : 0);
        ShowMercenary(Has(MercenaryBit));

        // A mask of 320 is 64 + 256, so Has is true for bits 6 and 8: a friend request and the
        // mercenary.
        bool Has(int bit) => Hub.GetOut_InBits(uBadge, 1, bit) == 1;
    }

    public void BadgeSync(BadgeNotice type)
    {
        switch (type)
        {
            case BadgeNotice.GuildApplicant:
                if (ShowGuildApplicant())
                    Windows.MunpaUIContainer.fRequestCheckTime = 0;
                break;
            case BadgeNotice.Mail:
                Switch(MenuIcon.Mail, Image_Badge_MailTab.Active = true);
                break;
            case BadgeNotice.Note:
                ShowNote();
                break;
            case BadgeNotice.LocalSale or BadgeNotice.WorldSale:
                ShowSale(type == BadgeNotice.LocalSale ? ZoneTab.Local : ZoneTab.World);
                // ShowSale sets the zone's flag and lights the menu icon, but the dot on an open
                // exchange window's tab changes only with this call.
                ExchangeUIBadgeSync(forceOff: false);
                break;
            case BadgeNotice.NewDay:
                ChangeDay();
                break;
            case BadgeNotice.AccessTimeRestart:
                RestartAccessTime();
                break;
            case BadgeNotice.DungeonTime:
                RefillDungeonTime();
                break;
            case BadgeNotice.Mercenary or BadgeNotice.MercenaryGone:
                ShowMercenary(type == BadgeNotice.Mercenary);
                break;
        }
    }

    /// <summary>Shows the dot when the time spent in the game has earned a reward.</summary>
    public void CheckEventAccessTime()
    {
        if (!Hub.dic_Event.ContainsKey(enum_EventData.AccessTime))
            return;

        // Time already counted plus the time since it was stamped: 600 + 10300 - 10000 gives 900.
        // The cast to long comes first, so the whole sum is done in signed 64 bits.
        var elapsed = (long)Hub.accessTime + Hub.GetTimestampNow() - Hub.accessTimeGetTimeStamp;
        if (!AnyRewardDue(elapsed))
            return;

        EventBadgeOn();
        Hub.EventDots[enum_EventTab.AccessTime].Active = true;
        ReopenEventTab(AccessTimeTab);
    }

    /// <summary>Whether a reward of the time played is due and not taken yet. It is asked every ten seconds.</summary>
    private static bool AnyRewardDue(long elapsed)
    {
        foreach (var reward in Hub.list_Event_AccessTime_Reward)
        {
            // Entries of type 0 are passed over, and the limit is inclusive: a reward at 900 is
            // due at exactly 900.
            if (reward is { m_byType: not 0, bReward: false } && reward.iVar3 <= elapsed)
                return true;
        }
        return false;
    }

    private static void ReopenEventTab(int tab)
    {
        // Only the tab already on show is reopened, so a notice does not pull the player away from
        // another one.
        if (Windows.IfOpen<EventUIContainer>() is { } events && (int)events.EventTab == tab)
            events.GoTab(tab);
    }

    private static void RestartAccessTime()
    {
        if (!Hub.dic_Event.ContainsKey(enum_EventData.AccessTime))
            return;

        (Hub.accessTime, Hub.accessTimeGetTimeStamp) = (0, Hub.GetTimestampNow());
        Hub.EventDots.Light(enum_EventTab.AccessTime);
        // Marked as not taken, so that AnyRewardDue can find them again as the restarted clock
        // reaches them.
        foreach (var reward in Hub.list_Event_AccessTime_Reward.Where(reward => reward.m_byType != 0))
            reward.bReward = false;
        ReopenEventTab(AccessTimeTab);
    }

    /// <summary>Winds the clock of the dungeon that the player is in back up to its daily allowance.</summary>
    private static void RefillCurrentDungeon()
    {
        var floor = TextDataHolder
            .GetTextData_SpecialDungeonInfo()
            .m_dicTextData_SpecialDungeonInfo.Values.FirstOrDefault(row => row.iDungeon_MapID == Hub.MyMapIndex);
        var secondsLeft = Windows.DungeonUIContainer.SpecialDungeonContainer.dic_SD_RemainT_Sec;
        // The clock is only ever raised: with an allowance of 3600, 1200 seconds left become 3600,
        // while 4000 stay. A map without a row, or a group without a clock, is left alone.
        if (
            floor is null
            || !secondsLeft.TryGetValue(floor.iDungeon_GroupIndex, out var left)
            || left >= (uint)floor.iDungeon_UseTime_Sce
        )
            return;

        Hub.WindDungeonClock((uint)floor.iDungeon_UseTime_Sce);
        Windows.MiniMapContainer.MapTypeCheck();
    }

    private void RefillDungeonTime()
    {
        var type = Hub.CurrentMap?.MapType;
        if (
            type
            is enum_MapType.SpecialDungeon
                or enum_MapType.WorldBoss
                or enum_MapType.EventWorld
                or enum_MapType.UnionWorld
                or enum_MapType.BossRaid
        )
            RefillCurrentDungeon();
        else if (type == enum_MapType.AllianceMap)
            Windows.MiniMapContainer.MapTypeCheck();

        // Done on whatever map the player is, since the other dungeons' times are shown in the
        // window and its badge too.
        Windows.DungeonUIContainer.bUpdateData = true;
        DungeonBadge();
    }

    private void ChangeDay()
    {
        Hub.CastleProcess.DataClear(bWarEnd: false);
        Switch(MenuIcon.Attendance, true);
        Windows.AttendUIContainer.SetActive(true);
        Windows.AttendUIContainer.ChangeDay();

        if (Hub.dic_Event.TryGetValue(enum_EventData.NewMemberAttend, out var attendance))
        {
            // Counting the trailing zeros of the inverted mask gives the lowest day not yet open.
            // Progress 0b0111 gives 3, and setting bit 3 makes it 0b1111; once all 14 days are set
            // the result is at least 14 and nothing changes.
            var firstOpenDay = BitOperations.TrailingZeroCount(~attendance.dwProgressInfo);
            if (firstOpenDay < NewMemberDays)
                attendance.dwProgressInfo |= 1u << firstOpenDay;
            // After the progress is updated, so that the reopened tab shows the new day.
            ReopenEventTab(NewMemberTab);
            Hub.EventDots.CheckTabBadge(false);
        }
        if (Hub.dic_Event.ContainsKey(enum_EventData.Lotto))
            ReopenEventTab(LottoTab);
    }

    /// <summary>Applicants concern only a guild's officers.</summary>
    private bool ShowGuildApplicant()
    {
        var isOfficer = Hub.myPC.munpaInfo is { MunpaUnique: not 0, iClass: not 0 };
        if (isOfficer)
            Switch(MenuIcon.Guild, Image_Badge_Munpa_ManageTab.Active = true);
        // Lets BadgeSync touch the guild window only for an officer.
        return isOfficer;
    }

    private void ShowNote()
    {
        Switch(MenuIcon.Mail, Image_Badge_NoteTab.Active = true);
        // A player already reading the notes gets the tab opened again, so that the new one can
        // appear.
        if (Windows.IfOpen<MailUIContainer>() is { MailTab: MailTab.Note } mail)
            mail.MainTab(MailTab.Note, "");
    }

    /// <summary>
    /// The tab's dot and the castle icon take the same value, so a mercenary that has gone puts out
    /// both.
    /// </summary>
    private void ShowMercenary(bool on) => Switch(MenuIcon.Castle, Image_Badge_MercenaryTab.Active = on);
}
