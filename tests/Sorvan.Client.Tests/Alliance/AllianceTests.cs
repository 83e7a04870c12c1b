/*
 * Feeds alliance records through Network.Dispatch and checks what the hub stores, what the
 * alliance window shows and which requests go out. The constructor makes the player the master of
 * guild 5; JoinAlliance then puts that guild into alliance 40 where a test needs it. Tests of the
 * window call ShowGuildWindow before Alliance.Open, since the member tabs appear only in a shown
 * window. Time limits are tested by raising Hub.differTimeStamp, which moves the hub's idea of
 * server time without any waiting.
 */
namespace Sorvan.Client.Tests;

/// <summary>The alliance's replies, its window's rules and its texts, on a hub with a small level and effect table.</summary>
public sealed class AllianceTests : HubTest
{
    private const uint Own = 7;
    private const int OwnAlliance = 40;

    public AllianceTests()
        : base(FixtureFolder())
    {
        Hub.PlayUIManager.SetActive(true);
        Hub.charUnique = Own;
        Hub.myPC.munpaInfo.MunpaUnique = 5;
        Hub.myPC.munpaInfo.iClass = (int)MunpaMemberClass.Master;

        // The hub carries no bundles, so the guild window's pictures are missing.
        Game.AllowError("There is no sprite");
    }

    private static FederationContainer Alliance => Hub.PlayUIManager.MunpaUIContainer.FederationContaner;

    private static void ShowGuildWindow() => Hub.PlayUIManager.MunpaUIContainer.SetActive(true);

    private static void Receive(SIOCPPacket record) => Network.Dispatch(record);

    /// <summary>
    /// The master is the player himself unless a test says otherwise. The record takes the same way
    /// as one from the server, so the hub fills its alliance data by its own rules.
    /// </summary>
    private static void JoinAlliance(int master = (int)Own, int level = 1) =>
        Receive(
            new SP_FEDERATION_INFO
            {
                stMyFederationInfo = new()
                {
                    i32MasterUnique = master,
                    i32FederationUnique = OwnAlliance,
                    i32Level = level,
                    wcName = "Oak Accord",
                },
            }
        );

    /// <summary>
    /// The effects keep the order given, and an index may be repeated or 0, so that a test can send
    /// lists the hub has to tidy up.
    /// </summary>
    private static SP_FEDERATION_EFFECT Effects(int result, int points, params (int Index, int Level)[] effects) =>
        new()
        {
            i32Result = result,
            i32Type = 2,
            stEffectInfo = new()
            {
                i32Point = points,
                stEffect =
                [
                    .. effects.Select(e => new stFederationEffect
                    {
                        i32EffectIndex = e.Index,
                        i32EffectLevel = e.Level,
                    }),
                ],
            },
        };

    [Fact]
    public void An_effect_reply_skips_index_0_keeps_the_first_of_a_repeated_index_and_a_refusal_changes_nothing()
    {
        // Of the four entries two stay: (0, 9) has no index, and (1, 5) comes after index 1 has
        // already been set to level 2.
        Receive(Effects(0, 3, (1, 2), (0, 9), (2, 1), (1, 5)));
        Assert.Equal([(1, 2), (2, 1)], Hub._federationEffectInfo.DicFederationEffect.Select(e => (e.Key, e.Value)));
        Assert.Equal(3, Hub._federationEffectInfo.i32Point);

        // The refusal carries 0 points and no effects. If it were stored like a success, the 3
        // points and both effects would be lost.
        Receive(Effects(1208, 0));
        Assert.Equal(3, Hub._federationEffectInfo.i32Point);
        Assert.Equal(2, Hub._federationEffectInfo.DicFederationEffect.Count);
        Assert.Equal(["There are not enough effect points."], Toasts);
    }

    [Fact]
    public void The_relation_and_guild_replies_keep_only_entries_whose_unique_is_not_0()
    {
        Receive(
            new SP_FEDERATION_RELATION_INFO
            {
                stFriend = [new() { i32FederationUnique = 3, wcFederationName = "River Pact" }, new()],
                stEnemy = [new(), new() { i32FederationUnique = 4, wcFederationName = "Eastern Banner" }],
            }
        );
        Receive(
            new SP_FEDERATION_MUNPA_INFO
            {
                iType = 0,
                iFederationUnique = OwnAlliance,
                stFederationMunpa = [new() { i32MunpaUnique = 5, wcMunpaName = "Old Oak" }, new()],
            }
        );
        // The type decides where the guilds go: 0 fills the alliance's own members and 1 the
        // applicants. The type 2 record with guild 11 must show up in neither of the lists checked
        // below.
        Receive(new SP_FEDERATION_MUNPA_INFO { iType = 1, stFederationMunpa = [new() { i32MunpaUnique = 9 }] });
        Receive(new SP_FEDERATION_MUNPA_INFO { iType = 2, stFederationMunpa = [new() { i32MunpaUnique = 11 }] });

        Assert.Equal(["River Pact"], Hub._list_FederationAlliance.Select(r => r.wcFederationName));
        Assert.Equal(["Eastern Banner"], Hub._list_FederationEnemy.Select(r => r.wcFederationName));
        Assert.Equal(
            ["Old Oak"],
            Hub._dic_FederationMunpa[OwnAlliance].List_FederationMunpa.Select(g => g.wcMunpaName)
        );
        Assert.Equal([9], Hub._list_FederationApplyMunpa.Select(g => g.i32MunpaUnique));
        // The time of the reply is kept with the member list.
        Assert.Equal(Hub.GetTimestampNow_ByServer(), Hub._dic_FederationMunpa[OwnAlliance].ui32PrevTimeStamp);
    }

    /// <summary>
    /// NotInAlliance and Leave both empty the alliance's number and name, but only Leave clears the
    /// friends, enemies and applicants.
    /// </summary>
    [Fact]
    public void Leaving_drops_the_record_and_the_three_lists_while_the_server_s_none_drops_only_the_record()
    {
        void Fill()
        {
            JoinAlliance();
            Hub._list_FederationAlliance.Add(new());
            Hub._list_FederationEnemy.Add(new());
            Hub._list_FederationApplyMunpa.Add(new());
        }

        Fill();
        Receive(new SP_FEDERATION { i32Type = (int)FederationRequest.NotInAlliance });
        Assert.Equal((0, "", 1, 1, 1), State());

        // The lists still hold their entries from the first round, so this adds to them; Leave has
        // to bring them to 0 whatever their length.
        Fill();
        Receive(new SP_FEDERATION { i32Type = (int)FederationRequest.Leave });
        Assert.Equal((0, "", 0, 0, 0), State());

        static (int, string, int, int, int) State() =>
            (
                Hub._federationInfo.iFederationUnique,
                Hub._federationInfo.strFederationname,
                Hub._list_FederationAlliance.Count,
                Hub._list_FederationEnemy.Count,
                Hub._list_FederationApplyMunpa.Count
            );
    }

    [Fact]
    public void A_member_asks_for_his_alliance_once_in_five_seconds_and_a_guild_in_none_every_time()
    {
        JoinAlliance();
        Alliance.Open();
        Alliance.Open();
        Assert.Single(Sent<CP_FEDERATION>());
        // Exactly five seconds later the next opening asks again, so the limit itself is already
        // outside the pause.
        Hub.differTimeStamp += 5;
        Alliance.Open();
        Assert.Equal(2, Sent<CP_FEDERATION>().Count);

        // Without an alliance the pause does not apply: two openings in a row bring the count from
        // 2 to 4.
        Hub._federationInfo.Clear();
        Alliance.Open();
        Alliance.Open();
        Assert.Equal(4, Sent<CP_FEDERATION>().Count);
        Assert.All(Sent<CP_FEDERATION>(), sent => Assert.Equal((int)FederationRequest.Open, sent.i32Type));
    }

    /// <summary>
    /// The same reply comes twice. While the guild window is hidden it must not switch the member
    /// tabs on behind the player's back; once the window is shown and the alliance tab opened, it
    /// must.
    /// </summary>
    [Fact]
    public void The_opening_reply_shows_the_member_tabs_only_while_the_window_is_shown()
    {
        Receive(new SP_FEDERATION { i32Type = (int)FederationRequest.Open });
        Assert.False(Alliance._FederationInfoCon.Node.Active);

        ShowGuildWindow();
        Alliance.Open();
        Receive(new SP_FEDERATION { i32Type = (int)FederationRequest.Open });
        Assert.True(Alliance._FederationInfoCon.IsShown);
    }

    /// <summary>
    /// A unit costs 1,000 for kind 0 and 3,000 for kind 1, so three of the latter cost 9,000.
    /// Counts outside the range go to its nearer end: 250 becomes 200 and -5 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "1,000")]
    [InlineData(1, 3, 3, "9,000")]
    [InlineData(0, 250, 200, "200,000")]
    [InlineData(0, -5, 1, "1,000")]
    public void A_slid_count_is_kept_between_1_and_200_and_costs_its_units(int kind, int slid, int count, string cost)
    {
        var donation = Alliance._FederationInfoCon._FederationDonateConfirmCon;
        donation.Open(kind);
        donation.SetSlider(slid);
        Assert.Equal((count, cost), (donation._iCount, ((long)donation._iCount * donation.UnitCost).Grouped()));
    }

    [Fact]
    public void A_typed_count_that_is_no_whole_number_leaves_the_count_and_a_negative_one_cannot_be_sent()
    {
        var donation = Alliance._FederationInfoCon._FederationDonateConfirmCon;
        // At 1,000 a unit the guild can pay for two, and the 500 left over buy nothing.
        Hub.munpa_Dia = 2_500;
        donation.Open(0);
        donation.SetInputField("2");
        // Text that cannot be read as a number is ignored, while a readable one out of range, such
        // as -7, is brought to 1.
        donation.SetInputField("two");
        Assert.Equal(2, donation._iCount);
        donation.SetInputField("-7");
        Assert.Equal(1, donation._iCount);

        donation.ClickAddCount(0);
        Assert.Equal(2, donation._iCount);
        // The guild's means set the limit here, well before the general one of 200.
        donation.ClickAddCount(199);
        Assert.Equal(2, donation._iCount);

        // With nothing to spend the count falls to 0, below the usual least of 1. Confirming then
        // sends no request and tells the player why.
        Hub.munpa_Dia = 0;
        donation.ClickAddCount(0);
        Assert.Equal(0, donation._iCount);
        donation.ClickConfirm();
        Assert.Empty(Sent<CP_FEDERATION>());
        Assert.Equal([Localized("UI.CONFIRM.MUNPA.NOT_ENOUGH_DIA")], Toasts);
    }

    /// <summary>
    /// For types 10 and 11 the value is the fame before the change, so 5 reads as "5 to 6" or "5 to
    /// 4". Type 5 uses both names, type 12 the first name and the value, and type 13 the value
    /// alone although a name is given.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "", "Fame rose from 5 to 6.")]
    [InlineData(11, 5, "", "Fame fell from 5 to 4.")]
    [InlineData(12, 3000, "Mira", "Mira donated 3000 guild dia.")]
    [InlineData(5, 0, "Mira", "Mira handed the leadership to Bora.")]
    [InlineData(13, 400, "Mira", "400 alliance dia went to upkeep.")]
    public void A_log_entry_fills_the_names_and_values_of_its_kind(int type, int value, string first, string shown) =>
        Assert.Equal(
            shown,
            ListItem_FederationLog.Wording(
                new()
                {
                    i32Type = type,
                    i32Val = value,
                    wcNameFirst = first,
                    wcNameSecond = "Bora",
                }
            )
        );

    [Fact]
    public void The_log_is_asked_for_at_first_and_again_only_30_seconds_after_the_last_reply()
    {
        JoinAlliance();
        var log = Alliance._FederationInfoCon._FederationLogCon;
        log.Open();
        // The blank second entry is dropped, so the log holds one line. This reply also starts the
        // 30 seconds.
        Receive(new SP_FEDERATION_LOG { Log = [new() { i32Type = 2, wcNameFirst = "Pine Hall" }, new()] });
        Assert.Single(log._List_FederationLog);
        // At 29 seconds the opening sends nothing and at 30 it asks again, which makes two
        // requests with the first.
        Hub.differTimeStamp += 29;
        log.Open();
        Hub.differTimeStamp += 1;
        log.Open();
        Assert.Equal(2, Sent<CP_FEDERATION_LOG>().Count);
    }

    /// <summary>
    /// The line break belongs to the later line: a skill bonus alone still begins with one. The
    /// added damage is a plain number without a percent sign, and "-" stands for no bonus at all.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, "All damage +5%")]
    [InlineData(0, 3, 0, "\nSkill damage +3%")]
    [InlineData(2, 0, 4, "All damage +2%\nAdded damage +4")]
    [InlineData(0, 0, 0, "-")]
    public void A_rank_s_bonus_text_has_a_line_for_each_bonus_that_is_not_0(
        int all,
        int skill,
        int added,
        string text
    ) => Assert.Equal(text, ListItem_FederationRankBenefit.BonusText(new(0, all, skill, added)));

    /// <summary>
    /// The stage is checked first: level 0 under stage 1 gives 2, closed. Once the level reaches
    /// the stage, the child's own level decides between 0, not learned, and 1, lit.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, 1, 1, 1)]
    public void A_line_to_a_child_is_closed_below_its_stage_else_lit_once_the_child_is_learned(
        int level,
        int stage,
        int child,
        int type
    ) => Assert.Equal(type, FederationEffNode.GetLineType(level, stage, child));

    [Fact]
    public void An_effect_the_server_did_not_name_shows_as_level_0_and_a_group_opens_at_its_points()
    {
        JoinAlliance(level: 2);
        // Effect 2 is left out of both replies of this test on purpose; its node has to be there
        // all the same.
        Receive(Effects(0, 2, (1, 3)));
        ShowGuildWindow();
        Alliance.Open();
        Alliance.ClickMainTab((int)enum_Federation_Main_Tab.EFFECT);
        var nodes = Alliance.Node.AllBelow<FederationEffNode>().ToList();
        var closedGroup = nodes.Single(node => node is { _enum_NodeType: enum_NodeType.GroupNode, iGroupIndex: 2 });
        var unnamed = nodes.Single(node => node.iFederationEffIndex == 2);
        Assert.Equal((false, false), (closedGroup.IsBlocked, unnamed.IsBlocked));

        // Only the level of effect 1 falls, from 3 to 1, and that blocks both nodes, although this
        // reply brings more points than the one before, 4 against 2.
        Receive(Effects(0, 4, (1, 1)));
        Assert.True(nodes.Single(node => node.iFederationEffIndex == 2).IsBlocked);
        Assert.True(closedGroup.IsBlocked);
    }

    /// <summary>
    /// Level 5 has no following row, so the detail shows no "Next" text; -1 is treated like level 0
    /// and points to level 1.
    /// </summary>
    [Theory]
    [InlineData(5, "")]
    [InlineData(-1, "Next (level 1)\nMaximum HP +50\n")]
    public void A_level_beyond_the_table_from_the_server_still_shows_the_detail(int level, string next)
    {
        JoinAlliance();
        Receive(Effects(0, 2, (1, 0)));
        ShowGuildWindow();
        Alliance.Open();
        Alliance.ClickMainTab((int)enum_Federation_Main_Tab.EFFECT);
        var effects = Alliance._FederationEffectCon;
        // The node is selected while its level is still valid, so the odd level arrives at an open
        // detail that has to be redrawn.
        effects.SetSelectedNode(
            Alliance.Node.AllBelow<FederationEffNode>().Single(node => node.iFederationEffIndex == 1)
        );

        Receive(Effects(0, 2, (1, level)));
        var texts = effects._FederationEffDetailCon.Node.AllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Common Table", texts);
        // The title above proves that the detail was drawn; a missing "Next" label is turned into
        // an empty text so that both cases fit one comparison.
        Assert.Equal(next, texts.FirstOrDefault(text => text.StartsWith("Next", StringComparison.Ordinal)) ?? "");
    }

    [Theory]
    [InlineData(FederationRequest.Leave)]
    [InlineData(FederationRequest.Disband)]
    [InlineData(FederationRequest.NotInAlliance)]
    public void A_guild_out_of_its_alliance_has_no_rank_reward_left_to_light_the_guild_menu(FederationRequest type)
    {
        JoinAlliance();
        ShowGuildWindow();
        Alliance.Open();
        // The reward reply with 0 is what lights the badge, and the check after it makes sure that
        // there is something to put out.
        Receive(new SP_FEDERATION_RANK_REWARD { iReward = 0 });
        Assert.True(Hub.PlayUIManager.BadgeManager[MenuIcon.Guild].Active);

        Receive(new SP_FEDERATION { i32Type = (int)type });
        // The window is closed before the second look, so the badge must stay dark once the player
        // is back at the menu.
        Alliance.Close();
        Assert.False(Hub.PlayUIManager.BadgeManager[MenuIcon.Guild].Active);
    }
}
