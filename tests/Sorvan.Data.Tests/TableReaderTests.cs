/*
 * Checks the rules that the row readers share: how faults are located, which cells are converted,
 * what ends a read, how lines are split and counted, and how numbers are parsed. Most tests read
 * through Sheet, while those that need exact line ends or the return value call ReadTextData
 * themselves with tabs in place. The last test covers the static TextDataHolder, whose current
 * store depends on the Stage made last.
 */
using System.Globalization;

namespace Sorvan.Data.Tests;

public class TableReaderTests
{
    /// <summary>
    /// The tabs are put in here because the text goes straight to ReadTextData, without the
    /// replacement that Sheet.Read makes.
    /// </summary>
    private static string Mount(object index, object grade) => Sheet.Row(12, (0, index), (4, grade)).Replace(' ', '\t');

    [Theory]
    [InlineData("2", "fast", 4)]
    [InlineData("2", "", 4)]
    [InlineData("1", "0", 0)]
    [InlineData("99999999999", "0", 0)]
    public void A_broken_row_is_reported_by_line_and_column_and_the_rows_before_it_stay(
        string index,
        string grade,
        int column
    )
    {
        var table = Sheet.Of<TextData_HorseInfo>();
        var text = $"id;note\tx\r\n{Mount(1, 3)}\r\n\r\n{Mount(index, grade)}\r\n{Mount(3, 0)}";

        var fault = Assert.Throws<TableFormatException>(() => table.ReadTextData(text));

        Assert.Equal(("SorvanM_HorseInfo", 4, column), (fault.Table, fault.Line, fault.Column));
        Assert.Equal(3, Assert.Single(table.m_dicTextData_HorseInfo).Value.iHorse_Grade);
    }

    [Fact]
    public void A_cell_that_is_not_needed_is_not_converted()
    {
        // Column 6 is never converted, and the zero stat in column 9 makes the reader pass over
        // the value after it.
        var table = Sheet.Of<TextData_HorseInfo>("1 Pony icon body 0 0 junk 2 5 0 junk 0");

        Assert.Equal([new(2, 5)], table.m_dicTextData_HorseInfo[1].dicHorse_Stats);
    }

    [Fact]
    public void Every_reader_can_be_made_ahead_and_then_reads_as_before()
    {
        // Any reader that failed on its blank line otherwise than at a cell would throw here.
        TableSchema.Prepare();

        var table = Sheet.Of<TextData_HorseInfo>("1 Pony icon body 0 0 junk 2 5 0 junk 0");
        Assert.Equal([new(2, 5)], table.m_dicTextData_HorseInfo[1].dicHorse_Stats);
    }

    [Fact]
    public void A_short_row_fails_at_its_first_missing_cell()
    {
        // Lines count from 1 and columns from 0, so after three cells the missing one is column 3.
        var fault = Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_HorseInfo>("1 Pony icon"));

        Assert.Equal((1, 3), (fault.Line, fault.Column));
    }

    [Fact]
    public void A_negative_key_ends_the_read_unless_the_table_does_not_test_it()
    {
        var levels = Sheet.Of<TextData_ExpInfo>();
        var bingo = Sheet.Of<TextData_BingoReward>();

        // The -1 stops the level table before its junk cell and makes the read return false. The
        // bingo table takes -1 as an ordinary key after its eight value lines, and parts cells at
        // spaces as well as tabs.
        Assert.False(levels.ReadTextData("1\t5000000000\n-1\tjunk\n2\t7"));
        Assert.True(bingo.ReadTextData("1\n2\n3\n4\n5\n6\n7\n8\n-1 0\t9 2"));

        Assert.Equal(5_000_000_000, Assert.Single(levels.m_dicTextData_ExpInfo).Value.iExp_NeedExp);
        Assert.Equal((8, 9), (bingo.i32AttendStampAmount, bingo.m_dicTextData_BingoReward[-1].i32RewardItemIndex));
    }

    [Fact]
    public void A_carriage_return_stays_in_the_last_cell_only_where_lines_end_at_line_feeds()
    {
        Assert.Equal(
            "fire\r",
            Sheet.Of<TextData_ItemEffectInfo>("1 fire\r", "").m_dicTextData_EffectInfo[1].strEffect_Name
        );
        Assert.Equal("fire", Sheet.Of<TextData_Define>("a fire\rb ice").Find("a"));
    }

    [Fact]
    public void Value_lines_are_counted_without_comments_and_ignored_lines_with_them()
    {
        // The note is not counted, so -1 is the third value. The board skips two lines, and there
        // the heading counts as one, which costs it row 1. The last floor is that of the last row,
        // 4, not the highest, 5.
        var attendance = Sheet.Of<TextData_AttendInfo>("4000000000", ";note", "20 x", "-1", "1 0 1 2 5/0 3");
        var board = Sheet.Of<TextData_DrawEventInfo>(
            ";head",
            Sheet.Row(8, (0, 1)),
            Sheet.Row(8, (0, 2), (1, 5)),
            Sheet.Row(8, (0, 3), (1, 4))
        );

        Assert.Equal(
            (4_000_000_000, 20u, -1),
            (attendance.uTimestemp_Start, attendance.uTimestemp_End, attendance.iRepeat)
        );
        Assert.Equal([5, 0], attendance.m_dicTextData_AttendInfo[1].list_RewardItemIDX);
        Assert.Equal([2, 3], board.m_dicTextData_DrawEventInfo.Keys);
        Assert.Equal(4, board.iLastFloor);
    }

    [Fact]
    public void Fractions_are_read_with_a_point_whatever_the_device_uses()
    {
        var device = CultureInfo.CurrentCulture;
        // A culture in use may be read-only, so a clone is changed. With the point as group
        // separator, parsing by the device's culture would read 1.5 as 15.
        var withComma = (CultureInfo)device.Clone();
        (withComma.NumberFormat.NumberDecimalSeparator, withComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = withComma;
        try
        {
            Assert.Equal(
                1.5f,
                Sheet.Of<TextData_Tutorial>("1 0 0 0 0 1.5 0").m_dicTextData_Tutorial[1].fTutorial_Delay
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }

    [Fact]
    public void Each_stage_has_a_store_of_its_own_whose_tables_exist_before_they_are_filled()
    {
        using var first = new Stage();
        Assert.False(TextDataHolder.InstanceCheck());
        // Asking for a table creates the store, and filling it later by name changes the same
        // object, so a reference taken early stays good. The second Stage starts empty, while the
        // first one's table keeps its value.
        var settings = TextDataHolder.GetTextData_Define();
        TextDataHolder.Instance().TableFor("SorvanM_Define")!.ReadTextData("Limit\t3");
        using var second = new Stage();

        Assert.Equal(3, settings.Int("Limit"));
        Assert.False(TextDataHolder.GetTextData_Define().Has("Limit"));
    }
}
