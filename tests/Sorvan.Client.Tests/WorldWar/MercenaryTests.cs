/*
 * Checks the castle window's two mercenary pages, the one where a guild hires and the one where
 * players volunteer. Tests feed server answers through Network.Dispatch, which fills the hub's
 * dictionaries, then open a page and compare its rows, its texts and the requests it sent. What a
 * page shows depends on three things set beforehand: the own character's guild, the state of the
 * siege, and the castle's holder and first challenger. The constructor sets up one castle with
 * both sides during recruitment.
 */
namespace Sorvan.Client.Tests;

/// <summary>The castle window's pages for mercenaries, and the lists that fill them.</summary>
public sealed class MercenaryTests : WorldWarTest
{
    private const int Castle = 1;
    private const uint Holders = 500;
    private const uint Challengers = 600;
    private const uint Outsiders = 700;

    public MercenaryTests()
    {
        Hub.dic_Castle[Castle] = new class_CastleInfo
        {
            iCastleID = Castle,
            iDefenseSucCnt = 0,
            m_MunpaSimpleInfo = new() { uMUnique = Holders, strName = "Jade Lotus" },
        };
        // The challenger must stand in place 0, because the pages and the recruit list look at the
        // first challenger.
        Hub.dic_Castle[Castle].m_MunpaSimpleInfo_Challenge[0] = new()
        {
            uMUnique = Challengers,
            strName = "Iron Crows",
        };
        Hub.CastleProcess.CastleState = enum_CastleState.MercenaryRecruit;
        Hub.charUnique = 1;
        Hub.myPC.level = 120;
    }

    /// <summary>
    /// Changes the own character's guild in place. It has to be called before a page is opened,
    /// since the side decides what the page builds.
    /// </summary>
    private static void InGuild(uint guild, int rank = 1) =>
        (Hub.myPC.munpaInfo.MunpaUnique, Hub.myPC.munpaInfo.iClass) = (guild, rank);

    private static MercenaryList Mercenary(uint unique, int level, int contribution) =>
        new()
        {
            uUnique = unique,
            iLevel = level,
            Job = 1,
            strName = $"Merc{unique}",
            iContribution = contribution,
        };

    /// <summary>
    /// Fills the answer up to 150 places with blank entries, so tests also cover the places that
    /// hold nobody.
    /// </summary>
    private static void ListMercenaries(params MercenaryList[] list) =>
        Network.Dispatch(
            new SP_MercenaryList
            {
                iCastleID = Castle,
                m_MercenaryList = [.. list, .. Enumerable.Range(0, 150 - list.Length).Select(_ => new MercenaryList())],
            }
        );

    /// <summary>
    /// The blank entry in the middle is dropped without closing the gap, so mercenary 12 keeps key
    /// 2 and rank 2, both counted from 0. An answer with a result other than 0 creates no entry for
    /// its castle.
    /// </summary>
    [Fact]
    public void A_list_keeps_each_mercenary_under_its_place_and_a_castle_without_a_call_keeps_none()
    {
        ListMercenaries(Mercenary(11, 100, 5), new MercenaryList(), Mercenary(12, 110, 9));
        Assert.Equal([0, 2], Hub.dic_Mercenary[Castle].Keys);
        Assert.Equal(2, Hub.dic_Mercenary[Castle][2].iRank);

        Network.Dispatch(new SP_MercenaryList { iResult = 1, iCastleID = 2 });
        Assert.False(Hub.dic_Mercenary.ContainsKey(2));
    }

    /// <summary>
    /// The holder's call is kept under the castle's number and the challenger's under that number
    /// plus ChallengerKey. The keys follow the order of the answer. A guild on neither side and a
    /// castle the hub does not know are passed over.
    /// </summary>
    [Fact]
    public void Only_the_holder_s_and_the_first_challenger_s_calls_of_a_known_castle_are_kept()
    {
        Network.Dispatch(
            new SP_MercenaryRecruitList
            {
                m_MercenaryRecruitList =
                [
                    new()
                    {
                        iCastleID = Castle,
                        uMunpaUnique = Challengers,
                        iMercenaryCnt = 3,
                    },
                    new()
                    {
                        iCastleID = Castle,
                        uMunpaUnique = Holders,
                        iMercenaryCnt = 1,
                    },
                    new() { iCastleID = Castle, uMunpaUnique = Outsiders },
                    new() { iCastleID = 3, uMunpaUnique = Holders },
                ],
            }
        );
        Assert.Equal([Castle + Mercenaries.ChallengerKey, Castle], Hub.dic_MercenaryRecruit.Keys);
        Assert.Equal(3, Hub.dic_MercenaryRecruit[Castle + Mercenaries.ChallengerKey].iMercenaryCnt);
    }

    /// <summary>
    /// In war, 12 leads with a contribution of 9. During recruitment its level of 100 puts it last.
    /// Mercenaries 11 and 13 are equal in both respects, so they must keep the order in which they
    /// arrived.
    /// </summary>
    [Theory]
    [InlineData(enum_CastleState.War, new uint[] { 12, 11, 13 })]
    [InlineData(enum_CastleState.MercenaryRecruit, new uint[] { 11, 13, 12 })]
    public void The_list_ranks_by_contribution_or_before_the_battle_by_level_and_ties_keep_the_server_s_order(
        enum_CastleState state,
        uint[] order
    )
    {
        InGuild(Holders);
        ListMercenaries(Mercenary(11, 120, 5), Mercenary(12, 100, 9), Mercenary(13, 120, 5));
        // Set after the list has arrived, because the order is worked out in ScrollListSet and not
        // when the server's answer is stored.
        Hub.CastleProcess.CastleState = state;
        var list = View.Create<InfinitScroll_Mercenary>(PlayUI.Node);
        list.ScrollListSet(Castle, enum_MercenaryListType.Recruit);
        // The rows are filled a frame after the data is set; reading them earlier would find none
        // in use.
        Game.Frames(1);

        Assert.Equal(order, list.dic_Data_Sort.Values.Select(mercenary => mercenary.uUnique));
        var shown = list.Rows.Where(row => row.Node.Active).OrderBy(row => row.dataKey).ToList();
        Assert.Equal(["1", "2", "3"], shown.Select(row => row.RankText));
        Assert.Equal(order.Select(unique => $"Merc{unique}"), shown.Select(row => row.NameText));
    }

    /// <summary>
    /// Castle 5 has a holder but no kind the code knows. The order follows level, as in
    /// recruitment: 11 with level 120 comes before 12, whose contribution is higher. Even so,
    /// IsRecruiting stays false.
    /// </summary>
    [Fact]
    public void A_castle_of_no_known_kind_never_hires_but_ranks_by_the_strongholds_siege()
    {
        const int oddCastle = 5;
        InGuild(Holders);
        Hub.dic_Castle[oddCastle] = new class_CastleInfo
        {
            iCastleID = oddCastle,
            m_MunpaSimpleInfo = new() { uMUnique = Holders },
        };
        Network.Dispatch(
            new SP_MercenaryList
            {
                iCastleID = oddCastle,
                m_MercenaryList = [Mercenary(11, 120, 5), Mercenary(12, 100, 9)],
            }
        );
        Hub.CastleProcess_StrongPoint.CastleState = enum_CastleState.MercenaryRecruit;
        var list = View.Create<InfinitScroll_Mercenary>(PlayUI.Node);
        list.ScrollListSet(oddCastle, enum_MercenaryListType.Recruit);

        Assert.Equal([11u, 12u], list.dic_Data_Sort.Values.Select(mercenary => mercenary.uUnique));
        Assert.False(Mercenaries.IsRecruiting(Mercenaries.Row(oddCastle)!));
    }

    /// <summary>
    /// A holder may hire 50 and a challenger 150, but a holder whose defence count is -1 also gets
    /// 150. Outside recruitment the text names no limit and the button is off. The $ in the text
    /// stands for the number listed, here 1.
    /// </summary>
    [Theory]
    [InlineData(Holders, 0, enum_CastleState.MercenaryRecruit, "UI.MERCERNARY_RECRUIT.COUNT.50")]
    [InlineData(Challengers, 0, enum_CastleState.MercenaryRecruit, "UI.MERCERNARY_RECRUIT.COUNT.150")]
    [InlineData(Holders, -1, enum_CastleState.MercenaryRecruit, "UI.MERCERNARY_RECRUIT.COUNT.150")]
    [InlineData(Holders, 0, enum_CastleState.ChallengeWait, "UI.MERCERNARY_RECRUIT.COUNT")]
    public void The_count_names_what_the_side_may_hire(uint guild, int defences, enum_CastleState state, string key)
    {
        InGuild(guild);
        Hub.dic_Castle[Castle].iDefenseSucCnt = defences;
        Hub.CastleProcess.CastleState = state;
        ListMercenaries(Mercenary(11, 120, 5));
        var page = View.Create<MercenaryRecruitContainer>(PlayUI.Node);
        page.Open(Castle, false);
        page.GetListResult(10, 2_000_000);

        Assert.Equal(Localized(key).Replace("$", "1"), page.InfinitScroll_Mercenary.CountText);
        Assert.Equal("2,000,000", page.InfinitScroll_Mercenary.BountyCoinText);
        Assert.Equal(state == enum_CastleState.MercenaryRecruit, page.InfinitScroll_Mercenary.BottomButton.Usable());
    }

    /// <summary>
    /// The arrival of the list starts the twenty seconds, not the opening of the page. Both early
    /// openings ask about applications and neither asks for the list; after 21 more seconds the
    /// next opening does.
    /// </summary>
    [Fact]
    public void Opening_within_twenty_seconds_of_a_list_asks_only_whether_applications_wait()
    {
        InGuild(Holders);
        ListMercenaries(Mercenary(11, 120, 5));
        var page = View.Create<MercenaryRecruitContainer>(PlayUI.Node);
        page.Open(Castle, false);
        page.GetListResult(0, 0);
        page.Open(Castle, false);
        Assert.Empty(Sent<CP_MercenaryList>());
        Assert.Equal(2, Sent<CP_CastleProcess>().Count(request => request.iType == (int)CastleRequest.CheckVolunteers));

        Game.Wait(21);
        page.Open(Castle, false);
        Assert.Single(Sent<CP_MercenaryList>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void Officers_answer_applications_in_their_slots_but_only_once_the_list_has_come(int rank, bool answers)
    {
        InGuild(Holders, rank);
        var page = View.Create<MercenaryRecruitContainer>(PlayUI.Node);
        page.Open(Castle, false);
        var applications = page.MercenaryRecruitAcceptCon;
        applications.Open(Castle);
        // Opening alone leaves the castle at -1; the number is set when the applications arrive.
        // Until then a click on accept must send nothing, as the next check shows.
        Assert.Equal(-1, applications.iCastleID);
        Assert.True(applications.ListItem_MercenaryAccept.Count >= DEFINE.MAX_CASTLE_MERCENARY_REQUEST_CNT);

        MercenaryRequest[] slots =
        [
            .. Enumerable.Range(0, DEFINE.MAX_CASTLE_MERCENARY_REQUEST_CNT).Select(_ => new MercenaryRequest()),
        ];
        // Only slot 2 is filled, to show that an applicant appears in the row of the same number
        // and that the rows of blank slots stay hidden.
        slots[2] = new MercenaryRequest
        {
            charUnique = 77,
            name = "Hawk",
            level = 105,
            job = 2,
        };
        applications.ClickAccept((int)CastleRequest.AcceptVolunteer, applications.ListItem_MercenaryAccept[2]);
        Assert.DoesNotContain(Sent<CP_CastleProcess>(), request => request.iType == (int)CastleRequest.AcceptVolunteer);

        applications.GetResultList(Castle, slots);
        var row = applications.ListItem_MercenaryAccept[2];
        Assert.True(row.Node.Active && !applications.ListItem_MercenaryAccept[0].Node.Active);
        // Ranks 1 and 3 can use both buttons, while rank 0 sees the same row with the buttons off.
        Assert.Equal(answers, row.AcceptButton.Usable() && row.RefuseButton.Usable());
        applications.ClickAccept((int)CastleRequest.RejectVolunteer, row);
        // The request names the applicant by character number, 77, and not by slot.
        Assert.Equal(77u, Sent<CP_CastleProcess>().Last().uVar3);
        // The answer carries no row, so the page has to remember which one was clicked in order to
        // hide it.
        applications.AcceptResult();
        Assert.False(row.Node.Active);
    }

    /// <summary>
    /// Level 99 is turned away with a message before any dialog, while 100 is enough. The request
    /// leaves only after the dialog is confirmed.
    /// </summary>
    [Theory]
    [InlineData(99, "UI.MUNPA.MERCENARY.MESSAGE.APPLY_100")]
    [InlineData(100, null)]
    public void A_volunteer_must_be_of_level_one_hundred(int level, string? refusal)
    {
        InGuild(Outsiders);
        Hub.myPC.level = level;
        var page = View.Create<MercenaryVolunteerContainer>(PlayUI.Node);
        page.Open(Castle, false);
        // Side 2 is the challenger, so the request must carry the challenger's guild number.
        page.ClickVolunteer(2);

        if (refusal is null)
        {
            Assert.Empty(Toasts);
            Dialog.ClickConfirm();
            var request = Sent<CP_CastleProcess>().Single();
            Assert.Equal(((int)CastleRequest.Volunteer, Challengers), (request.iType, request.uVar3));
        }
        else
            Assert.Equal([Localized(refusal)], Toasts);
    }

    /// <summary>
    /// Each side's members see the other side's call but not their own, and a player without a
    /// guild sees both. The limits shown, 50 for the holder and 150 for the challenger, are those
    /// of the hiring page.
    /// </summary>
    [Theory]
    [InlineData(Holders, false, true)]
    [InlineData(Challengers, true, false)]
    [InlineData(0u, true, true)]
    public void A_side_s_own_members_do_not_see_its_call(uint guild, bool seesHolder, bool seesChallenger)
    {
        InGuild(guild, rank: 2);
        Hub.dic_MercenaryRecruit[Castle] = new()
        {
            iCastleID = Castle,
            uMunpaUnique = Holders,
            iMercenaryCnt = 4,
        };
        // The key and the castle number both carry ChallengerKey. The pending request turns the
        // text of the join button into one for taking the application back.
        Hub.dic_MercenaryRecruit[Castle + Mercenaries.ChallengerKey] = new()
        {
            iCastleID = Castle + Mercenaries.ChallengerKey,
            uMunpaUnique = Challengers,
            iMercenaryCnt = 7,
            iRequestMercenary = 1,
        };
        var page = View.Create<MercenaryVolunteerContainer>(PlayUI.Node);
        page.Open(Castle, false);
        page.GetRecruitMunpaDataResult();

        Assert.Equal(
            (seesHolder, seesChallenger),
            (page.ListItem_RecruitMunpa1.Node.Active, page.ListItem_RecruitMunpa2.Node.Active)
        );
        if (seesHolder)
            Assert.Equal(
                ("4 / 50", Localized("UI.MUNPA.CASTLE.DEFENSE")),
                (page.ListItem_RecruitMunpa1.CountText, page.ListItem_RecruitMunpa1.CampText)
            );
        if (seesChallenger)
            Assert.Equal(
                ("7 / 150", Localized("UI.MUNPA.RECRUIT.APPLY_CANCEL")),
                (page.ListItem_RecruitMunpa2.CountText, page.ListItem_RecruitMunpa2.JoinText)
            );
    }

    /// <summary>
    /// Someone hired by the castle is shown either the rewards or the list of mercenaries, so
    /// exactly one of the two requests may leave. None and ChallengeSelect lead to the rewards,
    /// ChallengeWait to the list.
    /// </summary>
    [Theory]
    [InlineData(enum_CastleState.None, true)]
    [InlineData(enum_CastleState.ChallengeSelect, true)]
    [InlineData(enum_CastleState.ChallengeWait, false)]
    public void A_mercenary_sees_the_rewards_once_the_siege_is_over_or_before_any_has_been_scheduled(
        enum_CastleState state,
        bool rewards
    )
    {
        InGuild(Outsiders);
        Hub.dic_Castle[Castle].iMyMercenary = 1;
        Hub.CastleProcess.CastleState = state;
        View.Create<MercenaryVolunteerContainer>(PlayUI.Node).Open(Castle, false);

        Assert.Equal((rewards, !rewards), (Sent<CP_MercenaryRewardList>().Any(), Sent<CP_MercenaryList>().Any()));
    }

    /// <summary>A window of the castle window's size, holding one page.</summary>
    private static T Page<T>()
        where T : View, new()
    {
        // The page comes out of the nested call through its out parameter, already inside the
        // window, so the caller can open it directly.
        var host = Kit.Modal(
            Kit.Window("UI.MERCERNARY_RECRUIT.TITLE", null, Kit.View(out T page).Grow()).Size(1500, 860)
        );
        // Hung beside the world war container and not inside it, so that showing the window does
        // not depend on that container being open.
        host.SetParent(PlayUI.WorldWarPointUIContainer.Node.Parent!);
        return page;
    }

    [Fact]
    public void The_pages_read_whole_with_a_long_list_and_both_calls()
    {
        InGuild(Holders);
        (Hub.myPC.munpaInfo.MunpaName, Hub.myPC.munpaInfo.MunpaIconIDX) = ("Jade Lotus", 1);
        // Twelve entries from Merc11 to Merc22 with levels 101 to 112. Recruitment ranks by level,
        // so Merc22 comes first and must be readable without scrolling.
        ListMercenaries([.. Enumerable.Range(1, 12).Select(i => Mercenary((uint)(10 + i), 100 + i, i * 250))]);
        var recruit = Page<MercenaryRecruitContainer>();
        recruit.Open(Castle, false);
        recruit.GetListResult(1_200, 3_500_000);
        Game.Expect("Merc22", "3,500,000").Shot("siege/mercenary-recruit");
        // Climbs from the page to the window around it and hides that, so the first window does
        // not stand in the second picture.
        recruit.Node.Parent!.Parent!.Parent!.Active = false;

        // The own character changes to a guild on neither side, because a member of either would
        // see only one of the two calls.
        InGuild(Outsiders, 0);
        Hub.dic_MercenaryRecruit[Castle] = new()
        {
            iCastleID = Castle,
            uMunpaUnique = Holders,
            iMercenaryCnt = 12,
            iBounty_Dia = 1_200,
            iBounty_Coin = 3_500_000,
        };
        Hub.dic_MercenaryRecruit[Castle + Mercenaries.ChallengerKey] = new()
        {
            iCastleID = Castle + Mercenaries.ChallengerKey,
            uMunpaUnique = Challengers,
            iMercenaryCnt = 140,
            iBounty_Dia = 90,
            iBounty_Coin = 40_000,
        };
        var volunteer = Page<MercenaryVolunteerContainer>();
        volunteer.Open(Castle, false);
        volunteer.GetRecruitMunpaDataResult();
        Game.Expect("Jade Lotus", "Iron Crows", "140 / 150").Shot("siege/mercenary-volunteer");
    }
}
