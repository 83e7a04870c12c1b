/*
 * Checks the buff displays of the play screen: the small icon bar, the countdown rows, the detail
 * texts and the buff list. The bar tests drive the manager that the hub holds, so preferences, map
 * records and player state have to be set before the call that reads them. Text and band rules are
 * checked through static methods without opening a window. The growth tests fill the hub's records
 * first, then open the detail view and read its summed stats and its body, which keep state from
 * one opening to the next.
 */
namespace Sorvan.Client.Tests;

public sealed class BuffTests : HubTest
{
    private BuffInfoManager Bar => Hub.PlayUIManager.BuffInfoManager;

    [Fact]
    public void The_mode_button_cycles_everything_timed_only_and_nothing_and_an_unknown_mode_hides_all()
    {
        // With no stored mode, SetHide falls back to mode 0. The list then holds that start and
        // four taps, so 0, 1, 2, 0, 1 shows the wrap after the third mode.
        Preferences.DeleteKey(BuffInfoManager.HideKey);
        Bar.SetHide();
        List<BuffInfoManager.ENUM_SMALL_BUFF_STATE> modes = [Bar.State];
        for (var tap = 0; tap < 4; tap++)
        {
            Bar.ClickHide();
            modes.Add(Bar.State);
        }
        Assert.Equal([0, 1, 2, 0, 1], modes.Select(mode => (int)mode));

        // 5 lies outside the modes 0 to 2. It reads as CLOSE with the grid switched off, and the
        // next tap stores 0, so a bad stored value leads back into the cycle.
        Preferences.SetInt(BuffInfoManager.HideKey, 5);
        Bar.SetHide();
        Assert.Equal(BuffInfoManager.ENUM_SMALL_BUFF_STATE.CLOSE, Bar.State);
        Assert.False(Bar.GridLayoutGroup.Active);
        Bar.ClickHide();
        Assert.Equal(0, Preferences.GetInt(BuffInfoManager.HideKey));
    }

    [Fact]
    public void A_slot_switched_on_while_only_timed_buffs_show_waits_hidden_for_the_next_mode()
    {
        Preferences.SetInt(BuffInfoManager.HideKey, 1);
        Bar.SetHide();
        Bar.SetEffectIcon((int)BuffInfoManager.ENUM_SMALL_BUFF_ICON.TENDENCY, true);
        var tendency = Bar.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.TENDENCY);
        // Switching the slot on registers its node among the non-buff icons but leaves it inactive
        // under mode 1. That registration is what a later mode has to go by to show it.
        Assert.False(tendency.Node.Active);
        Assert.Contains(tendency.Node, Bar.NonBuffIcons);

        // Two taps go from mode 1 through 2 to 0, the mode that shows everything.
        Bar.ClickHide();
        Bar.ClickHide();
        Assert.True(tendency.Node.Active);

        // The summon and the transformation go by their countdown alone.
        Bar.SetEffectIcon((int)BuffInfoManager.ENUM_SMALL_BUFF_ICON.SINSU, false);
        Assert.DoesNotContain(Bar.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.SINSU).Node, Bar.NonBuffIcons);
    }

    [Fact]
    public void The_bar_keeps_its_place_on_the_event_world_and_after_two_of_its_maps()
    {
        Hub.MyMapIndex = 9;
        Hub.mapManage.mapInfoDic[9] = new MapInfo { MapType = enum_MapType.Normal };
        Bar.BuffInfoTrMove();
        // The place on a normal map is the reference that the later moves are compared with.
        var home = Bar.Content.Position;

        // The gift button that the event world hides ends the currency row by the top buttons: no room for the bar.
        Hub.mapManage.mapInfoDic[9] = new MapInfo { MapType = enum_MapType.EventWorld };
        Bar.BuffInfoTrMove();
        Assert.Equal(home, Bar.Content.Position);
        // A second move on the event world, followed by a return to a normal map, would expose an
        // offset that adds up or is undone once too often.
        Bar.BuffInfoTrMove();
        Hub.mapManage.mapInfoDic[9] = new MapInfo { MapType = enum_MapType.Normal };
        Bar.BuffInfoTrMove();
        Assert.Equal(home, Bar.Content.Position);
    }

    [Fact]
    public void A_freed_icon_is_taken_by_the_next_buff_in_its_place()
    {
        // The talisman is entered in the player's applied set before its icon is asked for.
        Hub.myPC.DicAddApplyBuJeog(Potion);
        Bar.AddBuJeogIcon(Potion);
        var icon = Bar.Icons.Single(icon => icon.Type == BuffInfoSmallIcon.Talisman);
        var count = Bar.Icons.Count();

        icon.RemoveIcon();
        Bar.AddBuJeogIcon(Potion);
        Assert.Equal(count, Bar.Icons.Count());
        // The variable still points at the icon that was freed. Its type, ID and active node show
        // that this very object was taken again, which the unchanged count alone would not prove.
        Assert.Equal((BuffInfoSmallIcon.Talisman, Potion, true), (icon.Type, icon.ID, icon.Node.Active));
    }

    [Fact]
    public void A_row_counts_down_by_ticks_and_hides_once_past_zero()
    {
        var row = View.Create<ListItem_Buff>(Game.Stage.Root);
        // Each SetTime call takes a second off without waiting for the clock: 1.2 shows as
        // 00:00:01, 0.2 still shows as 00:00:00, and -0.8 hides the row.
        row.SetListItem(Potion, BuffSource.Talisman, Time.RealNow + 1.2f, 1);
        Assert.Equal("00:00:01", row.TimeText);
        row.SetTime();
        Assert.Equal(("00:00:00", true), (row.TimeText, row.Node.Active));
        row.SetTime();
        Assert.False(row.Node.Active);

        // The row is already hidden here, and setting it with 0.6 seconds left must not bring it
        // back.
        row.SetListItem(Potion, BuffSource.Talisman, Time.RealNow + 0.6f, 1);
        Assert.False(row.Node.Active);
    }

    [Fact]
    public void Under_a_day_shows_the_clock_and_from_a_day_the_days()
    {
        // 86399 seconds is one second short of a day, the last value written as a clock. From a
        // day on the text has places for days, hours and minutes only, so the last 1 of the time
        // span is dropped.
        Assert.Equal("23:59:59", ListItem_Buff.FormatTime(TimeSpan.FromSeconds(86399)));
        Assert.Equal(
            Localized("SYSTEM.TIME.FORMAT.BUFF.DAY.HOUR.MINUTE")
                .Replace("{0}", "1")
                .Replace("{1}", "1")
                .Replace("{2}", "1"),
            ListItem_Buff.FormatTime(new TimeSpan(1, 1, 1, 1))
        );
    }

    /// <summary>
    /// The cases sit on the edges of the rate ranges: 51 and 99, then 301 and 399, take the percent
    /// sign, while 100, 300 and 400 just outside do not. 87 lies inside the first range but is a
    /// plain stat.
    /// </summary>
    [Theory]
    [InlineData(87, "")]
    [InlineData(51, "%")]
    [InlineData(99, "%")]
    [InlineData(301, "%")]
    [InlineData(399, "%")]
    [InlineData(100, "")]
    [InlineData(300, "")]
    [InlineData(400, "")]
    public void Rates_show_a_percent_sign_and_plain_stats_none(int stat, string unit)
    {
        var name = Tables.Items.GetStatName(stat, -1, -1).TrimEnd();
        Assert.Equal($"{name} + 7{unit}|", BuffDetailUIContainer.StatRow(stat, 7));
        Assert.Equal($"{name} - 7{unit}|", BuffDetailUIContainer.StatRow(stat, 7, " - "));
    }

    /// <summary>
    /// The double mark has to be handled before the single one, or "||" would become two breaks. It
    /// gives one break and 27 spaces, a single mark one break and 17.
    /// </summary>
    [Fact]
    public void A_double_line_mark_indents_deeper_and_never_becomes_two_breaks() =>
        Assert.Equal(
            "a\n" + new string(' ', 27) + "b\n" + new string(' ', 17) + "c",
            BuffDetailUIContainer.ReplaceLineMarks("a||b|c")
        );

    /// <summary>
    /// Ranks 1 and 3 have keys of their own, and from 4 the key carries the upper end of its band,
    /// so 4 gives 10. Ranks 0 and 51 lie outside and give null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.1")]
    [InlineData(3, "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.3")]
    [InlineData(4, "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.10")]
    [InlineData(30, "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.30")]
    [InlineData(50, "UI.BUFF_DETAIL.TOP_EXPLAIN.KILL_RANK.50")]
    [InlineData(51, null)]
    public void Kill_ranks_fall_into_bands(int rank, string? key) =>
        Assert.Equal(key, BuffDetailUIContainer.KillRankKey(rank));

    /// <summary>
    /// A positive band starts just above its number, so 20000 still belongs to 10000. A negative
    /// band includes its number and reaches up towards zero: -1 and -10000 share a band, and -10001
    /// starts the next.
    /// </summary>
    [Theory]
    [InlineData(20001, "20000")]
    [InlineData(20000, "10000")]
    [InlineData(0, "0")]
    [InlineData(-1, "-10000")]
    [InlineData(-10000, "-10000")]
    [InlineData(-10001, "-20000")]
    [InlineData(-20001, "-30000")]
    public void Standings_fall_into_bands(int tendency, string band) =>
        Assert.Equal("UI.BUFF_DETAIL.TOP_EXPLAIN.TENDENCY." + band, BuffDetailUIContainer.TendencyKey(tendency));

    /// <summary>
    /// A period talisman holds an end time in seconds: 1150 - 1000 = 150 gives 2 minutes, and -150
    /// gives -2 because the division cuts towards zero. Another talisman holds milliseconds and
    /// ignores the current time, so 3,599,999 gives 59.
    /// </summary>
    [Theory]
    [InlineData(ItemDetailType.PeriodBuJeog, 1150, 1000u, 2)]
    [InlineData(ItemDetailType.PeriodBuJeog, 1059, 1000u, 0)]
    [InlineData(ItemDetailType.PeriodBuJeog, 850, 1000u, -2)]
    [InlineData(ItemDetailType.BuJeog, 3_599_999, 1000u, 59)]
    public void A_period_talisman_counts_to_its_end_and_any_other_gives_its_length(
        ItemDetailType type,
        int duration,
        uint now,
        long minutes
    ) => Assert.Equal(minutes, BuffDetailUIContainer.TalismanMinutes(type, duration, now));

    [Fact]
    public void Five_element_rates_are_hundredths_and_empty_stat_codes_take_no_amount()
    {
        // Stat 51 is a rate, so 150 is divided by 100, while stat 10 is plain and keeps its 300.
        Assert.EndsWith(" + 1.5%|", BuffDetailUIContainer.FiveElementRow(51, 150));
        Assert.EndsWith(" + 300|", BuffDetailUIContainer.FiveElementRow(10, 300));
    }
}

/// <summary>The detail of the growth systems, which read the hub's records against their tables.</summary>
public sealed class GrowthDetailTests : HubTest
{
    private readonly BuffDetailUIContainer _detail;

    public GrowthDetailTests()
        : base(FixtureFolder()) => _detail = View.Create<BuffDetailUIContainer>(Game.Stage.Root);

    [Fact]
    public void Five_elements_add_their_levels_stats_and_the_set_bonus_of_their_sum_in_first_order()
    {
        Hub._fiveElementsInfo.SetFiveElementsInfo(
            0,
            Enumerable.Range(0, 5).Select(_ => new stFiveElementInfo { i32Level = 1 })
        );
        _detail.DetailOpen(BuffSource.FiveElements, 0);

        // The key order is part of the check: stats stand in the order they were first added, with
        // the bonus stat 56 last. Its 100 is written as 1%.
        Assert.Equal([10, 16, 15, 33, 11, 56], _detail.Stats.Keys);
        Assert.Equal(100, _detail.Stats[56]);
        Assert.Contains(BuffDetailUIContainer.FiveElementRow(56, 100).TrimEnd('|'), _detail.Body);
        Assert.EndsWith("+ 1%", BuffDetailUIContainer.FiveElementRow(56, 100).TrimEnd('|'));
    }

    [Fact]
    public void An_acupuncture_point_raises_each_of_its_stats_by_its_own_value()
    {
        // The second record raises three stats, 51 to 53, by the full 3 each; the value is not
        // shared out among them.
        Hub._dic_AcupunctureData[1] = new AcupunctureData(1, 40, 0);
        Hub._dic_AcupunctureData[4] = new AcupunctureData(4, 3, 0);
        Hub._dic_AcupunctureData[5] = new AcupunctureData(3, 20, 0);
        _detail.DetailOpen(BuffSource.Acupuncture, 0);

        Assert.Equal(
            [(11, 40), (51, 3), (52, 3), (53, 3), (10, 20)],
            _detail.Stats.Select(stat => (stat.Key, stat.Value))
        );
        Assert.DoesNotContain("$!", _detail.Body);
    }

    [Fact]
    public void An_outside_type_shows_only_the_rows_left_by_the_last_opening()
    {
        Hub._dic_AcupunctureData[1] = new AcupunctureData(1, 40, 0);
        _detail.DetailOpen(BuffSource.Acupuncture, 0);
        // -1 matches no source, so nothing new is summed and no heading is written. The stats of
        // the previous opening stay and give the body its single row.
        _detail.DetailOpen(-1, 0);

        Assert.Equal(BuffDetailUIContainer.ReplaceLineMarks(BuffDetailUIContainer.StatRow(11, 40)), _detail.Body);
    }

    [Fact]
    public void A_collection_sums_its_entries_by_stat_in_display_order_and_drops_unnamed_stats()
    {
        // The entries are added out of order on purpose: the result must follow the display order,
        // with 10 before 11, and not the order of collecting.
        Hub.listDogamAttain.AddRange([2, 1, 4, 3]);
        _detail.DetailOpen(BuffSource.Dogam, 0);

        Assert.Equal([(10, 50), (11, 10)], _detail.Stats.Select(stat => (stat.Key, stat.Value)));
        Assert.Contains(
            BuffDetailUIContainer.ReplaceLineMarks(BuffDetailUIContainer.StatRow(10, 50)).TrimEnd(),
            _detail.Body
        );
    }
}

public sealed class BuffListTests() : HubTest(FixtureFolder())
{
    /// <summary>A talisman of the fixture that lasts half an hour.</summary>
    private const int Talisman = 50;

    [Fact]
    public void A_talisman_used_while_the_lasting_tab_shows_gets_its_row_on_the_timed_tab()
    {
        Hub.PlayUIManager.BuffListOpen();
        var list = Hub.PlayUIManager.BuffListUIContainer;
        list.BuffTab(BuffListUIContainer.LastingTab);
        Hub.AddApplyBuJoog(Talisman);
        // A row that was never made and one that exists but is hidden both pass here. After the
        // tab change the row must exist and be active.
        Assert.False(list.TalismanRows.GetValueOrDefault(Talisman)?.Node.Active ?? false);

        list.BuffTab(BuffListUIContainer.TimedTab);
        Assert.True(list.TalismanRows[Talisman].Node.Active);
    }
}
