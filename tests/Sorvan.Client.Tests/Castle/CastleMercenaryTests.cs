/*
 * Checks how a mercenary list from the server reaches the pages of the castle window. The
 * constructor stores a castle with a holder and one challenger, and each test picks the player's
 * guild, opens the window and chooses a tab before the list is dispatched. The reply fills the
 * hub's mercenary records whatever is shown, while a redraw depends on the window and its current
 * tab.
 */
namespace Sorvan.Client.Tests;

/// <summary>The castle window hosts the mercenary pages, and the mercenary replies find them through it.</summary>
public sealed class CastleMercenaryTests : PlayScreenTest
{
    /// <summary>
    /// Holder owns castle 1 and Rival is its challenger. Mine appears on neither side, which makes
    /// that player a possible volunteer.
    /// </summary>
    private const uint Mine = 70,
        Holder = 71,
        Rival = 72;

    private static MunpaSimpleInfo Guild(uint unique) => new() { uMUnique = unique, strName = $"Guild{unique}" };

    public CastleMercenaryTests()
        : base(FixtureFolder())
    {
        Hub.myPC.level = 120;
        Hub.CastleProcess.CastleState = enum_CastleState.MercenaryRecruit;
        Hub.networkProcess.CastleInfoResult(
            0,
            10,
            20,
            [
                new CastleInfo
                {
                    iCastleID = 1,
                    iDefenseSucCnt = 2,
                    iMyMercenary = 2,
                    m_MunpaSimpleInfo = Guild(Holder),
                    m_MunpaSimpleInfo_Challenge = [Guild(Rival), new(), new(), new(), new(), new()],
                },
            ]
        );
    }

    private static CastleUIContainer Window => Hub.PlayUIManager.CastleUIContainer;

    /// <summary>
    /// Sends the reply through the network dispatch, so the handler is tested along with the page.
    /// Its one mercenary has unique 9.
    /// </summary>
    private static void Listed() =>
        Network.Dispatch(
            new SP_MercenaryList
            {
                iCastleID = 1,
                iBounty_Dia = 7,
                m_MercenaryList =
                [
                    new()
                    {
                        uUnique = 9,
                        strName = "Hawk",
                        iLevel = 120,
                    },
                ],
            }
        );

    /// <summary>
    /// A challenger gets the recruit page and an outsider the volunteer page. On the information
    /// tab neither list may appear, yet the mercenary must still be stored.
    /// </summary>
    [Theory]
    [InlineData(Rival, enum_CastleUIType.MercenaryRecruit)]
    [InlineData(Mine, enum_CastleUIType.MercenaryVolunteer)]
    [InlineData(Mine, enum_CastleUIType.CastleInfo)]
    public void A_mercenary_list_redraws_the_page_of_the_tab_that_the_castle_window_shows(
        uint guild,
        enum_CastleUIType tab
    )
    {
        Hub.myPC.munpaInfo.MunpaUnique = guild;
        Window.Open();
        Window.ClickMainTab((int)tab);
        Assert.Equal(tab == enum_CastleUIType.MercenaryRecruit, Window.MercenaryRecruitContainer.IsShown);
        Assert.Equal(tab == enum_CastleUIType.MercenaryVolunteer, Window.MercenaryVolunteerContainer.IsShown);

        Listed();

        Assert.Equal(
            tab == enum_CastleUIType.MercenaryRecruit,
            Window.MercenaryRecruitContainer.InfinitScroll_Mercenary.IsShown
        );
        Assert.Equal(
            tab == enum_CastleUIType.MercenaryVolunteer,
            Window.MercenaryVolunteerContainer.InfinitScroll_Mercenary.IsShown
        );
        Assert.Equal(["Hawk"], Hub.dic_Mercenary[1].Values.Select(one => one.strName));
    }

    [Fact]
    public void A_list_that_comes_after_the_window_closed_redraws_no_page()
    {
        Hub.myPC.munpaInfo.MunpaUnique = Rival;
        Window.Open();
        Window.ClickMainTab((int)enum_CastleUIType.MercenaryRecruit);
        Window.Close();

        Listed();

        // The active flag of the list's node shows that nothing was redrawn, and the record below
        // shows that the reply was not thrown away.
        Assert.False(Window.MercenaryRecruitContainer.InfinitScroll_Mercenary.Node.Active);
        Assert.Single(Hub.dic_Mercenary[1]);
    }

    [Fact]
    public void The_bottom_button_of_a_mercenary_s_list_asks_to_leave_through_the_castle_window()
    {
        Hub.myPC.munpaInfo.MunpaUnique = Mine;
        // 9 is the unique of the listed mercenary, so the player finds himself in the list and the
        // bottom button offers to leave.
        Hub.charUnique = 9;
        Window.Open();
        Window.ClickMainTab((int)enum_CastleUIType.MercenaryVolunteer);
        Listed();

        Window.MercenaryVolunteerContainer.InfinitScroll_Mercenary.ClickBotBtn();

        // The castle record was set up with iMyMercenary 2, the challenger's side, so the guild to
        // leave is Rival and not Holder.
        Assert.Equal(Rival, Window.MercenaryVolunteerContainer.uWithdrawMunpaUID);
    }
}
