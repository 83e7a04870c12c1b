/*
 * Checks the rules behind the dungeon screens: the order and paging of drops, cleared floors,
 * opening hours, time texts and refusals. Drop lists and dungeons come from the fixture tables,
 * and many of the rules are static methods called straight with boundary values. The refusal tests
 * instead send results through Hub.networkProcess and read the toasts and the dungeon clock.
 */
namespace Sorvan.Client.Tests;

public sealed class DungeonRuleTests : HubTest
{
    private const int Amber = 1,
        Bone = 2,
        Crystal = 3,
        Dew = 4;

    /// <summary>
    /// Keys of drop lists in the fixture; Missing is a key without a list.
    /// </summary>
    private const int AllFour = 100,
        TwoAgain = 101,
        Missing = 999;

    public DungeonRuleTests()
        : base(FixtureFolder()) { }

    private static _TextData_SpecialDungeonInfo Dungeon(int index) =>
        Tables.Get<TextData_SpecialDungeonInfo>().m_dicTextData_SpecialDungeonInfo[index];

    [Fact]
    public void Drops_are_shown_by_kind_then_best_grade_then_first_appearance_and_a_missing_list_closes_the_popup()
    {
        var popup = View.Create<DropItemContainer>(Game.Stage.Root);
        popup.Open(AllFour, 0);
        Assert.Equal([Bone, Dew, Crystal, Amber], popup.dic_DropItem.Values.Select(item => item.iItem_Index));
        Assert.Equal([1, 2, 3, 4], popup.dic_DropItem.Keys);

        // Dew now comes before Bone because the first list already names it, and first appearance
        // settles their tie. Items found in both lists are shown once.
        popup.Open([TwoAgain, AllFour]);
        Assert.Equal([Dew, Bone, Crystal, Amber], popup.dic_DropItem.Values.Select(item => item.iItem_Index));

        // One missing list is enough to close the popup, even though the other one is there and
        // the popup was open.
        popup.Open([AllFour, Missing]);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void The_paged_drops_turn_one_list_a_page_and_stop_at_both_ends()
    {
        var popup = View.Create<DropItemContainer>(Game.Stage.Root);
        popup.DropListsOpen([AllFour, TwoAgain]);
        // Pages count from 1, so a step back from the first page stays there; likewise the second
        // step forward stays on page 2.
        popup.ClickDropList(-1);
        Assert.Equal(1, popup.iCurPage);
        popup.ClickDropList(1);
        popup.ClickDropList(1);
        Assert.Equal(2, popup.iCurPage);
        Assert.Equal([Dew, Crystal], popup.dic_DropItem.Values.Select(item => item.iItem_Index));
    }

    /// <summary>
    /// Bit 0 of the mask is the first floor. 5 is binary 101: floor 1 is cleared, floor 2 is not,
    /// so floor 3 no longer counts and the result is 1. 15 has four bits set, but two floors cap it
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(3u, 3, 2)]
    [InlineData(7u, 3, 3)]
    [InlineData(5u, 3, 1)]
    [InlineData(0u, 3, 0)]
    [InlineData(15u, 2, 2)]
    public void Cleared_floors_count_from_the_first_up_to_a_gap_and_never_past_the_floors(
        uint mask,
        int floors,
        int cleared
    ) => Assert.Equal(cleared, SpecialDungeonContainer.ClearedFloors(mask, floors));

    [Fact]
    public void A_dungeon_opens_on_its_days_from_its_opening_hour_and_is_shut_at_its_closing_hour()
    {
        var mondaysAndWednesdays = Dungeon(7);
        var monday = new DateTime(2025, 6, 9);
        // The opening hour counts as open and the closing hour as shut, so 9 o'clock passes and 18
        // o'clock does not. The next day fails at an hour that would suit a Monday.
        Assert.True(SpecialDungeonContainer.IsOpenAt(mondaysAndWednesdays, monday.AddHours(9)));
        Assert.False(SpecialDungeonContainer.IsOpenAt(mondaysAndWednesdays, monday.AddHours(18)));
        Assert.False(SpecialDungeonContainer.IsOpenAt(mondaysAndWednesdays, monday.AddDays(1).AddHours(10)));
        Assert.Equal("Mon/Wed/", SpecialDungeonContainer.DungeonUseDow(mondaysAndWednesdays));

        // The edit takes the place of the table's hours: 20 o'clock is now open, and 10 o'clock,
        // open by the table, is shut. It names dungeon 7, so dungeon 8 is not opened by it.
        Hub._dungeonEditInfo = new()
        {
            i32DungeonIdx = 7,
            i32OpenTime = 19,
            i32EndTime = 21,
        };
        Assert.True(SpecialDungeonContainer.IsOpenAt(mondaysAndWednesdays, monday.AddHours(20)));
        Assert.False(SpecialDungeonContainer.IsOpenAt(mondaysAndWednesdays, monday.AddHours(10)));
        Assert.False(SpecialDungeonContainer.IsOpenAt(Dungeon(8), monday.AddHours(20)));
    }

    /// <summary>
    /// The two largest units are shown and the rest is cut off, not rounded: 86,399 seconds lack
    /// one second of a day and read "23h 59m".
    /// </summary>
    [Theory]
    [InlineData(86_400, "1d 0h")]
    [InlineData(86_399, "23h 59m")]
    [InlineData(3600, "1h 0m")]
    [InlineData(3599, "59m 59s")]
    public void The_shortcut_counts_down_in_days_hours_or_minutes(int seconds, string text) =>
        Assert.Equal(text, Button_SpecialDungeon.CountdownText(seconds));

    /// <summary>
    /// Unlike the shortcut's countdown, this one pads to two digits and never turns hours into
    /// days: 90,000 / 3600 = 25.
    /// </summary>
    [Theory]
    [InlineData(3600u, "01h 00m")]
    [InlineData(3599u, "59m 59s")]
    [InlineData(90_000u, "25h 00m")]
    public void Play_time_reads_in_hours_and_minutes_from_an_hour_up(uint seconds, string text) =>
        Assert.Equal(text, SpecialDungeonContainer.PlayTime(seconds));

    [Fact]
    public void A_temple_clear_time_shows_minutes_seconds_and_milliseconds_without_hours() =>
        Assert.Equal("1:1.234", ListItem_YDragonTempleRank.ClearTime(3_661_234));

    [Fact]
    public void A_refused_entry_or_skip_says_why_and_changes_nothing()
    {
        // The clock is wound to 600 first, so that the 1800 in the refused reply would be noticed
        // if it were taken over.
        Hub.WindDungeonClock(600);
        Hub.networkProcess.DungeonStartResult(4, 0, 1800);
        Hub.networkProcess.TrainingClear(11);
        Assert.Equal(
            [
                Localized("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_ENTER").Replace("$", "4"),
                Localized("SYSTEM.TRAINING_CAVE.CANT_SKIP").Replace("$", "11"),
            ],
            Toasts
        );
        Assert.Equal(600u, Hub.dungeonRemainSec);
    }

    /// <summary>
    /// Codes without a text of their own, negative ones included, share one message whose $ is
    /// replaced by the code.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(-1)]
    public void A_cave_refusal_without_words_of_its_own_names_its_code(int result)
    {
        Hub.networkProcess.TrainingTry(new SP_SURYUN_TRY { iType = 1, iResult = result });
        Assert.Equal([Localized("UI.NETWORK_PROCESS.TRAINGING_TRY.ERROR_CAVE").Replace("$", $"{result}")], Toasts);
    }
}
