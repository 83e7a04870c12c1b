/*
 * Checks how the server's guild replies become buffs, rentals and raid state in the Hub. Buffs are
 * kept in two dictionaries, of which GuildBuffFamily raises one entry at a time up to the family's
 * top level. The raid container keeps the groups on offer in ServerGroups and the one summoned
 * raid in _CurrentRaidData; most replies name a group and a grade, and these decide whether the
 * summoned raid is touched. Some tests dispatch whole packets, others call the handler directly.
 */
namespace Sorvan.Client.Tests;

public sealed class GuildBuffAndRaidTests : HubTest
{
    [Fact]
    public void The_buff_push_unpacks_levels_skips_empty_words_and_keeps_an_index_s_first_level()
    {
        // A word holds the level in its upper 16 bits and the index in the lower, so 3 << 16 | 5
        // is index 5 at level 3. The zero word is skipped, and the later level 7 for index 5 loses
        // to the first.
        uint[] words = [3u << 16 | 5, 0, 7u << 16 | 5, 1u << 16 | 2];
        // An entry counts only if its index and its level are both above 0, and here too the
        // second entry for index 4 is ignored.
        MunpaSpecialBuffInfo[] special =
        [
            new() { _i32Index = 4, _i32Level = 2 },
            new() { _i32Index = 0, _i32Level = 9 },
            new() { _i32Index = 6, _i32Level = 0 },
            new() { _i32Index = 4, _i32Level = 8 },
        ];

        Hub.networkProcess.MunpaBuffSet(words, [0, 1_900_000, 5], special);

        Assert.Equal([(5, 3), (2, 1)], Hub.dicMunpaBuff.Select(buff => (buff.Key, buff.Value)));
        Assert.Equal([(4, 2)], Hub.dicMunpaSpecialBuff.Select(buff => (buff.Key, buff.Value)));
        // The rental times are keyed from 1 by their place, and a time of 0 keeps its entry.
        Assert.Equal(
            [(1, 0u), (2, 1_900_000u), (3, 5u)],
            Hub.PlayUIManager.MunpaRaidBuffRentals.Select(tab => (tab.Key, tab.Value))
        );
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(19, 20)]
    [InlineData(20, 20)]
    public void An_upgrade_result_raises_the_last_asked_buff_by_one_up_to_the_top(int? before, int after)
    {
        // Null leaves the buff out of the dictionary, which Raise must treat as level 0, giving 1.
        if (before is { } level)
            Hub.dicMunpaBuff[8] = level;
        var raised = GuildBuffFamily.Normal.Raise(8);
        // Raise tells whether the level rose. At the top of 20 it returns false and leaves the
        // level alone; a missing buff also differs from 20 and so expects true.
        Assert.Equal((before != 20, after), (raised, Hub.dicMunpaBuff[8]));
    }

    [Fact]
    public void A_raid_buff_stops_at_level_twelve()
    {
        // The special buffs have a lower top than the normal ones, 12 instead of 20.
        Hub.dicMunpaSpecialBuff[3] = 12;
        Assert.False(GuildBuffFamily.Special.Raise(3));
        Assert.Equal(12, Hub.dicMunpaSpecialBuff[3]);
    }

    /// <summary>
    /// Twenty-nine days are 2,505,600 seconds. The last time that still allows a day more is
    /// 2,505,598, so the border lies one second under the full span.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(29 * 86_400 - 2, true)]
    [InlineData(29 * 86_400 - 1, false)]
    public void Another_day_is_rented_only_while_the_time_left_is_under_twenty_nine_days(int left, bool mayRent) =>
        Assert.Equal(mayRent, MunpaRaidBuffList.MayRentAnotherDay(left));

    [Fact]
    public void A_purchase_record_counts_the_summons_of_its_raid_entries_only()
    {
        // Entry i gets bundle i + 1 and count 5 + i. Type 1 stands at places 0 and 2, which leaves
        // bundles 1 and 3 with counts 5 and 7. Their groups are made by the reply, as none was set
        // up before.
        int[] types = [1, 0, 1, 2];
        Network.Dispatch(
            new SP_MunpaPurchaseInfo
            {
                _MunpaPurchase =
                [
                    .. types.Select(
                        (type, i) =>
                            new stMunpaPurchaseCount
                            {
                                _i32PurchaseType = type,
                                _i32BundleIndex = i + 1,
                                _i32Count = 5 + i,
                            }
                    ),
                ],
            }
        );

        var groups = Hub.PlayUIManager._MunpaRaidUIContainer.ServerGroups;
        Assert.Equal([(1, 5), (3, 7)], groups.Select(group => (group.Key, group.Value._SummonCount)));
    }

    /// <summary>
    /// Result 18 has a text of its own; the others, negative ones too, fall back to a general text
    /// with the number in it.
    /// </summary>
    [Theory]
    [InlineData(15, "The raid request failed (15).")]
    [InlineData(18, "UI.NETWORK_PROCESS.MUNPA_RAID_PROCESS.NO_JOIN_MUNPA")]
    [InlineData(-3, "The raid request failed (-3).")]
    public void A_refused_raid_request_is_told_by_its_result(int result, string told)
    {
        Hub.networkProcess.MunpaRaidProcess(new SP_MunpaRaid_Process { _i32Result = result, _i32Type = 3 });
        // An expectation that begins with "UI." is a key and is looked up first; the rest is
        // compared as written.
        Assert.Equal([told.StartsWith("UI.") ? Localized(told) : told], Toasts);
    }

    [Fact]
    public void Replies_about_another_raid_leave_the_summoned_one_alone_but_its_purchases_are_kept()
    {
        var raids = Hub.PlayUIManager._MunpaRaidUIContainer;
        // Group 2 has to exist beforehand, because the purchase reply below stores its count
        // there.
        raids.ServerGroups[2] = new();
        // For a summons, _i32Value is the time at which entering ends and _i32Value2 the most
        // members allowed.
        raids.SummonRaid(
            new SP_MunpaRaid_Process
            {
                _i32Group = 1,
                _i32Grade = 3,
                _i32Value = 500,
                _i32Value2 = 10,
            }
        );

        // Names another group, so the member count of the summoned raid stays 0.
        raids.SetCurrentCount(
            new SP_MunpaRaid_Process
            {
                _i32Group = 2,
                _i32Grade = 3,
                _i32Value = 7,
            }
        );
        // The group fits but the grade does not. Both must match, so the state stays at waiting
        // for entry.
        raids.SetRaidState(
            new SP_MunpaRaid_Process
            {
                _i32Group = 1,
                _i32Grade = 4,
                _i32Value = 9,
                _i32Value2 = 3,
            }
        );
        // Has two effects that are judged apart: the purchased 4 is stored under its own group and
        // grade, while the limit of 99 is not taken over by the summoned raid.
        raids.SetMaxCount(
            new SP_MunpaRaid_Process
            {
                _i32Group = 2,
                _i32Grade = 3,
                _i32Value = 4,
                _i32Value2 = 99,
            }
        );
        // The only reply here that fits both group and grade, and so the only one that changes the
        // summoned raid.
        raids.SetRaidWave(
            new SP_MunpaRaid_Process
            {
                _i32Group = 1,
                _i32Grade = 3,
                _i32Value = 2,
            }
        );

        var active = raids._CurrentRaidData;
        Assert.Equal(
            (1, 3, 500, 0, 10, ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER, 2),
            (
                active._i32ActiveGroup,
                active._i32ActiveGrade,
                active._i32EnterEndTimestamp,
                active._i32EnterUserCount,
                active._i32EnterMaxUserCount,
                active._EnumState,
                active._i32CurrentWave
            )
        );
        Assert.Equal(4, raids.ServerGroups[2].GetRaidData(3)._i32AddCount);

        // Ends the raid without naming a group or grade. The object read before shows the change,
        // so it is altered in place, and its wave number survives the end.
        raids.SetRaidStateEnd(new SP_MunpaRaid_Process());
        Assert.Equal((false, 2), (active.IsSummoned, active._i32CurrentWave));
    }

    [Fact]
    public void The_raid_information_skips_unknown_groups_and_other_kinds_of_purchase()
    {
        var raids = Hub.PlayUIManager._MunpaRaidUIContainer;
        // Only groups already known are filled in. Group 9 of the packet is not among them and
        // must not be added.
        raids.ServerGroups[1] = new();
        var info = new SP_MunpaRaidInfo
        {
            _stRaidInfo =
            [
                new()
                {
                    // The added members are listed by grade from 1, so the 2 at place 1 belongs to
                    // grade 2.
                    _i32RaidGroup = 1,
                    _i32Open = 1,
                    _i32GradeAddMemberCount = [0, 2],
                },
                new() { _i32RaidGroup = 9, _i32Open = 1 },
            ],
            _stRaidPurchase =
            [
                new()
                {
                    // Of the three purchases only the second counts: this one is of another type,
                    // and the last names bundle 0, which is no group. The summon count is
                    // therefore 1.
                    _i32PurchaseType = 2,
                    _i32BundleIndex = 1,
                    _i32Count = 5,
                },
                new()
                {
                    _i32PurchaseType = 1,
                    _i32BundleIndex = 1,
                    _i32Count = 1,
                },
                new()
                {
                    _i32PurchaseType = 1,
                    _i32BundleIndex = 0,
                    _i32Count = 3,
                },
            ],
        };

        raids.SetRaidInfo(info);

        var group = raids.ServerGroups[1];
        Assert.Equal((true, 1, 2), (group._IsOpen, group._SummonCount, group.GetRaidData(2)._i32AddCount));
        Assert.False(raids.ServerGroups.ContainsKey(9));
    }
}
