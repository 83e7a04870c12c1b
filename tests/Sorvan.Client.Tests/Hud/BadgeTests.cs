/*
 * Drives the badge manager through the ways a dot can change: the login mask, single notices, the
 * periodic check and direct checks of mail, exchange and stats. Each test changes hub state or
 * sends a notice, then reads the entry's dot, and several also read the menu icon's dot, which
 * sums up the entries.
 */
namespace Sorvan.Client.Tests;

public sealed class BadgeTests : HudTest
{
    /// <summary>
    /// The bits add up: 0x14 is 0x10 for notes plus 0x04 for mail. Either one alone lights the mail
    /// entry and the menu, while 0x02 lights nothing checked here.
    /// </summary>
    [Theory]
    [InlineData(0x14, true, true, true)]
    [InlineData(0x10, false, true, true)]
    [InlineData(0x04, true, false, true)]
    [InlineData(0x02, false, false, false)]
    public void The_login_mask_lights_mail_and_notes_but_no_guild_for_a_loner(
        uint mask,
        bool mail,
        bool note,
        bool menu
    )
    {
        Badges.StartServerSet(mask);
        Assert.Equal((mail, note), (Badges.Image_Badge_MailTab.Active, Badges.Image_Badge_NoteTab.Active));
        Assert.Equal((menu, menu), (Badges[MenuIcon.Mail].Active, Badges.Image_Badge_Menu_Icon.Active));
    }

    [Fact]
    public void The_menus_dot_stays_while_any_entry_has_one()
    {
        Badges.BadgeSync(BadgeNotice.Mail);
        Badges.BadgeSync(BadgeNotice.Mercenary);
        Badges.BadgeSync(BadgeNotice.MercenaryGone);
        Assert.Equal((false, true), (Badges[MenuIcon.Castle].Active, Badges.Image_Badge_Menu_Icon.Active));

        // Mail is the last dot left once the mercenary notice is withdrawn, so clearing it must
        // darken the menu icon too.
        Badges.CheckMail(0, 0);
        Assert.False(Badges.Image_Badge_Menu_Icon.Active);
    }

    /// <summary>
    /// The lowest clear bit is filled, not the one after the highest: 0b1101 becomes 0b1111. With
    /// all 14 bits set there is nothing left to mark and the value stays.
    /// </summary>
    [Theory]
    [InlineData(0b11111, 0b111111)]
    [InlineData(0b1101, 0b1111)]
    [InlineData(0x3FFF, 0x3FFF)]
    public void A_new_day_marks_one_more_day_of_a_new_members_attendance(uint before, uint after)
    {
        var attendance = Hub.dic_Event[enum_EventData.NewMemberAttend] = new() { dwProgressInfo = before };
        Badges.BadgeSync(BadgeNotice.NewDay);
        Assert.Equal(after, attendance.dwProgressInfo);
    }

    [Fact]
    public void A_listing_that_runs_out_wears_a_dot_until_it_is_taken_back()
    {
        var listing = Hub.dic_ExchangeWorldMyItem[1] = new() { m_dwLimitTime = Hub.GetTimestampNow() - 1 };
        Badges.Every10SecondsBadgeCheck();
        Assert.Equal(ExchangeItemData.Expired, listing.m_iState);
        Assert.Equal(
            (true, false, true),
            (
                Badges[MenuIcon.Exchange].Active,
                Badges.bBadge_Exchange_SaleTab_Local,
                Badges.bBadge_Exchange_SaleTab_World
            )
        );

        // Emptying the dictionary changes no dot by itself; the exchange check has to run again to
        // recount the listings.
        Hub.dic_ExchangeWorldMyItem.Clear();
        Badges.CheckExchangeBadge();
        Assert.False(Badges.Image_Badge_Menu_Icon.Active || Badges.bBadge_Exchange_SaleTab_World);
    }

    /// <summary>
    /// The ring needs both a level below 100 and at least 20 points, whereas the level icon's badge
    /// is lit in all three rows.
    /// </summary>
    [Theory]
    [InlineData(99, 20, true)]
    [InlineData(99, 19, false)]
    [InlineData(100, 20, false)]
    public void Only_a_beginner_with_points_piled_up_gets_the_ring(int level, int points, bool ring)
    {
        (Hub.myPC.level, Hub.bonusStat) = (level, points);
        Badges.CheckStat();
        Assert.Equal((ring, true), (Hud.Image_Selected_Circle_Lv.Active, Badges.Image_Badge_Lv_Icon.Active));
    }
}
